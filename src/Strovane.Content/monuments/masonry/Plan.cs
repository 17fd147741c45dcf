namespace Strovane.Content;

/// <summary>
/// An outline on the ground in (x, z), running anticlockwise as seen from above. Side 0 faces the camera, then come right, back and
/// left.
/// </summary>
public sealed class Plan(IReadOnlyList<PlanSide> sides, bool isClosed = true)
{
    public IReadOnlyList<PlanSide> Sides { get; } = sides;

    public bool IsClosed { get; } = isClosed;

    public float Perimeter => Sides.Sum(side => side.Length);

    public Vector2 Centre => Sides.Aggregate(Vector2.Zero, (sum, side) => sum + side.At(0.25f) + side.At(0.75f)) / (2 * Sides.Count);

    public static Plan Rect(float width, float depth) =>
        Through(new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2));

    public static Plan Square(float width) => Rect(width, width);

    /// <summary>A rectangle with its corners cut off: the even sides are the long ones.</summary>
    public static Plan Chamfered(float width, float depth, float cut)
    {
        var (x, z) = (width / 2, depth / 2);
        return Through(
            new(cut - x, -z), new(x - cut, -z), new(x, cut - z), new(x, z - cut), new(x - cut, z), new(cut - x, z), new(-x, z - cut),
            new(-x, cut - z));
    }

    /// <summary>A regular polygon whose corners lie at this radius.</summary>
    public static Plan Polygon(int sides, float radius) =>
        Through([.. Enumerable.Range(0, sides).Select(corner => Bearing((corner - 0.5f) * 360 / sides) * radius)]);

    /// <summary>One side that begins at the back, so that its middle is the front.</summary>
    public static Plan Circle(float radius) => Ellipse(radius, radius);

    public static Plan Ellipse(float radiusX, float radiusZ) => new(Arc(radiusX, radiusZ, -180, 180).Sides);

    /// <summary>Part of an ellipse between two bearings; see <see cref="Bearing"/>.</summary>
    public static Plan Arc(float radiusX, float radiusZ, float from, float to) =>
        new([new PlanSide(u => Bearing(from + (to - from) * u) * new Vector2(radiusX, radiusZ), isCurved: true)], isClosed: false);

    public static Plan Through(params Vector2[] corners) =>
        new([.. corners.Select((corner, i) => PlanSide.Straight(corner, corners[(i + 1) % corners.Length]))]);

    /// <summary>An open run of straight walls. From left to right, its face looks at the camera.</summary>
    public static Plan Line(params Vector2[] points) => new([.. points.Zip(points.Skip(1), PlanSide.Straight)], isClosed: false);

    /// <summary>The direction of a bearing in degrees: 0 is toward the camera, 90 right, 180 back, -90 left.</summary>
    public static Vector2 Bearing(float degrees) => new(MathF.Sin(degrees * Maths.Deg2Rad), -MathF.Cos(degrees * Maths.Deg2Rad));

    /// <summary>A plan part of the way between two that have the same sides.</summary>
    public static Plan Between(Plan from, Plan to, float t) =>
        new([.. from.Sides.Zip(to.Sides, (a, b) => new PlanSide(u => Vector2.Lerp(a.At(u), b.At(u), t), a.IsCurved || b.IsCurved))],
            from.IsClosed);

    public Plan At(float x, float z) => Mapped(point => point + new Vector2(x, z));

    /// <summary>Larger or smaller about its own centre.</summary>
    public Plan Scaled(float factor)
    {
        var centre = Centre;
        return Mapped(point => centre + (point - centre) * factor);
    }

    /// <summary>Turned about the origin, from the front toward the right.</summary>
    public Plan Turned(float degrees) => Mapped(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Maths.Deg2Rad)));

    /// <summary>The step of unit depth into the wall at a point of a side. Corners are mitred, so no two bricks overlap there.</summary>
    internal Vector2 Inward(int side, float u) =>
        -(Sides[side].IsCurved ? Sides[side].Outward(u) : Vector2.Lerp(Mitre(side, side - 1), Mitre(side, side + 1), u));

    private Vector2 Mitre(int side, int neighbour)
    {
        var own = Sides[side].Outward(0.5f);
        if (!IsClosed && (neighbour < 0 || neighbour == Sides.Count))
            return own;
        var other = Sides[(neighbour + Sides.Count) % Sides.Count].Outward(neighbour < side ? 1 : 0);
        return (own + other) / MathF.Max(0.3f, 1 + Vector2.Dot(own, other));
    }

    private Plan Mapped(Func<Vector2, Vector2> map) =>
        new([.. Sides.Select(side => new PlanSide(u => map(side.At(u)), side.IsCurved))], IsClosed);
}
