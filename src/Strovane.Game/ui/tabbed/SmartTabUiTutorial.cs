namespace Strovane.Game.SecondSmartUi;

/// <summary>
/// The tabbed panel's first steps: a welcome, the first worker, tapping, the first level-up. Once begun it never repeats.
/// </summary>
public sealed class SmartTabUiTutorial : Component
{
    private const string SeenKey = "tutorial";

    public SceneObject welcomeWindow = null!;
    public SceneObject tapTapTutorial = null!;
    public SceneObject workerTutorial = null!;
    public SceneObject levelUpTutorial = null!;
    public SceneObject hookMan = null!;
    public SceneObject hookManPos = null!;
    public SceneObject bottomBg = null!;
    public SceneObject tapToSkip = null!;

    private bool _canSkip;
    private int _tapCount;
    private bool _levelUpPanelShowed;

    private static GamePlayGui Gui => GamePlayGui.Instance;

    private static bool IsTabbed => Preferences.Instance.SmartTabUi == 1;

    public void HidePanel()
    {
        if (!_canSkip)
            return;
        bottomBg.SetActive(true);
        Gui.HidePopUp();
    }

    public void ShowWorkerUpdateTutorial()
    {
        if (!_canSkip)
            return;
        HidePanel();
        Gui.ShowPopUp(workerTutorial);
        EventManagerScript.OnMoneyUpdated -= ShowWorkerUpdateTutorial;
        _canSkip = false;
    }

    public void HideWorkerUpdateTutorial()
    {
        _canSkip = true;
        HidePanel();

        // Both: a worker window opened after this purchase would have nothing left to close it.
        Unsubscribe();
        Gui.ShowPopUp(tapTapTutorial);
        Prefs.SetInt(SeenKey, 1);
    }

    public void ShowLevelUpTutorial()
    {
        HidePanel();
        Gui.ShowPopUp(levelUpTutorial);
        Prefs.SetInt(SeenKey, 1);
    }

    public void HideLevelUpTutorial() => HidePanel();

    public void LevelUpPanelClick()
    {
        // Whether or not skipping is allowed: if another pop-up took the worker window away it never will be.
        Gui.HidePopUp();
        Gui.OnLevelUpButtonClick();
    }

    public void TapPanelClick() => LessonTapBoost.Start(this);

    protected override void OnEnable()
    {
        if (!IsTabbed)
        {
            Object.Destroy();
        }
        else if (Prefs.GetInt(SeenKey) == 1 || DataManager.Instance.TotalEmployeesUnlocked >= 3)
        {
            Object.SetActive(false);
        }
        else
        {
            EventManagerScript.OnMoneyUpdated += ShowWorkerUpdateTutorial;
            EventManagerScript.OnWorkerUpdated += HideWorkerUpdateTutorial;
        }
    }

    protected override void OnStart() => StartRoutine(Welcome());

    protected override void OnFrame()
    {
        if (!IsTabbed)
            return;
        if (!_levelUpPanelShowed && Gui.IsCrossClick && GameManager.Instance.currentLevel == 0 && Gui.levelUpButton.ActiveSelf)
        {
            ShowLevelUpTutorial();
            _levelUpPanelShowed = true;
        }

        if (Input.PointerWentDown && tapTapTutorial.ActiveSelf && ++_tapCount > 15)
            HidePanel();
    }

    protected override void OnDisable()
    {
        if (!IsTabbed)
            return;
        Unsubscribe();
        Prefs.SetInt(SeenKey, 1);
        Prefs.Save();
    }

    private IEnumerable<Wait> Welcome()
    {
        yield return Wait.Seconds(1);
        Gui.ShowPopUp(welcomeWindow);
        bottomBg.SetActive(false);
        hookMan.TweenMove(hookManPos.Position, 0.5f);
        yield return Wait.Seconds(5);
        tapToSkip.SetActive(true);
        _canSkip = true;
    }

    private void Unsubscribe()
    {
        EventManagerScript.OnMoneyUpdated -= ShowWorkerUpdateTutorial;
        EventManagerScript.OnWorkerUpdated -= HideWorkerUpdateTutorial;
    }
}
