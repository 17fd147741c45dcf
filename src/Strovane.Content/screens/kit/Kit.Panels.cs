namespace Strovane.Content;

public static partial class Kit
{
    /// <summary>The widest that a pop-up can be and still show at full size in the narrowest window.</summary>
    public const float WidestPanel = Engine.Canvas.NarrowestWidth - 40;

    /// <summary>The widest that a pop-up's content can be, between its narrowest sides, in the widest panel.</summary>
    public const float WidestContent = WidestPanel - 2 * NarrowestSide;

    private const float NarrowestSide = 30;

    /// <summary>The room in a pop-up above its content, under a title ribbon, and under its content.</summary>
    public const float RoomUnderTitle = 128, RoomUnderContent = 92;

    // What a panel's lip and shadow take at its foot, and how much of the room over its content it gives up, at most, for a
    // lesson's foreman to stand under it.
    private const float LipHeight = 36, RoomOverContentGiven = 40;

    public static SceneObject PopUp(string name, string? title, params SceneObject[] content) => PopUp(name, title, null, content);

    /// <summary>
    /// An inactive dimmer with one child, the panel, in which the content stands in a column. The close button, there when
    /// <paramref name="onClose"/> is given, is named after the pop-up: "settingPanelClose".
    /// </summary>
    public static SceneObject PopUp(string name, string? title, Action? onClose, params SceneObject[] content) =>
        PopUp(name, title, Palette.Ribbon, onClose, content);

    public static SceneObject PopUp(string name, string? title, Color ribbon, Action? onClose, params SceneObject[] content)
    {
        // The sides narrow for wide content, so that the panel stays within the narrowest window at full size.
        var widest = content.Select(part => part.Get<Box>()).Where(box => !box.IgnoresLayout).Select(box => box.Rect.Width)
            .Append(Math.Min(ContentWidth, WidestContent)).Max();
        var side = Math.Clamp((WidestPanel - widest) / 2, NarrowestSide, 60);
        var padding = new Insets(side, title is null ? 64 : RoomUnderTitle, side, RoomUnderContent);
        var width = widest + padding.Total.X;
        var panel = Panel(width, 0).Named("panel").With(new FitsWhole
        {
            TightestSpacing = 8,
            NarrowTopClear = HudScreen.CountersReach,
            TightestBottom = RoomUnderContent - 36,
            TightestWhileKeeping = (padding.Top - RoomOverContentGiven, LipHeight),
        });
        if (title is not null)
            panel.AddChild(Ribbon(title, Math.Min(width - 100, 780), ribbon).Placed(Anchor.Top, 0, -16));

        // A rule that resizes the panel, or hides its widest part, must not make it narrow.
        Arranged(panel, new ColumnLayout { Spacing = 28, Padding = padding, MinSize = new Vector2(width, 0) }, content);

        // On a wide panel the close button comes in from the corner, to keep clear of the window's edge: it reaches no further
        // than the panel's side, nor than the widest panel's on a narrower one, which the narrowest window holds whole.
        var closeX = Math.Min(Math.Min(width / 2 - 40, 462), Math.Max(width, WidestPanel) / 2 - CloseSize / 2);
        if (onClose is not null)
            panel.AddChild(CloseButton(onClose).Named(name + "Close").Placed(Anchor.Top, closeX, -22));
        return Dimmer(name).Hidden().With(panel);
    }

    /// <summary>Darkens the whole window and swallows clicks; with an action, a click on it runs that.</summary>
    public static SceneObject Dimmer(string name, Action? onClick = null)
    {
        var dimmer = Backdrop(name, Palette.Dimmer);
        return onClick is null ? dimmer : dimmer.With(new Button(onClick) { ShowsState = false });
    }

    /// <summary>Covers the whole window with a colour, or with a drawing cropped to fill it, and swallows clicks.</summary>
    public static SceneObject Backdrop(string name, Color color, Sprite? drawing = null) =>
        Layer(name).With(new Picture(drawing) { Color = color, FillsWindow = true, BlocksPointer = true });

    /// <summary>The cream panel alone, for children placed by hand. Its lip and shadow take the lowest 36 units.</summary>
    public static SceneObject Panel(float width, float height, params SceneObject[] children) =>
        Part("panel", width, height, new Picture(Art.Panel) { BlocksPointer = true }).With(children);

    public static SceneObject Ribbon(string title, float width = 750, Color? color = null) =>
        Picture(Art.Ribbon(color ?? Palette.Ribbon), width, 160)
            .With(Label(title, TextStyle.Title).Stretched(new Insets(80, 10, 80, 48)));

    public static SceneObject Card(float width, float height, params SceneObject[] children) => Card(width, height, Color.White, children);

    public static SceneObject Card(float width, float height, Color color, params SceneObject[] children) =>
        Part("card", width, height, new Picture(Art.CardFace(color)) { BlocksPointer = true }).With(children);

    /// <summary>A hollow in a panel.</summary>
    public static SceneObject Well(float width, float height, params SceneObject[] children) => Well(width, height, Palette.Well, children);

    public static SceneObject Well(float width, float height, Color color, params SceneObject[] children) =>
        Picture(Art.WellFace(color), width, height).With(children);

    /// <summary>A flat rounded rectangle without an outline.</summary>
    public static SceneObject Plate(float width, float height, Color color, float radius = 28) =>
        Picture(Art.Rounded(radius), width, height).Tinted(color);

    /// <summary>A scrolling column. Hand <paramref name="content"/> to whatever adds rows in play.</summary>
    public static SceneObject Scroll(float width, float height, out Box content, params SceneObject[] rows)
    {
        var column = Column(20, rows).Named("content").Docked(Anchor.Top);
        column.Get<Layout>().Padding = new Insets(0, 12, 0, 12);
        content = column.Get<Box>();
        return Part("scroll", width, height, new ClipMask(), new ScrollView { Content = content }).With(column);
    }

    /// <summary>A row that scrolls sideways.</summary>
    public static SceneObject SideScroll(float width, float height, float spacing, out Box content, params SceneObject[] pages)
    {
        var row = Row(spacing, pages).Named("content").Docked(Anchor.Left);
        content = row.Get<Box>();
        return Part("scroll", width, height, new ClipMask(), new ScrollView { Content = content, Horizontal = true }).With(row);
    }

    public static SceneObject ScrollBar(ScrollView view, float height)
    {
        var handle = Plate(0, 0, Palette.Ribbon, 9).Stretched();
        return Plate(18, height, Palette.Well, 9).With(new ScrollBar(view, handle.Get<Box>())).With(handle);
    }
}
