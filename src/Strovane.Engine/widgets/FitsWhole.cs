namespace Strovane.Engine;

/// <summary>
/// Shrinks a widget, never enlarges it, so that it stands whole inside its parent's box with a margin to spare: a pop-up drawn
/// for a tall window then still shows every part of itself in a low one.
/// </summary>
public sealed class FitsWhole(float margin = 20) : Component
{
    public float Margin { get; } = margin;

    /// <summary>The scale that makes a box of this size fit a room of that size, at most 1.</summary>
    public static float Scale(Vector2 size, Vector2 room, float margin)
    {
        var space = room - new Vector2(2 * margin);
        if (size.X <= 0 || size.Y <= 0)
            return 1;
        return Math.Clamp(Math.Min(space.X / size.X, space.Y / size.Y), 0.01f, 1);
    }

    protected override void OnEnable() => Fit();

    // Late, so that it sees whatever the rules resized in this frame.
    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Object.Parent?.Find<Box>() is not { } room || Object.Find<Box>() is not { } box)
            return;

        var scale = Scale(box.Rect.Size, room.Rect.Size, Margin);
        if (Object.LocalScale.X != scale || Object.LocalScale.Y != scale)
            Object.LocalScale = new Vector3(scale, scale, 1);
    }
}
