/*
 * Checks bonuses that run on a clock: the doubling for videos, the rotating bonuses, the VIP and
 * the prize wheel. Effects are measured with EarningFactor and SpeedFactor, where 1 means no
 * bonus, and settings from OfferPlay narrow the game to the bonus under test. The waits are tied
 * to the lengths of timers, so changing a duration in the game means working these numbers out
 * again.
 */
using Strovane.Game.Helpers;
using Strovane.Game.UiScripts;
using Strovane.Game.VelkoSdk.Scripts;
using static Strovane.Tests.OfferPlay;

namespace Strovane.Tests;

public class TimedBonusTests
{
    [Fact]
    public void Two_videos_double_earnings_for_twenty_minutes_and_leave_a_managers_share_alone()
    {
        using var game = Play.Site().Watch("permanentEarningButton");
        Assert.Equal(2, EarningFactor);
        Assert.StartsWith("04:5", game.TextOf("doublingTimeLeft"));

        // The first video gave 300 seconds. After 100 away and a little play, 170 to 200 should
        // remain, and the next video offers 15 minutes more.
        game.BackAfter(100).Until("permanentEarningButton");
        Assert.Equal("add 15 min", game.TextOf("permanentBoosterTimer"));
        Assert.Equal(PermanentEarningBonus.ButtonScale, game.Find("permanentEarningButton").LocalScale.X);
        var left = PermanentEarningBonus.Instance.timer.remainingTime;
        game.Watch("permanentEarningButton").Wait(11);
        Assert.InRange(left, 170, 200);
        // The second video adds 900 seconds. Watching it and the wait of 11 use up some of them,
        // so the gain since the earlier reading is 884 to 890.
        Assert.InRange(PermanentEarningBonus.Instance.timer.remainingTime - left, 884, 890);
        Assert.False(game.Shows("permanentEarningButton"));

        GameManager.Instance.UpgradeBrickQualityBoost(0.5f);
        // At most 200 + 890 = 1090 seconds are left, so 1100 away end the doubling. The manager's
        // half remains, giving 1.5.
        game.Away(1100).Wait(1).ClosePopUps();
        Assert.Equal((1.5, false), (EarningFactor, game.Shows("permanentEarningTimerImage")));
        GameManager.Instance.DegradeBrickQualityBoost();
        // With the doubling over, the offer starts again at its first step of five minutes.
        game.Until("permanentEarningButton");
        Assert.Equal((1, "for 5 min"), (EarningFactor, game.TextOf("permanentBoosterTimer")));
    }

    [Fact]
    public void A_doubling_on_top_of_the_start_offer_outlives_relaunches_and_ends_on_time()
    {
        using var game = Play.Site().Tap("promotionIcon").TapWhenReady("BeforeClaimBtn").Wait(0.5).Watch("permanentEarningButton");
        (double After, double Earning, bool Shown, int Left)[] stages = [(0, 4, true, 299), (150, 4, true, 149), (200, 2, false, 0)];
        // The offer and the video double each other to 4, with 299 seconds left. After 150 away
        // about 149 remain; another 200 use them up, and only the offer's 2 is left.
        foreach (var (after, earning, shown, left) in stages)
        {
            if (after > 0)
                game.BackAfter(after);
            // The timer is read only while it is shown. Otherwise 0 stands in for it, which lies
            // within the expected range of -10 to 0.
            var timeLeft = shown ? PermanentEarningBonus.Instance.timer.remainingTime : 0;
            // The stage's own delay stands on both sides so that a failure message tells which
            // stage it was.
            Assert.Equal((after, earning, shown), (after, EarningFactor, game.Shows("permanentEarningTimerImage")));
            Assert.InRange(timeLeft, left - 10, left);
            game.AssertUsable();
        }

        Assert.Equal((0, false), (Preferences.Instance.Booster_permanent_state, GameManager.Instance.IsEarningBoostEnable));
    }

    [Theory]
    [InlineData("bonus_speed", "speedBoosterButton", "disableSpeedBoosterWithAds", 2, 1, false)]
    [InlineData("bonus_golden", "goldenBrickButton", "disableGoldenBrickWithAds", 1, 5, false)]
    [InlineData("bonus_team", "superEmployeeButton", "disableSuperBuilderWithAds", 1, 1, true)]
    public void A_rotating_bonus_still_comes_after_an_early_reload_and_pays_for_its_video(
        string setting, string button, string video, double speed, double earning, bool superBuilders)
    {
        // The site is reloaded after 10 seconds, before the bonus is awaited, so its countdown has
        // to survive or start again on the new site.
        using var game = Play.Site(settings: OnlyRotatingBonus(setting)).Wait(10).ReloadSite();
        game.TapWhenReady(button, 25).Watch(video);
        Assert.Equal((speed, earning, superBuilders), (SpeedFactor, EarningFactor, GameManager.Instance.IsSuperEmployeeEnable));

        // The button must still be away after 28 seconds and appear within the next 4. Left
        // untouched for 15.1, it goes away again, and by then the earlier effect has ended too.
        Assert.False(game.Wait(28).Shows(button));
        game.Until(button, 4).Wait(15.1);
        Assert.Equal((1, 1, false), (SpeedFactor, EarningFactor, game.Shows(button)));
    }

