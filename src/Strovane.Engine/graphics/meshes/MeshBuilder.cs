namespace Strovane.Engine;

/// <summary>
/// Writes a vertex-coloured model as a chain of shapes. A parameter called <c>centre</c> is the middle of the shape,
/// one called <c>foot</c> the middle of its underside. Angles are in degrees.
/// <code>
/// new MeshBuilder()
///     .Paint("#F0483E").BevelBox(new(0, 0.7f, 0), new(1.4f, 0.8f, 3), 0.15f)
///     .Paint("#23304A").MirrorX(m => m.MirrorZ(m => m.Wheel(new(0.7f, 0.35f, 1), 0.35f, 0.25f)))
///     .Build();
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<(int First, int End)> _scopes = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private Color _color = Color.White;
    private Func<Vector3, Color>? _colorAt;
    private bool _faceted;

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>
    /// The stretch of <see cref="Mesh.Indices"/> that each <see cref="With"/> wrote, inner ones before the one around them:
    /// a model put together of parts can be told apart from the next one after it is built.
    /// </summary>
    public IReadOnlyList<(int First, int End)> Scopes => _scopes;

    /// <summary>The colour of the shapes that follow.</summary>
    public MeshBuilder Paint(Color color)
    {
        _color = color;
        _colorAt = null;
        return this;
    }

    public MeshBuilder Paint(string hex) => Paint(Color.Hex(hex));

    /// <summary>Colours each vertex of the shapes that follow by its position before placement.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        _colorAt = colorAt;
        return this;
    }

    /// <summary>Colours the shapes that follow from <paramref name="low"/> to <paramref name="high"/> between two heights.</summary>
    public MeshBuilder Gradient(Color low, Color high, float fromY, float toY) =>
        Paint(point => Color.Lerp(low, high, (point.Y - fromY) / (toY - fromY)));

    /// <summary>Gives the round shapes that follow flat faces, like a cut stone.</summary>
    public MeshBuilder Faceted(bool faceted = true)
    {
        _faceted = faceted;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build) => With(Matrix4x4.CreateTranslation(position), build);

    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> build) => At(position, angles, Vector3.One, build);

    public MeshBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> build) =>
        With(Placement(position, angles, scale), build);

    /// <summary>Builds under a further transform. Paint and faceting chosen inside do not leak out.</summary>
    public MeshBuilder With(Matrix4x4 transform, Action<MeshBuilder> build)
    {
        var outer = (_placement, _normalPlacement, _color, _colorAt, _faceted);
        _placement = transform * _placement;
        _normalPlacement = Matrix4x4.Invert(_placement, out var inverse) ? Matrix4x4.Transpose(inverse) : _placement;
        var first = _indices.Count;
        build(this);
        _scopes.Add((first, _indices.Count));
        (_placement, _normalPlacement, _color, _colorAt, _faceted) = outer;
        return this;
    }

    /// <summary>Builds once as written and once with left and right exchanged.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> build) => With(Matrix4x4.Identity, build).With(Matrix4x4.CreateScale(-1, 1, 1), build);

    /// <summary>Builds once as written and once with front and back exchanged.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> build) => With(Matrix4x4.Identity, build).With(Matrix4x4.CreateScale(1, 1, -1), build);

    /// <summary>Builds <paramref name="count"/> times, evenly turned about the upright axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> build)
    {
        for (var i = 0; i < count; i++)
            With(Matrix4x4.CreateRotationY(MathF.Tau * i / count), build);
        return this;
    }

    /// <summary>Builds <paramref name="count"/> times, each one <paramref name="step"/> on from the last.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> build)
    {
        for (var i = 0; i < count; i++)
            At(step * i, build);
        return this;
    }

    /// <summary>Adds a finished mesh in its own colours.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Color);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    private static Matrix4x4 Placement(Vector3 position, Vector3 angles, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Maths.Euler(angles)) * Matrix4x4.CreateTranslation(position);

    /// <summary>A frame at <paramref name="from"/> whose y axis points at <paramref name="to"/> and whose x axis stays level.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var y = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        var z = Vector3.Cross(x, y);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
    }

    private int AddVertex(Vector3 position, Vector3 normal) => AddVertex(position, normal, _colorAt?.Invoke(position) ?? _color);

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var placed = Vector3.TransformNormal(normal, _normalPlacement);
        placed = placed.LengthSquared() > 0 ? Vector3.Normalize(placed) : Vector3.UnitY;
        _vertices.Add(new(Vector3.Transform(position, _placement), placed, color));
        return _vertices.Count - 1;
    }

    // The winding is taken from the normals, so neither a shape nor a mirrored scope has to get it right.
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-16f)
            return;
        var outward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.Add(a);
        _indices.Add(outward ? b : c);
        _indices.Add(outward ? c : b);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A flat convex face, looking to the side that <paramref name="outward"/> roughly points to.</summary>
    private void AddFace(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaNormal(corners);
        if (normal.LengthSquared() < 1e-16f)
            return;
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;
        var first = _vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    private static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return normal;
    }
}
