using System.Globalization;
using System.Text.RegularExpressions;

namespace Strovane.Content;

/// <summary>
/// The interface's pictures; each feature lists its own in a partial file. Drawings share one style: an ink outline of 6 in a
/// view box of 128, round joins, flat colours with one shade, and one white highlight at the upper left.
/// </summary>
public static partial class Art
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>The drawing "name.svg" from anywhere under art/. Its view box is its native size.</summary>
    public static Sprite Load(string name, Insets border = default) => Cached(name, () =>
    {
        using var stream = typeof(Art).Assembly.GetManifestResourceStream($"art/{name}.svg")
            ?? throw new FileNotFoundException($"There is no drawing named {name}.svg.");
        var svg = new StreamReader(stream).ReadToEnd();
        var viewBox = ViewBox().Match(svg).Groups;
        return new Sprite(name, svg, new Vector2(Number(viewBox[1].Value), Number(viewBox[2].Value)), border);
    });

    /// <summary>A drawing made by code, from the SVG elements that go inside its root.</summary>
    public static Sprite Drawn(string name, float width, float height, Func<string> elements, Insets border = default) => Cached(name, () =>
    {
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{elements()}</svg>""";
        return new Sprite(name, svg, new Vector2(width, height), border);
    });

    /// <summary>A colour as SVG writes it, without its opacity.</summary>
    public static string Hex(Color color) => $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    private static Sprite Cached(string name, Func<Sprite> make) =>
        Loaded.TryGetValue(name, out var sprite) ? sprite : Loaded[name] = make();

    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["'][-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
