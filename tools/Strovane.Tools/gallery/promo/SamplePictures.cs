using SkiaSharp;
using Svg.Skia;

namespace Strovane.Tools;

/// <summary>Art for games that do not exist, as the image files that a campaign would send.</summary>
public static class SamplePictures
{
    /// <summary>The drawing of that name in this folder, cropped about its middle to the size.</summary>
    public static byte[] Png(string name, int width, int height)
    {
        using var source = typeof(SamplePictures).Assembly.GetManifestResourceStream($"promo/{name}.svg")!;
        using var drawing = new SKSvg();
        var picture = drawing.Load(source)!;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Translate(width / 2f, height / 2f);
        surface.Canvas.Scale(Math.Max(width / picture.CullRect.Width, height / picture.CullRect.Height));
        surface.Canvas.DrawPicture(picture, -picture.CullRect.MidX, -picture.CullRect.MidY);
        using var image = surface.Snapshot();
        using var file = image.Encode();
        return file.ToArray();
    }
}
