using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.UiScripts;

// From the last brick to the next building: ornaments, rent, confetti, then the way on or the end of the series.
public sealed partial class GamePlayGui
{
    private const int GameplayBuildPosition = 1;
    private const int PrestigeGems = 150;

    public SceneObject tapToContinuePanel = null!;

    /// <summary>Takes the place of the tap-to-continue panel after the last building.</summary>
    public SceneObject prestigePanel = null!;

    public bool HasCompletedBuilding { get; private set; }

    public void HideUiOnBuildingComplete()
    {
        Log.Debug("building Complete");
        smartButton.SetActive(false);
        bottomPanel.SetActive(false);
        otherPanel.SetActive(false);
        ManagersHandler.Current?.HideManager();
    }

    /// <summary>The last worker has left the finished building.</summary>
    public void ShowOrnamentPanelOnBuildingComplete()
    {
        // Completing deletes the ornament keys, so a second look would find none of them owned.
        if (HasCompletedBuilding)
            return;

        SettleLevelUp();
        if (!_isAllOrnamentsUnlocked)
            HidePopUp();
        if (_isAllOrnamentsUnlocked || (State.IsBuildingCompleted && OwnsEveryOrnament))
        {
            BuildingCompleteEvent();
            return;
        }

        ornamentBackButton.SetActive(false);
        OnOrnamentButtonClick();
        _unanswered = ornamentPanel;
    }

    /// <summary>Acts once: the last ornament and the last worker leaving may both ask for it.</summary>
    public void BuildingCompleteEvent()
    {
        if (HasCompletedBuilding)
            return;
        HasCompletedBuilding = true;
        SettleLevelUp();
        _unanswered = null;
        if (IsStackEmpty)
            otherPanel.SetActive(false);

        DataManager.Instance.IsCurrentBuildingComplete = 1;
        BuildingManagerScript.Instance.FinalizeBuilding();
        RecordRent();
        State.ShowCompleteEffect();
        CallLater(ShowTapToContinuePanel, 5);
    }

    public void ShowTapToContinuePanel()
    {
        SettleLevelUp();
        HidePopUp();
        ShowUntilAnswered(State.CanResetData ? prestigePanel : tapToContinuePanel);
    }

    public void OnTapToContinueClick()
    {
        MarkAnswered(tapToContinuePanel);
        State.UnloadResourceBuilding();
        Scenes.Load(GameplayBuildPosition);
        HidePopUp();
    }

    public void ShowPrestigeWindows() => ShowPopUp(prestigePanel);

    public void Get50PercentPrestige()
    {
        Preferences.Instance.CutUpgradeTime();
        RestartSeries();
    }

    public void GetGemsAsPrestige()
    {
        HidePopUp();
        State.totalDiamonds += PrestigeGems;
        RestartSeries();
    }

    public void OnEventButtonClick()
    {
        State.UnloadResourceBuilding();
        DataManager.Instance.CurrentGameMode = DataManager.Instance.CurrentGameMode == 0 ? 1 : 0;
        Scenes.Load(SceneNames.Singleton);
    }

    private static void RecordRent()
    {
        BuildingIncomeScript.ForgetTimeAway(State.CurrentWorkingIndex);

        // The workers build on behind the earning lesson. Past this building it is never offered again, and no rent is paid without it.
        if (BuildingEarningTutorial.IsDue)
            DataManager.Instance.EarningTutorial = 1;

        var rent = State.currentEarningAmount * Preferences.Instance.Idle_production_mul;
        if (Preferences.Instance.Idle_production == 1)
            DataManager.Instance.PassiveRentOfBuilding(State.CurrentWorkingIndex, rent);
    }

    private void RestartSeries()
    {
        MarkAnswered(prestigePanel);
        LoadingAnimation.Instance.EnableMe();
        State.UnloadResourceBuilding();
        AnalyticEvents.Instance.LogPrestigeEvent(DataManager.Instance.CurrentWorkingIndex);
        Scenes.Load(SceneNames.Reset);
    }
}
