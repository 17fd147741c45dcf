namespace Strovane.Game.Helpers;

/// <summary>The first steps with the classic panel: a welcome, buying a worker, tapping to hurry, and the first level-up.</summary>
public sealed class TutorialHandler : Component
{
    private const string SeenKey = "tutorial";
    private const int TapsToLearn = 16;

    public SceneObject welcomeWindow = null!;
    public SceneObject tapTapPanel = null!;
    public SceneObject upgradeWorkerPanel = null!;
    public SceneObject levelUpPanel = null!;

    /// <summary>The character who is let down on a crane hook, and where he stops.</summary>
    public SceneObject hookMan = null!;
    public SceneObject hookManPos = null!;
    public SceneObject bottomBg = null!;
    public SceneObject tapToSkip = null!;

    private bool _canSkip;
    private int _tapCount;
    private bool _levelUpPanelShowed;

    private static GamePlayGui Hud => GamePlayGui.Instance;

    private static bool AreBothNewerPanelsOn => Preferences.Instance is { SmartUi: not 0, SmartTabUi: not 0 };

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
        // The hint blocks everything but the worker button, so it waits until that can be pressed.
        var state = GameManager.Instance;
        if (!_canSkip || state.IsEmployeeCountMax || !Money.CanMinus(state.totalMoney, state.discountedEmployeeCountUpgradePrice))
            return;
        HidePanel();
        ShowPanel(upgradeWorkerPanel);
        EventManagerScript.OnMoneyUpdated -= ShowWorkerUpdateTutorial;
        _canSkip = false;
    }

    public void HideWorkerUpdateTutorial()
    {
        _canSkip = true;
        HidePanel();
        Unsubscribe();
        ShowPanel(tapTapPanel);
        Prefs.SetInt(SeenKey, 1);
    }

    public void OnTapPanelClick() => LessonTapBoost.Start(this);

    public void ShowLevelUpTutorial()
    {
        HidePanel();
        ShowPanel(levelUpPanel);
        Prefs.SetInt(SeenKey, 1);
    }

    public void HideLevelUpTutorial() => HidePanel();

    public void OnLevelUpPanelClick()
    {
        // Not HidePanel: if another pop-up took the worker hint away, skipping is still forbidden and this window would never close.
        Hud.HidePopUp();
        Hud.OnLevelUpButtonClick();
    }

    protected override void OnCreate()
    {
        if (Preferences.Instance.SmartUi == 1 || Preferences.Instance.SmartTabUi == 1)
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (AreBothNewerPanelsOn)
            return;
        if (Prefs.GetInt(SeenKey) != 1 && DataManager.Instance.TotalEmployeesUnlocked < 3)
        {
            EventManagerScript.OnMoneyUpdated += ShowWorkerUpdateTutorial;
            EventManagerScript.OnWorkerUpdated += HideWorkerUpdateTutorial;
            return;
        }

        Log.Debug($"we saw 2 {Prefs.GetInt(SeenKey)}");
        Log.Debug("we saw the tutorial");
        Object.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(Welcome());

    protected override void OnFrame()
    {
        if (AreBothNewerPanelsOn)
            return;
        if (!_levelUpPanelShowed && GameManager.Instance.currentLevel == 0 && Hud.levelUpButton.ActiveSelf)
        {
            ShowLevelUpTutorial();
            _levelUpPanelShowed = true;
        }

        if (Input.PointerWentDown && tapTapPanel.ActiveSelf && ++_tapCount >= TapsToLearn)
            HidePanel();
    }

    // A lesson that was begun never starts again.
    protected override void OnDisable()
    {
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
        if (AreBothNewerPanelsOn)
        {
            Destroy();
            yield break;
        }

        SoundManager.Instance.PlayWellBossHookSound();
        ShowPanel(welcomeWindow);
        bottomBg.SetActive(false);
        SoundManager.Instance.PlayBeardGuySound();
        hookMan.TweenMove(hookManPos.Position, 0.8f);
        yield return Wait.Seconds(5);
        tapToSkip.SetActive(true);
        _canSkip = true;
    }
}
