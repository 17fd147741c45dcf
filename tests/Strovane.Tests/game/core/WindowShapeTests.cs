namespace Strovane.Tests;

public sealed class WindowShapeTests
{
    // The interface moves with the window, and the bot taps by name; the rules must come to the same place either way.
    [Fact]
    public void The_same_play_leaves_the_same_save_in_a_tall_and_in_a_wide_window()
    {
        var tall = SaveAfterPlaying(new Vector2(540, 960));
        var wide = SaveAfterPlaying(new Vector2(1920, 1080));

        Assert.NotEmpty(tall);
        Assert.Equal(tall, wide);
    }

    private static string[] SaveAfterPlaying(Vector2 window)
    {
        using var game = Play.Site(new Setup { Seed = 7, Options = new() { Size = window } });
        Script.Perform(game, "money 50000");
        Script.Perform(game, "bot 90");
        game.Quit();
        var saved = game.Saved;
        return [.. saved.Keys.Order(StringComparer.Ordinal).Select(key => $"{key}={saved.GetString(key)}|{saved.GetFloat(key)}")];
    }
}
