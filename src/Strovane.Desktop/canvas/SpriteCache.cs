using SkiaSharp;
using Svg.Skia;

namespace Strovane.Desktop;

/// <summary>The pixels of sprites, at a few steps of size each.</summary>
internal sealed class SpriteCache(Atlas atlas, Func<SceneObject, int, byte[]> drawPortrait)
{
    private const int LargestSide = 2560;

    // Small art is rasterised finer than it is shown, which keeps it crisp wherever it falls between pixels.
    private const float Oversampling = 1.3f;
    private const float LargestOversampled = 400;
    private const float LargestOversampledPortrait = 256;

    private readonly Dictionary<string, SKSvg> _drawings = [];
    private readonly Dictionary<(string Name, int Side), AtlasRegion> _regions = [];
    private AtlasRegion? _white;

    public AtlasRegion White => _white ??= atlas.Paint(4, 4, canvas => canvas.Clear(SKColors.White)).Part(new(0.4f), new(0.6f));

    /// <summary>The sprite, fine enough for this many window pixels to a unit of its native size.</summary>
    public AtlasRegion Get(Sprite sprite, float density)
    {
        var shown = Math.Max(sprite.Size.X, sprite.Size.Y) * density;
        var largest = sprite.Model is null ? LargestOversampled : LargestOversampledPortrait;
        var wanted = Math.Max(16, Math.Max(shown, Math.Min(shown * Oversampling, largest)));
        var side = Math.Min(LargestSide, (int)MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2));
        if (!_regions.TryGetValue((sprite.Name, side), out var region))
            _regions[(sprite.Name, side)] = region = Rasterise(sprite, side);
        return region;
    }

    public void Clear()
    {
        _regions.Clear();
        _white = null;
    }

    private AtlasRegion Rasterise(Sprite sprite, int side)
    {
        try
        {
            if (sprite.Model is not null)
                return atlas.Add(side, side, drawPortrait(sprite.Model(), side));

            var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * side / Math.Max(sprite.Size.X, sprite.Size.Y)));
            if (sprite.Image is not null)
            {
                using var image = SKImage.FromEncodedData(sprite.Image);
                var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
                return atlas.Paint((int)size.X, (int)size.Y, canvas => canvas.DrawImage(image, SKRect.Create(size.X, size.Y), smooth));
            }

            if (!_drawings.TryGetValue(sprite.Name, out var drawing))
                _drawings[sprite.Name] = drawing = Drawing.Parse(sprite);
            return atlas.Paint((int)size.X, (int)size.Y, canvas =>
            {
                canvas.Scale(size.X / drawing.Picture!.CullRect.Width, size.Y / drawing.Picture.CullRect.Height);
                canvas.DrawPicture(drawing.Picture);
            });
        }
        catch (Exception failure)
        {
            CrashReport.Log($"The picture {sprite} cannot be drawn", failure);
            return atlas.Paint(1, 1, _ => { });
        }
    }
}
