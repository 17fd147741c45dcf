namespace Strovane.Content;

/// <summary>
/// Moves a part of the foreman's speech, which stands in the middle of the window's width, beside a panel while that panel
/// is shown in a wide window, so that he covers none of it; where the room there is narrow, the foreman himself shrinks to fit
/// it. The parts that stand beside his words move with them, and each keeps inside the window.
/// </summary>
public sealed class StandsBeside(SceneObject panel, bool shrinks = false) : Component
{
    private float? _x, _y;
    private (Vector2 At, float Scale)? _narrow;
    private bool _moved, _foundNone;
    private (Box Box, Vector2 At)[]? _parts;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var box = Object.Get<Box>();
        var x = _x ??= box.AnchoredPosition.X;
        var y = _y ??= box.AnchoredPosition.Y;
        if (shrinks && NarrowPlace(box, x, y) is { } narrow)
        {
            Shrink(narrow.Scale);
            box.AnchoredPosition = narrow.At;
            _moved = true;
            return;
        }

        if (_moved)
            box.AnchoredPosition = box.AnchoredPosition with { Y = y };
        _moved = false;
        var (middle, scale) = Place() ?? (0, 1);
        if (shrinks)
            Shrink(scale);

        var inside = Math.Max(0, Canvas.Width / 2 - SpeechPlace.Margin - box.Size.X * (shrinks ? scale : 1) / 2);
        box.AnchoredPosition = box.AnchoredPosition with { X = Math.Clamp(middle + x * scale, -inside, inside) };
    }

    // A panel that fills a narrow window leaves no room beside it: he stands where he covers none of its texts and buttons,
    // as small as he must, and keeps that place while it stays clear. Nothing while his own place is clear, or the panel hidden.
    private (Vector2 At, float Scale)? NarrowPlace(Box box, float x, float y)
    {
        if (!Canvas.IsNarrow || !panel.ActiveInHierarchy)
        {
            _foundNone = false;
            return _narrow = null;
        }

        // His middle on the canvas, from the middle, where the place he was given puts it.
        var offset = SpeechPlace.InUnits(Canvas.WindowRect(box)).Centre - box.AnchoredPosition;
        var wanted = new Vector2(x, y) + offset;
        if (_narrow is null && !SpeechPlace.CoversInterface(SpeechPlace.Covered(wanted, 1)))
            return null;
        if (_narrow is { } kept && !SpeechPlace.CoversInterface(SpeechPlace.Covered(kept.At + offset, kept.Scale)))
            return kept;

        // With no clear place he stays where he was given, and is not sought one again until he is shown anew.
        if (_foundNone)
            return null;
        _narrow = SpeechPlace.ClearOfInterface(wanted.Y) is { } free ? (free.Centre - offset, free.Scale) : null;
        _foundNone = _narrow is null;
        return _narrow;
    }

    // The drawings are shrunk one by one round his middle, which leaves his own scale to the rules that show and hide him.
    private void Shrink(float scale)
    {
        _parts ??= [.. Object.Children.Select(child => child.Get<Box>()).Select(part => (part, part.AnchoredPosition))];
        foreach (var (part, at) in _parts)
        {
            part.AnchoredPosition = at * scale;
            part.Object.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    // Where his middle stands and at what size; nothing in a tall window, or while the panel is hidden.
    private (float Middle, float Scale)? Place()
    {
        if (!Canvas.IsWide || !panel.ActiveInHierarchy || panel.Find<Box>() is not { } box)
            return null;

        var area = SpeechPlace.InUnits(Canvas.WindowRect(box));
        if (SpeechPlace.Beside(area, 0) is { } place)
            return (place.Centre.X, place.Scale);

        // Too little room even for a smaller foreman: as far to the right as the window allows.
        var half = SpeechPlace.Drawn.Width / 2;
        return (Math.Clamp(area.Max.X + SpeechPlace.Margin + half, 0, Math.Max(0, Canvas.Width / 2 - SpeechPlace.Margin - half)), 1);
    }
}
