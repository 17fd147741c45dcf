namespace Strovane.Content;

/// <summary>
/// Keeps the sign on a cabin as large as the rest of the interface however far the camera stands, and slides it in from the
/// edge of the picture: the last lesson waits for a tap on it.
/// </summary>
public sealed class OfficeSign(Box sign) : Component
{
    protected override void OnLateFrame()
    {
        var toWindow = Canvas.WindowTransform(Object);
        if (toWindow.M11 <= 0)
            return;

        Object.LocalScale *= Canvas.PixelsPerUnit / toWindow.M11;
        var x = Canvas.FromWindow(toWindow.Translation).X;
        var reach = (Canvas.Width - sign.Size.X) / 2;
        sign.AnchoredPosition = new Vector2(Math.Clamp(x, -reach, reach) - x, 0);
    }
}
