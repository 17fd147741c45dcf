/*
 * Uploads a mesh to the graphics card once, at construction, and draws many copies of it in one
 * call. The indices are sorted into two adjoining ranges, Solid and SeeThrough, and a caller hands
 * one of them to Draw along with the copies. At gives coarser versions for small sizes on screen;
 * each is a GpuMesh of its own, built from the kept source on first request and disposed with this
 * one.
 */
namespace Strovane.Desktop;

/// <summary>A mesh on the graphics card, its solid triangles before any whose vertices are see-through.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int FewestWorthSimplifying = 20;

    private readonly Mesh _source;
    private readonly GpuMesh?[] _simplified = new GpuMesh?[12];
    private readonly GpuBuffer _vertices = new();
    private readonly GpuBuffer _indices = new();
    private readonly GpuBuffer _instances = new();
    private readonly VertexArray _array = new();

    public GpuMesh(Mesh mesh)
    {
        _source = mesh;
        var packed = new Vertex[mesh.Vertices.Length];
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < packed.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            packed[i] = new(vertex.Position, Packed.Normal(vertex.Normal), Packed.Color(vertex.Color));
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
        }

        // Without vertices, low and high still hold their starting extremes, whose difference is
        // not finite.
        Size = packed.Length == 0 ? Vector3.Zero : high - low;
        Centre = packed.Length == 0 ? Vector3.Zero : (low + high) / 2;
        Radius = Size.Length() / 2;

        var indices = SolidFirst(mesh, out var solid);
        (Solid, SeeThrough) = (0..solid, solid..indices.Length);
        _vertices.Write<Vertex>(packed);
        _indices.Write<int>(indices);
        // The three fields of Vertex take attributes 0 to 2, so those of MeshInstance start at 3;
        // both lists must follow the field order of their structs.
        _array.Feed(_vertices, 0, perInstance: false, (3, GlCode.Float), (4, GlCode.SignedByte), (4, GlCode.UnsignedByte));
        _array.Feed(_instances, 3, perInstance: true,
            (4, GlCode.Float), (4, GlCode.Float), (4, GlCode.Float), (4, GlCode.UnsignedByte), (4, GlCode.UnsignedByte));
        _array.BindWith(_indices);
    }

    public Vector3 Centre { get; }

    public Vector3 Size { get; }

    public float Radius { get; }

    /// <summary>A range of indices.</summary>
    public Range Solid { get; }

    public Range SeeThrough { get; }

    public int Triangles => SeeThrough.End.Value / 3;

    public long LastUsed { get; set; }

    /// <summary>The mesh with no more detail than shows when its radius is this many pixels.</summary>
    public GpuMesh At(float pixels)
    {
        // The negated comparison also sends NaN to the full mesh. Below 11 pixels, rounding up
        // gives at most 11, the last slot.
        if (Triangles < FewestWorthSimplifying || !(pixels < _simplified.Length - 1))
            return this;
        var steps = Math.Max(2, (int)MathF.Ceiling(pixels));
        var thinnest = MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z));
        // At 3.2 pixels, steps is 4 and corners nearer than a quarter of the radius merge. The cap
        // at 0.6 of the thinnest side keeps opposite faces of a slim mesh apart.
        return _simplified[steps] ??= new GpuMesh(MeshSimplifier.Simplify(_source, MathF.Min(Radius / steps, thinnest * 0.6f)));
    }

    public void Draw(Range indices, ReadOnlySpan<MeshInstance> instances)
    {
        _instances.Write(instances, GlCode.WrittenOften);
        _array.Bind();
        var (first, count) = (indices.Start.Value, indices.End.Value - indices.Start.Value);
        // The offset counts bytes: a range that starts at index 12 begins at byte 48.
        Gl.DrawElementsInstanced(GlCode.Triangles, count, GlCode.UnsignedInt, first * sizeof(int), instances.Length);
    }

    public void Dispose()
    {
        foreach (var simplified in _simplified)
            simplified?.Dispose();
        _array.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
        _instances.Dispose();
    }

    private static int[] SolidFirst(Mesh mesh, out int solid)
    {
        var (indices, vertices) = (mesh.Indices, mesh.Vertices);
        var sorted = new List<int>(indices.Length);
        var seeThrough = new List<int>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            // One corner below full alpha is enough: 1 * 1 * 0.5 is under 1, so the whole triangle
            // counts as see-through.
            var alpha = vertices[indices[i]].Color.A * vertices[indices[i + 1]].Color.A * vertices[indices[i + 2]].Color.A;
            (alpha < 1 ? seeThrough : sorted).AddRange(indices.AsSpan(i, 3));
        }

        solid = sorted.Count;
        return [.. sorted, .. seeThrough];
    }

    private readonly record struct Vertex(Vector3 Position, uint Normal, uint Color);
}
