namespace Strovane.Content;

/// <summary>
/// Moves a part of the foreman's speech, which stands in the middle of the window's width, to the right of a panel while
/// that panel is shown in a wide window: as far as the window's edge allows, so that he covers as little of it as he can. The
/// parts that stand beside his words move with them, and each keeps inside the window.
/// </summary>
public sealed class StandsBeside(SceneObject panel) : Component
{
    // Half the foreman's width, and what he keeps from the panel and the window's edge.
    private const float HalfWidth = 460;
    private const float Margin = 20;

    private float? _x;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var box = Object.Get<Box>();
        var x = _x ??= box.AnchoredPosition.X;
        var inside = Canvas.Width / 2 - Margin - box.Size.X / 2;
        box.AnchoredPosition = box.AnchoredPosition with { X = Math.Max(x, Math.Min(x + Shift(), inside)) };
    }

    // Nothing in a tall window, or while the panel is hidden.
    private float Shift()
    {
        if (!Canvas.IsWide || !panel.ActiveInHierarchy || panel.Find<Box>() is not { } box)
            return 0;

        var right = Canvas.FromWindow(Canvas.WindowRect(box).Max).X;
        return Math.Clamp(right + Margin + HalfWidth, 0, Math.Max(0, Canvas.Width / 2 - Margin - HalfWidth));
    }
}
