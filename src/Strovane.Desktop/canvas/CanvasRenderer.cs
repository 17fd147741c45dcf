/*
 * Walks the widget tree of each shown canvas once a frame and draws parents before children into
 * one batch. Draw(width, height) empties the caches if needed, opens the batch and starts the
 * recursive Draw, which passes a brush with transform, clip, opacity and wash down by value, so a
 * widget's changes reach its own subtree and no sibling. Sprites and glyphs share one atlas, and a
 * portrait step can interrupt the batch in the middle of a frame.
 */
namespace Strovane.Desktop;

/// <summary>Draws every canvas in view over whatever the bound target holds.</summary>
public sealed partial class CanvasRenderer : IDisposable
{
    private const float HoverLight = 0.2f;
    private const float Sink = 9;
    private const float PressedScale = 0.93f;

    private readonly Atlas _atlas = new();
    private readonly QuadBatch _batch = new();
    private readonly ModelPortraits _portraits;
    private readonly SpriteCache _sprites;
    private readonly GlyphCache _glyphs;
    private Rect _window;
    private long _frame;
    /// <summary>
    /// Starts without a runtime, so the first frame counts as a new scene.
    /// </summary>
    private (Runtime? Runtime, int Scene) _scene;

    /// <param name="portraits">Takes the pictures of models.</param>
    /// <param name="spreadsPortraits">Set, a large portrait is taken over several frames, and shows when it is done.</param>
    public CanvasRenderer(ModelPortraits portraits, bool spreadsPortraits)
    {
        _portraits = portraits;
        _sprites = new SpriteCache(_atlas, TakePortraitStep, spreadsPortraits);
        _glyphs = new GlyphCache(_atlas);
    }

    public void Draw(int width, int height)
    {
        // A new scene shows little of what the last one did, and its pictures would stay until the atlas was full.
        var scene = (Runtime.Current, Runtime.Current.ScenesOpened);
        if (_atlas.IsOverBudget || scene != _scene)
        {
            // All three go together, as the caches hold regions of textures that the atlas has
            // just unloaded. This must come before the batch begins, while no quad of this frame
            // uses them.
            _atlas.Clear();
            _sprites.Clear();
            _glyphs.Clear();
        }

        _scene = scene;
        _frame++;
        _window = new Rect(0, 0, width, height);
        _batch.Begin(_window.Size);
        var canvases = Canvas.Shown;
        for (var i = 0; i < canvases.Count; i++)
        {
            var root = canvases[i].Object;
            Draw(root, new Brush(Canvas.WindowTransform(root), _window));
        }

        _batch.End();
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _batch.Dispose();
    }

    private void Draw(SceneObject widget, Brush brush)
    {
        if (widget.Find<WidgetGroup>() is { Enabled: true } group)
            brush = brush with { Opacity = brush.Opacity * group.Opacity };
        // Leaves out the whole subtree when it is transparent or scaled to almost nothing.
        if (brush.Opacity <= 0 || Math.Abs(brush.ToWindow.GetDeterminant()) < 1e-6f)
            return;

        var picture = widget.Find<Picture>() is { Enabled: true } shown ? shown : null;
        var control = widget.Find<Control>();
        // This comes before the picture is drawn, because it may change the brush for the picture,
        // label and children alike.
        var sink = control is { ShowsState: true } ? ShowState(control, picture, ref brush) : 0;
        if (picture is not null)
            DrawPicture(picture, picture.Color * (control?.NormalColor ?? Color.White), brush, sink);

        // The picture sinks by its slices and keeps its lip in place; label and children simply
        // move down with the face.
        brush = brush.Within(Matrix3x2.CreateTranslation(0, -sink));
        if (widget.Find<Label>() is { Enabled: true } label)
            DrawLabel(label, brush);
        // Set after the widget's own picture and label, so the mask cuts only children.
        // Overlapping makes nested masks narrower, never wider.
        if (widget.Find<ClipMask>() is { Enabled: true } mask)
            brush = brush with { Clip = brush.Clip.Overlap(Canvas.WindowRect(mask.Box)) };

        for (var i = 0; i < widget.Children.Count; i++)
        {
            var child = widget.Children[i];
            // A child with its own canvas is left to the loop over the shown canvases, or it would
            // be drawn as part of this one too.
            if (child.ActiveSelf && child.Find<Canvas>() is null)
                Draw(child, brush.Within(Canvas.LocalTransform(child)));
        }
    }

    /// <summary>Changes the brush for a control's state, and returns how far its face sinks into its lip.</summary>
    private static float ShowState(Control control, Picture? face, ref Brush brush)
    {
        if (!control.Interactable || control.LooksUnusable)
        {
            brush = brush with { Wash = 1 };
        }
        else if (control.IsPressed)
        {
            // A bottom border thicker than the top one marks a face with a lip. Other controls
            // shrink to 93% about their centre.
            if (face?.Sprite is { IsSliced: true } sprite && sprite.Border.Bottom > sprite.Border.Top)
                return Sink;
            brush = brush.Within(Matrix3x2.CreateScale(PressedScale, control.Box.Rect.Centre));
        }
        else if (control.IsHovered && control.IsUsable)
        {
            brush = brush with { Wash = -HoverLight };
        }

        return 0;
    }

    /// <summary>
    /// The sprite cache gets this as a callback, and it can run in the middle of a frame. The batch
    /// is closed around the step and reopened even if it throws, so that the outer End still has a
    /// matching Begin.
    /// </summary>
    private void TakePortraitStep(PortraitSitting sitting)
    {
        _batch.End();
        try
        {
            _portraits.TakeStep(sitting);
        }
        finally
        {
            _batch.Begin(_window.Size);
        }
    }
}
