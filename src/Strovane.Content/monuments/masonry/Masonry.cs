namespace Strovane.Content;

/// <summary>
/// What a monument is written in. Shapes become bricks here, in any order; the <see cref="Blueprint"/> then sorts them
/// into courses and stages. The front of a monument looks toward -z, and <c>y</c> is always the height of a shape's foot.
/// </summary>
public sealed partial class Masonry
{
    private readonly List<Piece> _pieces = [];
    private readonly Dictionary<string, float> _stageHeights = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Section _section;

    internal Masonry(Bond bond, Section first)
    {
        Bond = bond;
        _section = first;
    }

    public Bond Bond { get; private set; }

    internal IReadOnlyList<Piece> Pieces => _pieces;

    internal IReadOnlyDictionary<string, float> StageHeights => _stageHeights;

    /// <summary>Begins the stage of this list at a height. Stages that are not pinned so share their section's bricks evenly.</summary>
    public void Stage(string list, float fromHeight) => _stageHeights[list] = fromHeight;

    /// <summary>Builds a part after those before it, on its own scaffold: a minaret, a bell tower, another group's gate.</summary>
    public void In(Section section, Action build) => Scoped(ref _section, section, build);

    /// <summary>
    /// Builds something that hangs, such as a chain or a sail. It is laid, as written, once the work has passed this height.
    /// </summary>
    public void Hung(float fromHeight, Action build)
    {
        var first = _pieces.Count;
        build();
        foreach (var piece in _pieces.Skip(first))
            piece.LayingHeight = MathF.Max(piece.LayingHeight, fromHeight);
    }

    /// <summary>
    /// Builds what leans on a wall rather than stands on what is under it, such as a gable's trim, a round window or a name
    /// board: each piece is laid once the wall behind it has risen to its top.
    /// </summary>
    public void Against(Action build)
    {
        var first = _pieces.Count;
        build();
        foreach (var piece in _pieces.Skip(first))
            piece.LayingHeight = MathF.Max(piece.LayingHeight, piece.Top);
    }

    /// <summary>Builds with other bricks.</summary>
    public void With(Bond bond, Action build)
    {
        var outer = Bond;
        Bond = bond;
        build();
        Bond = outer;
    }

    public void With(Matrix4x4 transform, Action build) => Scoped(ref _placement, transform * _placement, build);

    public void At(float x, float z, Action build) => At(new Vector3(x, 0, z), default, build);

    /// <summary>Builds moved, and turned by pitch, yaw and roll.</summary>
    public void At(Vector3 position, Vector3 angles, Action build) =>
        With(Matrix4x4.CreateFromQuaternion(Maths.Euler(angles)) * Matrix4x4.CreateTranslation(position), build);

    public void MirrorX(Action build) => Mirror(new Vector3(-1, 1, 1), build);

    public void MirrorZ(Action build) => Mirror(new Vector3(1, 1, -1), build);

    /// <summary>Builds this many times, evenly turned about the upright axis.</summary>
    public void Around(int count, Action build)
    {
        for (var turn = 0; turn < count; turn++)
            At(default, new Vector3(0, -360f * turn / count, 0), build);
    }

    /// <summary>Builds this many times along x, centred on the origin.</summary>
    public void Row(int count, float spacing, Action build)
    {
        for (var place = 0; place < count; place++)
            At((place - (count - 1) / 2f) * spacing, 0, build);
    }

    private static void Scoped<T>(ref T setting, T value, Action build)
    {
        var outer = setting;
        setting = value;
        build();
        setting = outer;
    }

    private static Vector3 Raised(Vector2 point, float y) => new(point.X, y, point.Y);

    private void Mirror(Vector3 scale, Action build)
    {
        build();
        With(Matrix4x4.CreateScale(scale), build);
    }

    private Piece NewPiece(Stone stone, Vector3 centre, Vector3 along)
    {
        var piece = new Piece(stone, _section, centre, along, _placement);
        _pieces.Add(piece);
        return piece;
    }
}
