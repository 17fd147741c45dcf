namespace Strovane.Content;

/// <summary>
/// Finds the nearest camera that shows a site in the part of a 9:16 picture that the interface leaves free. The picture is measured
/// in halves of its width and height from the middle.
/// </summary>
internal static class SiteCamera
{
    /// <summary>How low the office may stand above a lone upgrade button.</summary>
    public const float AboveButton = 0.73f;

    /// <summary>How low it may stand above a panel that is always open.</summary>
    public const float AbovePanel = 0.64f;

    /// <summary>How low it may stand above the tabs on top of such a panel, which takes a quarter of a tall window.</summary>
    public const float AboveTabs = 0.5f;

    private const float AboveCaption = 0.4f;
    private const float Aspect = 9f / 16;
    private const float Top = 0.77f;

    /// <summary>The monument with its stair towers, the bays and the office.</summary>
    public static Vector3 ForWork(SitePlan plan, float bottom) => Fit(plan, [.. Masonry(plan), .. Works(plan)], sides: 0.99f, bottom);

    /// <summary>The monument alone, with room at the sides to be turned.</summary>
    public static Vector3 ForViewer(SitePlan plan) => Fit(plan, Masonry(plan), sides: 0.88f, AboveCaption);

    public static float HalfWidthAt(SitePlan plan, Vector3 point) => Vector3.Distance(plan.CameraPosition, point) * Slope(plan) * Aspect;

    public static Vector2 Project(SitePlan plan, Vector3 point)
    {
        var seen = Vector3.Transform(point - plan.CameraPosition, Quaternion.Conjugate(plan.CameraRotation));
        return new Vector2(seen.X / Aspect, seen.Y) / (seen.Z * Slope(plan));
    }

    private static Vector3 Fit(SitePlan plan, IEnumerable<Vector3> shown, float sides, float bottom)
    {
        var points = shown.Select(point => Vector3.Transform(point, Quaternion.Conjugate(plan.CameraRotation))).ToList();
        var (across, up, down) = (Slope(plan) * Aspect * sides, Slope(plan) * Top, Slope(plan) * bottom);

        // Each edge of the picture is a plane that just touches the outermost point; the camera is where opposite ones meet.
        var (right, left) = (points.Max(p => p.X - across * p.Z), points.Min(p => p.X + across * p.Z));
        var (upper, lower) = (points.Max(p => p.Y - up * p.Z), points.Min(p => p.Y + down * p.Z));
        var z = MathF.Min((left - right) / (2 * across), (lower - upper) / (up + down));

        // Height to spare goes above the monument, which keeps a wide one below the HUD's side buttons.
        return Vector3.Transform(new Vector3((left + right) / 2, lower - down * z, z), plan.CameraRotation);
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
