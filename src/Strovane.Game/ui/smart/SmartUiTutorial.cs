using Strovane.Game.UiScripts;

namespace Strovane.Game.SmartUiScript;

/// <summary>
/// The smart panel's lessons, spoken by one character: a welcome, the first worker, tapping and the first level-up, and on
/// the second building rent and deliveries.
/// </summary>
public sealed partial class SmartUiTutorial : Singleton<SmartUiTutorial>
{
    private const float TypingSpeed = 0.04f;
    private const float CharacterSeconds = 0.25f;

    // Three texts in one speech bubble, of which one shows at a time.
    public Label characterPanelText = null!;
    public Label worldButtonText1 = null!;
    public Label worldButtonText2 = null!;

    public SceneObject characterPanel = null!;
    public SceneObject continueButton = null!;

    private readonly Typewriter _typewriter;
    private bool _canSkip;
    private bool _isOver;

    public SmartUiTutorial() => _typewriter = new Typewriter(this);

    private static GamePlayGui Gui => GamePlayGui.Instance;

    private static GameManager Site => GameManager.Instance;

    private static SmartUiManager Panel => SmartUiManager.Instance;

    protected override void OnCreate()
    {
        if (Preferences.Instance.SmartUi != 1)
        {
            DestroyNow();
            return;
        }

        if (Current is null)
            TakeInstance();
        if (IsWelcomeTutorialCompleted == 0)
            _welcome = StartRoutine(Welcome());
    }

    protected override void OnStart() => StartRoutine(EarningLesson());

    protected override void OnFrame()
    {
        if (_isOver)
            return;
        if (Site.IsBuildingCompleted)
        {
            GiveWayToCompletion();
            return;
        }

        if (IsSmartUiTutorialCompleted != 1)
            WatchFirstSteps();

        // A purchase opens the tap lesson whatever that flag says, and nothing else closes it.
        CountLessonTap();
    }

    private static void ClosePopUp()
    {
        Gui.HidePopUp();
        Log.Debug("We are hidding");
    }

    private static void OpenInstead(SceneObject window)
    {
        ClosePopUp();
        Gui.ShowPopUp(window);
    }

    private static void PutPanelAway()
    {
        Panel.HideSmartPanel();
        Panel.smartUiParent.SetActive(false);
    }

    // The camera makes way as it does for a panel opened by hand, so that the lesson does not hide the site.
    private static void RaisePanel()
    {
        Panel.smartUiParent.SetActive(true);
        Panel.MoveSmartUi(Panel.powerUpShop, new Vector2(0, Panel.YPosition));
        Panel.DoCameraZoom();
    }

    // The workers go on while a lesson waits. One left over the finished building would cover, or slide away, the ornament tab.
    private void GiveWayToCompletion()
    {
        _isOver = true;
        StopRoutines();
        SceneObject[] stacked = [welcomePanel, workerTutorialPanel, tapTapTutorial, levelUpTutorial, worldButtonTutorial, bg];
        SceneObject[] others =
            [characterPanel, earningPanel, previewPanel, frequencyUpgradeTutorial, speedUpgradeTutorial, qualityUpgradeTutorial];
        if (Array.Exists(stacked, window => window.ActiveSelf))
        {
            ClosePopUp();
            Gui.otherPanel.SetActive(false);
        }

        foreach (var window in stacked.Concat(others))
            window.SetActive(false);
    }

    private void ShowCharacter()
    {
        characterPanel.SetActive(true);
        characterPanel.TweenScaleY(1, CharacterSeconds);
    }

    private void HideCharacter() => characterPanel.TweenScaleY(0, CharacterSeconds);

    private void TypeMessage(string phrase, Label text, float speed = TypingSpeed)
    {
        foreach (var label in (ReadOnlySpan<Label>)[characterPanelText, worldButtonText1, worldButtonText2])
            label.Object.SetActive(label == text);
        _typewriter.Type(Localization.Get(phrase), text, speed);
    }

    private void ShowContinueButton()
    {
        _canSkip = true;
        continueButton.SetActive(true);
    }

    private void HideContinueButton()
    {
        _canSkip = false;
        continueButton.SetActive(false);
    }

    private void GiveDelay() => _canSkip = true;
}
