namespace Strovane.Content;

/// <summary>
/// Lowers a part that stands at the right-hand end of the counters' row while the canvas of a tall window is narrower than
/// usual: there the counters take the whole row, and they stay over whatever lies under them.
/// </summary>
public sealed class LowerWhenNarrow(float by) : Widget
{
    private Vector2? _usual;
    private bool? _wasNarrow;

    protected override void OnEnable() => Follow();

    // Late, so that it sees the canvas of a window that turned or narrowed in this frame.
    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (_wasNarrow == Canvas.IsNarrow)
            return;

        _wasNarrow = Canvas.IsNarrow;
        var usual = _usual ??= Box.AnchoredPosition;
        Box.AnchoredPosition = Canvas.IsNarrow ? usual - new Vector2(0, by) : usual;
    }
}
