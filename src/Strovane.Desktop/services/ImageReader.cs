using System.Security.Cryptography;
using SkiaSharp;

namespace Strovane.Desktop;

/// <summary>Reads only an image's header; its pixels are decoded when it is first drawn.</summary>
public sealed class ImageReader : IImageReader
{
    // A small download can claim a size whose pixels would fill the memory.
    private const int LargestSide = 4096;

    public Sprite? Read(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec?.Info is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info
            ? Sprite.OfImage($"image{Convert.ToHexString(SHA256.HashData(bytes))}", bytes, new Vector2(info.Width, info.Height))
            : null;
    }
}
