using SkiaSharp;

namespace Strovane.Desktop;

/// <summary>One weight of the game's typeface. Its measures are fractions of the font size, and need no window.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.2f;

    private const float ReferenceSize = 256;

    private static readonly Typeface?[] ByWeight = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];

    private Typeface(FontWeight weight)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        var face = SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The typeface {file} cannot be read.");
        _font = new SKFont(face, ReferenceSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public static Typeface Of(FontWeight weight) => ByWeight[(int)weight] ??= new Typeface(weight);

    public bool Has(char letter) => char.IsWhiteSpace(letter) || _font.GetGlyph(letter) != 0;

    public float Advance(char letter)
    {
        if (!_advances.TryGetValue(letter, out var advance))
            _advances[letter] = advance = _font.MeasureText(char.IsWhiteSpace(letter) ? " " : letter.ToString()) / ReferenceSize;
        return advance;
    }

    /// <summary>The letter's shape at a font size, from its origin on the baseline, y down.</summary>
    internal SKPath Shape(char letter, float size)
    {
        var path = _font.GetGlyphPath(_font.GetGlyph(letter)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / ReferenceSize, size / ReferenceSize));
        return path;
    }
}
