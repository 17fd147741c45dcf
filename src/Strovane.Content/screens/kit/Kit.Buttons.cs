using System.Runtime.CompilerServices;

namespace Strovane.Content;

// A button's action may be null where a rule adds it in play.
public static partial class Kit
{
    public const float ButtonWidth = 360;
    public const float ButtonHeight = 136;

    /// <summary>A button with a phrase; green, to confirm, unless given another colour.</summary>
    public static SceneObject Button(
        string phrase, Action? onClick, Color? color = null, float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null) =>
        BlankButton(onClick, color ?? Palette.Buy, width, height, OnFace(Label(phrase, FaceStyle(height)), icon));

    /// <summary>A button whose text is not translated, or is written by a rule.</summary>
    public static SceneObject TextButton(
        string text, Action? onClick, Color? color = null, float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null) =>
        BlankButton(onClick, color ?? Palette.Buy, width, height, OnFace(Text(text, FaceStyle(height)), icon));

    /// <summary>A button's face, for children placed by hand. The lip takes the lowest 16 units.</summary>
    public static SceneObject BlankButton(Action? onClick, Color color, float width, float height, params SceneObject[] children) =>
        Part("button", width, height, new Picture(Art.ButtonFace(color)), new Button(onClick)).With(children);

    /// <summary>A green button with a coin and a price, and a small caption above them if one is given.</summary>
    public static SceneObject BuyButton(
        out Label price, Action? onClick, string? caption = null, float width = ButtonWidth, float height = ButtonHeight,
        [CallerArgumentExpression(nameof(price))] string priceName = "") =>
        Priced(TextButton("0", onClick, Palette.Buy, width, height, Art.Coin).As(out price, priceName), caption);

    public static SceneObject GemButton(
        int price, Action? onClick, string? caption = null, float width = ButtonWidth, float height = ButtonHeight) =>
        Priced(TextButton($"{price}", onClick, Palette.Gem, width, height, Art.Gem), caption);

    public static SceneObject VideoButton(string phrase, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(phrase, onClick, Palette.Video, width, height, Art.Video).Shining();

    /// <summary>A square button with a picture, and a caption across its lower edge if one is given.</summary>
    public static SceneObject IconButton(Sprite icon, Action? onClick, string? caption = null, float size = 140, Color? color = null)
    {
        var button = BlankButton(onClick, color ?? Palette.Ribbon, size, size, Icon(icon, size * 0.7f).Placed(0, caption is null ? 6 : 12));
        return caption is null ? button : button.With(Label(caption, TextStyle.Caption, size + 56).Placed(Anchor.Bottom, 0, 6));
    }

    public static SceneObject RoundButton(Sprite icon, Action? onClick, float size = 120, Color? color = null) =>
        PictureButton(Art.RoundFace(color ?? Palette.Ribbon), onClick, size, size).With(Icon(icon, size * 0.54f).Placed(0, size * 0.03f));

    /// <summary>A drawing that is its own button.</summary>
    public static SceneObject PictureButton(Sprite picture, Action? onClick, float width, float height) =>
        Picture(picture, width, height).With(new Button(onClick));

    public static SceneObject CloseButton(Action? onClick) => RoundButton(Art.Close, onClick, CloseSize, Palette.Close);

    private const float CloseSize = 116;

    /// <summary>Quiet text that can be clicked: "No, thanks", or a link.</summary>
    public static SceneObject LinkButton(string phrase, Action? onClick, float width = 500, TextStyle? style = null) =>
        Slot(width, 76, Label(phrase, style ?? TextStyle.Body with { Color = Palette.Ribbon, Size = 36 }, width)).With(new Button(onClick));

    /// <summary>A tab, to stand on a panel's upper edge. The chosen one has the panel's colour.</summary>
    public static SceneObject Tab(string phrase, Action? onClick, bool chosen = false, float width = 300, Sprite? icon = null)
    {
        var label = Label(phrase, (chosen ? TextStyle.Heading : TextStyle.Hud) with { Size = 38 }).Stretched(new Insets(18, 16, 18, 8));
        label.Get<Label>().Icon = icon;
        return Part("tab", width, 104, new Picture(Art.TabFace(chosen ? Palette.Panel : Palette.Ribbon)), new Button(onClick)).With(label);
    }

    private static TextStyle FaceStyle(float height) => TextStyle.Hud with { Size = Math.Clamp(height * 0.38f, 32, 60) };

    private static SceneObject OnFace(SceneObject label, Sprite? icon)
    {
        label.Get<Label>().Icon = icon;
        return label.Stretched(new Insets(22, 6, 22, 18));
    }

    private static SceneObject Priced(SceneObject button, string? caption)
    {
        if (caption is null)
            return button;

        button.Children[0].Stretched(new Insets(22, 48, 22, 20)).Get<Label>().FontSize *= 0.88f;
        return button.With(Label(caption, TextStyle.Caption, button.Get<Box>().Size.X - 36).Placed(Anchor.Top, 0, -34));
    }
}
