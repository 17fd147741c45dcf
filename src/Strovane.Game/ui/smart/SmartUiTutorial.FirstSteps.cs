/*
 * Runs the lessons of the first building in order: welcome, first worker, tapping, level-up.
 * OnCreate starts Welcome, and WatchFirstSteps checks each frame whether the worker or the
 * level-up lesson is due. CompleteEmployeeCallingTutorial leads from the worker lesson into the
 * tap lesson, whose end makes the level-up lesson possible. Saved flags carry progress across
 * launches, while the private fields keep a lesson from opening twice in one scene.
 */
using Strovane.Game.UiScripts;

namespace Strovane.Game.SmartUiScript;

public sealed partial class SmartUiTutorial
{
    public SceneObject welcomePanel = null!;
    public SceneObject workerTutorialPanel = null!;
    public SceneObject tapTapTutorial = null!;
    public SceneObject levelUpTutorial = null!;

    /// <summary>Kept off the HUD during the first lessons.</summary>
    public SceneObject smartButton = null!;

    public string welcomeKey = "";
    public string welcomeSecondKey = "";
    public string tapTapKey = "TapTap";
    public string levelUpKey = "GoodJob";

    private Routine? _welcome;
    private Routine? _tapLesson;
    private bool _isEmployeeCallingTutorialCompleted;
    private bool _isSmartPanelShow;
    private bool _levelUpPanelShowed;
    private int _tapCount;

    public int IsWelcomeTutorialCompleted
    {
        get => Prefs.GetInt(SaveKeys.IsWelcomeTutorialCompleted);
        set => Prefs.SetInt(SaveKeys.IsWelcomeTutorialCompleted, value);
    }

    public int IsLevelUpTutorialCompleted
    {
        get => Prefs.GetInt(SaveKeys.IsLevelUpTutorialCompleted);
        set => Prefs.SetInt(SaveKeys.IsLevelUpTutorialCompleted, value);
    }

    public int IsSmartUiTutorialCompleted
    {
        get => Prefs.GetInt(SaveKeys.IsSmartUiTutorialCompleted);
        set => Prefs.SetInt(SaveKeys.IsSmartUiTutorialCompleted, value);
    }

    /// <summary>
    /// _isSmartPanelShow is set as the lesson opens, so it does not open again on the next frame
    /// while the other conditions still hold.
    /// </summary>
    private bool IsWorkerLessonDue =>
        !_isSmartPanelShow && !_isEmployeeCallingTutorialCompleted && Site.CurrentWorkingIndex == 0
        && Panel.SmartWorkerPanelScript.employeeCountSmartButton.Interactable
        && IsWelcomeTutorialCompleted == 1 && DataManager.Instance.IsWorkerTutorialCompleted == 0;

    /// <summary>
    /// Needs the worker flag at 1 where the worker lesson needs it at 0, so the two are never due
    /// together.
    /// </summary>
    private bool IsLevelUpLessonDue =>
        !_levelUpPanelShowed && Site.currentLevel == 0 && Gui.levelUpButton.ActiveSelf
        && IsLevelUpTutorialCompleted == 0 && DataManager.Instance.IsWorkerTutorialCompleted == 1;

    public void HideWelcomePanel()
    {
        if (!_canSkip)
            return;

        // Its second text must not arrive in the middle of a later lesson.
        _welcome?.Stop();
        HideCharacter();
        smartButton.SetActive(true);
        IsWelcomeTutorialCompleted = 1;

        // A launch offer may have taken the stack first; it is not this button's to close.
        if (welcomePanel.ActiveSelf)
            ClosePopUp();
        HideContinueButton();
    }

    public void CompleteEmployeeCallingTutorial()
    {
        // Once the lessons have given way to a finished building, taps are no longer counted, so a
        // tap window opened now would stay up.
        if (_isOver)
            return;
        _isEmployeeCallingTutorialCompleted = true;
        workerTutorialPanel.SetActive(false);
        ClosePopUp();
        _tapLesson = StartRoutine(ShowTapTapTutorial());
    }

    public void TapPanelClick() => LessonTapBoost.Start(this);

    public void HideLevelUpTutorial()
    {
        levelUpTutorial.SetActive(false);
        HideCharacter();
        ClosePopUp();
        // Follows ClosePopUp so that the lesson's own window is closed, not one that the level-up
        // may open.
        Gui.OnLevelUpButtonClick();
        IsLevelUpTutorialCompleted = 1;
        // Stops WatchFirstSteps from being called at all.
        IsSmartUiTutorialCompleted = 1;
    }

    private IEnumerable<Wait> Welcome()
    {
        // Holds HideWelcomePanel back until the continue button shows, after 1 + 0.27 + 1.75 =
        // 3.02 seconds. The second text follows at 6.02 seconds unless the player has gone on by
        // then.
        _canSkip = false;
        yield return Wait.Seconds(1);
        smartButton.SetActive(false);
        Gui.ShowPopUp(welcomePanel);
        ShowCharacter();
        yield return Wait.Seconds(0.27f);
        TypeMessage(welcomeKey, characterPanelText);
        yield return Wait.Seconds(1.75f);
        ShowContinueButton();
        yield return Wait.Seconds(3);
        TypeMessage(welcomeSecondKey, characterPanelText);
    }

    private void WatchFirstSteps()
    {
        if (IsWorkerLessonDue && !GamePlayGui.IsLessonShowing)
            ShowEmployeeCallingTutorial();
        if (IsLevelUpLessonDue && !GamePlayGui.IsLessonShowing)
            ShowLevelUpTutorial();
    }

    private void CountLessonTap()
    {
        // The tests run from left to right, so a press counts only while the tap window is up. The
        // press that reaches TapsToLearn closes the lesson.
        if (Input.PointerWentDown && tapTapTutorial.ActiveSelf && ++_tapCount >= FirstStepsLesson.TapsToLearn)
            HideTapTapTutorial();
    }

    private void ShowEmployeeCallingTutorial()
    {
        _isSmartPanelShow = true;
        OpenInstead(workerTutorialPanel);
        smartButton.SetActive(false);

        // The lesson lets nothing but the worker button be tapped, so that button had better be in view.
        Panel.ShowEmployeePanel();
        // ShowSmartPanel would refuse here, because the lesson's window is already on the stack.
        RaisePanel();
    }

    private IEnumerable<Wait> ShowTapTapTutorial()
    {
        Gui.ShowPopUp(tapTapTutorial);
        PutPanelAway();
        yield return Wait.Seconds(1);
        continueButton.SetActive(false);
        ShowCharacter();
        TypeMessage(tapTapKey, characterPanelText);
    }

    private void HideTapTapTutorial()
    {
        // A quick player can finish within the first second. Left running, the routine would bring
        // the character back with a message for a lesson that is over.
        _tapLesson?.Stop();
        // Has to come before the text is emptied, or the typewriter could go on writing into it.
        _typewriter.Stop();
        smartButton.SetActive(true);
        characterPanelText.Text = "";
        HideCharacter();
        tapTapTutorial.SetActive(false);
        // The worker lesson is marked as done only here, after the taps, and this is what lets the
        // level-up lesson become due.
        DataManager.Instance.IsWorkerTutorialCompleted = 1;
        ClosePopUp();
    }

    private void ShowLevelUpTutorial()
    {
        _levelUpPanelShowed = true;
        OpenInstead(levelUpTutorial);
        PutPanelAway();
        continueButton.SetActive(false);
        ShowCharacter();
        TypeMessage(levelUpKey, characterPanelText);
    }
}
