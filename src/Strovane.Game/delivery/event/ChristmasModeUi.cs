namespace Strovane.Game.UiScripts;

/// <summary>The Christmas event's panels: its progress, the reward for an event building, and the ways out.</summary>
public sealed class ChristmasModeUi : Component
{
    public const int RewardGems = 25;
    public const int EventBuildings = 7;

    public SceneObject christmasButton = null!;
    public SceneObject christmasPanel = null!;
    public SceneObject welcomePanel = null!;
    public SceneObject christmasBuildingCompletePanel = null!;
    public Label endInDaysText = null!;
    public Label christmasPanelBuildingText = null!;
    public Label christmasCompletePanelBuildingText = null!;
    public SceneObject homeButton = null!;
    public SceneObject nextChallengeButton = null!;
    public Button[] buttons = [];

    public int IsFirstTimePanelShowed
    {
        get => Prefs.GetInt(SaveKeys.IsFirstTimePanelShowed);
        set => Prefs.SetInt(SaveKeys.IsFirstTimePanelShowed, value);
    }

    public void ShowChristmasPanel()
    {
        var isComplete = GameManager.Instance.IsBuildingCompleted;
        foreach (var button in buttons)
            button.Interactable = isComplete;
        homeButton.SetActive(!isComplete);
        welcomePanel.SetActive(IsFirstTimePanelShowed == 0);
        christmasPanelBuildingText.Text = Progress("Building {0}/{1}");
        GamePlayGui.Instance.ShowPopUp(christmasPanel);
    }

    public void HidePopUp() => GamePlayGui.Instance.HidePopUp();

    public void WellComePanelClick()
    {
        welcomePanel.SetActive(false);
        IsFirstTimePanelShowed = 1;
    }

    public void GetReward() => GiveReward(RewardGems);

    public void GetX2Reward() => GiveReward(2 * RewardGems);

    public void ShowChristmasCompletePanel()
    {
        christmasCompletePanelBuildingText.Text = Progress("You have completed the Christmas challenge {0} of {1}");
        if (DataManager.Instance.IsChristmasEventCompleted == 1)
            nextChallengeButton.SetActive(false);
        GamePlayGui.Instance.ShowPopUp(christmasBuildingCompletePanel);
    }

    public void CalculateRemainingDays()
    {
        var days = EventTimeScript.DaysLeft;
        if (EventTimeScript.HasNewYearStarted)
            Log.Debug("New Year Start");
        else
            endInDaysText.Text = string.Format(Localization.Get(days == 1 ? "End in {0} day." : "Ends in {0} days."), days);
    }

    public void BackToWork()
    {
        DataManager.Instance.CurrentGameMode = DataManager.Instance.CurrentGameMode == 0 ? 1 : 0;
        NextChallenge();
    }

    public void NextChallenge()
    {
        GameManager.Instance.UnloadResourceBuilding();
        Scenes.Load(SceneNames.Singleton);
    }

    private static string Progress(string phrase) =>
        string.Format(Localization.Get(phrase), DataManager.Instance.CurrentEventWorkingIndex, EventBuildings);

    private void GiveReward(int gems)
    {
        var gui = GamePlayGui.Instance;
        GameManager.Instance.UpdateDiamonds(gems);
        gui.UpdateDiamonds();
        gui.ShowMoveAbleGems();
        HidePopUp();
        gui.otherPanel.SetActive(false);
        CallLater(ShowChristmasCompletePanel, 5);
    }
}