    [Theory]
    [InlineData(1, "vipTruck")]
    [InlineData(2, "vipCart")]
    [InlineData(3, "vipShip")]
    public void The_vip_pays_the_sum_on_his_panel_once_and_comes_again(int world, string model)
    {
        using var game = Play.Site(world: world, settings: VipSettings).Until("vipVehicle").Wait(6);
        Assert.Equal(model, game.Find("vipVehicle").FindInChildren<VipProperties>()!.Object.Name);
        var state = GameManager.Instance;
        (state.currentEarningUpgradePrice, state.currentSpeedUpgradePrice, state.currentEmployeeCountPrice) =
            (new(1000), new(400), new(700));

        // Pushed aside by another pop-up, he can be tapped again.
        game.Tap("vipVehicle").Until("pnVIPBonus");
        GamePlayGui.Instance.HidePopUp();
        game.Step(2).Tap("vipVehicle").Until("pnVIPBonus");
        // VipSettings fixes the multiplier at 3, so $960 is three times a smallest gift of 320.
        // The upgrade prices are set before he is tapped so that the sum is known.
        Assert.Equal("$960", game.TextOf("txtVIPBonus"));

        game.TapWhenReady("disableVipBonusWithAds").Until("closeVideo");
        // The money is read only once the video is up and again as soon as the panel goes, so the
        // difference is the gift alone.
        var before = game.Money;
        game.Until(() => !game.Shows("pnVIPBonus"));
        Assert.Equal(960, game.Money - before, 0.01);
        game.Until(() => !game.Shows("vipVehicle"), 10).Until("vipVehicle", 10);
    }

    [Fact]
    public void A_vip_sent_away_on_his_way_in_drives_off_by_the_road()
    {
        using var game = Play.Site(settings: VipSettings);
        var vip = BonusVip.Instance.vipVehicleScript;
        game.Until(() => game.CanTap("vipVehicle"));
        // Makes sure that he is still more than 1 short of his stop; otherwise the case of sending
        // him away on the way in would not be tested.
        Assert.True(vip.Object.Position.X > vip.pathTowardsStopPoint[^1].Position.X + 1, "He has arrived already.");
        game.Tap("vipVehicle").Tap("pnVIPBonusClose");

        var lowest = 0f;
        // The condition also records the lowest height at each check and ends the wait as soon as
        // he sinks below the road or disappears. A lowest of 0 then means that he stayed on it,
        // and his position has to be the end of his path.
        game.Until(() => (lowest = Math.Min(lowest, vip.Object.Position.Y)) < 0 || !vip.Object.ActiveSelf, 10);
        Assert.Equal(vip.pathTowardsEndPoint[^1].Position.X, vip.Object.Position.X, 0.2);
        Assert.Equal(0, lowest);
    }

    [Fact]
    public void The_wheel_gives_the_prize_that_stops_under_its_pointer()
    {
        using var game = Play.Site(money: 0);
        var seen = new HashSet<WheelPrize>();
        GamePlayGui.Instance.ShowSpinWheelButton();
        // The wheel cannot be turned until a video has been watched.
        Assert.False(game.TapWhenReady("spinWheelButton").Wait(0.5).CanTap("turnButton"));
        game.Watch("adButton").Tap("turnButton");
        // Becoming a member while the first spin runs lets the later spins start with vipButton,
        // without a video.
        DataManager.Instance.IsSubscriptionOfferPurchased = 1;
        // The prizes are drawn by chance, so it spins until all six have been seen, with 60 as the
        // limit.
        for (var spin = 0; spin < 60 && seen.Count < 6; spin++)
        {
            // Read while the wheel is still turning, before the prize is paid.
            var gems = game.Gems;
            game.Until(() => !game.Shows("spinWheelPanel"), 6);
            // The pointer is at the top, so the winning sector is the one whose first child stands
            // highest when the wheel stops.
            var prize = Enum.GetValues<WheelPrize>().MaxBy(sector => game.Find($"sector{sector}").Children[0].Position.Y);
            var pictured = game.TextOf($"sector{prize}");
            seen.Add(prize);

            var isGems = prize is WheelPrize.FewGems or WheelPrize.ManyGems;
            // A gem prize has to pay exactly the number pictured on its sector, and any other
            // prize no gems at all.
            Assert.Equal(isGems ? int.Parse(pictured) : 0, game.Gems - gems);
            if (prize is WheelPrize.BigMoney or WheelPrize.SmallMoney)
                Assert.Equal(pictured, game.TextOf("timeTextAmount"));
            game.TapWhenReady(isGems ? "collectGems" : prize == WheelPrize.Booster ? "boosterPanelClose" : "collectTimeWarp", 1);

            GamePlayGui.Instance.OnSpinWheelButtonClick();
            game.TapWhenReady("vipButton");
        }

        Assert.Equal(6, seen.Count);
    }
}
