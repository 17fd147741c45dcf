/*
 * Projects points of each monument's site into window pixels and checks where they land: inside
 * the view left free by the HUD, above the open panel's tabs, or above the celebration. These
 * checks need only a plan and a window size, so they run beside an empty scene. The last two tests
 * launch the real site, one to change the window in play and one to compare saves. Two projections
 * are in use: SiteCamera's own in the first test, and Seen, worked out here, in the panel and
 * circling tests.
 */
namespace Strovane.Tests;

public sealed class FramingTests
{
    // Tall portrait to 21:9, and the smallest and largest windows.
    [Theory]
    [InlineData(400, 700)]
    [InlineData(400, 900)]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void Every_monument_fills_two_thirds_of_the_free_view_or_nearly_its_width_with_its_works_in_front(int width, int height)
    {
        using var game = Play.Scene(() => new SceneObject("empty"));
        var window = new Vector2(width, height);
        var works = FreeView.ForWorks(window, FreeView.BelowButton);
        Assert.All(Monuments.All, monument =>
        {
            var plan = new SitePlan(Blueprints.Of(monument));
            var (camera, free) = SiteCamera.FrameWork(plan, window, FreeView.BelowButton);
            // This local function hides the static Seen further down and projects through
            // SiteCamera instead.
            Vector2 Seen(Vector3 point) => SiteCamera.Project(plan, camera, window, point);

            var corners = plan.Blueprint.Pieces.SelectMany(piece => piece.Corners).Select(Seen).ToList();
            var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            // The share of the free view taken by the box round all projected corners. A box 300
            // by 260 pixels in a free view of 400 by 400 gives 0.75 and 0.65, which passes by its
            // height.
            var fill = (high - low) / free.Size;
            Assert.True(fill.Y is > 0.6f and < 0.7f || fill.X is > 0.85f and < 0.95f, $"{monument.Name} fills {fill:0.00} of the free view");
            Assert.All([low, high], point => Assert.True(Inflated(free).Contains(point), $"{monument.Name}: {point:0} is under the HUD"));

            // The pile, the last place in the queue and the first step of the way out stand for
            // the bay's works.
            var yard = plan.Bays.SelectMany(bay => new[] { bay.Pile, bay.Queue[^1], bay.WayOut[0] }).Select(Seen);
            Assert.All(yard, point => Assert.True(Inflated(works).Contains(point), $"{monument.Name}: {point:0} is under the HUD"));
        });
    }

    // The panel fills the lower part of a tall window, its tabs up to its band, and the view is widened as it opens.
    [Theory]
    [InlineData(400, 700)]
    [InlineData(400, 900)]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void With_the_panel_open_in_a_tall_window_the_monument_and_the_piles_stand_above_its_tabs(int width, int height)
    {
        using var game = Play.Scene(() => new SceneObject("empty"));
        var window = new Vector2(width, height);
        var tabs = FreeView.BelowOpenPanel * FreeView.PixelsPerUnit(window);
        Assert.All(Monuments.All, monument =>
        {
            var plan = new SitePlan(Blueprints.Of(monument));
            // The 5 given here has to match the 5 degrees added to the field of view in Height, or
            // the points would be projected through another lens than the camera was placed for.
            var camera = SiteCamera.ForOpenPanel(plan, window, SiteCamera.ForWork(plan, window, FreeView.BelowButton), 5);
            float Height(Vector3 point) => Seen(point, camera, plan.CameraRotation, plan.Monument.Viewpoint.FieldOfView + 5, window).Y;

            var lowest = plan.Blueprint.Pieces.SelectMany(piece => piece.Corners).Concat(plan.Bays.Select(bay => bay.Pile)).Min(Height);
            // Heights count upwards from the window's bottom edge, so the lowest point must be the
            // larger number; two pixels are allowed for rounding.
            Assert.True(lowest > tabs - 2, $"{monument.Name} reaches {lowest:0} px, under the tabs at {tabs:0}");
        });
    }

