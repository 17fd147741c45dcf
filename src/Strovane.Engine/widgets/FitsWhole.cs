namespace Strovane.Engine;

/// <summary>
/// Shrinks a widget, never enlarges it, so that it stands whole inside its parent's box with a margin to spare, together with
/// whatever of its children stands out of it, such as a title ribbon or a close button. A pop-up drawn for a tall window then
/// still shows every part of itself in a low one.
/// </summary>
public sealed class FitsWhole(float margin = 20) : Component
{
    private float? _naturalSpacing;

    public float Margin { get; } = margin;

    /// <summary>How close its own column may draw its parts together before anything shrinks; unset, it keeps its spacing.</summary>
    public float? TightestSpacing { get; init; }

    /// <summary>
    /// The largest scale, at most 1, at which a part whose extent round its pivot is <paramref name="extent"/> fits a room when
    /// its pivot stands at <paramref name="pivot"/>; all in the room's units.
    /// </summary>
    public static float Scale(Rect extent, Vector2 pivot, Rect room)
    {
        var scale = 1f;
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high) = (Along(extent.Min, axis), Along(extent.Max, axis));
            var (roomLow, roomHigh, at) = (Along(room.Min, axis), Along(room.Max, axis), Along(pivot, axis));
            if (high > 0)
                scale = Math.Min(scale, (roomHigh - at) / high);
            if (low < 0)
                scale = Math.Min(scale, (roomLow - at) / low);
        }

        return Math.Max(scale, 0.01f);
    }

    protected override void OnEnable() => Fit();

    // Late, so that it sees whatever the rules resized in this frame.
    protected override void OnLateFrame() => Fit();

    private static float Along(Vector2 point, int axis) => axis == 0 ? point.X : point.Y;

    private void Fit()
    {
        if (Object.Parent?.Find<Box>() is not { } room || Object.Find<Box>() is not { } box)
            return;

        var space = Rect.Between(room.Rect.Min + new Vector2(Margin), room.Rect.Max - new Vector2(Margin));
        if (Yield(Overflow(Extent(box), space)))
        {
            // The lists that gave way resize the panel only when its layout is arranged again.
            Interface.Current.Settle();
        }

        var extent = Extent(box);
        var position = new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y);
        var scale = Scale(extent, position, space);
        if (Object.LocalScale.X != scale || Object.LocalScale.Y != scale)
            Object.LocalScale = new Vector3(scale, scale, 1);
    }

    // With whatever of its children stands out of it, such as a ribbon or a close button.
    private Rect Extent(Box box)
    {
        var extent = box.Rect;
        foreach (var child in Object.Children)
        {
            if (child.ActiveSelf && child.Find<Box>() is { } part)
                extent = Union(extent, Transformed(part.Rect, Canvas.LocalTransform(child)));
        }

        return extent;
    }

    // The panel shrinks about its middle, so a height given up lowers its top and raises its bottom by half of that each.
    private float Overflow(Rect extent, Rect space)
    {
        var at = Object.LocalPosition.Y;
        return 2 * Math.Max(extent.Max.Y + at - space.Max.Y, space.Min.Y - (extent.Min.Y + at));
    }

    /// <summary>Shares out a height that is too much, or too little when negative, among the lists that give way.</summary>
    private bool Yield(float excess)
    {
        var changed = Tighten(ref excess);
        foreach (var list in Object.InChildren<GivesWay>())
        {
            var before = list.Object.Get<Box>().Size.Y;
            var given = list.Give(list.Natural - before + excess);
            excess -= given - (list.Natural - before);
            changed |= list.Object.Get<Box>().Size.Y != before;
        }

        return changed;
    }

    private bool Tighten(ref float excess)
    {
        if (TightestSpacing is not { } tightest || Object.Find<ColumnLayout>() is not { } column)
            return false;

        var gaps = Math.Max(1, Object.Children.Count(child => child.ActiveSelf && child.Find<Box>() is { IgnoresLayout: false }) - 1);
        var natural = _naturalSpacing ??= column.Spacing;
        var spacing = Math.Clamp(column.Spacing - excess / gaps, tightest, natural);
        excess -= (column.Spacing - spacing) * gaps;
        if (spacing == column.Spacing)
            return false;

        column.Spacing = spacing;
        column.Invalidate();
        return true;
    }

    private static Rect Transformed(Rect rect, Matrix3x2 transform)
    {
        var (one, other) = (Vector2.Transform(rect.Min, transform), Vector2.Transform(rect.Max, transform));
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    private static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
