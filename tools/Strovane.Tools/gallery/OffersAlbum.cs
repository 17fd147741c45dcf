/*
 * Lists the shots of everything that is offered for money, gems or a video, and of the developers'
 * panels. Some screens are reached by taps, as a player would; others, which normally wait for a
 * timer or a certain moment, are opened by calling the game's singletons through Open. Those
 * singletons belong to the running game, so they are read inside the steps and not when the list
 * is built.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using Strovane.Game.Subscription_Panel_Script;
using Strovane.Game.UiScripts;

namespace Strovane.Tools;

/// <summary>The shop, the offers, the timed bonuses, the wheel, and what only developers see.</summary>
public sealed class OffersAlbum : IAlbum
{
    private static Setup Rich => new() { Gems = 100 };

    /// <summary>
    /// Development mode brings out the Christmas and cheat buttons that the shots with this setup
    /// tap.
    /// </summary>
    private static Setup Developer => new() { Options = new GameOptions { IsDevelopment = true } };

    /// <summary>
    /// The start offer is marked as expired from the beginning, which lets the pro pack's button be
    /// tapped instead.
    /// </summary>
    private static Setup StartOfferOver => new() { Stored = [("ExpireOffer", 1), ("LimitedBtnHide", 1)] };

    /// <summary>
    /// Looks the instance up at each use, since every shot plays in a game of its own and a kept
    /// reference would belong to an earlier one.
    /// </summary>
    private static GamePlayGui Gui => GamePlayGui.Instance;

    public IEnumerable<Shot> Shots =>
    [
        new("shop-offers", game => Shop(game)),
        new("shop-gems", game => ScrollTo(Shop(game), "gemPack0")),
        new("shop-boosters", game => ScrollTo(Shop(game), "booster0")) { Setup = Rich },
        new("shop-offer-taken", game => TakeEverything(game)),
        new("shop-owned", game => ScrollTo(TakeEverything(game).Tap("adsActiveBtn"), "adsDisableBtn")),
        new("shop-gem-pack", game => Shop(game).Tap("gemPack4").Wait(1)),
        new("shop-gift", game => Shop(game).Tap("ActiveButton").Wait(1)),
        new("shop-booster-on", game => Shop(game).Tap("booster1").Wait(1)) { Setup = Rich },
        new("shop-time-warp", game => Shop(game).Tap("timeWarp1").Wait(1)) { Setup = Rich },
        new("shop-ask-start-offer", game => Shop(game).Tap("shopStartOffer").Wait(1)),
        new("shop-ask-double", game => Shop(game).Tap("doubleEarningDetails").Wait(1)),
        new("shop-ask-no-ads", game => Shop(game).Tap("noAdsDetails").Wait(1)),
        new("shop-double-taken", game => Shop(game).Tap("doubleEarningActiveBtn").Wait(1)),
        new("offer-start", game => game.Tap("promotionIcon").Wait(1)),
        new("offer-pro", game => game.Tap("proPackButton").Wait(1)) { Setup = StartOfferOver },
        new("offer-fifth-world", game => Open(game, EmpireStateManager.Instance.ActiveEmpireStatePanel)) { Setup = new() { World = 5 } },
        new("offer-membership-1", game => Open(game, SubscriptionManager.Instance.ActiveSubscriptionPanel)),
        new("offer-membership-2", game =>
        {
            (Preferences.Instance.SubscribePanel1, Preferences.Instance.SubscribePanel2) = (0, 1);
            // The two preferences decide which of the membership panels comes up, so they have to
            // be written before this call. It is otherwise the same as in the shot before.
            Open(game, SubscriptionManager.Instance.ActiveSubscriptionPanel);
        }),
        new("bonus-rails", BusyRails),
        new("bonus-speed", game => Open(game, Gui.OnSpeedBoosterButtonClick)),
        new("bonus-golden", game => Open(game, Gui.OnGoldenBrickButtonClick)),
        new("bonus-super-member", game =>
            Open(game, PackGrantScript.Instance.GetSubscriptionPack + (Action)Gui.OnSuperEmployeeButtonClick)),
        new("bonus-vip", game => Open(game, Gui.ShowVipBonusPanel)),
        new("bonus-wheel", game => Open(game, Gui.OnSpinWheelButtonClick)),
        new("rating-like", game => Open(game, RateUsScript.Instance.ShowRateUsPanel)),
        new("rating-stars", game => Open(game, RateUsScript.Instance.ShowRateUsPanel).Tap("yesLikeButton").Wait(2)),
        new("christmas-welcome", game => game.Tap("christmasButton").Wait(1)) { Setup = Developer },
        new("christmas-event", game => game.Tap("christmasButton").TapWhenReady("welcomeButton").Wait(1)) { Setup = Developer },
        new("christmas-complete", game => Open(game, game.Get<ChristmasModeUi>().ShowChristmasCompletePanel)) { Setup = Developer },
        new("cheats", game => game.Tap("cheatButton").Wait(1)) { Setup = Developer },
        new("cheats-bonus-objects", game =>
            game.Tap("cheatButton").Tap("launchBalloon").Wait(3).Tap("cheatButton").Tap("dropChest").Wait(4))
        {
            Setup = Developer,
        },
        new("vip-visit", game => game.Until(() => game.Shows("vipVehicle"), 180).Wait(7)) { HasText = false, IsChecked = false },
    ];

    /// <summary>
    /// Returns the driver with the shop open, so most shop shots are this plus one tap.
    /// </summary>
    private static Driver Shop(Driver game) => game.Tap("ShopBtn").Wait(1);

    /// <summary>
    /// Claims the start offer first and opens the shop only after 3 seconds, so that the shop shows
    /// the offer as taken.
    /// </summary>
    private static Driver TakeEverything(Driver game) => Shop(game.Tap("promotionIcon").TapWhenReady("BeforeClaimBtn").Wait(3));

    /// <summary>
    /// Runs the action at once, outside any tap, and then plays one second so that the window has
    /// come in before the picture. Two method groups can be joined into one action by casting one
    /// of them to Action; they run in the order written.
    /// </summary>
    private static Driver Open(Driver game, Action open)
    {
        open();
        return game.Wait(1);
    }

    /// <summary>
    /// The shop has to be open already, since both the scroll view and the target are looked up by
    /// name. The half second afterwards lets the scrolling settle.
    /// </summary>
    private static void ScrollTo(Driver game, string name)
    {
        game.Find("shopScroll").Get<ScrollView>().ScrollTo(game.Find(name).Get<Box>());
        game.Wait(0.5);
    }

    /// <summary>
    /// Crowds the side rails with as many buttons as it can bring up together, to show how they
    /// share the space.
    /// </summary>
    private static void BusyRails(Driver game)
    {
        // The level is raised before the notification is asked for, as the badge starts at that
        // level.
        GameManager.Instance.currentLevel = NewShopScript.FirstLevelWithBadge;
        NewShopScript.Instance.ShowNotification();
        PermanentEarningBonus.Instance.RewardedToUser();
        game.Until("permanentEarningButton");
        // The wheel's button is shown first and the golden brick's second, in one action. With the
        // second that Open plays, the picture comes 4 seconds later.
        Open(game, Gui.ShowSpinWheelButton + (Action)Gui.goldenBrickButton.ShowButton).Wait(3);
    }
}
