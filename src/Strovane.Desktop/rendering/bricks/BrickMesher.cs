using System.Runtime.CompilerServices;

namespace Strovane.Desktop;

/// <summary>Turns one chunk of a batch into quads, leaving out the faces that a showing, solid neighbour covers.</summary>
/// <remarks>A whole monument comes through here once, before the runtime would get round to optimising it.</remarks>
internal sealed class BrickMesher(PieceBatch batch, bool everyPiece)
{
    // Stands for an edge without a joint, such as the missing fourth of a triangle.
    private const float FarFromAnyEdge = 100;

    private readonly List<BrickVertex> _seeThrough = [];

    // The material of each piece that shows. Pieces lie all over the heap, and asking them about every face is slow.
    private Material?[] _shown = [];

    /// <summary>Four to a quad, solid quads first.</summary>
    public List<BrickVertex> Vertices { get; } = [];

    public int SolidQuads { get; private set; }

    /// <summary>Notes how the chunk's pieces stand now, which is what everything else here goes by, and counts the differences.</summary>
    public (int Added, int Removed, int Recoloured) ReadPieces(int chunk)
    {
        Array.Resize(ref _shown, batch.Pieces.Count);
        var (added, removed, recoloured) = (0, 0, 0);
        for (var (index, end) = PiecesOf(chunk); index < end; index++)
        {
            var piece = batch.Pieces[index];
            var (was, now) = (_shown[index], everyPiece || piece.IsRunning ? piece.Material : null);
            if (now == was)
                continue;
            _shown[index] = now;
            _ = was is null ? added++ : now is null ? removed++ : recoloured++;
        }

        return (added, removed, recoloured);
    }

    /// <summary>The other chunks whose pieces cover faces of this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int[] NeighboursOf(int chunk)
    {
        var neighbours = new HashSet<int>();
        for (var (piece, end) = PiecesOf(chunk); piece < end; piece++)
        {
            foreach (var face in batch.Faces[piece])
                neighbours.Add(face.CoveredBy < 0 ? chunk : face.CoveredBy / PieceBatch.ChunkSize);
        }

        neighbours.Remove(chunk);
        return [.. neighbours];
    }

    /// <summary>Differs, as good as always, when other faces lie open; and is much cheaper than <see cref="Build"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int SignatureOf(int chunk)
    {
        var signature = 0;
        for (var (piece, end) = PiecesOf(chunk); piece < end; piece++)
        {
            if (!IsShown(piece))
                continue;
            var open = 0;
            foreach (var face in batch.Faces[piece])
                open += IsCovered(face, piece) ? 0 : 1;
            signature += HashCode.Combine(piece, open);
        }

        return signature;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Build(int chunk)
    {
        Vertices.Clear();
        _seeThrough.Clear();
        for (var (index, end) = PiecesOf(chunk); index < end; index++)
        {
            if (!IsShown(index))
                continue;
            var material = _shown[index]!;
            var (color, finish) = (Packed.Color(material.Color.Shade(batch.Pieces[index].Tone)), Packed.Finish(material.Finish));
            foreach (var face in batch.Faces[index])
            {
                if (!IsCovered(face, index))
                    AddQuad(IsSolid(index) ? Vertices : _seeThrough, face, color, finish);
            }
        }

        SolidQuads = Vertices.Count / 4;
        Vertices.AddRange(_seeThrough);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddQuad(List<BrickVertex> vertices, in PieceFace face, uint color, uint finish)
    {
        ReadOnlySpan<Vector3> corners = [face.A, face.B, face.C, face.D];
        var normal = Vector3.Cross(face.C - face.A, face.D - face.B);
        if (normal.LengthSquared() < 1e-12f)
            return;
        normal = Vector3.Normalize(normal);

        // The edge that catches the light is the highest; of a level face, the one nearest the usual camera.
        Span<Vector3> inward = stackalloc Vector3[4];
        var (top, topFacing) = (0, float.MaxValue);
        for (var i = 0; i < 4; i++)
        {
            var along = corners[(i + 1) % 4] - corners[i];
            inward[i] = along.LengthSquared() < 1e-8f ? Vector3.Zero : Vector3.Normalize(Vector3.Cross(normal, along));
            var facing = inward[i].Y - 0.1f * inward[i].Z;
            if (facing < topFacing)
                (top, topFacing) = (i, facing);
        }

        ReadOnlySpan<int> order = [top, (top + 2) % 4, (top + 3) % 4, (top + 1) % 4];
        foreach (var corner in corners)
        {
            var edges = Vector4.Zero;
            for (var i = 0; i < 4; i++)
            {
                var isJoint = !face.IsSeamless && inward[order[i]] != Vector3.Zero;
                edges[i] = isJoint ? Vector3.Dot(corner - corners[order[i]], inward[order[i]]) : FarFromAnyEdge;
            }

            vertices.Add(new(corner, Packed.Normal(normal), color, edges, finish));
        }
    }

    private (int First, int End) PiecesOf(int chunk) =>
        (chunk * PieceBatch.ChunkSize, Math.Min((chunk + 1) * PieceBatch.ChunkSize, batch.Pieces.Count));

    private bool IsShown(int piece) => _shown[piece] is not null;

    private bool IsSolid(int piece) => _shown[piece]!.Color.A >= 1;

    private bool IsCovered(in PieceFace face, int owner) =>
        face.CoveredBy >= 0 && IsShown(face.CoveredBy) && (IsSolid(face.CoveredBy) || !IsSolid(owner));
}
