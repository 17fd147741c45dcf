using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>
/// A batch of pieces on the graphics card. A placed brick rebuilds its own chunk and those whose faces it covers, no more.
/// </summary>
internal sealed class Brickwork(PieceBatch batch, bool everyPiece, bool spreadsGrowth) : IDisposable
{
    /// <summary>
    /// Once the batch has been drawn, and where growth may be spread, at most this many chunks that only gained pieces are built
    /// in a frame. The pieces that a restored site shows all at once then come in over a few frames, rather than in one long one.
    /// </summary>
    private const int MostGrownInAFrame = 12;

    private readonly BrickMesher _mesher = new(batch, everyPiece);
    private readonly List<Entry> _entries = [];
    private int _patrol;
    private bool _hasBeenDrawn;

    public long LastUsed { get; set; }

    /// <summary>The frame in which a piece was last added.</summary>
    public long GrewAt { get; private set; }

    /// <summary>Counts the pieces that were hidden again. A new piece can be drawn onto the cached shadow; one that went cannot.</summary>
    public int Removals { get; private set; }

    /// <summary>Some chunks have gained pieces that are not built yet.</summary>
    public bool IsCatchingUp { get; private set; }

    /// <param name="eye">Where the camera stands.</param>
    /// <param name="holdsGrowth">Set, no chunk that only gained pieces is built in this frame once the batch has been drawn.</param>
    public void Refresh(Vector3 eye, bool holdsGrowth = false)
    {
        while (_entries.Count < batch.ChunkVersions.Count)
            _entries.Add(new Entry(_mesher.NeighboursOf(_entries.Count)));

        // A showing piece can be given another material with no notice, so one chunk a frame is looked over regardless.
        _patrol = (_patrol + 1) % Math.Max(1, _entries.Count);
        var (hasUncovered, grownNow) = (false, 0);
        for (var chunk = 0; chunk < _entries.Count; chunk++)
        {
            hasUncovered |= LookOver(chunk, _entries[chunk]);
            grownNow += _entries[chunk] is { HasChanged: true, OnlyGrew: true } ? 1 : 0;
        }

        // Pieces shown in great numbers at once were shown by rules that have taken their own time in this frame, so they begin in
        // the next.
        holdsGrowth |= grownNow > MostGrownInAFrame;

        // A face that has been covered does no harm, so of the chunks that only lose faces one is rebuilt in a frame.
        // A chunk tidied now could drop faces that the pieces of one still waiting will cover, and show a hole until they come.
        var mayTidy = !IsCatchingUp;
        var grown = 0;
        eye = batch.Object.InverseTransformPoint(eye);
        for (var chunk = 0; chunk < _entries.Count; chunk++)
        {
            var entry = _entries[chunk];
            TakeTurn(entry, holdsGrowth, ref grown);
            foreach (var neighbour in entry.Neighbours)
                entry.IsUntidy |= _entries[neighbour].HasChanged;

            // One that waits is built in its turn, when it counts as changed and so reaches the shadows and the kept picture.
            if (entry.HasChanged || (entry.IsUntidy && hasUncovered && !entry.IsWaiting))
                Rebuild(chunk, entry);
            else if (entry.IsUntidy && mayTidy && !entry.IsWaiting)
                mayTidy = !Rebuild(chunk, entry);
            entry.Chunk.Face(eye);
        }

        _hasBeenDrawn = true;
        IsCatchingUp = _entries.Exists(entry => entry.IsWaiting);
    }

    /// <summary>Among the changed is one more chunk in turn, by which a kept picture follows the darkening near the ground.</summary>
    public void DrawSeen(SurfacePass pass, View view, bool seeThrough, bool onlyChanged = false)
    {
        ref readonly var placement = ref batch.Object.WorldMatrix;
        var scale = batch.Object.WorldScale;
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

        // Later pieces lie higher and hide the earlier from a camera above, so they go first.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var chunk = _entries[i].Chunk;
            if (onlyChanged && !_entries[i].HasChanged && i != _patrol)
                continue;
            if (!view.Sees(Vector3.Transform(chunk.Centre, placement), chunk.Radius * largest))
                continue;
            if (seeThrough)
                chunk.DrawSeeThrough(pass, placement);
            else
                chunk.DrawFacing(pass, placement);
        }
    }

    /// <summary>Draws the chunks that have gained a piece after that frame of their list.</summary>
    public void DrawIntoMap(SurfacePass pass, long since)
    {
        foreach (var entry in _entries)
        {
            if (entry.GrewAt > since)
                entry.Chunk.DrawSolid(pass, batch.Object.WorldMatrix);
        }
    }

    public void Dispose() => _entries.ForEach(entry => entry.Chunk.Dispose());

    /// <summary>True when faces that were covered may lie open again.</summary>
    private bool LookOver(int chunk, Entry entry)
    {
        entry.HasChanged = false;
        if (entry.Version == batch.ChunkVersions[chunk] && chunk != _patrol)
            return false;
        entry.Version = batch.ChunkVersions[chunk];
        var (added, removed, recoloured) = _mesher.ReadPieces(chunk);
        entry.HasChanged = added + removed + recoloured > 0;
        entry.OnlyGrew = removed + recoloured == 0;
        entry.IsWaiting &= entry.OnlyGrew;
        if (added > 0)
            entry.GrewAt = GrewAt = LastUsed;
        Removals += removed;
        return removed + recoloured > 0;
    }

    /// <summary>Puts off a chunk that only grew once enough have been built in this frame, and brings in one put off before.</summary>
    private void TakeTurn(Entry entry, bool holdsGrowth, ref int grown)
    {
        var hasRoom = !spreadsGrowth || !_hasBeenDrawn || (grown < MostGrownInAFrame && !holdsGrowth);
        if (entry.IsWaiting && !entry.HasChanged && hasRoom)
            entry.HasChanged = true;
        else if (entry.HasChanged && entry.OnlyGrew && !hasRoom)
            (entry.IsWaiting, entry.HasChanged) = (true, false);

        if (!entry.HasChanged || !entry.OnlyGrew)
            return;
        grown++;
        if (entry.IsWaiting)
            (entry.IsWaiting, entry.GrewAt, GrewAt) = (false, LastUsed, LastUsed);
    }

    /// <summary>False when it would have come out the same.</summary>
    private bool Rebuild(int chunk, Entry entry)
    {
        entry.IsUntidy = false;
        var signature = _mesher.SignatureOf(chunk);
        if (signature == entry.Signature && !entry.HasChanged)
            return false;
        entry.Signature = signature;
        _mesher.Build(chunk);
        entry.Chunk.Write(CollectionsMarshal.AsSpan(_mesher.Vertices), _mesher.SolidQuads);
        return true;
    }

    private sealed class Entry(int[] neighbours)
    {
        public int[] Neighbours => neighbours;

        public BrickChunk Chunk { get; } = new();

        public int Version { get; set; } = -1;

        public long GrewAt { get; set; }

        public int Signature { get; set; }

        /// <summary>In this frame one of its own pieces came, went or took another material.</summary>
        public bool HasChanged { get; set; }

        /// <summary>It lost no piece and none took another material when it last changed.</summary>
        public bool OnlyGrew { get; set; } = true;

        /// <summary>It gained pieces in an earlier frame that are not built yet.</summary>
        public bool IsWaiting { get; set; }

        /// <summary>A neighbour has changed since it was built.</summary>
        public bool IsUntidy { get; set; }
    }
}
