using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>
/// A batch of pieces on the graphics card. A placed brick rebuilds its own chunk and those whose faces it covers, no more.
/// </summary>
internal sealed class Brickwork(PieceBatch batch, bool everyPiece) : IDisposable
{
    private readonly BrickMesher _mesher = new(batch, everyPiece);
    private readonly List<Entry> _entries = [];
    private readonly List<bool> _wasShown = [];
    private int _patrol;

    public long LastUsed { get; set; }

    /// <summary>Counts the pieces that were hidden again. A new piece can be drawn onto the cached shadow; one that went cannot.</summary>
    public int Removals { get; private set; }

    public void Refresh(Vector3 eye)
    {
        while (_entries.Count < batch.ChunkVersions.Count)
            _entries.Add(new Entry(_mesher.NeighboursOf(_entries.Count)));
        while (_wasShown.Count < batch.Pieces.Count)
            _wasShown.Add(false);

        // A showing piece can be given another material with no notice, so one chunk a frame is looked over regardless.
        _patrol = (_patrol + 1) % Math.Max(1, _entries.Count);
        eye = batch.Object.InverseTransformPoint(eye);
        for (var chunk = 0; chunk < _entries.Count; chunk++)
        {
            var entry = _entries[chunk];
            var version = batch.ChunkVersions[chunk];
            foreach (var neighbour in entry.Neighbours)
                version = Math.Max(version, batch.ChunkVersions[neighbour]);
            if (version != entry.Version || chunk == _patrol)
                Rebuild(chunk, entry);
            entry.Version = version;
            entry.Chunk.Face(eye);
        }
    }

    public void DrawSeen(SurfacePass pass, View view, bool seeThrough)
    {
        ref readonly var placement = ref batch.Object.WorldMatrix;
        var scale = batch.Object.WorldScale;
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

        // Later pieces lie higher and hide the earlier from a camera above, so they go first.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var chunk = _entries[i].Chunk;
            if (!view.Sees(Vector3.Transform(chunk.Centre, placement), chunk.Radius * largest))
                continue;
            if (seeThrough)
                chunk.DrawSeeThrough(pass, placement);
            else
                chunk.DrawFacing(pass, placement);
        }
    }

    public void DrawIntoMap(SurfacePass pass, bool onlyNew)
    {
        foreach (var entry in _entries)
        {
            if (entry.Chunk.IsNew || !onlyNew)
                entry.Chunk.DrawSolid(pass, batch.Object.WorldMatrix);
        }
    }

    /// <summary>Whether any chunk was new; none is afterwards.</summary>
    public bool Settle()
    {
        var hadNew = false;
        foreach (var entry in _entries)
        {
            hadNew |= entry.Chunk.IsNew;
            entry.Chunk.IsNew = false;
        }

        return hadNew;
    }

    public void Dispose() => _entries.ForEach(entry => entry.Chunk.Dispose());

    private void Rebuild(int chunk, Entry entry)
    {
        var signature = _mesher.SignatureOf(chunk);
        if (signature == entry.Signature)
            return;
        entry.Signature = signature;

        var hasGrown = entry.Chunk.IsNew;
        for (var (piece, end) = _mesher.PiecesOf(chunk); piece < end; piece++)
        {
            var isShown = _mesher.IsShown(piece);
            Removals += _wasShown[piece] && !isShown ? 1 : 0;
            hasGrown |= isShown && !_wasShown[piece];
            _wasShown[piece] = isShown;
        }

        _mesher.Build(chunk);
        entry.Chunk.Write(CollectionsMarshal.AsSpan(_mesher.Vertices), _mesher.SolidQuads);
        entry.Chunk.IsNew = hasGrown;
    }

    private sealed class Entry(int[] neighbours)
    {
        public int[] Neighbours => neighbours;

        public BrickChunk Chunk { get; } = new();

        public int Version { get; set; } = -1;

        public int Signature { get; set; }
    }
}
