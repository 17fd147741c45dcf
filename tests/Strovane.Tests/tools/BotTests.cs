/*
 * Tests the Bot that other tests rely on to finish a building: that it keeps a new player's pace,
 * copes with open panels, and fails loudly instead of passing a site where building has stopped or
 * a piece is missing.
 */
namespace Strovane.Tests;

public sealed class BotTests
{
    [Theory]
    [InlineData("smart")]
    [InlineData("classic")]
    public void New_player_sees_a_brick_soon_after_the_bus_and_the_first_two_monuments_keep_their_pace(string settings)
    {
        using var game = Play.Launch(new Setup { Settings = settings }).UntilSite();
        game.Until(() => game.WorkersOnSite > 0).Until(() => game.PiecesShown > 0, seconds: 5);

        var bot = new Bot(game);
        Assert.InRange(bot.FinishBuilding().Minutes, 3, 5);
        Assert.InRange(bot.FinishBuilding().Minutes, 3, 10);
    }

    [Theory]
    [InlineData("settingsButton")]
    [InlineData("ShopBtn")]
    [InlineData("openSmartPanel")]
    public void Bot_takes_over_behind_whatever_was_left_open(string button)
    {
        // Leaves the game in the state after a button and Escape, without checking what is open,
        // since the bot has to manage either way.
        using var game = Play.Site().Wait(2).Tap(button).Wait(1).Key(Key.Escape);
        Assert.Equal(1, new Bot(game).FinishBuilding().Place);
    }

    [Fact]
    public void Bot_fails_on_a_site_where_nothing_is_built()
    {
        using var game = Play.Site();
        // With the building script off no brick is ever laid, so the bot must give up with an
        // error.
        game.Get<BuildingUnitScript>().Enabled = false;
        Assert.Contains("Nothing was built", Assert.Throws<DriverException>(new Bot(game).FinishBuilding).Message);
    }

    [Fact]
    public void Bot_fails_on_a_hole_in_the_finished_building()
    {
        // The brick has to be shown first; hidden any earlier, it could still be laid and leave no
        // hole.
        using var game = Play.Site().Until(() => GameManager.Instance.bricks[0].listOfBricks[0].ActiveSelf);
        GameManager.Instance.bricks[0].listOfBricks[0].SetActive(false);
        Assert.Contains("1 of its", Assert.Throws<DriverException>(new Bot(game).FinishBuilding).Message);
    }
}
