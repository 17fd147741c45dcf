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

    [Fact]
    public void A_large_portrait_let_go_for_later_ones_looks_the_same_when_it_comes_back()
    {
        // The icon is large enough for a texture of its own.
        var sprites = Enumerable.Range(1, 6).Select(height => Sprite.OfModel($"box {height}", () =>
            new SceneObject("box").With(new MeshRenderer(new MeshBuilder().Box(new(1), new Vector3(1, height, 1)).Build())))).ToList();
        using var game = Play.Scene(() => Kit.Canvas("canvas", 0, Kit.Icon(sprites[0], 1000).Named("icon")));
        var spreading = Snapshot.WithContext(() => new FrameRenderer());
        var first = Snapshot.Take(Quality.Medium);

        Assert.Equal(first, ShownInTurnAndAgain(game, sprites, 12, spreading));
    }

    [Fact]
    public void A_monument_as_large_as_on_the_world_map_is_let_go_for_later_ones_as_well()
    {
        // The icon is taken at 362 pixels, small enough to share a page of the atlas, which would keep it.
        var monument = Monuments.Numbered(1);
        _ = Blueprints.Of(monument).Faces;
        var sprites = Enumerable.Range(0, 6)
            .Select(copy => Sprite.OfModel($"monument {copy}", () => MonumentModel.Build(Blueprints.Of(monument)).Root)).ToList();
        using var game = Play.Scene(() => Kit.Canvas("canvas", 0, Kit.Icon(sprites[0], 500).Named("icon")));
        var spreading = Snapshot.WithContext(() => new FrameRenderer());

        ShownInTurnAndAgain(game, sprites, 20, spreading);
    }

    /// <summary>
    /// Shows each sprite in turn on the icon, for that many frames, then the first again: it was let go, so it is taken again, and
    /// shows as it did once that is done. Gives the first's finished picture.
    /// </summary>
    private static byte[] ShownInTurnAndAgain(Driver game, List<Sprite> sprites, int frames, FrameRenderer spreading)
    {
        List<byte[]> Frames(Sprite sprite)
        {
            game.Find("icon").Find<Picture>()!.Sprite = sprite;
            return [.. Enumerable.Range(0, frames).Select(_ => Snapshot.Take(Quality.Medium, spreading))];
        }

        var first = Frames(sprites[0])[^1];
        foreach (var later in sprites.Skip(1))
            Frames(later);
        var back = Frames(sprites[0]);
        Assert.NotEqual(first, back[0]);
        Assert.Equal(first, back[^1]);
        Snapshot.WithContext(() =>
        {
            spreading.Dispose();
            return true;
        });
        return first;
    }

    [Fact]
    public void A_new_scene_takes_the_pictures_afresh_and_they_look_as_they_did()
    {
        // Small enough to share a page of the atlas, which is let go with the scene.
        var monument = Monuments.Numbered(1);
        _ = Blueprints.Of(monument).Faces;
        using var game = Play.Scene(() => Kit.Canvas("canvas", 0, Kit.Icon(monument.Picture, 180)));
        var spreading = Snapshot.WithContext(() => new FrameRenderer());
        List<byte[]> Frames() => [.. Enumerable.Range(0, 20).Select(_ => Snapshot.Take(Quality.Medium, spreading))];
        var before = Frames()[^1];

        var opened = Runtime.Current.ScenesOpened;
        Scenes.Load("sandbox");
        game.Until(() => Runtime.Current.ScenesOpened > opened);
        var after = Frames();
        Assert.NotEqual(before, after[0]);
        Assert.Equal(before, after[^1]);
        Snapshot.WithContext(() =>
        {
            spreading.Dispose();
            return true;
        });
    }

    [Fact]
    public void A_portrait_drawn_in_bands_of_rows_shows_no_seam_between_them()
    {
        // 300 rows are two whole bands and a short one; the rows come top first, the bands from the bottom.
        const int Side = 300;
        var tower = new SceneObject("tower").With(new MeshRenderer(new MeshBuilder().Box(new(1), new Vector3(1, 3, 1)).Build()));
        var pixels = Snapshot.WithContext(() =>
        {
            using var portraits = new ModelPortraits();
            return portraits.Draw(tower, Side);
        });

        int Covered(int row) => Enumerable.Range(0, Side).Count(x => pixels[((row * Side) + x) * 4 + 3] > 128);
        foreach (var seam in (int[])[Side - 128, Side - 256])
        {
            Assert.InRange(Covered(seam), 20, Side - 20);
            Assert.InRange(Covered(seam) - Covered(seam - 1), -3, 3);
        }
    }
}
