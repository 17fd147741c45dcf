namespace Strovane.Content;

/// <summary>
/// What a monument's setting is written in. It is described when it is first wanted, or on another thread as its site is laid out
/// where sites are drawn (`DescribesAhead`), and becomes three meshes: the flat ground, the water, and whatever stands on them. The road, the yard and the canal are added to every setting.
/// </summary>
public sealed partial class Scenery
{
    public const float Reach = 600;

    // Flat things are stacked in the order of their describing, just under the level on which people walk.
    private const float Bedrock = -0.16f;
    private const float Layer = 0.006f;
    private const float TopLayer = -0.05f;

    private readonly MeshBuilder _water = new();
    private readonly List<Func<Vector2, float, bool>> _taken = [];
    private float _level = Bedrock;

    private Scenery(SitePlan plan)
    {
        Site = plan;
        Random = new Random(plan.Monument.Number);
        _taken.Add((point, radius) => plan.Blueprint.Footprint.DistanceTo(point) < 4.5f + radius);
        _taken.Add((point, radius) =>
            point.Y < plan.Bays[0].Origin.Z + radius && MathF.Abs(point.X - plan.MiddleX) < plan.HalfSpan - 6 + radius);
        _taken.Add((point, radius) =>
            point.Y < plan.RoadZ + SitePlan.RoadWidth / 2 + radius && point.Y > plan.Office.Z + SitePlan.OfficeSize.Y / 2 - radius);
        plan.Monument.DescribeSetting(this);
        AddYard();
    }

    public SitePlan Site { get; }

    /// <summary>Seeded by the monument, so that a setting always looks the same.</summary>
    public Random Random { get; }

    /// <summary>What lies flat and casts no shadow. Take its heights from <see cref="NextLevel"/>.</summary>
    public MeshBuilder Flat { get; } = new();

    /// <summary>What stands on the ground.</summary>
    public MeshBuilder Standing { get; } = new();

    /// <summary>The z of the yard's edge toward the monument.</summary>
    public float Front => Site.Bays[0].Origin.Z;

    /// <summary>A height just above everything flat so far.</summary>
    public float NextLevel() => _level = MathF.Min(TopLayer, _level + Layer);

    public float Between(float min, float max) => min + (max - min) * Random.NextSingle();

    public T OneOf<T>(params T[] choices) => choices[Random.Next(choices.Length)];

    /// <summary>The land out to the horizon, with soft patches of a second colour.</summary>
    public void Ground(string colour, string patches, int patchCount = 60)
    {
        Flat.Paint(colour).Disc(new Vector3(0, NextLevel(), 0), Reach);
        Patches(patches, patchCount, new Rect(-90, -50, 180, 160), largest: 8);
    }

    /// <summary>Roundish blots on the ground, with their middles within a rectangle of (x, z).</summary>
    public void Patches(string colour, int count, Rect area, float largest)
    {
        var y = NextLevel();
        for (var i = 0; i < count; i++)
        {
            var (middle, radius) = (PointIn(area), Between(largest / 4, largest));
            Flat.Paint(colour).Patch(
                [.. Enumerable.Range(0, 12).Select(corner => middle + Plan.Bearing(corner * 30) * radius * Between(0.85f, 1.1f))], y);
        }
    }

    /// <summary>A lawn, square or path of one colour, on which nothing is scattered.</summary>
    public void Area(Plan outline, string colour, bool keepsClear = true)
    {
        Flat.Paint(colour).Patch(Corners(outline), NextLevel());
        if (keepsClear)
            KeepClear(outline);
    }

