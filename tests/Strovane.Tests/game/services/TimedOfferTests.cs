/*
 * Plays through the game's timed offers: the start offer, the pro pack that follows it and the
 * fifth world's deal, together with the pop-ups they raise at launch. The tests start a site with
 * Play.Site, tap as a player would, let hours pass with Away, BackAfter or Relaunch, and then
 * compare gems, factors and timer texts. Time adds up within a test, so the jumps must stay in
 * their order. The two theories on launch order share CloseInOrder, which closes the expected
 * panels one by one.
 */
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;
using static Strovane.Tests.OfferPlay;

namespace Strovane.Tests;

public class TimedOfferTests
{
    [Fact]
    public void The_start_offers_boosts_end_one_after_the_other_at_the_bought_speed()
    {
        // The offer runs for 24 hours, so coming back after 10 leaves 14, which reads 13:59 as
        // soon as a few seconds have gone.
        using var game = Play.Site(money: 1e6).BackAfter(10 * Hour);
        Assert.StartsWith("13:59:", game.TextOf("otherPanelOfferTime"));
        game.Tap("promotionIcon").TapWhenReady("BeforeClaimBtn").Wait(0.5);
        GameManager.Instance.UpdateEmployeeSpeed();

        (double Hours, double Speed, double Earning)[] stages =
            [(0, 1.5, 2), (23.9, 1.5, 2), (0.2, 1, 2), (143.8, 1, 2), (0.2, 1, 1), (1, 1, 1)];
        // Hours are added to those of earlier stages, giving 0, 23.9, 24.1, 167.9, 168.1 and 169.1
        // since the purchase. This brackets the end of the speed boost at 24 hours and of the
        // double earning at 168, while the 700 gems stay.
        foreach (var (hours, speed, earning) in stages)
        {
            if (hours > 0)
                game.BackAfter(hours * Hour);
            // The hours stand on both sides so that a failing comparison names its stage.
            Assert.Equal((hours, speed, earning, 700), (hours, SpeedFactor, EarningFactor, game.Gems));
            Assert.False(game.Shows("promotionIcon"));
            game.AssertUsable();
        }
    }

    [Fact]
    public void The_pro_pack_follows_the_start_offer_and_its_boost_ends_under_a_running_booster()
    {
        using var game = Play.Site().Away(24 * Hour).Wait(0.5).ClosePopUps();
        Assert.False(game.Shows("promotionIcon"));
        Assert.StartsWith("23:59:", game.TextOf("buttonOfferTimer"));
        game.AssertUsable();

        game.Shop().Tap("shopProPack").TapWhenReady("takeProPack").Tap("newAppPanelClose");
        Assert.Equal((900, 2), (game.Gems, SpeedFactor));
        game.ReloadSite();
        // A reload restores the bought boost without applying it a second time, which would give
        // 4.
        Assert.Equal(2, SpeedFactor);

        game.BackAfter(35.9 * Hour);
        Assert.Equal((2, false), (SpeedFactor, game.Shows("proPackButton")));
        // The one-hour booster starts 35.9 hours after the purchase, so the next 0.2 hours cross
        // the pack's end at 36 while the booster still runs. A factor of 3 shows that only the
        // pack's share is gone, and another hour ends the booster too.
        BoosterManager.Instance.ActivateNewBooster(3, 3600);
        game.Away(0.2 * Hour).Wait(0.5).ClosePopUps();
        Assert.Equal((3, 0), (SpeedFactor, ProPackManager.Instance.GetProPackOffer));
        game.BackAfter(Hour).Wait(0.5);
        Assert.Equal(1, SpeedFactor);
        game.AssertUsable();
    }

    [Fact]
    public void The_pro_packs_window_counts_across_relaunches_and_closes_untaken()
    {
        using var game = Play.Site(stored: StartOfferOver).ClosePopUps();
        (double Hours, string Left, bool Offered)[] stages = [(0, "23:59:", true), (23, "00:59:", true), (1.1, "", false)];
        // The stages lie 0, 23 and 24.1 hours into the 24-hour window, the last one just past its
        // end.
        foreach (var (hours, left, offered) in stages)
        {
            if (hours > 0)
                game.BackAfter(hours * Hour);
            Assert.Equal((hours, offered, 1), (hours, game.Shows("proPackButton"), SpeedFactor));
            if (offered)
                Assert.StartsWith(left, game.TextOf("buttonOfferTimer"));
            Assert.Equal(offered, game.Shop().Shows("shopProPack"));
            game.Tap("newAppPanelClose").Wait(0.2).AssertUsable();
        }
    }

