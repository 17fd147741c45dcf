namespace Strovane.Content;

/// <summary>
/// Widens a part of an upgrade panel in a tall window with the canvas, from its width in the narrowest one by its share of
/// what the canvas has beyond that, up to 960 units across. In a wide window the panel stands at the side at its narrowest.
/// </summary>
public sealed class WidensWithCanvas(float share = 1) : Widget
{
    private float? _narrowest;

    /// <summary>What the canvas of a tall window has beyond the narrowest, up to 960 units across.</summary>
    public static float Spare =>
        Canvas.IsWide ? 0 : Math.Clamp(Canvas.Width - Canvas.NarrowestWidth, 0, Canvas.MinWidth - Canvas.NarrowestWidth);

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        _narrowest ??= Box.Size.X;
        var width = _narrowest.Value + Spare * share;
        if (Math.Abs(Box.Size.X - width) > 0.01f)
            Box.Size = Box.Size with { X = width };
    }
}
