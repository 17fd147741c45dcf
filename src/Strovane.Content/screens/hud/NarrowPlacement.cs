namespace Strovane.Content;

/// <summary>
/// Moves a part of the interface to another place, and another size if one is given, while the canvas of a tall window is
/// narrower than <see cref="Canvas.MinWidth"/>: a window too narrow for the counters, the level bar and the booster's pill to
/// share their rows at full size. A part with a place of its own in a wide window keeps that one there; any other stands in
/// its usual place.
/// </summary>
public sealed class NarrowPlacement : Widget
{
    private bool? _wasNarrow;
    private bool _wasWide;

    /// <summary>Where it stands in a tall window of the usual width.</summary>
    public required WidePlacement.Spot Usual { get; init; }

    public required Vector2 Anchor { get; init; }

    public required Vector2 Position { get; init; }

    public Vector2? Size { get; init; }

    /// <summary>How far apart its layout sets its parts in a narrow canvas, if that differs from the usual.</summary>
    public float? Spacing { get; init; }

    private float? _usualSpacing;

    protected override void OnEnable() => Follow();

    // Late, so that a wide place, which is taken when the window turns, has been taken before this one.
    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (_wasNarrow == Canvas.IsNarrow && _wasWide == Canvas.IsWide)
            return;

        (_wasNarrow, _wasWide) = (Canvas.IsNarrow, Canvas.IsWide);
        if (Spacing is { } narrow && Object.Find<Layout>() is { } layout)
        {
            var usual = _usualSpacing ??= layout.Spacing;
            layout.Spacing = Canvas.IsNarrow ? narrow : usual;
            layout.Arrange();
        }

        if (Canvas.IsWide && Object.Find<WidePlacement>() is not null)
            return;

        var (anchor, position, size) = Canvas.IsNarrow
            ? (Anchor, Position, Size ?? Usual.Size)
            : (Usual.AnchorMin, Usual.Position, Usual.Size);
        Box.AnchorMin = Box.AnchorMax = anchor;
        if (Size is not null)
            Box.Size = size;
        Box.AnchoredPosition = position;
    }
}
