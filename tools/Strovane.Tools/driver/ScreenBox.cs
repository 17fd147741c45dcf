namespace Strovane.Tools;

/// <summary>
/// Where a text or a tappable target shows, in window pixels from the upper left corner. A text's box is that of its letters,
/// and <see cref="LineHeight"/> is the height of one of its lines in pixels; a target's box is the part of it in view.
/// </summary>
public sealed record ScreenBox(string Name, string? Text, bool Tappable, string Layer, float X, float Y, float W, float H, float? LineHeight)
{
    /// <summary>The widget it is the box of; not written out.</summary>
    public SceneObject? Widget { get; init; }

    public const string Hud = "hud";
    public const string PopUp = "popup";
    public const string World = "world";

    public Rect Rect => new(X, Y, W, H);

    public bool IsTarget => Tappable && Text is null;

    /// <summary>From a rectangle in window pixels with y up, as the engine counts them.</summary>
    public static ScreenBox From(SceneObject widget, string name, string? text, bool tappable, string layer, Rect area, float? lineHeight) =>
        new(name, text, tappable, layer, area.X, Screen.Size.Y - area.Max.Y, area.Width, area.Height, lineHeight) { Widget = widget };
}
