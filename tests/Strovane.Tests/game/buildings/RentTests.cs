/*
 * Checks the rent paid live, the rent offered after an absence, and the offers that multiply it.
 * Landlord supplies rents of 5 and 7, so the sums rest on 12 a second: 36 for 3 seconds, 432,000
 * for ten hours. Ranges, where used for money, leave room for live rent that comes in while a
 * panel is awaited.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;

namespace Strovane.Tests;

public sealed class RentTests
{
    private const double Hour = 3600;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Thirty_hours_away_pay_ten_whether_closed_or_minimised(bool closed)
    {
        using var game = Landlord().Wait(20);
        if (closed)
            game.Relaunch(30 * Hour).UntilSite().ClosePopUps();
        else
            game.Away(30 * Hour);
        // Thirty hours are cut to ten: 12 times 36,000 seconds is 432,000.
        Assert.Equal("432.0K", game.Until("offlinePanel").Wait(1).TextOf("offlineRewardText"));
    }

    [Fact]
    public void Rent_is_paid_live_and_neither_a_blur_nor_a_clock_set_back_offers_anything()
    {
        using var game = Landlord().SetMoney(0).Wait(3);
        Assert.Equal(36, game.Money);
        game.Blur().Wait(35).Blur().Wait(4);
        var before = game.Money;
        // Negative times set the clock back, once while minimised and once while closed. Neither
        // may open the panel or take money away.
        game.Away(-5 * Hour).Wait(4).Relaunch(-5 * Hour).UntilSite().Wait(4);
        Assert.False(game.Shows("offlinePanel"));
        Assert.True(game.Money >= before);
        // A real absence must still count after the clock was set back: 100 seconds at 12 make
        // 1,200.
        Assert.Equal("1.2K", game.Away(100).Blur().Until("offlinePanel").TextOf("offlineRewardText"));
    }

    [Fact]
    public void Second_absence_multiplies_only_its_own_rent()
    {
        using var game = Landlord();
        Preferences.Instance.OE_Multiplier = 2;
        // Each absence earns 12,000, doubled to 24,000, and the two add up to 48,000. Doubling the
        // running total again would give 72,000.
        game.Away(1000).Wait(4).Away(1000).Wait(4);
        Assert.Equal("48.0K", game.TextOf("offlineRewardText"));
    }

    [Fact]
    public void Tripling_asks_for_the_gems_in_hand()
    {
        // The panel opens with 50 gems in hand and the count drops to 9 before the tap, so the
        // price of 10 must be checked against the present count.
        using var game = Landlord().SetGems(50).Away(10 * Hour).Until("offlinePanel").SetGems(9).Tap("offlineGemsButton");
        Assert.True(game.Shows("notEnoughCash"));
        game.SetGems(10).Until("offlineGemsButton").SetMoney(0).Tap("offlineGemsButton");
        // Three times 432,000 is 1,296,000; the margin of 1,000 covers about 83 seconds of live
        // rent.
        Assert.InRange(game.Money, 1_296_000, 1_297_000);
        Assert.Equal(0, game.Gems);
    }

    [Fact]
    public void Video_pays_five_times_the_rent_and_is_no_absence_itself()
    {
        using var game = Landlord().Away(10 * Hour).Until("offlinePanel").SetMoney(0).TapWhenReady("disableOfflineEarningWithAds");
        // The extra wait gives the panel time to open again if watching the video were counted as
        // an absence. Five times 432,000 is 2,160,000.
        game.Until(() => !game.Shows("offlinePanel")).Wait(5);
        Assert.InRange(game.Money, 2_160_000, 2_161_000);
        Assert.False(game.Shows("offlinePanel"));
    }

    [Fact]
    public void Unclaimed_reward_is_paid_once_on_leaving()
    {
        using var game = Landlord().SetMoney(0).Away(10 * Hour).Until("offlinePanel");
        // The first relaunch pays the unclaimed 432,000. The second would bring the money to about
        // 864,000 if the reward were still stored.
        game.Relaunch().UntilSite().Relaunch().UntilSite();
        Assert.InRange(game.Money, 432_000, 434_000);
    }

    [Fact]
    public void Gems_of_a_monument_stay_ready_through_a_blur_and_then_wait_by_the_wall_clock()
    {
        using var game = Landlord().Tap("worldButton").Tap("visitButton");
        game.Until(() => Scenes.Find<GemsTimerScript>() is not null).Wait(1).Blur();
        var viewer = game.Get<WorldUiScript>();
        Assert.True(viewer.CanClaimReward && viewer.gemIcon.ActiveSelf);
        viewer.OnGetGemRewardButtonClick();
        game.Blur().Wait(2).Away(300);
        // Claiming starts a wait of about 600 seconds: 2 spent in play and 300 away leave about
        // 298. The next 300 away use up the rest.
        Assert.InRange(game.Get<GemsTimerScript>().remainingTime, 297, 299);
        Assert.False(viewer.CanClaimReward);
        Assert.True(game.Away(300).Step().Get<WorldUiScript>().CanClaimReward);
    }

    [Fact]
    public void Rent_that_cannot_be_read_is_nothing()
    {
        // The second rent is JSON that breaks off, and counts as 0 without spoiling the first.
        // That leaves 5 a second: 15 for 3 seconds, 5,000 for 1,000.
        using var game = Play.Site(world: 3, settings: "classic", stored:
        [
            ("PassiveRentOfBuilding0", new Money(5).ToJson()),
            ("PassiveRentOfBuilding1", "{\"value\":"),
            ("OfflineBonusPlayerPref", 1),
        ]).SetMoney(0).Wait(3);
        Assert.Equal(15, game.Money);
        Assert.Equal("5.0K", game.Away(1000).Until("offlinePanel").TextOf("offlineRewardText"));
    }

    private static Driver Landlord() => Play.Site(world: 3, settings: "classic", stored:
    [
        ("PassiveRentOfBuilding0", new Money(5).ToJson()),
        ("PassiveRentOfBuilding1", new Money(7).ToJson()),
        ("OfflineBonusPlayerPref", 1),
    ]);
}
