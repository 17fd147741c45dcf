/*
 * Builds a scaffold's meshes from the positions that a ScaffoldPlan gives. Lift draws all the
 * timber for a deck at one height, down to the ground, so Scaffold shows a single lift at a time.
 * Floor is a mesh of its own because Scaffold switches it separately, and Ramp is gear for one
 * landing. Paint colours whatever is added after it, so the order of calls in the helpers matters.
 */
namespace Strovane.Content;

/// <summary>The timber of a scaffold.</summary>
internal static class ScaffoldMeshes
{
    private const float Board = 0.09f;
    private const float Pole = 0.085f;
    private const float Rail = 0.6f;

    // Boards lie just under the course they serve, so that a finished floor shows through them.
    private static readonly Vector3 Sunk = new(0, -Board / 2 - 0.04f, 0);
    private static readonly Color[] Planks = [Color.Hex("#DDAE6A"), Color.Hex("#D2A05C"), Color.Hex("#E3B878")];
    private static readonly Color Poles = Color.Hex("#A9743F");

    /// <summary>The tower up to a lift, its gangway, and the walk round the masonry with the poles under it.</summary>
    public static Mesh Lift(ScaffoldPlan plan, int lift)
    {
        var mesh = new MeshBuilder();
        var y = plan.HeightOf(lift);
        AddTower(mesh, plan, plan.FlightsTo(lift));
        var (from, to, _) = plan.GangwayOf(lift);
        if (lift > 0)
            AddGangway(mesh, from, to);

        var inner = Ring(plan.OutlineOf(lift), 0.06f, y);
        var outer = Ring(plan.OutlineOf(lift), ScaffoldPlan.DeckWidth, y);
        var posts = new List<Vector3>();
        for (int side = 0, plank = 0; side < Footprint.Corners; side++)
        {
            var next = (side + 1) % Footprint.Corners;
            // Planks are at least 0.8 wide at the outer edge, unless the whole side is shorter: a
            // side of 2.9 gives 3 planks of about 0.97. The minimum of 1 keeps a short side from
            // being left open.
            var count = Math.Max(1, (int)(Vector3.Distance(outer[side], outer[next]) / 0.8f));
            for (var i = 0f; i < count; i++)
            {
                var (a, b) = (Vector3.Lerp(outer[side], outer[next], i / count), Vector3.Lerp(outer[side], outer[next], (i + 1) / count));
                var (c, d) = (Vector3.Lerp(inner[side], inner[next], (i + 1) / count), Vector3.Lerp(inner[side], inner[next], i / count));
                // The lowest deck is raised slightly above its height, while the others sink under
                // the course they serve.
                var lower = new Vector3(0, lift == 0 ? 0.02f : -0.04f, 0);
                mesh.Paint(Planks[plank++ % Planks.Length]).Sheet(a + lower, b + lower, c + lower, d + lower);
                // The first plank always sets a post, so AddPosts can rely on the list not being
                // empty.
                if (posts.Count == 0 || Vector3.Distance(posts[^1], a) > 3)
                    posts.Add(a);
            }

            if (lift > 0)
                mesh.Paint(Poles).Beam(outer[side] + Sunk, outer[next] + Sunk, Pole, 0.16f);
        }

        if (lift > 0)
            AddPosts(mesh, posts);
        return mesh.Build();
    }

    /// <summary>
    /// Boards across the whole lift, for stages whose workers walk right up to their piece. The work shows between them, but
    /// only in narrow chinks: wider gaps read as a course of bricks half laid, with the workers walking on air over it.
    /// </summary>
    public static Mesh Floor(ScaffoldPlan plan, int lift)
    {
        const float plankWidth = 0.6f;
        const float spacing = 0.8f;
        var mesh = new MeshBuilder();
        var outline = plan.OutlineOf(lift);
        var ring = outline.Ring(0.08f);
        var y = plan.HeightOf(lift) - 0.05f;
        var plank = 0;
        // Boards 0.6 deep at every 0.8 leave gaps of 0.2. An outline 1.5 deep gets two, from 0.4
        // to 1.0 and from 1.2 to 1.57, where the second is cut short.
        for (var z = outline.Min.Y + spacing / 2; z < outline.Max.Y; z += spacing)
        {
            // The cut at 0.07 stays within the ring's margin of 0.08. Past the ring Across would
            // find no edge and return zeros, and the board would be drawn toward x = 0.
            var far = MathF.Min(z + plankWidth, outline.Max.Y + 0.07f);
            var (near, back) = (Across(ring, z), Across(ring, far));
            mesh.Paint(Planks[plank++ % Planks.Length])
                .Face(Vector3.UnitY, new(near.From, y, z), new(near.To, y, z), new(back.To, y, far), new(back.From, y, far));
        }

        return mesh.Build();
    }

