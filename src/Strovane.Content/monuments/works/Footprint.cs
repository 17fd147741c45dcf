namespace Strovane.Content;

/// <summary>
/// A convex outline on the ground, held as how far it reaches in sixteen fixed directions. It always has sixteen corners.
/// </summary>
public sealed class Footprint
{
    public const int Corners = 16;

    private static readonly Vector2[] Directions = [.. Enumerable.Range(0, Corners).Select(side => Plan.Bearing(side * 360f / Corners))];

    private readonly float[] _reach = new float[Corners];

    // Each piece has one while its blueprint is drawn up.
    public Footprint() => Array.Fill(_reach, float.NegativeInfinity);

    public bool IsEmpty => float.IsInfinity(_reach[0]);

    public Vector2 Min => new(-_reach[12], -_reach[0]);

    public Vector2 Max => new(_reach[4], _reach[8]);

    public Vector2 Middle => (Min + Max) / 2;

    public static Footprint Of(Piece piece)
    {
        var footprint = new Footprint();
        piece.AddTo(footprint);
        return footprint;
    }

    public void Include(Vector2 point)
    {
        // Every corner of every piece comes through here.
        for (var side = 0; side < Corners; side++)
        {
            var reach = point.X * Directions[side].X + point.Y * Directions[side].Y;
            if (reach > _reach[side])
                _reach[side] = reach;
        }
    }

    public void Include(Footprint other)
    {
        for (var side = 0; side < Corners; side++)
            _reach[side] = MathF.Max(_reach[side], other._reach[side]);
    }

    /// <summary>How far the point lies outside; negative inside.</summary>
    public float DistanceTo(Vector2 point) => Beyond(point, FacingSide(point));

    /// <summary>The corners of the outline at this distance outside it, from the front toward the right. Corner n ends side n.</summary>
    public Vector2[] Ring(float margin) => [.. Enumerable.Range(0, Corners).Select(side => Corner(side, margin))];

    public Vector2 Outward(Vector2 point) => Directions[FacingSide(point)];

    /// <summary>Where a ray from inside gets this far outside.</summary>
    public Vector2 Exit(Vector2 from, Vector2 direction, float margin) =>
        from + direction * Enumerable.Range(0, Corners)
            .Where(side => Vector2.Dot(direction, Directions[side]) > 1e-3f)
            .Min(side => (margin - Beyond(from, side)) / Vector2.Dot(direction, Directions[side]));

    /// <summary>The point of the ring that is nearest to another, and the side on which it lies.</summary>
    public (Vector2 Point, int Side) Nearest(Vector2 to, float margin) =>
        Enumerable.Range(0, Corners).Select(side =>
        {
            var (start, end) = (Corner((side + Corners - 1) % Corners, margin), Corner(side, margin));
            return (Point: Vector2.Lerp(start, end, Maths.Clamp01(Vector2.Dot(to - start, end - start) / (end - start).LengthSquared())),
                side);
        }).MinBy(candidate => Vector2.DistanceSquared(candidate.Point, to));

    /// <summary>The corners of the shortest walk between two points outside that keeps the margin; neither end is included.</summary>
    public List<Vector2> WayAround(Vector2 from, Vector2 to, float margin)
    {
        var ring = Ring(margin);
        var first = Nearest(from, margin).Side;
        return new[] { Walk(first, 1), Walk(first - 1, -1) }
            .MinBy(way => way.Prepend(from).Zip(way.Append(to), Vector2.Distance).Sum())!;

        List<Vector2> Walk(int corner, int step)
        {
            List<Vector2> way = [];
            for (var at = from; !IsClear(at, to) && way.Count < Corners; corner += step)
            {
                at = ring[(corner + 2 * Corners) % Corners];
                if (way.Count == 1 && IsClear(from, at))
                    way.Clear();
                way.Add(at);
            }

            return way;
        }

        bool IsClear(Vector2 a, Vector2 b) => Enumerable.Range(0, 25).All(i => DistanceTo(Vector2.Lerp(a, b, i / 24f)) > margin - 0.3f);
    }

    private float Beyond(Vector2 point, int side) => Vector2.Dot(point, Directions[side]) - _reach[side];

    private int FacingSide(Vector2 point)
    {
        var facing = 0;
        for (var side = 1; side < Corners; side++)
        {
            if (Beyond(point, side) > Beyond(point, facing))
                facing = side;
        }

        return facing;
    }

    private Vector2 Corner(int side, float margin)
    {
        var next = (side + 1) % Corners;
        var (a, b) = (Directions[side], Directions[next]);
        var (p, q) = (_reach[side] + margin, _reach[next] + margin);
        return new Vector2(p * b.Y - q * a.Y, q * a.X - p * b.X) / (a.X * b.Y - a.Y * b.X);
    }
}
