namespace Strovane.Desktop;

/// <summary>What a widget hands down to its children, and with which its own quads are drawn.</summary>
/// <param name="ToWindow">From the widget's space to window pixels.</param>
/// <param name="Clip">The window pixels that may be drawn on.</param>
/// <param name="Opacity">The product of the groups above.</param>
/// <param name="Wash">Above 0, how far colours fade to grey; below 0, how far they are lightened.</param>
internal readonly record struct Brush(Matrix3x2 ToWindow, Rect Clip, float Opacity = 1, float Wash = 0)
{
    /// <summary>Window pixels to one unit of the widget.</summary>
    public float Scale => Math.Max(new Vector2(ToWindow.M11, ToWindow.M12).Length(), new Vector2(ToWindow.M21, ToWindow.M22).Length());

    /// <summary>The scale to rasterise for: one that holds still while a widget pops, pulses or is pressed.</summary>
    public float SteadyScale
    {
        get
        {
            var relative = Scale / Canvas.PixelsPerUnit;
            return Canvas.PixelsPerUnit * (relative > 1.3f ? MathF.Ceiling(Math.Min(relative, 4)) : relative < 0.6f ? 0.5f : 1);
        }
    }

    /// <summary>False when all of a rectangle in the widget's space lies outside the clip.</summary>
    public bool Reaches(Rect area)
    {
        var (across, up) = (new Vector2(ToWindow.M11, ToWindow.M12), new Vector2(ToWindow.M21, ToWindow.M22));
        var size = Vector2.Abs(across) * area.Width + Vector2.Abs(up) * area.Height;
        return Rect.Around(Vector2.Transform(area.Centre, ToWindow), size).Overlap(Clip) is { Width: > 0, Height: > 0 };
    }

    /// <summary>Applies a transform in the widget's own space.</summary>
    public Brush Within(Matrix3x2 transform) => this with { ToWindow = transform * ToWindow };
}
