/*
 * Follows the rating prompt through one game, moving the level and the clock by hand. The steps
 * build on each other, because each answer and hour changes what the next question may be.
 */
using Strovane.Game.UiScripts;

namespace Strovane.Tests;

public class RatingTests
{
    [Fact]
    public void The_rating_is_asked_at_its_levels_at_most_every_eight_hours_and_never_after_a_yes()
    {
        using var game = Play.Site();
        string? AskAt(int level)
        {
            GameManager.Instance.currentLevel = level;
            GamePlayGui.Instance.RateUsLevelConditions();
            game.Wait(10.1);
            // SingleOrDefault gives null when neither window shows and throws if both do.
            return new[] { "likeGame", "rateUsFiveStar" }.SingleOrDefault(game.Shows);
        }

        Assert.Null(AskAt(4));
        Assert.Equal("likeGame", AskAt(3));
        game.Tap("yesLikeButton").TapWhenReady("noRateButton").ShiftClock(7 * OfferPlay.Hour);
        Assert.Null(AskAt(10));

        // The eighth hour is now full. The game was already liked, so the stars are asked for
        // directly.
        game.ShiftClock(OfferPlay.Hour);
        Assert.Equal("rateUsFiveStar", AskAt(10));
        game.Tap("yesRateButton").ShiftClock(9 * OfferPlay.Hour);
        Assert.Null(AskAt(15));
    }
}
