namespace Strovane.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A rectangle (x by z) looking up.</summary>
    public MeshBuilder Plane(Vector3 centre, Vector2 size)
    {
        var (x, z) = (new Vector3(size.X / 2, 0, 0), new Vector3(0, 0, size.Y / 2));
        AddFace(Vector3.UnitY, centre - x - z, centre + x - z, centre + x + z, centre - x + z);
        return this;
    }

    /// <summary>A circle looking up.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 16)
    {
        AddCap(centre, radius, 1, sides);
        return this;
    }

    /// <summary>A flat ring looking up.</summary>
    public MeshBuilder Ring(Vector3 centre, float innerRadius, float outerRadius, int sides = 24)
    {
        AddBand(centre, new(outerRadius, 0), new(innerRadius, 0), Vector2.UnitY, Vector2.UnitY, sides);
        return this;
    }

    /// <summary>A flat convex face seen from one side only: the one that <paramref name="outward"/> roughly points to.</summary>
    public MeshBuilder Face(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        AddFace(outward, corners);
        return this;
    }

    /// <summary>A flat convex face seen from both sides: a sail, a flag, a leaf.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners) =>
        Face(AreaNormal(corners), corners).Face(-AreaNormal(corners), corners);

    /// <summary>A patch of ground with any outline of (x, z) points that does not cross itself.</summary>
    public MeshBuilder Patch(ReadOnlySpan<Vector2> outline, float y)
    {
        AddLid(outline, y, 1);
        return this;
    }

    /// <summary>Raises a plan of (x, z) points, in either order and not necessarily convex, between two heights.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float bottom, float top)
    {
        AddLid(outline, bottom, bottom < top ? -1 : 1);
        AddLid(outline, top, bottom < top ? 1 : -1);
        var turn = Polygon.SignedArea(outline) > 0 ? 1 : -1;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var outward = OnGround(Outward(from, to) * turn, 0);
            AddFace(outward, OnGround(from, bottom), OnGround(to, bottom), OnGround(to, top), OnGround(from, top));
        }

        return this;
    }

    /// <summary>Gives width to a side view of (z, y) points: the body of a car, a hull.</summary>
    public MeshBuilder ExtrudeSide(Vector2[] outline, float width, float x = 0) =>
        With(new(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, x, 0, 0, 1), builder => builder.Extrude(outline, -width / 2, width / 2));

    /// <summary>Gives depth to a front view of (x, y) points: a gable, an arrow, a star.</summary>
    public MeshBuilder ExtrudeFront(Vector2[] outline, float depth, float z = 0) =>
        With(new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, z, 1), builder => builder.Extrude(outline, -depth / 2, depth / 2));

    /// <summary>A strip looking up that follows a path, <paramref name="offset"/> to its right: a road, a marking, a stream.</summary>
    public MeshBuilder Ribbon(ReadOnlySpan<Vector3> path, float width, float offset = 0, bool closed = false)
    {
        var (first, count) = (_vertices.Count, path.Length);
        for (var i = 0; i < count; i++)
        {
            var arriving = i > 0 || closed ? RightOf(path[(i + count - 1) % count], path[i]) : Vector3.Zero;
            var leaving = i < count - 1 || closed ? RightOf(path[i], path[(i + 1) % count]) : Vector3.Zero;

            // A mitre keeps the width through a bend; it is limited so that a hairpin grows no spike.
            var mitre = (arriving + leaving) / MathF.Max(0.3f, 1 + Vector3.Dot(arriving, leaving));
            AddVertex(path[i] + mitre * (offset - width / 2), Vector3.UnitY);
            AddVertex(path[i] + mitre * (offset + width / 2), Vector3.UnitY);
        }

        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var (here, next) = (first + i * 2, first + (i + 1) % count * 2);
            AddQuad(here, next, next + 1, here + 1);
        }

        return this;
    }

    private static Vector3 RightOf(Vector3 from, Vector3 to) => OnGround(Outward(new(from.X, from.Z), new(to.X, to.Z)), 0);

    private void AddLid(ReadOnlySpan<Vector2> outline, float y, float up)
    {
        var first = _vertices.Count;
        foreach (var point in outline)
            AddVertex(OnGround(point, y), new(0, up, 0));
        foreach (var (a, b, c) in Polygon.Triangulate(outline))
            AddTriangle(first + a, first + b, first + c);
    }
}
