/*
 * Checks that the subscription panel gives time back however it is closed, and that a member keeps
 * the benefits without watching videos. Both tests use the helpers of OfferPlay, whose factors
 * compare current earnings and speed with the plain ones.
 */
using Strovane.Game.Subscription_Panel_Script;
using Strovane.Game.UiScripts;
using static Strovane.Tests.OfferPlay;

namespace Strovane.Tests;

public class MembershipTests
{
    /// <summary>
    /// The null row closes the panel through HidePopUp, without pressing any of its buttons.
    /// </summary>
    [Theory]
    [InlineData("SubscriptionPanel2Close")]
    [InlineData("subActiveBtn2")]
    [InlineData(null)]
    public void The_first_sessions_pause_ends_however_the_panel_is_closed(string? button)
    {
        var settings = Settings(
            ("subscription_launch", true), ("sub_first_session", true), ("subscribePanel1", false), ("subscribePanel2", true));
        // The launch pop-ups are kept because the panel under test is one of them; it holds the
        // time scale at 0 while it is open.
        using var game = Play.Site(new Setup { Settings = settings, KeepsLaunchPopUps = true });
        Assert.Equal(0, Time.Scale);

        if (button is null)
            GamePlayGui.Instance.HidePopUp();
        else
            game.Tap(button);
        game.Wait(0.5).AssertUsable();
    }

    [Fact]
    public void A_member_keeps_the_doubling_when_a_booster_ends_and_needs_no_videos()
    {
        using var game = Play.Site().Watch("permanentEarningButton");
        SubscriptionManager.Instance.ActiveSubscriptionPanel();
        // The video's doubling lasts five minutes, so 400 seconds outlast it. The factor has to
        // stay at 2, which is now the membership's own doubling.
        game.TapWhenReady("subActiveBtn1").Away(400).Wait(12).ClosePopUps();
        Assert.Equal((2, false), (EarningFactor, game.Shows("permanentEarningButton")));

        game.BackAfter(Hour);
        Assert.Equal((2, 0), (EarningFactor, Preferences.Instance.Interstital_levelup));
        var objects = typeof(SubscriptionManager).GetFields()
            .ToDictionary(field => field.Name, field => field.GetValue(SubscriptionManager.Instance));
        // The ending "Ads" catches both kinds of field, and only those ending in "WithOutAds" may
        // be active. A public field of SubscriptionManager with such a name has to hold a
        // SceneObject, or the cast throws.
        Assert.All(objects.Where(pair => pair.Key.EndsWith("Ads")), pair =>
            Assert.Equal(pair.Key.EndsWith("WithOutAds"), ((SceneObject)pair.Value!).ActiveSelf));

        GamePlayGui.Instance.speedBoosterButton.ShowButton();
        game.Step().Tap("speedBoosterButton").TapWhenReady("activeSpeedBoosterWithOutAds").Wait(0.5);
        Assert.Equal(2, SpeedFactor);
        game.Tap("promotionIcon").TapWhenReady("BeforeClaimBtn");
        // The start offer's doubling multiplies the member's: 2 times 2 gives 4.
        Assert.Equal(4, EarningFactor);
    }
}
