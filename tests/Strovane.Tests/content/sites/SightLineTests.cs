/*
 * Casts straight lines from camera positions round a monument to corners of its pieces, and fails
 * if scenery that is still shown crosses one. Eyes gives the positions, Aims the corners, and the
 * two Crosses methods test a line against a box or a triangle. Clumps of scenery count only where
 * ClearSight would show them, while the rest of the mesh counts from everywhere. Two further tests
 * watch the fading in a running site and try SightLine.Blocks on boxes placed by hand.
 */
namespace Strovane.Tests;

public sealed class SightLineTests
{
    private static readonly Vector2[] Windows = [new(1920, 1080), new(540, 960)];

    public static TheoryData<int> Numbers => [.. Monuments.All.Select(monument => monument.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void No_scenery_stands_between_the_camera_and_the_monument_anywhere_round_it(int number)
    {
        using var game = Play.Scene(() => new SceneObject("empty"));
        var plan = new SitePlan(Blueprints.Of(Monuments.Numbered(number)));
        var scenery = Scenery.Screened(plan);
        var (inSight, pivot) = (SiteCamera.InSight(plan), SiteCamera.Pivot(plan));
        var aims = Aims(plan, inSight.Min.Y);

        // What joins the monument, such as a bridge's approach, belongs to its picture.
        var joined = (Min: inSight.Min - new Vector3(0.5f), Max: inSight.Max + new Vector3(0.5f));
        // Triangles whose box touches the monument's box, widened by half a unit each way, are
        // left out for good, whichever eye looks.
        var rest = Triangles(scenery.Rest).Where(triangle => !Overlap(Box(triangle), joined)).ToList();

        var blocked = Eyes(plan).SelectMany(eye =>
        {
            // A clump that ClearSight hides from this eye cannot block it, so only those still
            // shown go on to the line test.
            var clumps = scenery.Clumps.Where(clump => ClearSight.Shows(eye, inSight, clump.Bounds)).Select(clump => clump.Bounds);
            // The box test is a coarse sieve that spares most lines the exact triangle test. The
            // list is built once per eye because it is gone through again for each aim.
            var near = rest.Where(triangle => SightLine.Blocks(eye, inSight, Box(triangle))).ToList();
            return aims.Where(aim => clumps.Any(box => Crosses(eye, aim, box)) || near.Any(triangle => Crosses(eye, aim, triangle)))
                .Select(aim => $"{eye - pivot:0.0} to {aim:0.0}");
        }).ToList();
        Assert.True(blocked.Count == 0, $"{blocked.Count} lines of sight blocked, such as {string.Join("; ", blocked.Take(5))}");
    }

    [Fact]
    public void Houses_between_the_camera_and_the_chapel_fade_out_and_come_back_when_it_moves_on()
    {
        using var game = Play.Site(MonumentSetup.For(new SantoriniChapel(), workers: 1)).Wait(2);
        var plan = new SitePlan(Blueprints.Of(new SantoriniChapel()));
        var (described, inSight, pivot) = (Scenery.Screened(plan).Clumps, SiteCamera.InSight(plan), SiteCamera.Pivot(plan));
        var places = game.Get<ClearSight>().clumps;
        var camera = game.Get<Camera>().Object;
        var front = camera.Position;

        // As the first picture of the setting would.
        _ = Scenes.FindNamed("neighbours")!.Get<MeshRenderer>().Mesh;
        List<bool> Hidden(Vector3 eye) => [.. described.Select(clump => !ClearSight.Shows(eye, inSight, clump.Bounds))];

        // Somewhere round the back, from the town.
        var behind = Enumerable.Range(3, 7).Select(step => pivot + Vector3.Transform(front - pivot, Maths.Yaw(step * 30)))
            .MaxBy(eye => Hidden(eye).Zip(Hidden(front)).Count(pair => pair.First != pair.Second));
        // The first places are matched to the described clumps by index, so both lists must keep
        // the same order. An alpha of exactly 0 counts as faded.
        List<bool> Faded() => [.. places.Take(described.Count).Select(place => place.Material.Color.A == 0)];

        camera.Position = behind;
        // The fade needs this time to run out, as the alpha is compared with its end values and
        // not with something between.
        game.Wait(1);
        Assert.Equal(Hidden(behind), Faded());
        // Without a difference between the two views the test would pass even if nothing ever
        // faded.
        Assert.NotEqual(Hidden(front), Hidden(behind));
        Assert.All(places.Skip(described.Count), place => Assert.False(place.Object.ActiveSelf));

        camera.Position = front;
        game.Wait(1);
        Assert.Equal(Hidden(front), Faded());
        Assert.All(places.Take(described.Count).Where((_, i) => !Hidden(front)[i]), place => Assert.Equal(1, place.Material.Color.A));
    }

    [Fact]
    public void A_box_is_in_the_way_only_where_it_hides_part_of_the_target()
    {
        // The line from the eye to the target's near foot, at height 0 and depth -2, is still
        // about 3.9 high at depth -9. A box there that reaches only to 2 therefore hides nothing,
        // while one from 4 to 5 does.
        var (eye, target) = (new Vector3(0, 10, -20), (Min: new Vector3(-2, 0, -2), Max: new Vector3(2, 6, 2)));
        Assert.Multiple(
            () => Assert.True(SightLine.Blocks(eye, target, (new(-0.5f, 4, -10), new(0.5f, 5, -9))), "halfway along the middle"),
            () => Assert.True(SightLine.Blocks(eye, target, (new(-1, 9, -21), new(1, 11, -19))), "round the eye"),
            () => Assert.False(SightLine.Blocks(eye, target, (new(-1, 0, 4), new(1, 20, 6))), "behind the target"),
            () => Assert.False(SightLine.Blocks(eye, target, (new(4, 0, -10), new(6, 20, -9))), "off to the side"),
            () => Assert.False(SightLine.Blocks(eye, target, (new(-1, 0, -10), new(1, 2, -9))), "low in front, under the line to the foot"),
            () => Assert.False(SightLine.Blocks(eye, target, (new(-1, 0, -30), new(1, 30, -25))), "behind the eye"));
    }

    /// <summary>
    /// Where the camera stands round the finished monument, in the work's windows, with the panel open, in the viewer, and as it
    /// circles the monument once it is finished.
    /// </summary>
    private static IEnumerable<Vector3> Eyes(SitePlan plan)
    {
        var pivot = SiteCamera.Pivot(plan);
        return Windows.SelectMany(window =>
        {
            var work = SiteCamera.ForWork(plan, window, FreeView.BelowButton);
            Vector3[] rests = [work, SiteCamera.ForOpenPanel(plan, window, work, 5), SiteCamera.ForViewer(plan, window)];
            // The three resting places are turned round the pivot in steps of ten degrees, while
            // ForCompletion takes the yaw itself. That makes 36 times 4, or 144 eyes a window.
            return Enumerable.Range(0, 36).SelectMany(step => rests
                .Select(rest => pivot + Vector3.Transform(rest - pivot, Maths.Yaw(step * 10)))
                .Append(SiteCamera.ForCompletion(plan, window, step * 10)));
        });
    }

    /// <summary>Some corners of the monument's pieces above its foot, enough to show any part of it hidden.</summary>
    private static List<Vector3> Aims(SitePlan plan, float lowest)
    {
        var corners = plan.Blueprint.Pieces.SelectMany(piece => piece.Corners).Where(corner => corner.Y >= lowest).Distinct().ToList();
        // Keeps evenly spaced corners: 1000 of them give a step of 3 and so 334 aims. Below 300
        // the division gives 0, which Max lifts to 1 so that all are kept and the remainder is
        // defined.
        return [.. corners.Where((_, index) => index % Math.Max(1, corners.Count / 300) == 0)];
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(corners => corners.Select(index => mesh.Vertices[index].Position).ToArray());

    private static (Vector3 Min, Vector3 Max) Box(Vector3[] triangle) => (triangle.Aggregate(Vector3.Min), triangle.Aggregate(Vector3.Max));

    /// <summary>
    /// The boxes share a region if the larger of their lows is nowhere above the smaller of their
    /// highs. Boxes that only touch count as overlapping.
    /// </summary>
    private static bool Overlap((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        Vector3.Max(a.Min, b.Min) is var low && Vector3.Min(a.Max, b.Max) is var high && low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;

    /// <summary>Whether the line from the eye meets the box before it reaches the aim.</summary>
    private static bool Crosses(Vector3 eye, Vector3 aim, (Vector3 Min, Vector3 Max) box)
    {
        // Both limits are fractions of the way, 0 at the eye and 1 at the aim. Stopping at 0.999
        // keeps a surface that the aim itself lies on from counting as in the way.
        var (enter, leave, way) = (0f, 0.999f, aim - eye);
        for (var axis = 0; axis < 3; axis++)
        {
            // Along this axis the line hardly moves and the division below would be useless.
            // Either the eye is outside the box's range and the line misses, or the axis sets no
            // limit.
            if (MathF.Abs(way[axis]) < 1e-6f)
            {
                if (eye[axis] < box.Min[axis] || eye[axis] > box.Max[axis])
                    return false;
                continue;
            }

            // The fractions at which the line passes the box's two faces on this axis. From 0 with
            // a way of 10, a box from 4 to 6 gives 0.4 and 0.6; a negative way swaps them, hence
            // Min and Max. The stretch inside the box is what all three axes have in common.
            var (a, b) = ((box.Min[axis] - eye[axis]) / way[axis], (box.Max[axis] - eye[axis]) / way[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave;
    }

    /// <summary>
    /// Solves for the point where the line meets the triangle's plane: u and v are its shares along
    /// the two edges, and t is the fraction of the way from eye to aim. Either winding counts, as
    /// the determinant's sign cancels in the divisions.
    /// </summary>
    private static bool Crosses(Vector3 eye, Vector3 aim, Vector3[] triangle)
    {
        var (way, edge1, edge2) = (aim - eye, triangle[1] - triangle[0], triangle[2] - triangle[0]);
        var across = Vector3.Cross(way, edge2);
        var determinant = Vector3.Dot(edge1, across);
        // The line runs along the triangle's plane, or the triangle has no area, so there is no
        // single meeting point and it counts as no obstacle.
        if (MathF.Abs(determinant) < 1e-9f)
            return false;
        var offset = eye - triangle[0];
        var u = Vector3.Dot(offset, across) / determinant;
        var up = Vector3.Cross(offset, edge1);
        var v = Vector3.Dot(way, up) / determinant;
        var t = Vector3.Dot(edge2, up) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < 0.999f;
    }
}
