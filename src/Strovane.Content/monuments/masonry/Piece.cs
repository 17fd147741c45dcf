namespace Strovane.Content;

/// <summary>One thing that a worker carries, in the monument's space.</summary>
public sealed class Piece
{
    private readonly Matrix4x4 _placement;

    // The sides as they are added, and beside them the pieces that cover each. Once the faces are built, the sides are the faces,
    // each marked with the last piece of its cover, and the covers are let go: a monument has tens of thousands of pieces, and each
    // portrait of the world map draws one up. A brick has six sides, so that its faces are built in place.
    private PieceFace[] _sides = new PieceFace[6];
    private IReadOnlyList<Piece>?[]? _covers = new IReadOnlyList<Piece>?[6];
    private int _count;
    private float? _layingHeight;

    internal Piece(Stone stone, Section section, Vector3 centre, Vector3 along, Matrix4x4 placement)
    {
        _placement = placement;
        Stone = stone;
        Section = section;
        Centre = Vector3.Transform(centre, placement);
        along = Vector3.TransformNormal(along, placement);
        Yaw = MathF.Atan2(-along.Z, along.X) * Maths.Rad2Deg;
    }

    public Stone Stone { get; }

    public Section Section { get; }

    public Vector3 Centre { get; }

    public float Yaw { get; }

    public float Bottom { get; private set; } = float.PositiveInfinity;

    public float Top { get; private set; } = float.NegativeInfinity;

    /// <summary>
    /// The height that the work has reached when the piece is laid: its underside, unless it waits for what surrounds it.
    /// </summary>
    public float LayingHeight
    {
        get => _layingHeight ?? Bottom;
        internal set => _layingHeight = value;
    }

    /// <summary>Its place in the whole monument's building order.</summary>
    public int Index { get; internal set; }

    /// <summary>Its stage within its worker group.</summary>
    public int Stage { get; internal set; }

    public IEnumerable<Vector3> Corners
    {
        get
        {
            for (var i = 0; i < _count; i++)
            {
                var face = Volatile.Read(ref _sides)[i];
                yield return face.A;
                yield return face.B;
                yield return face.C;
                yield return face.D;
            }
        }
    }

    // The faces may be built on another thread meanwhile; their corners stay as they are.
    private ReadOnlySpan<PieceFace> Faces => Volatile.Read(ref _sides).AsSpan(0, _count);

    /// <summary>A face that several pieces cover is dropped once the last of them shows.</summary>
    /// <param name="lastOf">Remembers the last piece of each cover, which is often a whole course.</param>
    internal PieceFace[] BuildFaces(Dictionary<IReadOnlyList<Piece>, int> lastOf)
    {
        if (_covers is not { } covers)
            return _sides;
        var faces = _count == _sides.Length ? _sides : _sides[.._count];
        for (var i = 0; i < faces.Length; i++)
        {
            if (covers[i] is not { Count: > 0 } cover)
                continue;
            if (!lastOf.TryGetValue(cover, out var last))
                lastOf[cover] = last = cover.Max(piece => piece.Index);
            faces[i] = faces[i] with { CoveredBy = last };
        }

        Volatile.Write(ref _sides, faces);
        _covers = null;
        return faces;
    }

    internal void AddTo(Footprint footprint)
    {
        foreach (var face in Faces)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C, face.D])
                footprint.Include(new Vector2(corner.X, corner.Z));
        }
    }

    /// <summary>Adds a side, wound to look away from the piece's centre, or toward <paramref name="outward"/> when that is given.</summary>
    internal void AddFace(
        Vector3 a, Vector3 b, Vector3 c, Vector3 d, IReadOnlyList<Piece>? coveredBy = null, Vector3? outward = null,
        bool isSeamless = false)
    {
        (a, b, c, d) = (Placed(a), Placed(b), Placed(c), Placed(d));
        var normal = Vector3.Cross(c - a, d - b);
        if (normal.LengthSquared() < 1e-9f)
            return;
        var away = outward is { } given ? Vector3.TransformNormal(given, _placement) : (a + b + c + d) / 4 - Centre;
        var face = Vector3.Dot(normal, away) >= 0 ? new PieceFace(a, b, c, d) : new PieceFace(a, d, c, b);
        if (_count == _sides.Length)
        {
            Array.Resize(ref _sides, 2 * _count);
            Array.Resize(ref _covers, 2 * _count);
        }

        (_sides[_count], _covers![_count]) = (face with { IsSeamless = isSeamless }, coveredBy);
        _count++;
        Bottom = MathF.Min(Bottom, MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        Top = MathF.Max(Top, MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, _placement);
}
