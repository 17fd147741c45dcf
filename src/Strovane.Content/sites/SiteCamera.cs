namespace Strovane.Content;

/// <summary>Finds the nearest camera that shows a whole site between the bars of the HUD, in a 9:16 picture.</summary>
internal static class SiteCamera
{
    private const float Aspect = 9f / 16;

    // The free part of the picture, in halves of its width and height from the middle.
    private const float Sides = 0.97f;
    private const float Top = 0.76f;
    private const float Bottom = 0.64f;

    public static (Vector3 Position, Quaternion Rotation) Frame(SitePlan plan)
    {
        var view = plan.Monument.Viewpoint;
        var rotation = Maths.Euler(view.Pitch, view.Yaw, 0);
        var points = MustShow(plan).Select(point => Vector3.Transform(point, Quaternion.Conjugate(rotation))).ToList();
        var slope = Slope(view);
        var (side, top, bottom) = (slope * Aspect * Sides, slope * Top, slope * Bottom);

        // Each edge of the picture is a plane that just touches the outermost point; the camera is where opposite ones meet.
        var (right, left) = (points.Max(p => p.X - side * p.Z), points.Min(p => p.X + side * p.Z));
        var (upper, lower) = (points.Max(p => p.Y - top * p.Z), points.Min(p => p.Y + bottom * p.Z));
        var z = MathF.Min((left - right) / (2 * side), (lower - upper) / (top + bottom));
        var y = Maths.Lerp(lower - bottom * z, upper + top * z, 0.3f);
        return (Vector3.Transform(new Vector3((left + right) / 2, y, z), rotation), rotation);
    }

    public static float HalfWidthAt(SitePlan plan, Vector3 point) =>
        Vector3.Distance(plan.CameraPosition, point) * Slope(plan.Monument.Viewpoint) * Aspect;

    private static float Slope(Viewpoint view) => MathF.Tan(view.FieldOfView / 2 * Maths.Deg2Rad);

    private static IEnumerable<Vector3> MustShow(SitePlan plan) =>
    [
        .. plan.Blueprint.Pieces.Select(piece => piece.Centre with { Y = piece.Top + 0.3f }),
        .. plan.Blueprint.Footprint.Ring(0.4f).Select(corner => new Vector3(corner.X, 0, corner.Y)),
        .. plan.Blueprint.Scaffolds.Select(scaffold => scaffold.InTower(0, 0, 0)),
        .. plan.Bays.SelectMany(bay => new[] { bay.Pile - Vector3.UnitX, bay.WayOut[0] }),
        plan.Office + new Vector3(-SitePlan.OfficeSize.X * 0.36f, 0, 0),
        plan.Office + new Vector3(SitePlan.OfficeSize.X * 0.36f, 0, 0),
    ];
}
