using System.Runtime.CompilerServices;
using Raylib_cs;
using SkiaSharp;
using Strovane.Content;

namespace Strovane.Desktop;

/// <summary>The game's icon, drawn from its picture at the sizes that title bars, task bars and switchers ask for.</summary>
internal static unsafe class WindowIcon
{
    private static readonly int[] Sides = [16, 24, 32, 48, 64, 128, 256];

    public static void Set()
    {
        using var drawing = Drawing.Parse(Art.Icon);
        var images = stackalloc Image[Sides.Length];
        var pixels = new byte[Sides.Length][];
        for (var i = 0; i < Sides.Length; i++)
        {
            pixels[i] = Rasterise(drawing.Picture!, Sides[i]);
            images[i] = new Image
            {
                // Pinned arrays stay where they are until they are collected, after this call.
                Data = Unsafe.AsPointer(ref pixels[i][0]),
                Width = Sides[i],
                Height = Sides[i],
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        }

        // The window system copies what it is given.
        Raylib.SetWindowIcons(images, Sides.Length);
        GC.KeepAlive(pixels);
    }

    /// <summary>RGBA bytes, not premultiplied, as the window system wants them.</summary>
    public static byte[] Rasterise(SKPicture drawing, int side)
    {
        var pixels = GC.AllocateArray<byte>(side * side * 4, pinned: true);
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, (nint)Unsafe.AsPointer(ref pixels[0]), info.RowBytes))
        {
            surface.Canvas.Scale(side / drawing.CullRect.Width, side / drawing.CullRect.Height);
            surface.Canvas.DrawPicture(drawing);
            surface.Canvas.Flush();
        }

        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] is > 0 and < byte.MaxValue)
            {
                for (var channel = alpha - 3; channel < alpha; channel++)
                    pixels[channel] = (byte)Math.Min(byte.MaxValue, pixels[channel] * byte.MaxValue / pixels[alpha]);
            }
        }

        return pixels;
    }
}
