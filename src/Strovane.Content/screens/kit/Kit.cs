namespace Strovane.Content;

/// <summary>
/// The parts that every screen is made of. Each is a scene object with a box; <see cref="Placement"/> places it and hands it
/// to a field. A parameter called phrase, title or caption is the name of a phrase.
/// </summary>
public static partial class Kit
{
    /// <summary>The width of what fits inside a pop-up.</summary>
    public const float ContentWidth = WidestPanel - 60;

    public static SceneObject Canvas(string name, int sortOrder, params SceneObject[] children) =>
        new SceneObject(name).With(new Canvas { SortOrder = sortOrder }).With(children);

    /// <summary>Widgets at a place in the 3D scene, facing the camera; 100 canvas units make one unit of the scene.</summary>
    public static SceneObject WorldCanvas(string name, params SceneObject[] children) =>
        new SceneObject(name).With(new Canvas { InWorld = true }).With(children);

    /// <summary>An invisible box that covers its parent: a group to show and hide as one.</summary>
    public static SceneObject Layer(string name, params SceneObject[] children) =>
        Part("layer", 0, 0).Stretched().Named(name).With(children);

    /// <summary>An invisible box. In a row or column it keeps its room whether or not its children show.</summary>
    public static SceneObject Slot(float width, float height, params SceneObject[] children) => Part("slot", width, height).With(children);

    public static SceneObject Space(float size) => Part("space", size, size);

    public static SceneObject Row(params SceneObject[] children) => Row(28, children);

    public static SceneObject Row(float spacing, params SceneObject[] children) =>
        Arranged(Part("row", 0, 0), new RowLayout { Spacing = spacing }, children);

    public static SceneObject Column(params SceneObject[] children) => Column(24, children);

    public static SceneObject Column(float spacing, params SceneObject[] children) =>
        Arranged(Part("column", 0, 0), new ColumnLayout { Spacing = spacing }, children);

    public static SceneObject Grid(int columns, float spacing, params SceneObject[] children) =>
        Arranged(Part("grid", 0, 0), new GridLayout { Columns = columns, Spacing = spacing }, children);

    /// <summary>One line of a phrase, which follows the language.</summary>
    public static SceneObject Label(string phrase, TextStyle? style = null, float width = ContentWidth) =>
        Text("", style, width).With(new PhraseLabel(phrase));

    /// <summary>One line that is not translated: a number, or whatever a rule writes there.</summary>
    public static SceneObject Text(string text, TextStyle? style = null, float width = ContentWidth)
    {
        style ??= TextStyle.Body;
        return Part("label", width, style.Size * 1.3f, style.ToLabel(text));
    }

    /// <summary>A phrase that wraps over some lines; without a phrase, room for a rule to write in.</summary>
    public static SceneObject Paragraph(string? phrase, int lines = 2, TextStyle? style = null, float width = ContentWidth)
    {
        style ??= TextStyle.Body;
        var part = phrase is null ? Text("", style, width) : Label(phrase, style, width);
        part.Get<Label>().Wraps = true;
        return part.Sized(width, style.Size * 1.25f * lines);
    }

    /// <summary>A picture fitted into a square, also when a rule asks for its native size.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Part("picture", width, height, new Picture(sprite) { NativeSizeLimit = new Vector2(width, height) });

    private static SceneObject Part(string kind, float width, float height, params Component[] components) =>
        new SceneObject(Placement.Unnamed + kind).With(new Box(width, height)).With(components);

    private static SceneObject Arranged(SceneObject part, Layout layout, SceneObject[] children)
    {
        layout.FitsContent = true;
        part.With(children).Add(layout);
        layout.Arrange();
        return part;
    }
}
