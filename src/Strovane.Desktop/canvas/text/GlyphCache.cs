using SkiaSharp;

namespace Strovane.Desktop;

/// <summary>White letters and their outlines, each rasterised once, so that a text which changes every frame costs nothing new.</summary>
internal sealed class GlyphCache(Atlas atlas)
{
    /// <summary>A letter is kept at this many offsets within a pixel, which spaces small text evenly without blurring it.</summary>
    public const int Phases = 3;

    // The outline is repeated a little lower, as a shadow that lifts the text off its ground.
    private const float ShadowDrop = 0.55f;

    private readonly Dictionary<(char Letter, FontWeight Weight, float Size, float Outline, int Phase), Glyph> _glyphs = [];

    public Glyph Get(char letter, FontWeight weight, float pixelSize, float outline, int phase)
    {
        var key = (letter, weight, pixelSize, outline, phase);
        if (!_glyphs.TryGetValue(key, out var glyph))
            _glyphs[key] = glyph = Rasterise(Typeface.Of(weight).Shape(letter, pixelSize), outline * pixelSize, (float)phase / Phases);
        return glyph;
    }

    public void Clear() => _glyphs.Clear();

    private Glyph Rasterise(SKPath letterShape, float outline, float shift)
    {
        using var shape = letterShape;
        var area = shape.Bounds;
        area.Inflate(outline + 1, outline + 1);
        area.Bottom += outline * ShadowDrop;
        var bounds = SKRectI.Ceiling(area, outwards: true);

        var region = atlas.Paint(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(shift - bounds.Left, -bounds.Top);
            if (outline > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * outline);
                canvas.DrawPath(shape, paint);
                canvas.Translate(0, outline * ShadowDrop);
            }

            canvas.DrawPath(shape, paint);
        });
        return new Glyph(region, new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }
}
