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
    /// How far down from its parent's upper edge it keeps clear in a narrow canvas, for what stays over it there: it stands
    /// lower first, as far as the room under it allows, then draws its parts together and lowers its lists, and shrinks last.
    /// </summary>
    public float NarrowTopClear { get; init; }

    /// <summary>
    /// How low the room under its own column's content may get in a narrow canvas, after its lists gave way, before it shrinks;
    /// unset, it keeps that room.
    /// </summary>
    public float? TightestBottom { get; init; }

    /// <summary>
    /// How much room it leaves free at the bottom of its parent in a narrow canvas, for a lesson's foreman who has no other
    /// place: as much of it as its parts give up without shrinking, standing just under the top it clears. Zero leaves none.
    /// </summary>
    public float KeptBelow { get; set; }

    /// <summary>How low the room over and under its own column's content may get while it keeps room below.</summary>
    public (float Top, float Bottom)? TightestWhileKeeping { get; init; }

    private float? _naturalBottom, _naturalTop;

    // Where it stood before it was lowered, and where it was lowered to: a rule that places it anew sets where it stands.
    private float _naturalY, _loweredY = float.NaN;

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

        // A panel as wide as the narrowest window allows fits it but for the rounding of the window's units.
        return scale > 0.9999f ? 1 : Math.Max(scale, 0.01f);
    }

    protected override void OnEnable() => Fit();

    // Late, so that it sees whatever the rules resized in this frame.
    protected override void OnLateFrame() => Fit();

    private static float Along(Vector2 point, int axis) => axis == 0 ? point.X : point.Y;

    private void Fit()
    {
        if (Object.Parent?.Find<Box>() is not { } room || Object.Find<Box>() is not { } box)
            return;

        var clearsTop = Canvas.IsNarrow && NarrowTopClear > 0;
        var top = clearsTop ? Math.Max(Margin, NarrowTopClear) : Margin;
        var space = Rect.Between(room.Rect.Min + new Vector2(Margin), room.Rect.Max - new Vector2(Margin, top));
        var keeps = clearsTop && KeptBelow > 0;
        var whole = space;
        if (keeps)
            space = Rect.Between(space.Min + new Vector2(0, Math.Min(KeptBelow, space.Height)), space.Max);
        var natural = Natural(box);
        var excess = clearsTop ? Extent(box).Height - space.Height : Overflow(Extent(box), space);
        if (Yield(excess, clearsTop ? TightestBottom : null, keeps))
        {
            // The lists that gave way resize the panel only when its layout is arranged again.
            Interface.Current.Settle();
        }

        var extent = Extent(box);

        // Room below is kept only as far as it leaves the panel whole.
        if (keeps && extent.Height > space.Height)
            space = Rect.Between(new Vector2(space.Min.X, Math.Max(whole.Min.Y, space.Max.Y - extent.Height)), space.Max);
        Lower(box, clearsTop ? Lowering(extent, natural, space) : 0);
        var position = new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y);
        var scale = Scale(extent, position, space);
        if (Object.LocalScale.X != scale || Object.LocalScale.Y != scale)
            Object.LocalScale = new Vector3(scale, scale, 1);
    }

    private float Natural(Box box)
    {
        var y = box.AnchoredPosition.Y;
        if (y != _loweredY)
            _naturalY = y;
        return _naturalY;
    }

    // How far under where it would stand it goes to keep out of the top it clears, never above where it would stand: no
    // further than the room under it allows while it fits, and to the bottom of the room when it must shrink.
    private float Lowering(Rect extent, float natural, Rect space)
    {
        var at = Object.LocalPosition.Y - (Object.Get<Box>().AnchoredPosition.Y - natural);
        if (KeptBelow > 0 && extent.Height <= space.Height && extent.Min.Y + at < space.Min.Y)
            return extent.Min.Y + at - space.Min.Y;
        if (extent.Max.Y + at <= space.Max.Y)
            return 0;
        if (extent.Height <= space.Height)
            return extent.Max.Y + at - space.Max.Y;

        var scale = space.Height / extent.Height;
        return Math.Max(0, at - (space.Min.Y - extent.Min.Y * scale));
    }

    private void Lower(Box box, float by)
    {
        var y = _naturalY - by;
        if (box.AnchoredPosition.Y != y)
            box.AnchoredPosition = box.AnchoredPosition with { Y = y };
        _loweredY = y;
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
    private bool Yield(float excess, float? lowestBottom, bool keeps = false)
    {
        // The room under the content is the last to go and the first to come back; while room is kept below, the room over
        // it goes after that, and what it gave comes back first however the room is kept.
        var changed = excess < 0 && GiveTop(ref excess, keeps);
        if (keeps && TightestWhileKeeping is { } tightest)
            lowestBottom = Math.Min(lowestBottom ?? float.MaxValue, tightest.Bottom);
        changed |= excess < 0 && GiveBottom(ref excess, lowestBottom);
        changed |= Tighten(ref excess);
        foreach (var list in Object.InChildren<GivesWay>())
        {
            var before = list.Object.Get<Box>().Size.Y;
            var given = list.Give(list.Natural - before + excess, keeps);
            excess -= given - (list.Natural - before);
            changed |= list.Object.Get<Box>().Size.Y != before;
        }

        changed |= excess > 0 && GiveBottom(ref excess, lowestBottom);
        return (excess > 0 && keeps && GiveTop(ref excess, keeps)) | changed;
    }

    private bool GiveTop(ref float excess, bool keeps) =>
        GivePadding(ref excess, atTop: true, keeps && TightestWhileKeeping is { } tightest ? tightest.Top : null);

    private bool GiveBottom(ref float excess, float? lowest) => GivePadding(ref excess, atTop: false, lowest);

    /// <summary>
    /// Gives up the column's padding at its top or its foot, by as much of <paramref name="excess"/> as it has above
    /// <paramref name="lowest"/> (none: nothing below its natural padding), or takes it back up to that natural padding.
    /// </summary>
    private bool GivePadding(ref float excess, bool atTop, float? lowest)
    {
        if (Object.Find<ColumnLayout>() is not { } column)
            return false;

        var current = atTop ? column.Padding.Top : column.Padding.Bottom;
        var natural = atTop ? _naturalTop ??= current : _naturalBottom ??= current;
        var padding = Math.Clamp(current - excess, Math.Min(lowest ?? natural, natural), natural);
        excess -= current - padding;
        if (padding == current)
            return false;

        column.Padding = atTop ? column.Padding with { Top = padding } : column.Padding with { Bottom = padding };
        column.Invalidate();
        return true;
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
