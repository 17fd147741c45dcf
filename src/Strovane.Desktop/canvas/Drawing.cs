using Svg.Skia;

namespace Strovane.Desktop;

public static class Drawing
{
    /// <summary>Reads a sprite's SVG, and throws when it is none.</summary>
    public static SKSvg Parse(Sprite sprite)
    {
        var drawing = new SKSvg();
        return drawing.FromSvg(sprite.Svg!) is null ? throw new InvalidDataException($"The drawing {sprite} is empty.") : drawing;
    }
}
