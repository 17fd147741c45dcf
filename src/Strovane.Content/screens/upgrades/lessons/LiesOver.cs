namespace Strovane.Content;

/// <summary>Keeps a widget exactly over another, wherever that one slides.</summary>
public sealed class LiesOver(Box target) : Widget
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var pixels = Canvas.WindowRect(target);
        Box.Size = pixels.Size / Canvas.PixelsPerUnit;
        Object.Position = new Vector3(Canvas.FromWindow(pixels.Centre), 0);
    }
}
