namespace Strovane.Content;

/// <summary>One thing that a worker carries, in the monument's space.</summary>
public sealed class Piece
{
    private readonly Matrix4x4 _placement;

    // The sides as they are added, each with the pieces that cover it. Once the faces are built, only they are kept: a monument
    // has tens of thousands of pieces, and each portrait of the world map draws one up.
    private List<(PieceFace Face, IReadOnlyList<Piece>? CoveredBy)>? _sides = new(6);
    private PieceFace[]? _faces;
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

    public IEnumerable<Vector3> Corners => Faces.SelectMany(face => new[] { face.A, face.B, face.C, face.D });

    // The sides are let go only after the faces are kept.
    private IEnumerable<PieceFace> Faces => Volatile.Read(ref _sides) is { } sides ? sides.Select(side => side.Face) : _faces!;

    /// <summary>A face that several pieces cover is dropped once the last of them shows.</summary>
    /// <param name="lastOf">Remembers the last piece of each cover, which is often a whole course.</param>
    internal PieceFace[] BuildFaces(Dictionary<IReadOnlyList<Piece>, int> lastOf)
    {
        if (_faces is { } built)
            return built;
        var sides = _sides!;
        var faces = new PieceFace[sides.Count];
        for (var i = 0; i < faces.Length; i++)
        {
            var (face, covers) = sides[i];
            var last = -1;
            if (covers is { Count: > 0 } && !lastOf.TryGetValue(covers, out last))
                lastOf[covers] = last = covers.Max(piece => piece.Index);
            faces[i] = face with { CoveredBy = last };
        }

        _faces = faces;
        Volatile.Write(ref _sides, null);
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
        _sides!.Add((face with { IsSeamless = isSeamless }, coveredBy));
        Bottom = MathF.Min(Bottom, MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        Top = MathF.Max(Top, MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, _placement);
}
