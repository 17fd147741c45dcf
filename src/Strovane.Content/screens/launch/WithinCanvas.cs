namespace Strovane.Content;

/// <summary>
/// Keeps a part no wider than the window's canvas, less a margin on either side, and at its own width where there is room. A
/// label then keeps its letters and shrinks them only as far as the narrower box asks.
/// </summary>
public sealed class WithinCanvas(float margin) : Widget
{
    private float? _natural;

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var natural = _natural ??= Box.Size.X;
        var width = Math.Min(natural, Canvas.Width - 2 * margin);
        if (Box.Size.X != width)
            Box.Size = Box.Size with { X = width };
    }
}
