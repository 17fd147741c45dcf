using System.Runtime.CompilerServices;

namespace Strovane.Content;

public static partial class Kit
{
    /// <summary>A counter: a dark pill with a picture over its left end.</summary>
    public static SceneObject Pill(
        out Label count, Sprite icon, float width = 320, float height = 80,
        [CallerArgumentExpression(nameof(count))] string countName = "") =>
        Picture(Art.Outlined(Palette.Slate, height / 2), width, height).With(
            Icon(icon, height * 1.3f).Placed(Anchor.Left, height * 0.3f, 2),
            Text("0", TextStyle.Hud with { Size = Math.Max(30, height * 0.56f) })
                .Stretched(new Insets(height, 0, height * 0.3f, 0)).As(out count, countName));

    /// <summary>A large number after its picture, as the prize of a pop-up.</summary>
    public static SceneObject Amount(
        out Label amount, Sprite icon, TextStyle? style = null, float width = ContentWidth,
        [CallerArgumentExpression(nameof(amount))] string amountName = "")
    {
        var part = Text("0", style ?? TextStyle.Big, width).As(out amount, amountName);
        amount.Icon = icon;
        return part;
    }

    /// <summary>A red dot with a sign or a count, on its parent's upper right corner.</summary>
    public static SceneObject Badge(string text = "!", float size = 60) =>
        Icon(Art.RoundFace(Palette.Close), size).Placed(Anchor.TopRight, -12, -10)
            .With(Text(text, TextStyle.Caption with { Size = Math.Max(30, size * 0.58f) }, size).Placed(0, 2));

    /// <summary>A small coloured pill round a label of the caller's: a level, "x2", a countdown.</summary>
    public static SceneObject Tag(SceneObject label, Color color, float width = 180, float height = 56) =>
        Picture(Art.Outlined(color, height / 2), width, height).With(label.Stretched(new Insets(12, 0, 12, 0)));

    /// <summary>A progress bar, empty at first.</summary>
    public static SceneObject Bar(
        out Picture fill, float width, float height = 56, Color? color = null,
        [CallerArgumentExpression(nameof(fill))] string fillName = "")
    {
        var bar = Picture(Art.Outlined(Palette.Slate, height / 2), width, height)
            .With(Picture(Art.BarFill(color ?? Palette.Buy), 0, 0).Stretched(6).As(out fill, fillName));
        fill.FillAmount = 0;
        return bar;
    }

    /// <summary>A round progress bar, full at first, with a dark middle for an icon or a time.</summary>
    public static SceneObject Dial(out Picture fill, float size, Color? color = null,
        [CallerArgumentExpression(nameof(fill))] string fillName = "")
    {
        var dial = Icon(Art.Disc, size).Tinted(Palette.Ink).With(
            Icon(Art.Disc, size - 12).Tinted(Palette.Slate),
            Icon(Art.Ring, size - 12).Tinted(color ?? Palette.Buy).As(out fill, fillName));
        fill.FillMode = FillMode.Clockwise;
        return dial;
    }

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Part("rays", size, size, new Picture(Art.Rays) { Color = color ?? Palette.Money, Spin = 16 });

    /// <summary>A prize in front of its rays. <c>As</c> would find the rays first, so the picture is handed out here.</summary>
    public static SceneObject Prize(
        out Picture picture, Sprite? sprite, float size = 320, [CallerArgumentExpression(nameof(picture))] string pictureName = "") =>
        Slot(size * 1.2f, size * 1.2f, Rays(size * 1.6f), Icon(sprite, size).As(out picture, pictureName),
            Icon(Art.Sparkle, size * 0.16f).Placed(-size * 0.56f, size * 0.24f),
            Icon(Art.Sparkle, size * 0.12f).Placed(size * 0.56f, -size * 0.26f));

    public static SceneObject Prize(Sprite sprite, float size = 320) => Prize(out _, sprite, size);
}
