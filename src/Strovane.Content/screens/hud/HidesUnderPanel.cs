namespace Strovane.Content;

/// <summary>
/// Fades out, and lets no tap reach, each button of a rail that an open panel reaches over, with what stands beside it such
/// as its caption: in the lowest narrow window the sliding panel, with its tabs, rises past the rails' lower ends, and a button
/// left there would lie on them. The buttons come back as the panel closes, or the window widens. A rule that shows or hides a
/// button is left alone.
/// </summary>
public sealed class HidesUnderPanel(SceneObject panel) : Component
{
    private readonly Dictionary<SceneObject, WidgetGroup> _faded = [];

    protected override void OnLateFrame()
    {
        var over = panel.ActiveInHierarchy && Canvas.IsNarrow ? Extent(panel) : (Rect?)null;
        var buttons = Object.Children;
        for (var i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            var hides = over is { } area && button.ActiveInHierarchy && SpeechPlace.Overlap(Canvas.WindowRect(button.Get<Box>()), area);
            if (!hides && !_faded.ContainsKey(button))
                continue;

            var group = _faded.TryGetValue(button, out var known) ? known : _faded[button] = button.Find<WidgetGroup>() ?? button.Add<WidgetGroup>();
            (group.Opacity, group.TakesPointer) = hides ? (0, false) : (1, true);
        }
    }

    // In window pixels, the panel with all that is shown of it, such as its tabs over its upper edge. What a list's mask holds
    // shows only inside the mask, however far its rows run.
    private static Rect Extent(SceneObject part)
    {
        var area = Canvas.WindowRect(part.Get<Box>());
        if (part.Find<ClipMask>() is { Enabled: true })
            return area;
        var children = part.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && children[i].Find<Box>() is not null)
                area = SpeechPlace.Enclosing(area, Extent(children[i]));
        }

        return area;
    }
}
