/*
 * Holds a chunk's quads in one vertex buffer with two index lists: every quad, and the solid ones
 * that may face the eye. Write must come first: it fills the vertices and the full list and
 * forgets the last sorting, so Face has to run again before DrawFacing matches the new mesh.
 * Brickwork does this on each Refresh, passing the eye in the batch's own space, where the planes
 * lie too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>A run of pieces as one mesh on the graphics card.</summary>
internal sealed unsafe class BrickChunk : IDisposable
{
    // Faces turned away by less than this (a sine) are kept, which lets the eye move that far before they are sorted again.
    private const float FacingMargin = 0.08f;

    /// <summary>
    /// Scratch shared by all chunks: Write and Face each clear, fill and upload it before
    /// returning, so two of them must not run at once.
    /// </summary>
    private static readonly List<int> Indices = [];

    private readonly GpuBuffer _vertices = new();
    private readonly GpuBuffer _allIndices = new();
    private readonly GpuBuffer _facingIndices = new();
    private readonly VertexArray _array = new();
    private readonly List<Plane> _planes = [];
    private int _solidQuads;
    private int _facingQuads;
    private Vector3? _sortedFor;
    private Look _look;

    public BrickChunk() => _array.Feed(_vertices, 0, perInstance: false,
        (3, GlCode.Float), (4, GlCode.SignedByte), (4, GlCode.UnsignedByte), (4, GlCode.Float), (4, GlCode.UnsignedByte));

    public Vector3 Centre { get; private set; }

    public float Radius { get; private set; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Write(ReadOnlySpan<BrickVertex> vertices, int solidQuads)
    {
        (_solidQuads, _sortedFor, _look) = (solidQuads, null, Look.Bricks);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        _planes.Clear();
        Indices.Clear();
        for (var i = 0; i < vertices.Length; i += 4)
        {
            var (a, b, c, d) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position, vertices[i + 3].Position);
            // The cross product of the diagonals still gives a normal when two neighbouring
            // corners coincide, as in a triangle.
            var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
            _planes.Add(new Plane(normal, -Vector3.Dot(normal, a)));
            low = Vector3.Min(low, Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)));
            high = Vector3.Max(high, Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
            // One quad with a finish switches the whole chunk to that shader variant, since a
            // chunk is drawn with a single look.
            _look |= vertices[i].Finish == 0 ? Look.Plain : Look.Finish;
            AddQuad(i);
        }

        (Centre, Radius) = vertices.IsEmpty ? (Vector3.Zero, 0) : ((low + high) / 2, Vector3.Distance(low, high) / 2);
        _vertices.Write(vertices);
        _allIndices.Write<int>(CollectionsMarshal.AsSpan(Indices));
    }

    /// <summary>
    /// Drops the faces that look away from the eye here, once, rather than in every frame after their corners are worked out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Face(Vector3 eye)
    {
        var margin = Vector3.Distance(eye, Centre) * FacingMargin;
        // With the eye 50 units off, the margin is 4 and sorting waits until it has moved more
        // than 3.6. The tenth held back allows for the margin growing as the eye moves away.
        if (_sortedFor is { } sorted && Vector3.Distance(sorted, eye) <= margin * 0.9f)
            return;
        _sortedFor = eye;
        Indices.Clear();
        // Backwards, so that the later, higher pieces are drawn first and hide those below.
        for (var quad = _solidQuads - 1; quad >= 0; quad--)
        {
            if (Plane.DotCoordinate(_planes[quad], eye) > -margin)
                AddQuad(quad * 4);
        }

        _facingQuads = Indices.Count / 6;
        _facingIndices.Write<int>(CollectionsMarshal.AsSpan(Indices));
    }

    public void DrawFacing(SurfacePass pass, in Matrix4x4 placement) => Draw(pass, placement, _facingIndices, 0, _facingQuads);

    /// <summary>
    /// Takes the full list, because a shadow map looks from elsewhere and needs faces that the eye
    /// does not see.
    /// </summary>
    public void DrawSolid(SurfacePass pass, in Matrix4x4 placement) => Draw(pass, placement, _allIndices, 0, _solidQuads);

    public void DrawSeeThrough(SurfacePass pass, in Matrix4x4 placement) =>
        Draw(pass, placement, _allIndices, _solidQuads, _planes.Count - _solidQuads);

    public void Dispose()
    {
        _array.Dispose();
        _vertices.Dispose();
        _allIndices.Dispose();
        _facingIndices.Dispose();
    }

    private static void AddQuad(int first) => Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);

    private void Draw(SurfacePass pass, in Matrix4x4 placement, GpuBuffer indices, int firstQuad, int quads)
    {
        if (quads == 0)
            return;
        pass.Use(_look).Set("placement", placement);
        _array.BindWith(indices);
        // The offset is in bytes: starting at quad 10 skips 60 indices, or 240 bytes.
        Gl.DrawElements(GlCode.Triangles, quads * 6, GlCode.UnsignedInt, firstQuad * 6 * sizeof(int));
    }
}
