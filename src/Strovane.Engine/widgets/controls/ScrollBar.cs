namespace Strovane.Engine;

/// <summary>The upright bar beside a scroll view: it shows which part is in view, and its handle can be dragged.</summary>
public sealed class ScrollBar(ScrollView view, Box handle) : Control, IDragHandler
{
    /// <summary>The view's position: 0 at the bottom, 1 at the top.</summary>
    public float Value
    {
        get => Math.Clamp(view.NormalizedPosition, 0, 1);
        set => view.NormalizedPosition = Math.Clamp(value, 0, 1);
    }

    void IDragHandler.OnDrag(PointerDrag drag) => PressedAt(drag.Position);

    protected internal override void PressedAt(Vector2 pixel)
    {
        var track = Canvas.WindowRect(Box);
        var length = view.VisibleFraction;
        if (length < 1)
            Value = ((pixel.Y - track.Min.Y) / track.Height - length / 2) / (1 - length);
    }

    protected override void OnLateFrame()
    {
        var length = view.VisibleFraction;
        handle.Object.SetActive(length < 1);
        handle.AnchorMin = new Vector2(0, Value * (1 - length));
        handle.AnchorMax = new Vector2(1, Value * (1 - length) + length);
    }
}
