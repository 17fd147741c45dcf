namespace Strovane.Content;

/// <summary>
/// Keeps the sign on a cabin as large as the rest of the interface however far the camera stands, and slides it in from the
/// edge of the picture: the last lesson waits for a tap on it.
/// </summary>
public sealed class OfficeSign(Box sign) : Component
{
    // A little smaller than the HUD's own parts, so that over the yard it leaves the bell by the piles free.
    private const float ShareOfHud = 0.89f;

    protected override void OnLateFrame()
    {
        var toWindow = Canvas.WindowTransform(Object);
        if (toWindow.M11 <= 0)
            return;

        Object.LocalScale *= Canvas.PixelsPerUnit * ShareOfHud / toWindow.M11;
        var x = Canvas.FromWindow(toWindow.Translation).X;
        var reach = (Canvas.Width - sign.Size.X) / 2;
        sign.AnchoredPosition = new Vector2(Math.Clamp(x, -reach, reach) - x, 0);
    }
}
