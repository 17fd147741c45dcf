using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.UiScripts;

/// <summary>Starts the series again in exchange for a lasting bonus on earnings, so much for each finished building.</summary>
public sealed class GlobalPrestigeScript : Component
{
    private const string UsedKey = "IsFirstTimePrestigeUsed";

    public Label currentBonusText = null!;
    public Label xBuildingCompletedText = null!;
    public Label xBuildingProfitText = null!;
    public Label totalProfitText = null!;
    public Label globalPrestigeText = null!;
    public Label singlePrestigeText = null!;
    public Label doublePrestigeText = null!;
    public Label doublePrestigeVipText = null!;
    public SceneObject globalPrestigePanel = null!;

    /// <summary>The choice between the single and the double bonus.</summary>
    public SceneObject doubleGlobalPrestigePanel = null!;
    public SceneObject globalPrestigeButton = null!;
    public Button resetButton = null!;

    public int IsFirstTimePrestigeUsed
    {
        get => Prefs.GetInt(UsedKey);
        set => Prefs.SetInt(UsedKey, value);
    }

    private static int Finished => DataManager.Instance.CurrentWorkingIndex;

    private static float PercentEach => Preferences.Instance.Prestige_bonus_percent;

    private static float Gain => PercentEach * Finished;

    public void ResetPrestigeButtonClick() => ShowPrestigePanel();

    public void ShowPrestigePanel()
    {
        HidePanel();
        GamePlayGui.Instance.ShowPopUp(globalPrestigePanel);
        UpdateText();
    }

    public void HidePanel()
    {
        GamePlayGui.Instance.HidePopUp();
        Log.Debug("We are hidding");
    }

    public void OnResetButtonClick()
    {
        HidePanel();
        GamePlayGui.Instance.ShowPopUp(doubleGlobalPrestigePanel);
    }

    public void GetCashOnPrestigeWindow() => ResetGame((int)Gain);

    public void GetDoublePrestigeOnRv() => ResetGame((int)(2 * Gain));

    public void UpdateText()
    {
        var bonus = DataManager.Instance.CurrentPrestigeBonusPercent;
        currentBonusText.Text = $"{Localization.Get("Current bonus")}{bonus}%";
        globalPrestigeText.Text = $"+{bonus}%";
        xBuildingCompletedText.Text = Finished + Localization.Get(Finished > 1 ? "buildings completed" : "building completed");
        xBuildingProfitText.Text = $"{Finished}x{PercentEach}% = {Gain:G6}%";
        totalProfitText.Text = $"+{Gain:G6}% {Localization.Get("profit")}";
    }

    protected override void OnCreate()
    {
        var isOn = Preferences.Instance.Global_prestige != 0;
        globalPrestigeButton.SetActive(isOn && (Finished > 0 || IsFirstTimePrestigeUsed == 1));
        if (!isOn)
            return;
        resetButton.Interactable = Finished > 0;
        UpdateText();
        singlePrestigeText.Text = $"+{Gain:G6}%";
        doublePrestigeText.Text = doublePrestigeVipText.Text = $"+{2 * Gain:G6}%";
    }

    private void ResetGame(int percentGained)
    {
        DataManager.Instance.CurrentPrestigeBonusPercent += percentGained;
        AnalyticEvents.Instance.LogPrestigeEvent(Finished);
        IsFirstTimePrestigeUsed = 1;
        LoadingAnimation.Instance.EnableMe();
        GameManager.Instance.UnloadResourceBuilding();
        Scenes.Load(SceneNames.Reset);
    }
}
