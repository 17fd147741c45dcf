namespace Strovane.Content;

/// <summary>Where the foreman and his words may stand clear of what a lesson shows: all in canvas units, from the middle.</summary>
public static class SpeechPlace
{
    /// <summary>What the foreman's portrait and his bubble cover round his middle, at full size.</summary>
    public static readonly Rect Drawn = Rect.Between(new Vector2(-350, -85), new Vector2(350, 190));

    /// <summary>What he keeps from the things he must not cover, and from the window's edge.</summary>
    public const float Margin = 24;

    /// <summary>He may shrink this far to stand beside a panel; his words are then still over the smallest text's size.</summary>
    public const float SmallestScale = 0.72f;

    /// <summary>What the foreman covers when his middle is at a point, at a scale.</summary>
    public static Rect Covered(Vector2 centre, float scale) => Rect.Around(centre + Drawn.Centre * scale, Drawn.Size * scale);

    /// <summary>
    /// A place beside a panel in a wide window, on whichever side has the more room, the right one of a panel in the middle,
    /// at the height nearest to the one asked for:
    /// nothing when neither side holds him.
    /// </summary>
    public static (Vector2 Centre, float Scale)? Beside(Rect panel, float y)
    {
        if (!Canvas.IsWide)
            return null;

        var half = Canvas.Size / 2;
        var right = half.X - Margin - (panel.Max.X + Margin);
        var left = panel.Min.X - Margin - (-half.X + Margin);
        var room = Math.Max(left, right);
        var scale = Math.Min(1, room / Drawn.Width);
        if (scale < SmallestScale)
            return null;

        var x = right >= left - 1 ? panel.Max.X + Margin + Drawn.Width * scale / 2 : panel.Min.X - Margin - Drawn.Width * scale / 2;
        return (new Vector2(x, Inside(y, scale)), scale);
    }

    /// <summary>A height at which the whole of him is inside the window, at a scale.</summary>
    public static float Inside(float y, float scale)
    {
        var half = Canvas.Size.Y / 2 - Margin;
        return Math.Clamp(y, -half - Drawn.Min.Y * scale, half - Drawn.Max.Y * scale);
    }

    /// <summary>
    /// The height nearest to <paramref name="y"/>, going towards <paramref name="limit"/>, at which the foreman covers none of
    /// the texts that stand over the scene, such as the countdowns over the vehicles; <paramref name="y"/> when there is none.
    /// Where he stands already is kept while it stays clear, so that he does not follow a moving vehicle about.
    /// </summary>
    public static float ClearOfScene(float x, float y, float limit, float scale, float? now = null)
    {
        bool Clear(float height) => !CoversSceneWords(Covered(new Vector2(x, height), scale));
        if (now is { } kept && Math.Min(y, limit) - 1 <= kept && kept <= Math.Max(y, limit) + 1 && Clear(kept))
            return kept;

        const float step = 20;
        var direction = Math.Sign(limit - y);
        for (var height = y; direction * (limit - height) > -1; height += direction * step)
        {
            if (Clear(height))
                return height;
            if (direction == 0)
                break;
        }

        return direction != 0 && Clear(limit) ? limit : y;
    }

    /// <summary>
    /// In a narrow canvas, where a pop-up may fill the window, the place nearest to <paramref name="wanted"/> at which the
    /// foreman covers no text or button of the interface under the lesson, nor any of <paramref name="keptClear"/>: full size
    /// first, then smaller by steps down to as small as his words may get; in the middle of the width first, then against
    /// either edge. Nothing when there is no such place.
    /// </summary>
    public static (Vector2 Centre, float Scale)? ClearOfInterface(float wanted, params Rect[] keptClear)
    {
        const float step = 20;
        foreach (var scale in (float[])[1, 0.9f, 0.8f, SmallestScale])
        {
            var (low, high) = (Inside(float.MinValue, scale), Inside(float.MaxValue, scale));
            var side = Math.Max(0, Canvas.Width / 2 - Margin - Drawn.Width * scale / 2);
            // The window's foot and top are tried too, however far from the wanted height the steps fall.
            var ends = new[] { low, high }.OrderBy(end => Math.Abs(end - wanted)).ToArray();
            for (var off = 0f; off <= high - low + step; off += step)
            {
                var last = off > high - low;
                foreach (var y in last ? ends : (float[])[wanted - off, wanted + off])
                {
                    if (y < low || y > high)
                        continue;
                    foreach (var x in (float[])[0, -side, side])
                    {
                        var area = Covered(new Vector2(x, y), scale);
                        if (!keptClear.Any(clear => Overlap(clear, area)) && !CoversSceneWords(area) && !CoversInterface(area))
                            return (new Vector2(x, y), scale);
                    }
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Whether an area, in canvas units, lies on a text or a button of the interface under the lessons: the lessons' own
    /// canvases, his among them, stand over it.
    /// </summary>
    public static bool CoversInterface(Rect area)
    {
        var pixels = Rect.Between(Canvas.ToWindow(area.Min), Canvas.ToWindow(area.Max));
        return Canvas.Shown.Any(canvas => !canvas.InWorld && canvas.SortOrder < Kit.LessonOrder && CoversParts(canvas.Object, pixels, Canvas.Window));
    }

    // A part that a list's mask hides is out of sight, and so out of his way.
    private static bool CoversParts(SceneObject widget, Rect pixels, Rect inView)
    {
        if (!widget.ActiveSelf)
            return false;
        if (widget.Find<ClipMask>() is { Enabled: true } mask)
            inView = inView.Overlap(Canvas.WindowRect(mask.Box));
        var shown = widget.Find<Label>() is { Enabled: true, Text.Length: > 0 } || widget.Find<Control>() is { IsUsable: true };
        return shown && Overlap(Canvas.WindowRect(widget.Get<Box>()).Overlap(inView), pixels)
            || widget.Children.Any(child => CoversParts(child, pixels, inView));
    }

    /// <summary>Whether an area, in canvas units, lies on a text of a canvas in the scene.</summary>
    public static bool CoversSceneWords(Rect area)
    {
        var pixels = Rect.Between(Canvas.ToWindow(area.Min), Canvas.ToWindow(area.Max));
        return Canvas.Shown.Any(canvas => canvas.InWorld && CoversWords(canvas.Object, pixels));
    }

    private static bool CoversWords(SceneObject widget, Rect pixels) =>
        widget.ActiveSelf
        && (widget.Find<Label>() is { Enabled: true, Text.Length: > 0 } label && Overlap(Canvas.WindowRect(label.Box), pixels)
            || widget.Children.Any(child => CoversWords(child, pixels)));

    /// <summary>A window rect in canvas units.</summary>
    public static Rect InUnits(Rect pixels) => Rect.Between(Canvas.FromWindow(pixels.Min), Canvas.FromWindow(pixels.Max));

    public static Rect Enclosing(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    public static bool Overlap(Rect one, Rect other) => one.Overlap(other) is { Width: > 1, Height: > 1 };
}