    [Fact]
    public void The_fifth_worlds_deal_opens_with_a_full_day_and_closes_after_it()
    {
        using var game = Play.Site(world: 4, settings: Settings());
        Assert.False(game.Shows("empireStateButton"));

        GameManager.Instance.MoveToWorld(4);
        game.ReloadSite();
        Assert.StartsWith("23:59:", game.TextOf("empireOfferTimerTextButton"));
        game.Tap("empireStateButton").TapWhenReady("takeFifthWorldDeal");
        Assert.Equal(("9999", false), (game.TextOf("totalDiamondsText"), game.Shows("empireStateButton")));

        game.AssertUsable();
        // Taking the deal hides the button at first, yet it is back 23 hours later. The window
        // itself closes the deal, once 24 hours have passed.
        Assert.True(game.BackAfter(23 * Hour).Shows("empireStateButton"));
        game.AssertUsable();
        Assert.False(game.BackAfter(Hour).Shows("empireStateButton"));
        game.AssertUsable();
    }

    [Theory]
    [InlineData(false, new[] { "SubscriptionPanel1", "LimitedOfferPanel", "empireSatePanel" })]
    [InlineData(true, new[] { "SubscriptionPanel1" })]
    public void The_membership_leads_the_launch_pop_ups(bool isStartOfferOver, string[] order) =>
        CloseInOrder(Settings(("subscription_launch", true)), isStartOfferOver, order);

    [Theory]
    [InlineData(false, new[] { "LimitedOfferPanel", "empireSatePanel" })]
    [InlineData(true, new[] { "proPackPanel", "empireSatePanel" })]
    public void Launch_pop_ups_come_in_their_order_and_give_the_site_back(bool isStartOfferOver, string[] order) =>
        CloseInOrder(Settings(), isStartOfferOver, order);

    [Fact]
    public void Launch_offers_taken_one_after_the_other_each_grant_once_and_give_the_site_back()
    {
        using var game = Play.Site(new Setup
        {
            Settings = Settings(("subscription_launch", true)),
            World = 5,
            KeepsLaunchPopUps = true,
            Stored = [("session_count", 2), ("andNotificationAllowed", 1)],
        });
        (string Panel, string Take)[] order =
            [("SubscriptionPanel1", "subActiveBtn1"), ("LimitedOfferPanel", "BeforeClaimBtn"), ("proPackPanel", "takeProPack")];
        string[] panels = [.. order.Select(step => step.Panel), "empireSatePanel"];
        foreach (var (panel, take) in order)
        {
            game.Until(panel, 2);
            // Among the four panels just the expected one may show, so offers that open on top of
            // each other fail here.
            Assert.Equal([panel], panels.Where(game.Shows));
            game.TapWhenReady(take).Wait(1);
        }

        Assert.DoesNotContain(panels, game.Shows);
        // The gems are 700 from the start offer plus 900 from the pro pack, and the speed is 1.5
        // times 2. An offer granted twice would raise these figures.
        Assert.Equal((1600, 3, 4), (game.Gems, SpeedFactor, EarningFactor));
        game.AssertUsable();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    public void The_launch_offers_neither_swallow_nor_double_the_offline_earnings(double hoursAway)
    {
        using var game = Play.Site(world: 2, stored:
        [
            ("session_count", 2), ("andNotificationAllowed", 1), ("OfflineBonusPlayerPref", 1),
            ("PassiveRentOfBuilding0", new Money(5).ToJson()),
        ]);
        game.SetMoney(0).Relaunch(hoursAway * Hour).UntilSite();
        // After 2 hours the start offer is still open and its panel covers the offline one. After
        // 30 hours it has run out and there is nothing to close.
        if (hoursAway < 24)
            game.Tap("LimitedOfferPanelClose");
        game.Until("offlinePanel", 2);
        game.Get<OfflineBonusManager>().OnOfflineBackButtonClick();
        // At 5 a second, 2 hours earn 36,000, and 30 hours are capped at 10 and earn 180,000. The
        // 200.0 must stay a double, since an int would select the overload that takes decimal
        // places instead of a tolerance.
        Assert.Equal(5 * Math.Min(10, hoursAway) * Hour, game.Money, 200.0);
        game.ClosePopUps().AssertUsable();
    }

    [Fact]
    public void The_shop_still_opens_after_another_pop_up_has_pushed_the_start_offer_aside()
    {
        using var game = Play.Site().Tap("promotionIcon");
        // Hides the offer from outside, without the tap on its own close button that the other
        // tests use.
        GamePlayGui.Instance.HidePopUp();
        game.AssertUsable();
    }

    private static void CloseInOrder(string settings, bool isStartOfferOver, string[] order)
    {
        using var game = Play.Site(new Setup
        {
            Settings = settings,
            World = 5,
            KeepsLaunchPopUps = true,
            Stored = [("session_count", 2), ("andNotificationAllowed", 1), .. isStartOfferOver ? StartOfferOver : []],
        });
        foreach (var panel in order)
        {
            // Looks for the panels named in the order only, and relies on each close button being
            // called after its panel with "Close" appended.
            Assert.Equal([panel], order.Where(game.Shows));
            Assert.False(game.Shows("ShopBtn"));
            game.Tap(panel + "Close").Wait(0.5);
        }

        game.AssertUsable();
    }
}
