namespace Strovane.Engine;

/// <summary>Text in a box. It shrinks to fit, down to <see cref="MinFontSize"/>.</summary>
public sealed class Label : Graphic
{
    public const float SmallestReadable = 30;

    /// <summary>Its figures are written as the current language writes them.</summary>
    public string Text
    {
        get;
        set => field = Localization.Figures(value);
    } = "";

    /// <summary>The whole of a text that is being typed. Lines are laid out for it, so the letters already shown stay in place.</summary>
    public string? TextToCome
    {
        get;
        set => field = value is null ? null : Localization.Figures(value);
    }

    public float FontSize { get; set; } = 44;

    /// <summary>Set it to <see cref="FontSize"/> to switch shrinking off.</summary>
    public float MinFontSize { get; set; } = SmallestReadable;

    public FontWeight Weight { get; set; } = FontWeight.ExtraBold;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Breaks lines between words. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>The outline's thickness as a fraction of the font size; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>A picture set before the first line and aligned together with it, such as the coin before a price.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>Rules a line through the text, as through a former price.</summary>
    public bool StruckOut { get; set; }
}
