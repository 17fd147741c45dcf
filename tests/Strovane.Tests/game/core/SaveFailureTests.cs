/*
 * Makes saving fail by deleting the data folder, and checks that the banner names that folder,
 * lets taps through and goes after the next successful save.
 */
namespace Strovane.Tests;

public sealed class SaveFailureTests
{
    [Fact]
    public void Failed_save_shows_a_notice_that_passes_taps_through_says_where_and_goes_once_a_save_succeeds()
    {
        using var game = Play.Site(gems: 25).ExpectCrash("could not be saved");
        Assert.False(game.Shows("banner"));

        Directory.Delete(game.DataFolder, recursive: true);
        game.SetGems(30).Blur().Wait(0.2);
        Assert.True(game.Shows("banner"));
        Assert.Equal(game.DataFolder, game.TextOf("folderText"));
        var banner = game.Find("banner");
        var middle = Canvas.WindowRect(banner.Get<Box>()).At(Anchor.Centre);
        // The hit test may find nothing, which gives null, so the assertion rules out only a hit
        // inside the banner.
        Assert.NotEqual(true, HitTest.At(middle)?.IsWithin(banner));

        Directory.CreateDirectory(game.DataFolder);
        game.Blur().Wait(0.2);
        Assert.False(game.Shows("banner"));
        Assert.Equal(30, game.Kill().Saved.GetInt("TotalDiamonds_"));
    }
}
