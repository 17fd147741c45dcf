namespace Strovane.Engine;

/// <summary>The thousands of fixed pieces of one monument, drawn together from merged chunks.</summary>
/// <param name="buildFaces">The faces of each piece, by its index. Called when the batch is first drawn.</param>
public sealed class PieceBatch(Func<PieceFace[][]> buildFaces) : Component
{
    public const int ChunkSize = 256;

    private readonly List<PieceRenderer> _pieces = [];
    private readonly List<int> _chunkVersions = [];
    private PieceFace[][]? _faces;

    public IReadOnlyList<PieceRenderer> Pieces => _pieces;

    public PieceFace[][] Faces => _faces ??= buildFaces();

    /// <summary>Rises whenever any piece is shown or hidden.</summary>
    public int Version { get; private set; }

    /// <summary>The same for each run of <see cref="ChunkSize"/> pieces.</summary>
    public IReadOnlyList<int> ChunkVersions => _chunkVersions;

    /// <summary>The renderer of the next piece, to be attached to that piece's object.</summary>
    public PieceRenderer NewPiece(Material material, float tone)
    {
        if (_pieces.Count % ChunkSize == 0)
            _chunkVersions.Add(0);
        var piece = new PieceRenderer(this, _pieces.Count, tone) { Material = material };
        _pieces.Add(piece);
        return piece;
    }

    internal void NoteChange(int index) => _chunkVersions[index / ChunkSize] = ++Version;

    protected override void OnEnable() => Enabled<PieceBatch>.Add(this);

    protected override void OnDisable() => Enabled<PieceBatch>.Remove(this);
}
