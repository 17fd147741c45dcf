namespace Strovane.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size) => Block(centre - new Vector3(0, size.Y / 2, 0), size);

    public MeshBuilder Box(Vector3 centre, Vector3 size, Vector3 angles) => At(centre, angles, builder => builder.Box(default, size));

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size) => Taper(foot, new(size.X, size.Z), new(size.X, size.Z), size.Y);

    /// <summary>A box whose top (x by z) has another size than its bottom and may be shifted: a cab, a hull, a hipped roof.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector2 shift = default)
    {
        ReadOnlySpan<Vector2> signs = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            low[i] = foot + OnGround(signs[i] * bottom / 2, 0);
            high[i] = foot + OnGround(signs[i] * top / 2 + shift, height);
        }

        AddFace(new(0, -height, 0), low);
        AddFace(new(0, height, 0), high);
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            AddFace(OnGround(signs[i] + signs[next], 0), low[i], low[next], high[next], high[i]);
        }

        return this;
    }

    /// <summary>A box with rounded edges that catch the light. 44 triangles.</summary>
    public MeshBuilder BevelBox(Vector3 centre, Vector3 size, float bevel)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var inner = size / 2 - new Vector3(bevel);
        var first = _vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sign[axis];
                AddVertex(centre + inner * sign + normal * bevel, normal);
            }

            AddTriangle(Index(corner, 0), Index(corner, 1), Index(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                AddQuad(Index(side, axis), Index(side | u, axis), Index(side | u | v, axis), Index(side | v, axis));
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
                AddQuad(Index(edge, second), Index(edge | along, second), Index(edge | along, third), Index(edge, third));
        }

        return this;

        int Index(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A square-cut timber or girder. <paramref name="width"/> lies level; the thickness is the same unless given.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? thickness = null) =>
        With(Along(from, to), builder => builder.Block(default, new(width, Vector3.Distance(from, to), thickness ?? width)));

    /// <summary>A pitched roof whose ridge runs along z, or along x.</summary>
    public MeshBuilder Gable(Vector3 foot, Vector3 size, bool ridgeAlongX = false) =>
        Taper(foot, new(size.X, size.Z), ridgeAlongX ? new(size.X, 0) : new(0, size.Z), size.Y);

    public MeshBuilder Pyramid(Vector3 foot, Vector3 size) => Taper(foot, new(size.X, size.Z), Vector2.Zero, size.Y);

    private static Vector3 OnGround(Vector2 point, float y) => new(point.X, y, point.Y);
}
