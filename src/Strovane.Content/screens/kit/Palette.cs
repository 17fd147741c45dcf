namespace Strovane.Content;

/// <summary>The interface's colours, by the role they play.</summary>
public static class Palette
{
    public static Color Panel => Color.Hex("#FFF6E5");

    /// <summary>Hollows in a panel.</summary>
    public static Color Well => Color.Hex("#F3E2C0");

    public static Color Ribbon => Color.Hex("#2F8FE8");

    /// <summary>A pale ground for pictures.</summary>
    public static Color Sky => Color.Hex("#CDE9FF");

    public static Color Ink => Color.Hex("#23304A");

    /// <summary>Text of second rank on a panel.</summary>
    public static Color SoftInk => Color.Hex("#56617D");

    /// <summary>The ground of counters and bars.</summary>
    public static Color Slate => Color.Hex("#394B70");

    public static Color Money => Color.Hex("#FFC928");

    public static Color Buy => Color.Hex("#5BC236");

    public static Color Video => Color.Hex("#FF9F1C");

    public static Color Gem => Color.Hex("#B45CF0");

    /// <summary>Close buttons and badges.</summary>
    public static Color Close => Color.Hex("#F0483E");

    public static Color Dimmer => Color.Hex("#0A1848") with { A = 0.7f };

    /// <summary>Under a pop-up that opens over another, whose title and buttons would otherwise peep out round it.</summary>
    public static Color DeepDimmer => Color.Hex("#17244F") with { A = 0.96f };

    /// <summary>A darker form of a colour that keeps its warmth: the weaker channels fall fastest.</summary>
    public static Color Shade(Color color, float amount)
    {
        var strongest = Math.Max(0.01f, Math.Max(color.R, Math.Max(color.G, color.B)));
        float Darken(float channel) =>
            channel * MathF.Pow(channel / strongest, amount * (1 + 8 * MathF.Pow(channel, 6))) * (1 - 0.75f * amount);
        return new Color(Darken(color.R), Darken(color.G), Darken(color.B), color.A);
    }

    public static Color Light(Color color, float amount) => Color.Lerp(color, Color.White, amount);
}
