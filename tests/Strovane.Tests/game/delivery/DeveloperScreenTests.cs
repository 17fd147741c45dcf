/*
 * Exercises the developer's cheat panel and the seasonal event, and checks that an ordinary player
 * sees neither. The tests open the panel with cheatButton in a game made by Developer, press its
 * buttons and read the effect from the game, the store or the scene. The day counter is tested
 * alone, on a bare canvas with a chosen clock.
 */
using Strovane.Game.Other;
using Strovane.Game.UiScripts;
using static Strovane.Tests.OfferPlay;

namespace Strovane.Tests;

public class DeveloperScreenTests
{
    [Fact]
    public void A_player_sees_neither_the_cheats_nor_the_event()
    {
        using var game = Play.Site();
        Assert.Null(Scenes.Find<InfiniteEarning>(includeInactive: true));
        Assert.False(game.Shows("christmasButton"));
    }

    [Fact]
    public void The_wipe_leaves_nothing_in_the_store()
    {
        using var game = Developer().Tap("cheatButton").Tap("btnInfiniteDiamonds").Blur().Tap("btnResetData");
        // The wipe also ends the run. The store is read after that, so anything written back on
        // the way out would show.
        Assert.False(game.IsRunning);
        Assert.Empty(game.Saved.Keys);
    }

    [Fact]
    public void A_jump_starts_its_building_from_the_first_brick_and_bad_input_gets_the_notice()
    {
        using var game = Developer();
        // Some pieces must already stand, or the later count of 0 would not prove a fresh start.
        game.Until(() => game.PiecesShown >= 2).Tap("cheatButton");
        var input = game.Get<InfiniteEarning>().inputField;
        // A target is typed as a negative number, so "5" is refused. The last two do not fit an
        // int: one only after its sign is turned, the other from the start.
        foreach (var typed in new[] { "", "two", "5", "-2147483648", "99999999999" })
        {
            input.Text = typed;
            // Hidden again in each round, so that a notice left from the previous input cannot
            // pass for a new one.
            game.Find("notifyText").SetActive(false);
            Assert.True(game.Tap("GotoSelectedWorld").Shows("notifyText"), typed);
        }

        input.Text = "";
        game.Tap(input).Type("-3").Tap("GotoSelectedWorld").Step(3).UntilSite();
        Assert.Equal((3, 0), (GameManager.Instance.CurrentWorkingIndex, game.PiecesShown));

        game.Until(() => game.PiecesShown >= 1).Tap("cheatButton").Tap("UnlockNextBuilding").Step(3).UntilSite();
        Assert.Equal((4, 0), (GameManager.Instance.CurrentWorkingIndex, game.PiecesShown));
    }

    [Fact]
    public void The_chest_lands_shows_an_amount_and_pays_nothing()
    {
        using var game = Developer().Tap("cheatButton").Tap("dropChest").UntilText("$", 4).Wait(0.5);
        var money = game.Money;
        game.Tap("bonusChest");
        Assert.Equal((false, money), (game.Shows("bonusChest"), game.Money));
    }

    [Theory]
    [InlineData("2025-12-30", "1 day")]
    [InlineData("2025-12-31", "0 days")]
    [InlineData("2028-12-31", "0 days")]
    public void The_events_days_stop_at_zero(string date, string text)
    {
        // Noon keeps the calendar day clear of midnight.
        var now = new DateTimeOffset(DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture).AddHours(12));
        using var game = Play.Scene(() => Kit.Canvas("canvas", 0, ChristmasScreens.Button(new ChristmasModeUi())), new Setup { Now = now });
        Assert.Equal(text, game.TextOf("eventText"));
    }

    [Fact]
    public void The_events_video_pays_fifty_gems_for_a_finished_building_and_leads_back_to_the_site()
    {
        using var game = Developer().Tap("christmasButton").TapWhenReady("welcomeButton");
        Assert.False(game.CanTap("doubledEventReward"));

        game.Tap("christmasPanelClose");
        // The reward is locked until the building counts as finished, so the flag is set while the
        // event panel is closed and the panel is then opened anew.
        GameManager.Instance.IsBuildingCompleted = true;
        game.Tap("christmasButton").Watch("doubledEventReward");
        Assert.Equal(50, game.Gems);
        game.TapWhenReady("nextChallengeButton").Step(3).UntilSite().AssertUsable();
    }
}