    /// <summary>A stage's own gear on the landing where its work begins: a ladder from the landing below, and a pennant.</summary>
    public static Mesh Ramp(ScaffoldPlan plan, int landing)
    {
        const float outside = ScaffoldPlan.FlightWidth + 0.1f;
        var top = plan.OnLanding(landing, outside) + new Vector3(0, Rail, 0);
        // Flights end at alternate ends of the tower, so the landing straight below is two flights
        // down. Near the ground the foot stops at 0.
        var foot = top with { Y = MathF.Max(0, top.Y - 2 * ScaffoldPlan.FlightRise - Rail) };
        var half = (plan.InTower(1, 0, 0) - plan.InTower(0, 0, 0)) * 0.22f;
        // One side of the ladder runs on 1.1 above the top and serves as the pennant's pole.
        var tip = top + half + new Vector3(0, 1.1f, 0);
        var mesh = new MeshBuilder().Paint(Planks[2]).Beam(foot - half, top - half, 0.07f).Beam(foot + half, tip, 0.07f);
        for (var rung = top; rung.Y > foot.Y + 0.2f; rung.Y -= 0.4f)
            mesh.Beam(rung - half, rung + half, 0.05f);
        return mesh.Paint("#F0483E").Sheet(tip, tip + new Vector3(0.8f, -0.25f, 0), tip - new Vector3(0, 0.5f, 0)).Build();
    }

    private static Vector3[] Ring(Footprint outline, float margin, float y) =>
        [.. outline.Ring(margin).Select(point => new Vector3(point.X, y, point.Y))];

    private static (float From, float To) Across(Vector2[] ring, float z)
    {
        // The first corner is appended to close the ring. An edge counts only if z parts its ends,
        // so a level edge is passed over and the division is never by zero. The edge from (0, 1)
        // to (2, 3) crosses z = 2 at x = 1.
        var crossings = ring.Zip(ring.Skip(1).Append(ring[0]))
            .Where(edge => edge.First.Y < z != edge.Second.Y < z)
            .Select(edge => Maths.Lerp(edge.First.X, edge.Second.X, (z - edge.First.Y) / (edge.Second.Y - edge.First.Y)))
            .DefaultIfEmpty()
            .ToList();
        return (crossings.Min(), crossings.Max());
    }

    private static void AddPosts(MeshBuilder mesh, List<Vector3> posts)
    {
        mesh.Paint(Poles);
        foreach (var (post, next) in posts.Zip(posts.Skip(1).Append(posts[0])))
        {
            mesh.Beam(post with { Y = 0 }, post + new Vector3(0, Rail, 0), Pole);
            // The brace slopes from under the deck to the next post, ending 2.2 below deck height
            // or at the ground. A lone post is its own neighbour and gets none.
            if (post != next && post.Y > 1.5f)
                mesh.Beam(post + Sunk, next with { Y = MathF.Max(0, post.Y - 2.2f) }, Pole * 0.7f);
        }
    }

    private static void AddGangway(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        mesh.Paint(Planks[0]).Beam(from + Sunk / 2, to + Sunk / 2, ScaffoldPlan.LandingDepth + 0.1f, Board).Paint(Poles);
        var length = Vector3.Distance(from, to);
        if (length < 3.5f)
            return;

        // A long one is a truss.
        var bays = 2 * (int)MathF.Ceiling(length / 2);
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * ScaffoldPlan.LandingDepth * 0.55f;
        foreach (var edge in new[] { side, -side })
        {
            // The number of bays is even, so both ends meet the deck while the odd joints stand at
            // rail height. A length of 5 gives 6 bays, and the top beam runs from joint 1 to joint
            // 5.
            Vector3 Joint(int i) => Vector3.Lerp(from, to, (float)i / bays) + edge + new Vector3(0, i % 2 * Rail, 0);
            mesh.Beam(Joint(1), Joint(bays - 1), 0.06f);
            for (var bay = 0; bay < bays; bay++)
                mesh.Beam(Joint(bay), Joint(bay + 1), 0.05f);
        }
    }

    private static void AddTower(MeshBuilder mesh, ScaffoldPlan plan, int flights)
    {
        const float halfLength = ScaffoldPlan.FlightRun / 2 + ScaffoldPlan.LandingDepth;
        const float halfWidth = ScaffoldPlan.FlightWidth;
        for (var flight = 0; flight < flights; flight++)
        {
            mesh.Paint(Planks[flight % 2])
                .Beam(plan.OnFlight(flight, false) + Sunk / 2, plan.OnFlight(flight, true) + Sunk / 2, halfWidth - 0.06f, Board);
            mesh.Paint(Planks[2]).Beam(plan.OnLanding(flight + 1, -halfWidth) + Sunk / 2, plan.OnLanding(flight + 1, halfWidth) + Sunk / 2,
                ScaffoldPlan.LandingDepth, Board);
            // Even flights arrive at the positive end of the tower and odd ones at the negative,
            // so the end rail changes sides with each rise.
            var (y, end) = ((flight + 1) * ScaffoldPlan.FlightRise, flight % 2 == 0 ? halfLength : -halfLength);
            mesh.Paint(Poles).Beam(plan.InTower(end, y + Rail, -halfWidth), plan.InTower(end, y + Rail, halfWidth), 0.06f)
                .Beam(plan.InTower(-halfLength, y - 0.1f, halfWidth), plan.InTower(halfLength, y - 0.1f, halfWidth), 0.06f);
        }

        // Without flights there is no tower and so no corner poles. Corners 0 and 1 stand at the
        // negative end, 2 and 3 at the positive, and odd ones on the positive side.
        for (var corner = 0; corner < 4 && flights > 0; corner++)
        {
            var foot = plan.InTower(corner < 2 ? -halfLength : halfLength, 0, corner % 2 == 0 ? -halfWidth : halfWidth);
            mesh.Paint(Poles).Beam(foot, foot with { Y = flights * ScaffoldPlan.FlightRise + Rail + 0.15f }, Pole * 1.3f);
        }
    }
}
