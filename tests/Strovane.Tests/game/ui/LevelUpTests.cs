/*
 * Checks what a level-up pays and that it pays just once. WithLevelDue starts a classic game
 * without money whose level-up button is ready, and the tests then claim in different ways: at
 * once, with too few gems, by way of the shop, after another pop-up, or while the building is
 * being finished. Starting from zero lets most of them read the payment straight from the money.
 */
using Strovane.Game.Managers;

namespace Strovane.Tests;

public sealed class LevelUpTests
{
    /// <summary>
    /// The plain claim pays 250, half of a mean price of 500. Gems pay three times that, 750, and
    /// cost 5, while the video pays five times, 1250. A prestige bonus of 10 percent turns 250 into
    /// 275.
    /// </summary>
    [Theory]
    [InlineData("levelUpCloseButton", 0, 250, 5)]
    [InlineData("levelUpCloseButton", 10, 275, 5)]
    [InlineData("levelUpGemsButton", 0, 750, 0)]
    [InlineData("disableLevelBtnWithAds", 0, 1250, 5)]
    public void Each_claim_pays_its_multiple_of_half_the_mean_price(string claim, int prestige, double paid, int gemsLeft)
    {
        using var game = WithLevelDue(gems: 5, prestige).Tap("levelUpButton");
        game.TapWhenReady(claim).Until(() => !game.Shows("levelUpPanel"));
        Assert.Equal(paid, game.Money, 3);
        Assert.Equal(gemsLeft, game.Gems);
        // The claim also uses up the due level, so its button must be gone.
        Assert.False(game.Shows("levelUpButton"));
    }

    [Theory]
    [InlineData(4, true, "pnNoGems")]
    [InlineData(5, false, "levelUpButton")]
    public void Gem_claim_looks_unpayable_without_the_gems_and_still_answers_a_tap(int gems, bool looksUnusable, string next)
    {
        using var game = WithLevelDue(gems).Tap("levelUpButton").Wait(1);
        Assert.Equal(looksUnusable, game.Find("levelUpGemsButton").Get<Button>().LooksUnusable);
        // Waits for either outcome: the panel closing after payment, or the notice that gems are
        // missing.
        game.Tap("levelUpGemsButton").Until(() => !game.Shows("levelUpPanel") || game.Shows(next));
        // Five gems are spent down to 0, while four stay as they are.
        Assert.Equal(!looksUnusable, game.Gems == 0);
    }

    [Fact]
    public void Going_to_the_shop_for_gems_raises_the_level_only_once()
    {
        using var game = WithLevelDue(gems: 4).Tap("levelUpButton").Tap("levelUpGemsButton").Tap("noGemsShopButton");
        // The panel gives way to the shop but the claim is still open, so closing the pop-ups
        // brings it back.
        Assert.False(game.Wait(1).Shows("levelUpPanel"));
        game.ClosePopUps().Tap("levelUpCloseButton");
        Assert.Equal("lvl 1", game.TextOf("levelUpText"));
        Assert.Equal(4, game.Gems);
    }

    [Fact]
    public void Level_up_closed_by_another_pop_up_comes_back_and_pays_once()
    {
        using var game = WithLevelDue(gems: 0).Tap("levelUpButton");
        // Opens the offline panel over the level-up, which must return after the collect button
        // and pay a single 250.
        game.Get<OfflineBonusManager>().ShowOfflinePanel();
        game.Tap("offlineCollectButton").Tap("levelUpCloseButton").Wait(1);
        Assert.Equal(250, game.Money, 3);
        Assert.Equal("lvl 1", game.TextOf("levelUpText"));
        Assert.False(game.Shows("levelUpPanel"));
    }

    [Theory]
    [InlineData("classic")]
    [InlineData("smart")]
    public void Level_up_left_open_while_the_workers_finish_still_pays_once(string settings)
    {
        // Three pieces short of complete, so the workers finish while the panel is open.
        var almostAll = new Blueprint(new SantoriniChapel()).Pieces.Count - 3;
        using var game = Play.Site(money: 0, settings: settings, returning: true,
            stored: [("CurrentLevelFillBarValue", 0.95f), ("CurrentBrickIndex0", almostAll)]).Tap("levelUpButton");
        game.Until(() => GameManager.Instance.IsBuildingCompleted, 300).Step();
        // Taken once the building is complete, so earlier earnings stay out of the difference.
        var before = game.Money;
        game.Until(() => EmployeeSpawner.Instance.AllWorkersHide, 300).Wait(2);
        // The panel may have closed by itself by now, and either way the sum must have been paid
        // once.
        if (game.Shows("levelUpPanel"))
            game.Tap("levelUpCloseButton");
        // Whole multiples of 500 drop out of the remainder. One payment leaves 250, while none or
        // two would leave 0.
        Assert.Equal(250, (game.Wait(6).Money - before) % 500, 3);
    }

    private static Driver WithLevelDue(int gems, int prestige = 0) => Play.Site(
        money: 0, gems, settings: "classic", returning: true,
        stored: [("CurrentLevelFillBarValue", 0.95f), ("CurrentPrestigeBonusPercent", prestige)]);
}
