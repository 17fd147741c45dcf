namespace Strovane.Game;

/// <summary>Hands the scene's rewarded buttons to the ad facade, which outlives the scene.</summary>
public sealed class RVListManager : Component
{
    /// <summary>Others read it by position, so the bonus buttons only ever join at its end.</summary>
    public List<RewardButton> myRewardedList = [];

    public RewardButton? btnx2Permanent;
    public RewardButton? btnBonusSpeed;
    public RewardButton? btnBonusGolden;
    public RewardButton? btnBonusTeam;

    public void BtnReloadScene() => Scenes.Load(Scenes.ActiveName);

    protected override void OnStart()
    {
        var settings = Preferences.Instance;
        Append(btnx2Permanent, settings.Bonus_permanent_double);
        Append(btnBonusSpeed, settings.Bonus_speed);
        Append(btnBonusGolden, settings.Bonus_golden);
        Append(btnBonusTeam, settings.Bonus_team);
        AdsIntegration.Instance.allRewardButtons = myRewardedList;
        AdsIntegration.Instance.CheckButtonsStatus();
    }

    private void Append(RewardButton? button, int setting)
    {
        if (setting == 1 && button is not null)
            myRewardedList.Add(button);
    }
}
