namespace Strovane.Content;

/// <summary>
/// Sizes and places the building site of the title picture in the window's canvas: at most as wide as the canvas and as a
/// tall window's canvas of 960 units, between the tagline above it and the progress below it, and at the backdrop's own scale where there is room for that.
/// </summary>
public sealed class LoadingSite(Box site) : Component
{
    /// <summary>The site's drawing, about its ground: from 530 units to either side, 870 above and 150 below.</summary>
    private static readonly Vector2 Drawing = new(1060, 1020);

    private const float Above = 870;
    private const float Below = 150;

    /// <summary>The backdrop's size, which covers the window.</summary>
    private static readonly Vector2 Backdrop = new(3420, 1920);

    /// <summary>From the canvas's upper edge down to the tagline's lower edge, and from its lower edge up to the progress.</summary>
    public const float TaglineReach = 520;

    public const float ProgressReach = 300;

    private const float Margin = 30;

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var canvas = Canvas.Size;
        var cover = Math.Max(canvas.X / Backdrop.X, canvas.Y / Backdrop.Y);
        var lowest = -canvas.Y / 2 + ProgressReach;
        var room = canvas.Y - TaglineReach - ProgressReach;
        var width = Math.Min(canvas.X, Canvas.MinWidth) - 2 * Margin;
        var scale = Math.Min(cover, Math.Min(width / Drawing.X, room / Drawing.Y));
        var ground = lowest + Below * scale;
        site.Size = Drawing * scale;
        site.AnchoredPosition = new Vector2(0, ground + (Above - Below) / 2 * scale);
    }
}
