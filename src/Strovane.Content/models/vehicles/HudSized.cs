namespace Strovane.Content;

/// <summary>
/// Keeps a countdown over the scene as large on screen as the rest of the interface, however far the camera stands, so that
/// its text is never under the smallest size; and steps it aside from another that a camera far back brings close to it.
/// </summary>
public sealed class HudSized(Box tag) : Component
{
    private Box Tag => tag;

    /// <summary>What it leaves between itself and another.</summary>
    private const float Room = 16;

    // Sized as it comes, so that its first frame is not drawn at another size.
    protected override void OnEnable()
    {
        Enabled<HudSized>.Add(this);
        Place();
    }

    protected override void OnDisable() => Enabled<HudSized>.Remove(this);

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var toWindow = Canvas.WindowTransform(Object);
        if (toWindow.M11 <= 0)
            return;

        Object.LocalScale *= Canvas.PixelsPerUnit / toWindow.M11;
        var middle = Canvas.FromWindow(toWindow.Translation);
        var x = middle.X;
        foreach (var other in Enabled<HudSized>.All)
        {
            if (other != this && other.Tag.Object.ActiveInHierarchy && other.Middle() is { } there
                && MathF.Abs(there.Y - middle.Y) < tag.Size.Y + Room && MathF.Abs(there.X - middle.X) < tag.Size.X + Room)
                x = (there.X + middle.X) / 2 + (middle.X < there.X || (middle.X == there.X && Order(other) < 0) ? -1 : 1) * (tag.Size.X + Room) / 2;
        }

        tag.AnchoredPosition = new Vector2(x - middle.X, 0);
    }

    private Vector2? Middle()
    {
        var toWindow = Canvas.WindowTransform(Object);
        return toWindow.M11 > 0 ? Canvas.FromWindow(toWindow.Translation) : null;
    }

    private int Order(HudSized other) => Object.SiblingIndex.CompareTo(other.Object.SiblingIndex);
}
