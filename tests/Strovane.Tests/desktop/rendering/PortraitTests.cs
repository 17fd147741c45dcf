namespace Strovane.Tests;

public sealed class PortraitTests
{
    [Fact]
    public void A_portrait_spread_over_frames_comes_out_as_one_taken_at_once_and_the_next_one_is_ready_when_it_comes_into_view()
    {
        // The second lies just out of view, as the next page of the world map does.
        var (first, second) = (Monuments.Numbered(1).Picture, Monuments.Numbered(2).Picture);

        // Drawn up here, their blueprints make no frame wait for another thread.
        _ = (Blueprints.Of(Monuments.Numbered(1)).Faces, Blueprints.Of(Monuments.Numbered(2)).Faces);
        using var game = Play.Scene(() => Kit.Canvas("canvas", 0,
            Kit.Icon(first, 500).Named("first"), Kit.Icon(second, 500).Named("second").Placed(Anchor.Right, 400, 0)));
        var whole = Snapshot.Take(Quality.Medium);
        var spreading = Snapshot.WithContext(() => new FrameRenderer());

        var frames = Enumerable.Range(0, 20).Select(_ => Snapshot.Take(Quality.Medium, spreading)).ToList();
        Assert.NotEqual(whole, frames[0]);
        Assert.Equal(whole, frames[^1]);

        game.Find("first").Placed(Anchor.Left, -400, 0);
        game.Find("second").Placed(0, 0);
        Assert.Equal(Snapshot.Take(Quality.Medium), Snapshot.Take(Quality.Medium, spreading));
        Snapshot.WithContext(() =>
        {
            spreading.Dispose();
            return true;
        });
    }
}
