/*
 * Colour arithmetic goes through Vector4 and back, so alpha is blended and multiplied like the
 * other channels. Lerp limits t and Shade limits its results; the constructor and the product
 * accept values outside 0 to 1.
 */
using System.Globalization;

namespace Strovane.Engine;

/// <summary>An sRGB colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        var digits = text.TrimStart('#');
        // Two hex digits make one channel: in "#FFF4DE", index 1 reads "F4", 244 / 255 or about
        // 0.957. Fewer than six digits, or a non-hex character, throws.
        float Channel(int index) => int.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length > 6 ? Channel(3) : 1);
    }

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shade(float factor) => new(Maths.Clamp01(R * factor), Maths.Clamp01(G * factor), Maths.Clamp01(B * factor), A);

    public Vector4 ToVector() => new(R, G, B, A);
}
