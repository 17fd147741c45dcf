namespace Strovane.Game.Helpers;

/// <summary>
/// Keeps the amounts that rise over laid bricks apart from one another and off the interface. A label is given the window
/// pixels that it will pass over on its way up; one that would meet another's, or any part of the interface, is not shown.
/// </summary>
public sealed class FloatingLabelRoom
{
    // The typeface's figures are a little over half as wide as they are high.
    private const float FigureWidth = 0.6f;
    private const float LineHeight = 1.15f;

    private readonly List<(SceneObject Holder, Rect Path)> _rising = [];

    /// <summary>True when the label may show; it then holds its path until it hides.</summary>
    public bool Claim(Label label, Vector3 risesBy)
    {
        var holder = label.Object.Parent!;
        _rising.RemoveAll(rising => !rising.Holder.ActiveInHierarchy || rising.Holder == holder);
        if (PathOf(label, risesBy) is not { } path)
            return true;
        if (_rising.Exists(rising => Meet(rising.Path, path)) || CoversInterface(path))
            return false;

        _rising.Add((holder, path));
        return true;
    }

    private static Rect? PathOf(Label label, Vector3 risesBy)
    {
        var holder = label.Object.Parent!;
        if (Canvas.Project(holder.Position) is not { } start || Canvas.Project(holder.Position + risesBy) is not { } end)
            return null;

        var text = new Vector2((label.Text.Length + (label.Icon is null ? 0 : 1.2f)) * FigureWidth, LineHeight) * label.FontSize;
        var transform = Canvas.WindowTransform(label.Object);
        var (one, other) = (Vector2.Transform(label.Box.Rect.Centre - text / 2, transform),
            Vector2.Transform(label.Box.Rect.Centre + text / 2, transform));
        var (min, max) = (Vector2.Min(one, other), Vector2.Max(one, other));
        var rise = end - start;
        return Rect.Between(min + Vector2.Min(rise, Vector2.Zero), max + Vector2.Max(rise, Vector2.Zero));
    }

    private static bool Meet(Rect one, Rect other) => one.Overlap(other) is { Width: > 0, Height: > 0 };

    private static bool CoversInterface(Rect path)
    {
        foreach (var canvas in Canvas.Shown)
        {
            if (!canvas.InWorld && Covers(canvas.Object, path))
                return true;
        }

        return false;
    }

    private static bool Covers(SceneObject widget, Rect path)
    {
        if (!widget.ActiveSelf)
            return false;
        if (IsDrawn(widget) && widget.Find<Box>() is { } box && Meet(Canvas.WindowRect(box), path))
            return true;

        foreach (var child in widget.Children)
        {
            if (Covers(child, path))
                return true;
        }

        return false;
    }

    private static bool IsDrawn(SceneObject widget) =>
        widget.Find<Label>() is { Enabled: true, Text.Length: > 0, Color.A: > 0 }
        || widget.Find<Picture>() is { Enabled: true, Color.A: > 0 };
}
