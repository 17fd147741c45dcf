using System.Runtime.CompilerServices;

namespace Strovane.Content;

/// <summary>What is said of a kit part where it is declared: its place, its size, and the field that holds it.</summary>
public static class Placement
{
    /// <summary>Marks the names that the kit gives by default, which the name of a field may replace.</summary>
    internal const char Unnamed = '~';

    /// <summary>Puts the part's middle at an offset from its parent's middle.</summary>
    public static SceneObject Placed(this SceneObject part, float x, float y) => part.Placed(Anchor.Centre, x, y);

    /// <summary>Puts the part's middle at an offset from a point of its parent, and keeps it out of the parent's row or column.</summary>
    public static SceneObject Placed(this SceneObject part, Vector2 anchor, float x = 0, float y = 0)
    {
        var box = part.Get<Box>();
        box.IgnoresLayout = true;
        box.AnchorMin = box.AnchorMax = anchor;
        box.AnchoredPosition = new Vector2(x, y);
        return part;
    }

    /// <summary>
    /// Like <see cref="Placed(SceneObject, Vector2, float, float)"/>, but the same point of the part is its pivot: edge to edge.
    /// </summary>
    public static SceneObject Docked(this SceneObject part, Vector2 anchor, float x = 0, float y = 0)
    {
        part.Get<Box>().Pivot = anchor;
        return part.Placed(anchor, x, y);
    }

    /// <summary>In a window wider than tall, puts the part's middle there instead; its other place holds in a tall one.</summary>
    public static SceneObject PlacedWhenWide(this SceneObject part, Vector2 anchor, float x = 0, float y = 0) =>
        part.WhenWide(anchor, anchor, Anchor.Centre, new Vector2(x, y));

    /// <summary>Like <see cref="PlacedWhenWide"/>, edge to edge.</summary>
    public static SceneObject DockedWhenWide(this SceneObject part, Vector2 anchor, float x = 0, float y = 0) =>
        part.WhenWide(anchor, anchor, anchor, new Vector2(x, y));

    private static SceneObject WhenWide(this SceneObject part, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
    {
        var box = part.Get<Box>();
        box.IgnoresLayout = true;
        return part.With(new WidePlacement { Wide = new(min, max, pivot, position, box.Size) });
    }

    public static SceneObject Sized(this SceneObject part, float width, float height)
    {
        var box = part.Get<Box>();
        box.AnchorMin = box.AnchorMax = (box.AnchorMin + box.AnchorMax) / 2;
        box.Size = new Vector2(width, height);
        part.Find<Layout>()?.FitsContent = false;
        return part;
    }

    public static SceneObject Stretched(this SceneObject part, float margin = 0) => part.Stretched(new Insets(margin));

    public static SceneObject Stretched(this SceneObject part, Insets margins)
    {
        var box = part.Get<Box>();
        box.IgnoresLayout = true;
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = Vector2.One;
        box.SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
        return part;
    }

    /// <summary>Spans the parent's width as a band of that height, whose top edge is <paramref name="top"/> from the parent's.</summary>
    public static SceneObject Across(this SceneObject part, float height, float top = 0)
    {
        var box = part.Get<Box>();
        box.IgnoresLayout = true;
        box.AnchorMin = Anchor.TopLeft;
        box.AnchorMax = Anchor.TopRight;
        box.Pivot = Anchor.Top;
        box.SetOffsets(new Vector2(0, top - height), new Vector2(0, top));
        return part;
    }

    /// <summary>Turns the part anticlockwise.</summary>
    public static SceneObject Tilted(this SceneObject part, float degrees)
    {
        part.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        return part;
    }

    public static SceneObject Tinted(this SceneObject part, Color color)
    {
        part.Get<Graphic>().Color = color;
        return part;
    }

    public static SceneObject Shining(this SceneObject part)
    {
        part.Add(new Shine());
        return part;
    }

    public static SceneObject Named(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }

    /// <summary>Hands the part to a field, and names it after the field unless it has a name of its own.</summary>
    public static SceneObject As(this SceneObject part, out SceneObject field, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        field = part;
        NameAfter(part, name);
        return part;
    }

    /// <summary>
    /// Hands the part's first component of the field's type, its own or a child's, to the field, and names its object likewise.
    /// </summary>
    public static SceneObject As<T>(this SceneObject part, out T field, [CallerArgumentExpression(nameof(field))] string name = "")
        where T : Component?
    {
        field = part.InChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"'{part.Name}' has no {typeof(T).Name} to give to {name}.");
        NameAfter(field.Object, name);
        return part;
    }

    // The expression is "hud.moneyText", "var reward" or "panel.icons[i]".
    private static void NameAfter(SceneObject part, string expression)
    {
        var name = expression.Split('[')[0].Split('.', ' ')[^1];
        if (part.Name.StartsWith(Unnamed) && name is not ("" or "_"))
            part.Name = name;
    }
}