    /// <summary>Flagstones inside an outline, each a little different in tone.</summary>
    public void Paving(Plan outline, string colour, float stoneSize = 1.6f)
    {
        var (stone, corners) = (Color.Hex(colour), Corners(outline));
        Flat.Paint(stone.Shade(0.93f)).Patch(corners, NextLevel());
        KeepClear(outline);
        var (min, max, y) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), NextLevel());
        for (var row = 0; min.Y + (row + 1) * stoneSize <= max.Y + 0.01f; row++)
        {
            for (var x = min.X + (row % 2 + 1) * stoneSize / 2; x < max.X; x += stoneSize)
            {
                var middle = new Vector2(x, min.Y + (row + 0.5f) * stoneSize);
                if (Plan.Square(stoneSize * 0.9f).Sides.All(side => Contains(corners, middle + side.At(0))))
                    Flat.Paint(stone.Shade(Between(0.97f, 1.03f)))
                        .Plane(new Vector3(middle.X, y, middle.Y), new Vector2(stoneSize - 0.08f));
            }
        }
    }

    /// <summary>A sea, river or pool. What is described later lies on top of it, as an island or a quay.</summary>
    public void Water(Plan outline, string colour = "#3FA7D6")
    {
        _water.Paint(colour).Patch(Corners(outline), NextLevel());
        KeepClear(outline);
    }

    /// <summary>A sea out to the horizon, far below the site, in place of the <see cref="Ground"/>.</summary>
    public void SeaBelow(float y, string colour) => _water.Paint(colour).Disc(new Vector3(0, y, 0), Reach);

    /// <summary>A road with pavements and a broken centre line.</summary>
    public void Street(
        Vector2 from, Vector2 to, float width = 3.8f, string colour = "#7C8391", string edge = "#D9D5CB", string? marking = "#F4F1E6")
    {
        Strip(from, to, width + 0.9f, edge, NextLevel());
        Strip(from, to, width, colour, NextLevel());
        if (marking is not null)
            Dashes(from, to, marking, NextLevel());
        var across = PlanSide.Straight(from, to).Outward(0) * (width / 2 + 0.5f);
        KeepClear(Plan.Through(from + across, to + across, to - across, from - across));
    }

    public void KeepClear(Plan outline)
    {
        var corners = Corners(outline);
        _taken.Add((point, radius) => Enumerable.Range(0, 4).Any(side => Contains(corners, point + Plan.Bearing(side * 90) * radius)));
    }

    /// <summary>Stands a model at a place, whatever is there, and keeps scattered things this far away.</summary>
    public void Put(Action<MeshBuilder> model, float x, float z, float yaw = 0, float scale = 1, float radius = 1)
    {
        Standing.At(new Vector3(x, TopLayer, z), new Vector3(0, yaw, 0), new Vector3(scale), model);
        _taken.Add((point, other) => Vector2.Distance(point, new Vector2(x, z)) < radius * scale + other);
    }

    /// <summary>Stands up to this many models of this radius on free ground within a rectangle of (x, z).</summary>
    public void Scatter(int count, Rect area, float radius, Func<Action<MeshBuilder>> model, bool isAligned = false)
    {
        for (var tries = count * 12; tries > 0 && count > 0; tries--)
        {
            var point = PointIn(area);
            var scale = Between(0.85f, 1.2f);
            if (_taken.Exists(isTaken => isTaken(point, radius * scale)))
                continue;
            Put(model(), point.X, point.Y, isAligned ? 90 * Random.Next(4) : Between(0, 360), scale, radius);
            count--;
        }
    }

    /// <summary>A range of soft hills across the distance.</summary>
    public void Hills(float z, float radius, float tallest, params string[] colours)
    {
        for (var x = -90f; x < 135; x += radius * 1.2f)
            Put(Flora.Hill(OneOf(colours), radius, Between(tallest / 2, tallest)), x, z + Between(-0.3f, 0.3f) * radius,
                radius: radius * 0.7f);
    }

    /// <summary>
    /// Set where the sites are drawn: a site's setting is then described on another thread as the site is laid out. With no window
    /// nothing draws it, and it is never described.
    /// </summary>
    public static bool DescribesAhead { get; set; }

    internal static void Add(Site site)
    {
        var scenery = new Lazy<Scenery>(() => new Scenery(site.Plan));
        var screened = new Lazy<ScreenedScenery>(() => Screened(scenery.Value, site.Plan));
        var ground = new Lazy<Mesh>(() => scenery.Value.Flat.Build());

        // Describing the setting takes longer than laying out the rest of the site, and the site's first drawn frame wants it, so it
        // is begun on another thread now. It has a random source of its own; whoever asks for it first waits for it.
        if (DescribesAhead)
            _ = Task.Run(() => (ground.Value, screened.Value));
        var water = new Material(Color.White, Finish.Water);
        var clearSight = new ClearSight(screened, SiteCamera.InSight(site.Plan));
        site.Root.AddChild("setting").With(
            new SceneObject("ground").With(new MeshRenderer(() => ground.Value) { IsStatic = true, CastsShadow = false }),
            new SceneObject("water")
                .With(new MeshRenderer(() => scenery.Value._water.Build()) { IsStatic = true, CastsShadow = false, Material = water }),
            new SceneObject("neighbours").With(new MeshRenderer(() => screened.Value.Rest) { IsStatic = true }, clearSight)
                .With(ClearSight.Places(screened, clearSight)));
    }

    /// <summary>What stands in a monument's setting, described with no window, for measuring.</summary>
    public static ScreenedScenery Screened(SitePlan plan) => Screened(new Scenery(plan), plan);

    private static ScreenedScenery Screened(Scenery scenery, SitePlan plan) =>
        ScreenedScenery.Of(scenery.Standing, SiteCamera.Pivot(plan), SiteCamera.Reach(plan));

    private static Vector2[] Corners(Plan outline) =>
        [.. outline.Sides.SelectMany(side => Enumerable.Range(0, side.IsCurved ? 40 : 1).Select(step => side.At(step / 40f)))];

    private static bool Contains(Vector2[] corners, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            if (a.Y < point.Y != b.Y < point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
        }

        return isInside;
    }

    private Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(Random.NextSingle(), Random.NextSingle());

    private void Strip(Vector2 from, Vector2 to, float width, string colour, float y) =>
        Flat.Paint(colour).Ribbon([new(from.X, y, from.Y), new(to.X, y, to.Y)], width);

    private void Dashes(Vector2 from, Vector2 to, string colour, float y)
    {
        var step = Vector2.Normalize(to - from);
        for (var at = 0f; at < Vector2.Distance(from, to); at += 3)
        {
            var start = from + step * at;
            if (start.Length() < 150)
                Strip(start, start + step * 1.4f, 0.16f, colour, y);
        }
    }
}
