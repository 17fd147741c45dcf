/*
 * Buys and collects from the shop's cards and checks what arrives in gems, money and factors. The
 * tests open the shop from the site, and those about lasting effects move the clock or relaunch
 * before they look again. Most taps open a panel that must be closed or collected before the next
 * card can be reached, which fixes their order.
 */
using Strovane.Game.Helpers;
using Strovane.Game.Managers;
using static Strovane.Tests.OfferPlay;

namespace Strovane.Tests;

public class ShopTests
{
    [Fact]
    public void Each_gem_pack_grants_its_gems_once_and_shows_its_own_picture()
    {
        using var game = Play.Site().Shop();
        int[] packs = [200, 600, 1500, 4500, 10000, 25000];
        // A set, so two packs sharing a picture would leave fewer entries than packs.
        var pictures = new HashSet<Sprite?>();
        for (var pack = 0; pack < packs.Length; pack++)
        {
            game.Tap($"gemPack{pack}").UntilText($"{packs[pack]} gems");
            pictures.Add(game.Get<DiamondRewardPanel>().gemImage.Sprite);
            game.Tap("collectGems");
            // The label shows the running total: 200 after the first pack, 800 after the second,
            // 2300 after the third.
            Assert.Equal($"{packs[..(pack + 1)].Sum()}", game.TextOf("totalDiamondsText"));
        }

        Assert.Equal(packs.Length, pictures.Count);
    }

    [Fact]
    public void The_shops_videos_and_gem_prices_give_what_their_cards_say()
    {
        using var game = Play.Site(gems: 0).Shop();
        // Without gems the booster must not open its panel.
        Assert.False(game.Tap("booster0").Shows("boosterPanel"));

        game.Watch("freeGemsVideo").Tap("collectGems");
        Assert.Equal(30, game.Gems);
        game.Watch("freeBoosterVideo").Tap("boosterPanelClose");
        Assert.Equal(2, SpeedFactor);

        game.SetGems(110).Step().Tap("booster1").Tap("boosterPanelClose");
        // The booster takes 60 of the 110 gems; the 50 left are just what the time warp costs
        // below.
        Assert.Equal((50, 5), (game.Gems, SpeedFactor));

        // The promise is read before the purchase and compared as formatted text, so the payment
        // has to match what the card said.
        var (before, promised) = (game.Money, game.TextOf("timeWarp60"));
        game.Tap("timeWarp1").Tap("collectTimeWarp");
        Assert.Equal((0, promised), (game.Gems, $"${new Money(game.Money - before)}"));
    }

    [Fact]
    public void The_free_gift_comes_back_after_four_hours_by_the_wall_clock()
    {
        using var game = Play.Site().Shop();
        game.Blur().Tap("ActiveButton").Tap("collectGift");
        Assert.Equal(5, game.Gems);

        game.BackAfter(3 * Hour).Shop();
        // Three of the four hours are gone, and the few seconds played since put the timer just
        // under one hour.
        Assert.StartsWith("00:59:", game.TextOf("GemsTimer"));
        Assert.False(game.Find("ActiveButton").ActiveSelf);

        GameManager.Instance.currentLevel = 4;
        game.Tap("newAppPanelClose").Away(Hour).Wait(0.5).ClosePopUps();
        Assert.True(game.Shows("Shop_Button_Notify"));
        game.Shop().Tap("ActiveButton").Tap("collectGift").Tap("newAppPanelClose");
        // Two gifts of 5 make 10, and collecting the second must also clear the shop's notice.
        Assert.Equal((10, false), (game.Gems, game.Shows("Shop_Button_Notify")));
    }

    [Fact]
    public void Lasting_packs_outlive_a_relaunch_and_the_end_of_the_start_offers_week()
    {
        using var game = Play.Site().Shop();
        game.Tap("doubleEarningDetails").Tap("conformationDoubleEarningPanelTake").Tap("foreverEarningPanelClose").Tap("adsActiveBtn");
        game.Tap("shopStartOffer").Tap("conformationLimitedOfferPanelTake").Tap("newAppPanelClose");
        Assert.Equal((700, 2), (game.Gems, EarningFactor));

        // Eight days is past the offer's week. The relaunch must keep the doubled earnings and the
        // setting without ads, while the buttons for what was bought stay hidden.
        game.BackAfter(8 * 24 * Hour).Shop();
        Assert.Equal((2, 0), (EarningFactor, Preferences.Instance.Interstital_levelup));
        Assert.All(["doubleEarningActiveBtn", "adsActiveBtn", "limitedClaimedPanel"], name => Assert.False(game.Find(name).ActiveSelf));
    }

    [Fact]
    public void The_legendary_pack_brings_one_manager_and_leaves_the_shop()
    {
        using var game = Play.Site(world: 2);
        // Asked for directly here and again after the relaunch, where the pack must stay hidden
        // because it has been bought.
        PurchasingScript.Instance.ShowManagerPackInApps();
        game.Shop().Tap("takeLegendaryManager").Until("legendaryManagerPanel");
        Assert.StartsWith("Power: ", game.TextOf("boostValue"));

        game.Tap("legendaryManagerOk").BackAfter(0);
        PurchasingScript.Instance.ShowManagerPackInApps();
        Assert.False(PurchasingScript.Instance.legendaryManagerPack.ActiveSelf);
    }

    [Theory]
    [InlineData(400, 900)]
    [InlineData(540, 960)]
    public void Every_card_of_the_shop_stands_whole_across_a_narrow_window(int width, int height)
    {
        using var game = Play.Site(new Setup { Options = new() { Size = new Vector2(width, height) } }).Shop();
        var cards = game.Find("shopScroll").InChildren<Picture>().Select(picture => picture.Object.Get<Box>()).ToList();

        Assert.NotEmpty(cards);
        // Both edges are tested: the left may not lie below 0, nor the right beyond the window's
        // width.
        Assert.All(cards, card => Assert.True(
            Canvas.WindowRect(card) is { Min.X: >= 0 } rect && rect.Max.X <= width, $"{card.Object} at {Canvas.WindowRect(card)}"));
    }
}
