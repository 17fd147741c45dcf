namespace Strovane.Content;

/// <summary>
/// Keeps the foreman, who speaks over several lesson windows, off what the one that is shown points at and the panel round
/// it, with its tabs: beside it in a wide window, above or below it in a tall one. Where another rule moves him, he starts
/// from there. In a tall window he goes further from the panel where he would lie on the countdowns over the vehicles.
/// </summary>
public sealed class KeepsOffLesson(SceneObject panel, params SceneObject[] windows) : Component
{
    private Vector3 _wanted;
    private Vector3? _placed;

    protected override void OnLateFrame()
    {
        if (_placed is not { } placed || Vector3.Distance(placed, Object.Position) > 0.5f)
            _wanted = Object.Position;

        var at = Clear(new Vector2(_wanted.X, _wanted.Y));
        Object.Position = new Vector3(at, _wanted.Z);
        _placed = Object.Position;
    }

    private Vector2 Clear(Vector2 at)
    {
        if (Shown() is not { } hole || hole.Outline is not { } outline)
            return at;

        var shown = hole.LitArea is { } lit ? SpeechPlace.Enclosing(lit, outline) : outline;
        if (hole.Target?.IsWithin(panel) == true)
            shown = Panel(shown);
        var avoid = SpeechPlace.InUnits(shown);
        avoid = Rect.Around(avoid.Centre, avoid.Size + new Vector2(2 * SpeechPlace.Margin));
        var half = Canvas.Size / 2 - new Vector2(SpeechPlace.Margin);
        var drawn = SpeechPlace.Drawn;
        if (Canvas.IsWide)
        {
            if (!SpeechPlace.Overlap(SpeechPlace.Covered(at, 1), avoid))
                return at;

            var left = avoid.Min.X - drawn.Max.X;
            var right = avoid.Max.X - drawn.Min.X;
            return at with { X = left + drawn.Min.X >= -half.X ? left : Math.Min(right, half.X - drawn.Max.X) };
        }

        var above = avoid.Max.Y - drawn.Min.Y;
        var below = avoid.Min.Y - drawn.Max.Y;
        var y = !SpeechPlace.Overlap(SpeechPlace.Covered(at, 1), avoid) ? at.Y
            : above + drawn.Max.Y <= half.Y ? above
            : Math.Max(below, -half.Y - drawn.Min.Y);
        var away = y >= avoid.Centre.Y ? half.Y - drawn.Max.Y : -half.Y - drawn.Min.Y;
        return at with { Y = SpeechPlace.ClearOfScene(at.X, y, away, 1, _placed?.Y) };
    }

    // The panel and what stands on its edges, such as its tabs.
    private Rect Panel(Rect area)
    {
        foreach (var part in panel.Children.Prepend(panel).Where(part => part.ActiveSelf && part.Find<Box>() is not null))
            area = SpeechPlace.Enclosing(area, Canvas.WindowRect(part.Get<Box>()));
        return area;
    }

    // The window that calls the vehicles stays under the steps that follow it, pointing at nothing.
    private PointerHole? Shown() =>
        windows.Where(window => window.ActiveInHierarchy).Select(window => window.Find<PointerHole>())
            .FirstOrDefault(hole => hole?.Outline is not null);
}
