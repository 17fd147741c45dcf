/*
 * Builds round shapes by turning flat profiles about the upright axis. Lathe, Globe and Torus cut
 * their outline into segments and pass each to AddBand, while AddCap closes open ends. Profile
 * points and normals stay (radius, height) pairs until Turned places them around the axis. Leaning
 * or stretched shapes are built upright at the origin inside With or At.
 */
namespace Strovane.Engine;

public sealed partial class MeshBuilder
{
    // A profile that bends by more than about 50 degrees keeps a crisp edge there.
    private const float SmoothBend = 0.64f;

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 10) => Frustum(foot, radius, radius, height, sides);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 10) => Frustum(foot, radius, 0, height, sides);

    public MeshBuilder Frustum(Vector3 foot, float bottomRadius, float topRadius, float height, int sides = 10) =>
        Lathe(foot, [new(bottomRadius, 0), new(topRadius, height)], sides);

    /// <summary>A round pole, limb or branch between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        With(Along(from, to), builder => builder.Frustum(default, radius, endRadius ?? radius, Vector3.Distance(from, to), sides));

    /// <summary>A cylinder whose axle runs along x.</summary>
    public MeshBuilder Wheel(Vector3 centre, float radius, float width, int sides = 12) =>
        Rod(centre - new Vector3(width / 2, 0, 0), centre + new Vector3(width / 2, 0, 0), radius, sides: sides);

    /// <summary>48 triangles at 8 sides, 24 at 6.</summary>
    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8) => Ellipsoid(centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 8) =>
        At(centre, default, radii, builder => builder.Globe(-MathF.PI / 2, Math.Max(2, sides / 2), sides));

    /// <summary>The upper half of an ellipsoid, closed underneath.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 10) =>
        At(foot, default, radii, builder => builder.Globe(0, Math.Max(2, sides / 4), sides).AddCap(default, 1, -1, sides));

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 12, int tubeSides = 6)
    {
        for (var i = 0; i < tubeSides; i++)
        {
            // The tube's centre is at (radius, 0), so the same unit direction serves as the offset
            // to a point and as its normal.
            var (from, to) = (Direction(MathF.Tau * i / tubeSides), Direction(MathF.Tau * (i + 1) / tubeSides));
            var middle = new Vector2(radius, 0);
            AddBand(centre, middle + from * thickness, middle + to * thickness, from, to, sides);
        }

        return this;
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the bottom up, about the upright axis. Both ends are closed.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            // A repeated point has no direction and draws no band. It also forces a crisp edge,
            // because the neighbouring segments then see a zero normal and keep their own.
            if (profile[i] == profile[i + 1])
                continue;
            var normal = Outward(profile[i], profile[i + 1]);
            var below = i > 0 ? Smoothed(normal, Outward(profile[i - 1], profile[i])) : normal;
            var above = i + 2 < profile.Length ? Smoothed(normal, Outward(profile[i + 1], profile[i + 2])) : normal;
            AddBand(foot, profile[i], profile[i + 1], below, above, sides);
        }

        AddCap(foot + new Vector3(0, profile[0].Y, 0), profile[0].X, -1, sides);
        AddCap(foot + new Vector3(0, profile[^1].Y, 0), profile[^1].X, 1, sides);
        return this;
    }

    /// <summary>A rope, rail or hose through the points.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 5)
    {
        // Each stretch is a separate closed rod, so bends overlap instead of being mitred. Fewer
        // than two points draw nothing.
        for (var i = 0; i + 1 < path.Length; i++)
            Rod(path[i], path[i + 1], radius, sides: sides);
        return this;
    }

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>
    /// Turns the segment a quarter clockwise, which points away from the axis when the profile runs
    /// upward: (3, 0) to (0, 4) gives (0.8, 0.6). Equal points return zero because normalizing a
    /// zero vector gives NaN.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Both are unit vectors, so the dot product is the cosine of the bend: 45 degrees gives 0.71
    /// and is averaged, 90 degrees gives 0 and stays crisp.
    /// </summary>
    private static Vector2 Smoothed(Vector2 own, Vector2 neighbour) =>
        Vector2.Dot(own, neighbour) > SmoothBend ? Vector2.Normalize(own + neighbour) : own;

    // Half a step on, so that a flat side rather than an edge looks to the front.
    private static Vector3 Turned(Vector2 point, int side, int sides)
    {
        // The remainder makes side number "sides" land exactly on side 0, closing the seam. With 4
        // sides, corners 3 and 0 stand at 315 and 45 degrees, so the flat between them faces +z.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
        return new(point.X * sin, point.Y, point.X * cos);
    }

    private MeshBuilder Globe(float fromLatitude, int rings, int sides)
    {
        for (var i = 0; i < rings; i++)
        {
            // On a unit circle a point is its own normal. The cosine at a pole is only rounding
            // error, possibly negative, so it is set to 0 and the corners there meet.
            var from = Direction(float.Lerp(fromLatitude, MathF.PI / 2, (float)i / rings));
            var to = Direction(float.Lerp(fromLatitude, MathF.PI / 2, (i + 1f) / rings));
            (from.X, to.X) = (from.X < 1e-4f ? 0 : from.X, to.X < 1e-4f ? 0 : to.X);
            AddBand(default, from, to, from, to, sides);
        }

        return this;
    }

    private void AddBand(Vector3 foot, Vector2 low, Vector2 high, Vector2 lowNormal, Vector2 highNormal, int sides)
    {
        // Flat sides get a face each, directed by the sum of the normals at their two edges.
        // Sharing vertices would shade a square post as if it were round.
        if (_faceted || sides <= 4)
        {
            for (var i = 0; i < sides; i++)
            {
                var outward = Turned(lowNormal + highNormal, i, sides) + Turned(lowNormal + highNormal, i + 1, sides);
                AddFace(outward, Point(low, i), Point(low, i + 1), Point(high, i + 1), Point(high, i));
            }

            return;
        }

        var first = _vertices.Count;
        for (var i = 0; i < sides; i++)
        {
            AddVertex(Point(low, i), Turned(lowNormal, i, sides));
            AddVertex(Point(high, i), Turned(highNormal, i, sides));
        }

        for (var i = 0; i < sides; i++)
        {
            // Vertices alternate low and high, and neighbouring quads share them. With 10 sides
            // the last quad joins 18 and 19 to 0 and 1.
            var (here, next) = (first + i * 2, first + (i + 1) % sides * 2);
            AddQuad(here, next, next + 1, here + 1);
        }

        Vector3 Point(Vector2 point, int side) => foot + Turned(point, side, sides);
    }

    private void AddCap(Vector3 centre, float radius, float up, int sides)
    {
        // Turned gives these corners the same angles as a band's, so the rim meets without a gap.
        var corners = new Vector3[sides];
        for (var i = 0; i < sides; i++)
            corners[i] = centre + Turned(new(radius, 0), i, sides);
        AddFace(new(0, up, 0), corners);
    }
}
