namespace Strovane.Content;

/// <summary>How a label looks. Vary one with <c>with</c>: <c>TextStyle.Hud with { Color = Palette.Money }</c>.</summary>
public sealed record TextStyle(float Size, Color Color, bool Outlined = false, FontWeight Weight = FontWeight.ExtraBold)
{
    // White with an ink outline: over the scene, on buttons and on any strong colour.
    public static TextStyle Big => new(88, Color.White, Outlined: true);

    /// <summary>Money that is about to be won.</summary>
    public static TextStyle Winnings => Big with { Color = Palette.Money };

    public static TextStyle Title => new(64, Color.White, Outlined: true);

    public static TextStyle Hud => new(46, Color.White, Outlined: true);

    public static TextStyle Caption => new(32, Color.White, Outlined: true);

    /// <summary>Small white text on a dark pill, where an outline would only clog it.</summary>
    public static TextStyle OnPill => new(30, Color.White);

    // Ink: on panels and cards.
    public static TextStyle Heading => new(50, Palette.Ink);

    public static TextStyle Body => new(40, Palette.Ink, Weight: FontWeight.Bold);

    public static TextStyle Small => new(32, Palette.SoftInk, Weight: FontWeight.Bold);

    public Vector2 Alignment { get; init; } = Anchor.Centre;

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    internal Label ToLabel(string text) => new()
    {
        Text = text,
        FontSize = Size,
        Color = Color,
        Weight = Weight,
        Alignment = Alignment,
        Outline = Outlined ? 0.115f : 0,
        OutlineColor = Palette.Ink,
    };
}
