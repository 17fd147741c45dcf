namespace Strovane.Content;

/// <summary>
/// Moves a part of the foreman's speech, which stands in the middle of the window's width, beside a panel while that panel
/// is shown in a wide window, so that he covers none of it; where the room there is narrow, the foreman himself shrinks to fit
/// it. The parts that stand beside his words move with them, and each keeps inside the window.
/// </summary>
public sealed class StandsBeside(SceneObject panel, bool shrinks = false) : Component
{
    private float? _x;
    private (Box Box, Vector2 At)[]? _parts;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var box = Object.Get<Box>();
        var x = _x ??= box.AnchoredPosition.X;
        var (middle, scale) = Place() ?? (0, 1);
        if (shrinks)
            Shrink(scale);

        var inside = Math.Max(0, Canvas.Width / 2 - SpeechPlace.Margin - box.Size.X * (shrinks ? scale : 1) / 2);
        box.AnchoredPosition = box.AnchoredPosition with { X = Math.Clamp(middle + x * scale, -inside, inside) };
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
