namespace Strovane.Engine;

/// <summary>
/// Moves a widget to another place, or another size, while the window is wider than tall, and back when it is not. The HUD
/// of a tall window stacks towards the top; in a wide one it spreads along the edges and leaves the middle to the scene.
/// </summary>
public sealed class WidePlacement : Component
{
    private Spot _tall;
    private bool? _wasWide;

    /// <summary>Where it stands in a wide window; the place it had when this was added is its place in a tall one.</summary>
    public required Spot Wide { get; init; }

    public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size);

    internal override void OnAttach() => _tall = Take(Object.Get<Box>());

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    public static Spot Take(Box box) => new(box.AnchorMin, box.AnchorMax, box.Pivot, box.AnchoredPosition, box.Size);

    private void Follow()
    {
        if (_wasWide == Canvas.IsWide)
            return;

        _wasWide = Canvas.IsWide;
        var spot = Canvas.IsWide ? Wide : _tall;
        var box = Object.Get<Box>();
        box.AnchorMin = spot.AnchorMin;
        box.AnchorMax = spot.AnchorMax;
        box.Pivot = spot.Pivot;
        box.Size = spot.Size;
        box.AnchoredPosition = spot.Position;
    }
}
