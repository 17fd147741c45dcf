using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Tests;

internal static class OfferPlay
{
    public const double Hour = 3600;

    public static (string Key, object Value)[] StartOfferOver => [("ExpireOffer", 1), ("LimitedBtnHide", 1)];

    /// <summary>The VIP comes at once and often, always with three times his smallest gift.</summary>
    public static string VipSettings =>
        Settings(
            ("building_order", "1,5,6"), ("bonus_vip_delay", 1), ("bonus_vip_frequency", 5), ("bonus_vip_min", 3), ("bonus_vip_max", 3));

    /// <summary>The workers' speed as a multiple of the bought one.</summary>
    public static double SpeedFactor => Math.Round(GameManager.Instance.CurrentSpeed / GameManager.Instance.employeeSpeed, 3);

    /// <summary>Places a brick's worth of money, and tells how many times the plain earning it was.</summary>
    public static double EarningFactor
    {
        get
        {
            var state = GameManager.Instance;
            state.UpdateMoney();
            var plain = state.updatedRewardAmount.ToDouble() * DeliveryManager.Instance.brickQualityMultiplier;
            return Math.Round(state.OneTimeEarning.ToDouble() / plain, 3);
        }
    }

    /// <summary>The default settings with some values changed, on a short series of the two smallest monuments.</summary>
    public static string Settings(params (string Key, object Value)[] changes) =>
        ShippedSettings.Changed("smart", [("building_order", "1,2,1,2,1,2"), .. changes]);

    public static string OnlyRotatingBonus(string setting) =>
        Settings(("bonus_speed", false), ("bonus_golden", false), ("bonus_team", false), (setting, true));

    public static Driver Developer(int world = 1) =>
        Play.Site(new Setup { Options = new GameOptions { IsDevelopment = true }, Settings = Settings(), World = world });

    public static Driver Watch(this Driver game, string videoButton) =>
        game.Until(() => game.Find(videoButton) is { ActiveInHierarchy: true } button && button.Get<RewardButton>().rvLoaded)
            .Wait(0.5).Tap(videoButton).Until("closeVideo").Wait(HouseVideo.Seconds + 0.5);

    public static Driver Shop(this Driver game) => game.TapWhenReady("ShopBtn").Until("newAppPanel");

    public static Driver BackAfter(this Driver game, double seconds) => game.Relaunch(seconds).UntilSite().ClosePopUps();

    public static Driver ReloadSite(this Driver game)
    {
        Scenes.Load(SceneNames.Main);
        return game.Step(3).UntilSite();
    }

    public static void AssertUsable(this Driver game)
    {
        Assert.True(GamePlayGui.Instance.IsStackEmpty);
        Assert.Equal(1, Time.Scale);
        game.Shop().Tap("newAppPanelClose").Wait(0.2);
        Assert.True(game.CanTap("ShopBtn"));
    }
}
