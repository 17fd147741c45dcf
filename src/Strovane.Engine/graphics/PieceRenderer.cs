namespace Strovane.Engine;

/// <summary>One brick, plank or pane of a <see cref="PieceBatch"/>. It stays where it was authored, and shows while enabled.</summary>
public sealed class PieceRenderer : Renderer
{
    private readonly PieceBatch _batch;

    internal PieceRenderer(PieceBatch batch, int index, float tone)
    {
        _batch = batch;
        Index = index;
        Tone = tone;
    }

    public int Index { get; }

    /// <summary>Multiplies the material's colour; close to 1.</summary>
    public float Tone { get; }

    protected override void OnEnable() => _batch.NoteChange(Index);

    protected override void OnDisable() => _batch.NoteChange(Index);
}
