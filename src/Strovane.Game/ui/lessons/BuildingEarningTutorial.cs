namespace Strovane.Game.UiScripts;

/// <summary>On the second building: teaches that finished buildings pay rent, by way of the world map to the viewer.</summary>
public sealed class BuildingEarningTutorial : Component
{
    /// <summary>Points at the world-map button.</summary>
    public SceneObject worldPopUpPanel = null!;
    public SceneObject earningPanel = null!;
    public SceneObject previewPanel = null!;

    private bool _canSkip;
    private bool _awaitsWorldButton;

    /// <summary>The earning lesson of whichever upgrade interface is in use has yet to be taken, and this is its building.</summary>
    public static bool IsDue =>
        GameManager.Instance.CurrentWorkingIndex == 1
        && DataManager.Instance.EarningTutorial == 0
        && Preferences.Instance.Idle_production == 1;

    private static GamePlayGui Hud => GamePlayGui.Instance;

    /// <summary>The last step of either earning lesson: a visit to the first building.</summary>
    public static void EndInViewer()
    {
        GameManager.Instance.UnloadResourceBuilding();
        DataManager.Instance.WorldClickIndex = 0;
        DataManager.Instance.EarningTutorial = 1;
        Scenes.Load(SceneNames.World);
    }

    public void WorldButtonClick()
    {
        if (!_canSkip)
            return;
        HidePanel();
        _awaitsWorldButton = false;
        Hud.IsClickOnWorldButton = true;
        Hud.OnWorldButtonClick();
        Advance(worldPopUpPanel, earningPanel, secondsToRead: 3);
    }

    public void OnEarningPanelClick()
    {
        if (_canSkip)
            Advance(earningPanel, previewPanel, secondsToRead: 2);
    }

    public void OnTapToPreviewButtonClick()
    {
        if (_canSkip)
            EndInViewer();
    }

    public void CanSkipTutorial(int value, int delayToSkip)
    {
        if (value == 1)
            CallLater(SetSkipTime, delayToSkip);
        else
            _canSkip = false;
    }

    public void SetSkipTime() => _canSkip = true;

    public void HidePanel()
    {
        Hud.HidePopUp();
        Log.Debug("We are hidding");
    }

    public void HideSceneObject(SceneObject obj, int time) => StartRoutine(HidePanel(obj, time));

    public void ShowTutorialPanel(SceneObject obj) => obj.SetActive(true);

    protected override void OnStart() => StartRoutine(Begin());

    // Each window blocks all but its target, so it steps aside while a pop-up or the building's completion has taken that away.
    protected override void OnFrame()
    {
        if (_awaitsWorldButton)
        {
            worldPopUpPanel.SetActive(Hud.IsStackEmpty && !GameManager.Instance.IsBuildingCompleted);
        }
        else if (Hud.IsClickOnWorldButton && !Hud.worldPanel.ActiveSelf)
        {
            earningPanel.SetActive(false);
            previewPanel.SetActive(false);
        }
    }

    private static IEnumerable<Wait> HidePanel(SceneObject obj, int time)
    {
        yield return Wait.Seconds(time);
        obj.SetActive(false);
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Seconds(3);
        if (Preferences.Instance.SmartUi != 0 || !IsDue)
            yield break;
        _canSkip = false;
        HidePanel();
        _awaitsWorldButton = true;
        ShowTutorialPanel(worldPopUpPanel);
        CanSkipTutorial(1, 5);
    }

    private void Advance(SceneObject from, SceneObject to, int secondsToRead)
    {
        HideSceneObject(from, 0);
        ShowTutorialPanel(to);
        _canSkip = false;
        CanSkipTutorial(1, secondsToRead);
    }
}
