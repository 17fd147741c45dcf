using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game;

/// <summary>
/// The first steps with the classic or the tabbed panel: a welcome, buying a worker, tapping to hurry, and the first level-up.
/// Once begun it never repeats.
/// </summary>
public abstract class FirstStepsLesson : Component
{
    public const int TapsToLearn = 16;

    protected const string SeenKey = "tutorial";

    public SceneObject welcomeWindow = null!;

    /// <summary>The character who comes in with the welcome, and where he stops.</summary>
    public SceneObject hookMan = null!;
    public SceneObject hookManPos = null!;
    public SceneObject bottomBg = null!;
    public SceneObject tapToSkip = null!;

    private bool _canSkip;
    private int _tapCount;
    private bool _levelUpPanelShowed;

    protected static GamePlayGui Hud => GamePlayGui.Instance;

    protected static bool IsPlayerNew => Prefs.GetInt(SeenKey) != 1 && DataManager.Instance.TotalEmployeesUnlocked < 3;

    protected abstract SceneObject WorkerWindow { get; }

    protected abstract SceneObject TapWindow { get; }

    protected abstract SceneObject LevelUpWindow { get; }

    /// <summary>Whether the settings leave this lesson's panel in use.</summary>
    protected abstract bool IsInUse { get; }

    protected virtual bool IsLevelUpDue => GameManager.Instance.currentLevel == 0 && Hud.levelUpButton.ActiveSelf;

    public void ShowPanel(SceneObject panel) => Hud.ShowPopUp(panel);

    public void HidePanel()
    {
        if (!_canSkip)
            return;
        bottomBg.SetActive(true);
        Hud.HidePopUp();
    }

    public void ShowWorkerUpdateTutorial()
    {
        if (!_canSkip)
            return;
        HidePanel();
        ShowPanel(WorkerWindow);
        EventManagerScript.OnMoneyUpdated -= ShowWorkerUpdateTutorial;
        _canSkip = false;
    }

    public void HideWorkerUpdateTutorial()
    {
        _canSkip = true;
        HidePanel();

        // Both: a worker window opened after this purchase would ask for what is already done.
        Unsubscribe();
        ShowPanel(TapWindow);
        Prefs.SetInt(SeenKey, 1);
    }

    public void ShowLevelUpTutorial()
    {
        HidePanel();
        ShowPanel(LevelUpWindow);
        Prefs.SetInt(SeenKey, 1);
    }

    public void HideLevelUpTutorial() => HidePanel();

    protected static void LevelUp()
    {
        // Not HidePanel: if another pop-up took the worker window away, skipping is still forbidden and this one would never close.
        Hud.HidePopUp();
        Hud.OnLevelUpButtonClick();
    }

    protected abstract void BringInCharacter();

    protected void Subscribe()
    {
        EventManagerScript.OnMoneyUpdated += ShowWorkerUpdateTutorial;
        EventManagerScript.OnWorkerUpdated += HideWorkerUpdateTutorial;
    }

    protected override void OnStart() => StartRoutine(Welcome());

    protected override void OnFrame()
    {
        if (!IsInUse)
            return;
        if (!_levelUpPanelShowed && IsLevelUpDue)
        {
            ShowLevelUpTutorial();
            _levelUpPanelShowed = true;
        }

        if (Input.PointerWentDown && TapWindow.ActiveSelf && ++_tapCount >= TapsToLearn)
            HidePanel();
    }

    protected override void OnDisable()
    {
        if (!IsInUse)
            return;
        Unsubscribe();
        Prefs.SetInt(SeenKey, 1);
        Prefs.Save();
    }

    private void Unsubscribe()
    {
        EventManagerScript.OnMoneyUpdated -= ShowWorkerUpdateTutorial;
        EventManagerScript.OnWorkerUpdated -= HideWorkerUpdateTutorial;
    }

    private IEnumerable<Wait> Welcome()
    {
        yield return Wait.Seconds(1);
        if (!IsInUse)
        {
            Destroy();
            yield break;
        }

        ShowPanel(welcomeWindow);
        bottomBg.SetActive(false);
        BringInCharacter();
        yield return Wait.Seconds(5);
        tapToSkip.SetActive(true);
        _canSkip = true;
    }
}
