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
    public static Vector3 ForRules(SitePlan plan)
    {
        var all = Constraint(plan, Slope(plan), Reference, RulesView(), [.. Masonry(plan), .. Works(plan)]);
        var depth = Depth([all]);

        // In this order, to the last bit, as the rules have always had it.
        var x = (all.Most.X + all.High.X * depth + all.Least.X + all.Low.X * depth) / 2;
        return Vector3.Transform(new Vector3(x, all.Least.Y + all.Low.Y * depth, depth), plan.CameraRotation);
    }

    /// <summary>The monument with its stair towers, the bays and the office, in a window of this size.</summary>
    public static Vector3 ForWork(SitePlan plan, Vector2 window, float below) => FrameWork(plan, window, below).Camera;

    /// <summary>
    /// The nearest of the cameras that show the monument in one of the places that the HUD leaves it, with the works in front
    /// in view as well, and the place that it chose.
    /// </summary>
    public static (Vector3 Camera, Rect Free) FrameWork(SitePlan plan, Vector2 window, float below)
    {
        // Above a panel that is always open the yard is short, and drawing a tall monument back to its share would let the
        // buttons over the office, which keep their size, cover the bell by the piles; there the works are framed as near as they fit.
        var (slope, monument) = (Slope(plan), Masonry(plan));
        var works = Constraint(plan, slope, window, FreeView.ForWorks(window, below), [.. Works(plan), .. Visitor(plan)]);
        return Nearest(plan, slope, window, FreeView.ForMonument(window, below), monument, below > FreeView.BelowButton ? null : MonumentShare, works);
    }

    /// <summary>The monument alone, with room at the sides to be turned.</summary>
    public static Vector3 ForViewer(SitePlan plan, Vector2 window) =>
        Nearest(plan, Slope(plan), window, [FreeView.ForViewer(window)], Masonry(plan), MonumentShare, null).Camera;

    /// <summary>
    /// The finished monument alone, as its completion is celebrated and the camera circles it, turned by <paramref name="yaw"/>
    /// degrees about the pivot from where the site's camera faces it.
    /// </summary>
    public static Vector3 ForCompletion(SitePlan plan, Vector2 window, float yaw = 0)
    {
        var (pivot, turn) = (Pivot(plan), Maths.Yaw(yaw));
        var back = Quaternion.Conjugate(turn);
        var seen = Masonry(plan).Select(point => pivot + Vector3.Transform(point - pivot, back));
        var camera = Nearest(plan, Slope(plan), window, [FreeView.ForCompletion(window)], seen, MonumentShare, null).Camera;
        return pivot + Vector3.Transform(camera - pivot, turn);
    }

    /// <summary>
    /// Where the camera goes while the smart panel is open, its view widened by <paramref name="widening"/> degrees: the monument
    /// clear of the panel, which covers the lower part of a tall window and the right-hand side of a wide one, and of the rails,
    /// never nearer than it stands at <paramref name="rest"/>.
    /// </summary>
    public static Vector3 ForOpenPanel(SitePlan plan, Vector2 window, Vector3 rest, float widening)
    {
        var slope = MathF.Tan((plan.Monument.Viewpoint.FieldOfView + widening) / 2 * Maths.Deg2Rad);
        var restDepth = Vector3.Transform(rest, Quaternion.Conjugate(plan.CameraRotation)).Z;
        if (window.X > window.Y)
        {
            var beside = FreeView.ForMonument(window, FreeView.BelowButton, HudScreen.Margin + SmartPanelScreen.Width + HudScreen.Margin);
            return Nearest(plan, slope, window, beside, Masonry(plan), MonumentShare, null, restDepth).Camera;
        }

        // Under the monument the panel's tabs would hide the piles, whose countdowns the delivery page speeds up.
        var piles = Constraint(plan, slope, window, FreeView.ForWorks(window, FreeView.BelowOpenPanel), Piles(plan));
        var places = FreeView.ForMonument(window, FreeView.BelowOpenPanel);
        return Nearest(plan, slope, window, places, Masonry(plan), MonumentShare, piles, restDepth).Camera;
    }

    /// <summary>The bounds of the finished monument: what the camera keeps in sight.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(SitePlan plan)
    {
        var points = Masonry(plan);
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

    /// <summary>How far across the ground from the pivot the camera may stand, in the tallest window, for the open panel too.</summary>
    public static float Reach(SitePlan plan)
    {
        var rest = ForWork(plan, TallestWindow, FreeView.BelowButton);
        var farthest = new[] { rest, ForOpenPanel(plan, TallestWindow, rest, 5), ForCompletion(plan, TallestWindow) }
            .Select(camera => camera - Pivot(plan)).Max(away => new Vector2(away.X, away.Z).Length());
        return farthest * 1.1f + 6;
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

    // The rules' own window: the HUD of a 540x960 window as it was first laid out, its bands shares of the height. It must not
    // change with the HUD, or the game would.
    private static Rect RulesView()
    {
        var (window, column) = (Reference, MathF.Min(Reference.Y, Reference.X * 16 / 9));
        var (margin, side) = ((window.Y - column) / 2, window.X * 0.005f);
        var (bottom, top) = (margin + 0.135f * column, window.Y - margin - 0.115f * column);
        return new Rect(side, bottom, window.X - 2 * side, top - bottom);
    }

    /// <summary>
    /// Of the places where the monument may stand, the one where it is seen nearest, at its share of that place at most if a
    /// share is given, with the works seen where they must be.
    /// </summary>
    private static (Vector3 Camera, Rect Free) Nearest(
        SitePlan plan, float slope, Vector2 window, IReadOnlyList<Rect> places, IEnumerable<Vector3> monument, Vector2? share,
        Seen? works, float nearest = float.MaxValue)
    {
        var best = (Depth: float.MinValue, Camera: Vector3.Zero, Free: default(Rect));
        foreach (var place in places)
        {
            var seen = Constraint(plan, slope, window, place, monument);
            List<Seen> parts = works is { } also ? [seen, also] : [seen];
            var depth = MathF.Min(Depth(parts), nearest);
            if (share is { } fill)
            {
                var (middle, band) = ((seen.High + seen.Low) / 2, (seen.High - seen.Low) * fill / 2);
                depth = MathF.Min(depth, Depth([Constraint(plan, monument, middle - band, middle + band)]));
            }

            if (depth > best.Depth)
                best = (depth, Place(plan, parts, depth), place);
        }

        return (best.Camera, best.Free);
    }

    /// <summary>
    /// Each edge of a part of the view is a plane through the camera. For points seen from depth z, the camera's x (and y) must
    /// lie between <c>Most + High z</c> and <c>Least + Low z</c>, where High and Low are the edges' slopes.
    /// </summary>
    private readonly record struct Seen(Vector2 Most, Vector2 Least, Vector2 Low, Vector2 High);

    private static Seen Constraint(SitePlan plan, float slope, Vector2 window, Rect free, IEnumerable<Vector3> points)
    {
        var slopes = new Vector2(slope * window.X / window.Y, slope);
        return Constraint(plan, points, (free.Min * 2 / window - Vector2.One) * slopes, (free.Max * 2 / window - Vector2.One) * slopes);
    }

    private static Seen Constraint(SitePlan plan, IEnumerable<Vector3> points, Vector2 low, Vector2 high)
    {
        // The finished monument is framed anew every few degrees as the camera circles it, so its points are seen in one pass, unlisted.
        var (toView, most, least, isFirst) = (Quaternion.Conjugate(plan.CameraRotation), Vector2.Zero, Vector2.Zero, true);
        foreach (var point in points)
        {
            var p = Vector3.Transform(point, toView);
            var (edgeHigh, edgeLow) = (new Vector2(p.X, p.Y) - high * p.Z, new Vector2(p.X, p.Y) - low * p.Z);
            (most, least) = isFirst ? (edgeHigh, edgeLow) : (Vector2.Max(most, edgeHigh), Vector2.Min(least, edgeLow));
            isFirst = false;
        }

        if (isFirst)
            throw new InvalidOperationException("There are no points to frame.");
        return new Seen(most, least, low, high);
    }

    /// <summary>The farthest depth at which every part's bounds still leave the camera room, on both axes.</summary>
    private static float Depth(IReadOnlyList<Seen> parts)
    {
        var depth = float.MaxValue;
        foreach (var lower in parts)
        {
            foreach (var upper in parts)
            {
                var meet = (upper.Least - lower.Most) / (lower.High - upper.Low);
                depth = MathF.Min(depth, MathF.Min(meet.X, meet.Y));
            }
        }

        return depth;
    }

    // The sides have room to spare in a wide window, so the view stays centred; height to spare goes above the monument.
    private static Vector3 Place(SitePlan plan, IReadOnlyList<Seen> parts, float depth)
    {
        var left = parts.Max(part => part.Most.X + part.High.X * depth);
        var right = parts.Min(part => part.Least.X + part.Low.X * depth);
        var y = parts.Min(part => part.Least.Y + part.Low.Y * depth);
        return Vector3.Transform(new Vector3((left + right) / 2, y, depth), plan.CameraRotation);
    }

    private static float Slope(SitePlan plan) => MathF.Tan(plan.Monument.Viewpoint.FieldOfView / 2 * Maths.Deg2Rad);

    // Read a piece at a time, never listed: there is a point for every piece, and a monument has thousands.
    private static IEnumerable<Vector3> Masonry(SitePlan plan) =>
        plan.Blueprint.Pieces.Select(piece => piece.Centre with { Y = piece.Top + 0.3f })
            .Concat(plan.Blueprint.Footprint.Ring(0.2f).Select(corner => new Vector3(corner.X, 0, corner.Y)));

    /// <summary>The piles with the countdowns over them.</summary>
    private static IEnumerable<Vector3> Piles(SitePlan plan) =>
        plan.Bays.SelectMany(bay => new[] { bay.Pile - Vector3.UnitX, bay.Pile + new Vector3(1, 2.5f, 0) });

    /// <summary>The VIP's car at his stop, to be tapped, with the gold arrow over it. The rules' camera does without him.</summary>
    private static IEnumerable<Vector3> Visitor(SitePlan plan) =>
        [plan.VipStop + new Vector3(-2.5f, 0, 0), plan.VipStop + new Vector3(2.5f, 3, 0)];

    private static IEnumerable<Vector3> Works(SitePlan plan) =>
    [
        .. plan.Blueprint.Scaffolds.SelectMany(scaffold => Enumerable.Range(0, scaffold.Flights / 2 + 2)
            .Select(landing => scaffold.OnLanding(landing, across: ScaffoldPlan.FlightWidth / 2))),
        .. plan.Bays.SelectMany(bay => new[] { bay.Pile - Vector3.UnitX, bay.WayOut[0] }),
        plan.Office + new Vector3(-SitePlan.OfficeSize.X * 0.36f, 0, 0),
        plan.Office + new Vector3(SitePlan.OfficeSize.X * 0.36f, 0, 0),
    ];
}
