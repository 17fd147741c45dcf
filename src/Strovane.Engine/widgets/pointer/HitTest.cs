/*
 * Finds the object under a pixel by walking canvases and children from last to first. Search asks
 * the children before the widget itself, and passes down the transform to the window and whether
 * the clip masks so far contain the pixel.
 */
namespace Strovane.Engine;

public static class HitTest
{
    /// <summary>The topmost widget that takes the pointer at a window pixel.</summary>
    public static SceneObject? At(Vector2 pixel)
    {
        var canvases = Canvas.Shown;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (Search(canvas.Object, Canvas.WindowTransform(canvas.Object), pixel, unclipped: true) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? Search(SceneObject widget, Matrix3x2 toWindow, Vector2 pixel, bool unclipped)
    {
        // A transform that cannot be inverted, such as a scale of zero, rules out the whole
        // branch.
        if (widget.Find<WidgetGroup>() is { Enabled: true, TakesPointer: false } || !Matrix3x2.Invert(toWindow, out var fromWindow))
            return null;

        var inside = unclipped && widget.Find<Box>() is { } box && box.Rect.Contains(Vector2.Transform(pixel, fromWindow));
        if (widget.Find<ClipMask>() is { Enabled: true })
            unclipped = inside;

        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            var child = widget.Children[i];
            // Nested canvases are left out here because At starts from the canvases in
            // Canvas.Shown.
            if (!child.ActiveSelf || child.Find<Canvas>() is not null)
                continue;
            if (Search(child, Canvas.LocalTransform(child) * toWindow, pixel, unclipped) is { } hit)
                return hit;
        }

        var picture = widget.Find<Picture>();
        // A picture that fills the window counts as covering even outside its box or a clip mask.
        var covers = inside || picture is { FillsWindow: true };
        var takes = picture is { Enabled: true, BlocksPointer: true } || widget.Find<Control>() is not null
            || PointerRouter.HearsDrags(widget);
        // A pixel within the hole's opening falls through to what lies behind.
        return covers && takes && widget.Find<PointerHole>()?.Opening?.Contains(pixel) != true ? widget : null;
    }
}
