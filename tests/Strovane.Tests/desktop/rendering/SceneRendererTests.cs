namespace Strovane.Tests;

public sealed class SceneRendererTests : IDisposable
{
    private static readonly Vector3 InTheShadow = new(-3.5f, 0, 0);

    private readonly BareScene _scene = new();
    private readonly Camera _camera = new();

    public SceneRendererTests()
    {
        _scene.Runtime.ScreenSize = new(200, 200);
        _scene.Add(_camera).At(new(0, 20, -25)).LookAt(Vector3.Zero);
        _scene.Add(new DirectionalLight { ShadowRadius = 12 }).EulerAngles = new(40, -90, 0);
        _scene.Add(new MeshRenderer(new MeshBuilder().Disc(default, 600).Build()) { IsStatic = true, CastsShadow = false });
    }

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData("settled", Quality.High)]
    [InlineData("moving", Quality.Medium)]
    [InlineData("mirrored", Quality.Medium)]
    [InlineData("brick", Quality.Low)]
    public void Thing_and_its_shadow_come_and_go_together(string kind, Quality quality)
    {
        var block = new MeshBuilder().Paint("#FF0000").Block(default, new(4)).Build();
        var thing = kind == "brick" ? Bricks(1)[0] : _scene.Add(new MeshRenderer(block) { IsStatic = kind == "settled" }).Hidden();
        thing.LocalScale = new(kind == "mirrored" ? -1 : 1, 1, 1);
        var bare = Snapshot.Take(quality);

        thing.SetActive(true);
        var shown = Snapshot.Take(quality);
        Assert.True(Green(shown, new(0, 4, 0)) < 40, "The red top is not drawn.");
        Assert.InRange(Green(bare, InTheShadow) - Green(shown, InTheShadow), 30, 140);

        thing.SetActive(false);
        Assert.Equal(bare, Snapshot.Take(quality));
    }

    [Fact]
    public void Face_shows_again_when_the_brick_of_a_later_chunk_that_covered_it_goes()
    {
        var bricks = Bricks(3 * PieceBatch.ChunkSize);
        bricks[0].SetActive(true);
        var alone = Snapshot.Take();
        bricks[^1].SetActive(true);
        Assert.True(Green(Snapshot.Take(), new(0, 4, 0)) > 100, "A covered face is still drawn.");
        bricks[^1].SetActive(false);
        Assert.Equal(alone, Snapshot.Take());
    }

    [Theory]
    [InlineData("brick laid")]
    [InlineData("brick taken")]
    [InlineData("shadow passing")]
    [InlineData("scenery painted")]
    [InlineData("scenery struck")]
    [InlineData("light dimmed")]
    [InlineData("camera moved")]
    public void Picture_that_is_kept_for_a_resting_camera_shows_every_change(string change)
    {
        var block = new MeshBuilder().Block(default, new(3)).Build();
        var brick = Bricks(1)[0];
        var house = _scene.Add(new MeshRenderer(block) { IsStatic = true }).At(new(6, 0, 6)).Get<MeshRenderer>();
        var bird = _scene.Add(new MeshRenderer(block)).At(new(6, 6, -6));
        brick.SetActive(change != "brick laid");
        var before = Enumerable.Range(0, 3).Select(_ => Snapshot.Take(Quality.Low)).ToList()[^1];

        brick.SetActive(change != "brick taken");
        bird.Position += change == "shadow passing" ? new(0, 0, 6) : Vector3.Zero;
        house.Material = change == "scenery painted" ? new(new Color(0, 0, 1)) : house.Material;
        house.Object.SetActive(change != "scenery struck");
        DirectionalLight.Main!.Intensity = change == "light dimmed" ? 0.3f : 1;
        _camera.Object.Position += change == "camera moved" ? Vector3.UnitX : Vector3.Zero;
        _scene.Wait(1);
        var after = Enumerable.Range(0, 3).Select(_ => Snapshot.Take(Quality.Low)).ToList();

        // Another quality between two frames leaves nothing kept.
        Snapshot.Take(Quality.Bare);
        var afresh = Snapshot.Take(Quality.Low);
        int Differences(byte[] picture) => picture.Zip(afresh).Count(pair => Math.Abs(pair.First - pair.Second) > 12);
        Assert.True(Differences(before) > 200, "Nothing has changed.");
        Assert.All(after, picture => Assert.InRange(Differences(picture), 0, 20));
    }

    // Scenery that changes in every frame, as a scaffold's deck might, must not keep the waiting bricks out for good.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void Bricks_shown_in_great_numbers_on_a_drawn_site_come_in_over_a_few_frames_and_then_look_as_if_drawn_at_once(
        bool sceneryChangesEveryFrame, int wholeBy)
    {
        var tiles = Tiles(20 * PieceBatch.ChunkSize);
        var shed = _scene.Add(new MeshRenderer(new MeshBuilder().Block(default, new(2)).Build()) { IsStatic = true }).At(new(8, 0, 8));
        var (spreading, fresh) = Snapshot.WithContext(() => (new FrameRenderer(), new FrameRenderer()));
        Snapshot.Take(Quality.Low, spreading);

        // A second past the change, the darkening near the ground has been worked out again too.
        tiles.ForEach(tile => tile.SetActive(true));
        var frames = Enumerable.Range(0, 40).Select(frame =>
        {
            shed.SetActive(!sceneryChangesEveryFrame || frame % 2 == 0 || frame >= wholeBy);
            _scene.Runtime.Step(1 / 30f);
            return Snapshot.Take(Quality.Low, spreading);
        }).ToList();

        // The fresh one draws the batch first with every tile in it, which it must show whole.
        var whole = Snapshot.Take(Quality.Low, fresh);
        static int Red(byte[] picture) => Enumerable.Range(0, picture.Length / 4).Count(at => picture[at * 4] > 2 * picture[at * 4 + 1] + 40);
        int Differences(byte[] picture) => picture.Zip(whole).Count(pair => Math.Abs(pair.First - pair.Second) > 12);
        Assert.True(Red(frames[0]) < Red(whole) * 0.9f, "Every chunk came in the first frame.");
        Assert.Equal(Red(whole), Red(frames[wholeBy]));
        Assert.InRange(Differences(frames[^1]), 0, 20);
        Snapshot.WithContext(() =>
        {
            spreading.Dispose();
            fresh.Dispose();
            return true;
        });
    }

    [Fact]
    public void Sky_laid_under_the_samples_at_high_is_the_sky_of_the_other_qualities()
    {
        _camera.Object.At(new(0, 3, -25)).LookAt(new(0, 3, 0));
        _scene.Add(new MeshRenderer(new MeshBuilder().Paint("#FF0000").Block(default, new(2, 30, 2)).Build()));
        var (high, low) = (Snapshot.Take(Quality.High), Snapshot.Take(Quality.Low));

        // The upper half is sky but for a red post, whose edges the four samples blend with the sky, never with black.
        var (width, rows) = (Screen.Width, Screen.Height / 2);
        var unlike = 0;
        for (var row = 1; row < rows; row++)
        {
            for (var at = (row * width + 1) * 4; at < (row * width + width - 1) * 4; at++)
            {
                if (at % 4 == 3)
                    continue;
                unlike += Math.Abs(high[at] - low[at]) > 3 ? 1 : 0;
                var around = Enumerable.Range(0, 9).Select(near => low[at + ((near / 3 - 1) * width + near % 3 - 1) * 4]);
                Assert.True(high[at] >= around.Min() - 3, $"The pixel at {at / 4 % width}, {row} is darker than all around it.");
            }
        }

        Assert.InRange(unlike, 0, width * rows * 3 / 20);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(90)]
    public void Portrait_fills_its_frame_without_touching_the_border(float size)
    {
        const int pixels = 96;
        var model = new SceneObject("model").With(new MeshRenderer(new MeshBuilder().Box(new(size), new Vector3(1, 2, 1) * size).Build()));
        var picture = Snapshot.WithContext(() =>
        {
            using var portraits = new ModelPortraits();
            return portraits.Draw(model, pixels);
        });

        var rows = Enumerable.Range(0, pixels * pixels).Where(pixel => picture[pixel * 4 + 3] > 0).Select(pixel => pixel / pixels).ToList();
        Assert.InRange(rows.Min(), 1, 5);
        Assert.InRange(rows.Max(), pixels - 6, pixels - 2);
    }

    /// <summary>Hidden pieces, of which only the first has faces: a top, which the last one covers.</summary>
    private List<SceneObject> Bricks(int count)
    {
        var faces = Enumerable.Repeat<PieceFace[]>([], count).ToArray();
        faces[0] = [new(new(-2, 4, -2), new(-2, 4, 2), new(2, 4, 2), new(2, 4, -2), CoveredBy: count > 1 ? count - 1 : -1)];
        var batch = new PieceBatch(() => faces);
        var monument = _scene.Add(batch);
        var red = new Material(new Color(1, 0, 0));
        return [.. faces.Select(_ => monument.AddChild(new SceneObject("brick").Hidden().With(batch.NewPiece(red, tone: 1))))];
    }

    /// <summary>Hidden pieces, each a red tile of its own, laid side by side in rows over the ground.</summary>
    private List<SceneObject> Tiles(int count)
    {
        const int across = 64;
        const float size = 0.15f;
        var faces = Enumerable.Range(0, count).Select(i =>
        {
            var corner = new Vector3((i % across - across / 2) * size, 0.5f, (i / across - count / across / 2) * size);
            return (PieceFace[])[new(corner, corner + new Vector3(0, 0, size), corner + new Vector3(size, 0, size), corner + new Vector3(size, 0, 0), CoveredBy: -1)];
        }).ToArray();
        var batch = new PieceBatch(() => faces);
        var floor = _scene.Add(batch);
        var red = new Material(new Color(1, 0, 0));
        return [.. faces.Select(_ => floor.AddChild(new SceneObject("tile").Hidden().With(batch.NewPiece(red, tone: 1))))];
    }

    private int Green(byte[] picture, Vector3 point)
    {
        var at = _camera.WorldToScreenPoint(point);
        return picture[((Screen.Height - 1 - (int)at.Y) * Screen.Width + (int)at.X) * 4 + 1];
    }
}