    // As the camera circles a finished monument, every ten degrees, the stars and ribbon stand along the bottom.
    [Theory]
    [InlineData(400, 700)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_circling_camera_keeps_the_finished_monument_whole_above_the_celebration(int width, int height)
    {
        using var game = Play.Scene(() => new SceneObject("empty"));
        var window = new Vector2(width, height);
        var free = FreeView.ForCompletion(window);
        Assert.All(Monuments.All, monument =>
        {
            var plan = new SitePlan(Blueprints.Of(monument));
            var corners = plan.Blueprint.Pieces.SelectMany(piece => piece.Corners).Where(corner => corner.Y >= 0.5f).ToList();
            foreach (var yaw in Enumerable.Range(0, 36).Select(step => step * 10f))
            {
                // The position and the facing must take the same yaw. In the product the camera's
                // own rotation applies first and the yaw second, which swings the tilted view
                // round as a whole.
                var (camera, facing) = (SiteCamera.ForCompletion(plan, window, yaw), Maths.Yaw(yaw) * plan.CameraRotation);
                var seen = corners.Select(corner => Seen(corner, camera, facing, plan.Monument.Viewpoint.FieldOfView, window)).ToList();
                var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
                Assert.True(Inflated(free).Contains(low) && Inflated(free).Contains(high), $"{monument.Name} at {yaw} degrees: {low:0} to {high:0} beyond {free}");
            }
        });
    }

    [Fact]
    public void A_window_changed_in_play_frames_the_site_as_a_launch_in_it_would_and_keeps_the_turn()
    {
        var wide = new Vector2(2560, 1080);
        Vector3 expected;
        // The offset from the pivot is read while this first game runs, and the block ends that
        // game before the second one starts.
        using (Play.Site(new Setup { Options = new() { Size = wide } }).Wait(2))
            expected = Camera.Main!.Object.Position - BuildingManagerScript.Instance.rotatePoint.Position;

        using var game = Play.Site().Wait(2).Key(Key.Left, seconds: 0.5).Wait(1);
        game.Runtime.ScreenSize = wide;
        var framed = game.Step(2).Get<Camera>().Object.Position - BuildingManagerScript.Instance.rotatePoint.Position;
        // A turn about the upright axis changes neither the height nor the level distance from the
        // pivot, so those two must agree with the launch. Only X may tell that the turn was kept,
        // and it must differ by more than 0.5.
        Assert.Equal(expected.Y, framed.Y, 0.01f);
        Assert.Equal(new Vector2(expected.X, expected.Z).Length(), new Vector2(framed.X, framed.Z).Length(), 0.01f);
        Assert.NotEqual(expected.X, framed.X, 0.5f);
    }

    [Fact]
    public void The_same_play_in_a_tall_and_a_wide_window_leaves_the_same_save()
    {
        string[] Saved(Vector2 window)
        {
            var setup = MonumentSetup.For(Monuments.Numbered(2), built: 0.3, workers: 30);
            using var game = Play.Site(setup with { Options = setup.Options with { Size = window } }).Wait(45).Quit();
            // Sorting makes the order of the keys irrelevant, and reading each key both as text
            // and as a number shows a difference in either.
            return [.. game.Saved.Keys.Order().Select(key => $"{key}={game.Saved.GetString(key)}/{game.Saved.GetFloat(key)}")];
        }

        Assert.Equal(Saved(new(400, 900)), Saved(new(2560, 1080)));
    }

    /// <summary>Where a point of the site falls in the window, from a camera standing there, turned so, with that field of view.</summary>
    private static Vector2 Seen(Vector3 point, Vector3 camera, Quaternion facing, float fieldOfView, Vector2 window)
    {
        // The conjugate undoes the camera's rotation, leaving X to the right, Y up and Z as the
        // depth ahead. The point must lie in front, as the division by Z would mirror one behind.
        // With a field of view of 90 degrees the slope is 1, so in a window 1080 high a point 1 to
        // the right at depth 2 falls 270 pixels right of the centre.
        var seen = Vector3.Transform(point - camera, Quaternion.Conjugate(facing));
        var slope = MathF.Tan(fieldOfView / 2 * Maths.Deg2Rad);
        return new Vector2(seen.X, seen.Y) / seen.Z * window.Y / 2 / slope + window / 2;
    }

    /// <summary>
    /// One pixel of slack on each side: a rectangle at 10, 10 of 100 by 50 becomes one at 9, 9 of
    /// 102 by 52.
    /// </summary>
    private static Rect Inflated(Rect rect) => new(rect.X - 1, rect.Y - 1, rect.Width + 2, rect.Height + 2);
}
