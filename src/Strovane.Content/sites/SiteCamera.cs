namespace Strovane.Content;

/// <summary>
/// Finds the nearest camera that shows a site in the part of the window that the HUD leaves free: the whole finished
/// monument at about two thirds of that height, or nearly its width, with the works in front of it in view as well.
/// </summary>
public static class SiteCamera
{
    /// <summary>
    /// The window that the rules measure in, such as how far a vehicle goes to leave the picture. It stays the same whatever the
    /// real window, so that the game does not change with it.
    /// </summary>
    public static readonly Vector2 Reference = new(540, 960);

    private static readonly Vector2 TallestWindow = new(900, 2100);

    private static readonly Vector2 MonumentShare = new(0.92f, 2f / 3);

    /// <summary>The camera of the rules: the works in a <see cref="Reference"/> window above a lone upgrade button.</summary>
    public static Vector3 ForRules(SitePlan plan) =>
        Fit(plan, Reference, FreeView.Of(Reference, FreeView.BelowButton), null, [.. Masonry(plan), .. Works(plan)]);

    /// <summary>The monument with its stair towers, the bays and the office, in a window of this size.</summary>
    public static Vector3 ForWork(SitePlan plan, Vector2 window, float below)
    {
        // Above a panel that is always open the yard is short, and drawing a tall monument back to its share would let the
        // buttons over the office, which keep their size, cover the bell by the piles; there the works are framed as near as they fit.
        var monument = Masonry(plan).ToList();
        return Fit(plan, window, FreeView.Of(window, below), below > FreeView.BelowButton ? null : monument, [.. monument, .. Works(plan)]);
    }

    /// <summary>The monument alone, with room at the sides to be turned.</summary>
    public static Vector3 ForViewer(SitePlan plan, Vector2 window)
    {
        var monument = Masonry(plan).ToList();
        var free = FreeView.Of(window, FreeView.BelowCaption);
        var narrower = free with { X = free.X + free.Width * 0.06f, Width = free.Width * 0.88f };
        return Fit(plan, window, narrower, monument, monument);
    }

    /// <summary>The bounds of the finished monument: what the camera keeps in sight.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(SitePlan plan)
    {
        var points = Masonry(plan).ToList();
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    /// <summary>What the camera turns about: the middle of the monument's footprint, on the ground.</summary>
    public static Vector3 Pivot(SitePlan plan) => new(plan.Blueprint.Footprint.Middle.X, 0, plan.Blueprint.Footprint.Middle.Y);

    /// <summary>
    /// What must stay in sight: the finished monument above its lowest course, so that a low kerb or flower box in front does
    /// not count as standing in the way.
    /// </summary>
    public static (Vector3 Min, Vector3 Max) InSight(SitePlan plan)
    {
        var (min, max) = Bounds(plan);
        return (min with { Y = MathF.Max(min.Y, 0.5f) }, max);
    }

    /// <summary>How far across the ground from the pivot the camera may stand, in the tallest window and lowered for the panel.</summary>
    public static float Reach(SitePlan plan)
    {
        var farthest = ForWork(plan, TallestWindow, FreeView.BelowButton) - Pivot(plan);
        return new Vector2(farthest.X, farthest.Z).Length() * 1.1f + 6;
    }

    public static float HalfWidthAt(SitePlan plan, Vector3 point) =>
        Vector3.Distance(plan.CameraPosition, point) * Slope(plan) * Reference.X / Reference.Y;

    /// <summary>Where a camera at this place shows a point in a window of this size, in pixels from its lower left corner.</summary>
    public static Vector2 Project(SitePlan plan, Vector3 camera, Vector2 window, Vector3 point)
    {
        var seen = Vector3.Transform(point - camera, Quaternion.Conjugate(plan.CameraRotation));
        var pixelsPerSlope = window.Y / 2 / Slope(plan);
        return new Vector2(seen.X, seen.Y) / seen.Z * pixelsPerSlope + window / 2;
    }

    /// <summary>
    /// Each edge of the free view is a plane through the camera. For points seen from depth z, the camera's x (and y) must
    /// lie between <c>most + high z</c> and <c>least + low z</c>, where high and low are the edges' slopes; the two bounds
    /// meet at the farthest depth that is needed.
    /// </summary>
    private static Vector3 Fit(SitePlan plan, Vector2 window, Rect free, List<Vector3>? monument, List<Vector3> shown)
    {
        var (low, high) = Slopes(plan, window, free);
        var all = Reach(plan, shown, low, high);
        if (monument is null)
            return Place(plan, all, low, high, all.Depth);

        var band = (high - low) * MonumentShare / 2;
        var depth = MathF.Min(all.Depth, Reach(plan, monument, -band, band).Depth);
        return Place(plan, all, low, high, depth);
    }

    // The sides have room to spare in a wide window, so the view stays centred; height to spare goes above the monument.
    private static Vector3 Place(SitePlan plan, (Vector2 Most, Vector2 Least, float Depth) all, Vector2 low, Vector2 high, float depth)
    {
        var x = (all.Most.X + high.X * depth + all.Least.X + low.X * depth) / 2;
        return Vector3.Transform(new Vector3(x, all.Least.Y + low.Y * depth, depth), plan.CameraRotation);
    }

    private static (Vector2 Most, Vector2 Least, float Depth) Reach(SitePlan plan, List<Vector3> points, Vector2 low, Vector2 high)
    {
        var seen = points.Select(point => Vector3.Transform(point, Quaternion.Conjugate(plan.CameraRotation))).ToList();
        var most = seen.Select(p => new Vector2(p.X, p.Y) - high * p.Z).Aggregate(Vector2.Max);
        var least = seen.Select(p => new Vector2(p.X, p.Y) - low * p.Z).Aggregate(Vector2.Min);
        var depths = (least - most) / (high - low);
        return (most, least, MathF.Min(depths.X, depths.Y));
    }

    private static (Vector2 Low, Vector2 High) Slopes(SitePlan plan, Vector2 window, Rect free)
    {
        var slope = new Vector2(Slope(plan) * window.X / window.Y, Slope(plan));
        return ((free.Min * 2 / window - Vector2.One) * slope, (free.Max * 2 / window - Vector2.One) * slope);
    }

    private static float Slope(SitePlan plan) => MathF.Tan(plan.Monument.Viewpoint.FieldOfView / 2 * Maths.Deg2Rad);

    private static IEnumerable<Vector3> Masonry(SitePlan plan) =>
    [
        .. plan.Blueprint.Pieces.Select(piece => piece.Centre with { Y = piece.Top + 0.3f }),
        .. plan.Blueprint.Footprint.Ring(0.2f).Select(corner => new Vector3(corner.X, 0, corner.Y)),
    ];

    private static IEnumerable<Vector3> Works(SitePlan plan) =>
    [
        .. plan.Blueprint.Scaffolds.SelectMany(scaffold => Enumerable.Range(0, scaffold.Flights / 2 + 2)
            .Select(landing => scaffold.OnLanding(landing, across: ScaffoldPlan.FlightWidth / 2))),
        .. plan.Bays.SelectMany(bay => new[] { bay.Pile - Vector3.UnitX, bay.WayOut[0] }),
        plan.Office + new Vector3(-SitePlan.OfficeSize.X * 0.36f, 0, 0),
        plan.Office + new Vector3(SitePlan.OfficeSize.X * 0.36f, 0, 0),
    ];
}
