/*
 * Turns a picture into batched quads: plain, nine-sliced, partly filled, swept by a shine, or
 * spread over the whole window with an opening. DrawPicture settles the area and brush, then goes
 * through DrawFilled or straight to DrawSprite, which skips what is out of view, fetches pixels
 * from the sprite cache and hands sliced sprites to DrawSlices. Fills and shines are half-planes
 * that travel along as cuts to the batch. FillWindow leaves that path and works directly in window
 * pixels.
 */
namespace Strovane.Desktop;

public sealed partial class CanvasRenderer
{
    private const float ShineOpacity = 0.42f;
    private const float OutlineWidth = 6;
    private const float OpeningMargin = 12;

    /// <summary>
    /// A white square with a rounded hole from 10 to 118; the inner outline runs the other way
    /// round, which is what leaves the hole empty. Borders of 60 keep the corners whole and let
    /// only the middle 8 units stretch.
    /// </summary>
    private static readonly Sprite OpeningFrame = new("opening", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <path d="M0 0 H128 V128 H0 Z
            M60 10 a50 50 0 0 0 -50 50 v8 a50 50 0 0 0 50 50 h8 a50 50 0 0 0 50 -50 v-8 a50 50 0 0 0 -50 -50 Z"
            fill="#FFF"/>
        </svg>
        """, new Vector2(128), new Insets(60));

    /// <summary>
    /// The stroke covers 5 to 13 units from the edge, and so lies over the frame's hole edge at 10.
    /// </summary>
    private static readonly Sprite OpeningRim = new("opening-rim", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <rect x="9" y="9" width="110" height="110" rx="51" fill="none" stroke="#FFF" stroke-width="8"/>
        </svg>
        """, new Vector2(128), new Insets(60));

    private void DrawPicture(Picture picture, Color color, Brush brush, float sink)
    {
        if (color.A <= 0 || picture.FillAmount <= 0)
            return;
        if (picture.FillsWindow)
        {
            // The identity brush drops the widget's transform, clip and wash; only the opacity is
            // kept.
            FillWindow(picture, color, new Brush(Matrix3x2.Identity, _window, brush.Opacity));
            return;
        }

        var (area, sprite) = (picture.Box.Rect, picture.Sprite);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // The smaller ratio fits the whole sprite in: 100 x 50 in an area of 200 x 200 becomes 200
        // x 100, centred.
        if (sprite is { IsSliced: false } && picture.KeepsAspect)
            area = Rect.Around(area.Centre, sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        // Spin is in degrees per second, clockwise when positive. Whole turns are taken off before
        // the angle is narrowed to a float.
        if (picture.Spin != 0)
            brush = brush.Within(Matrix3x2.CreateRotation((float)(-picture.Spin * Time.UnscaledNow % 360) * Maths.Deg2Rad, area.Centre));
        if (picture.Greyed)
            brush = brush with { Wash = 1 };

        if (picture.FillAmount < 1)
            DrawFilled(picture, area, color, brush);
        else
            DrawSprite(sprite, area, color, brush, sink);

        // The shine is the same sprite drawn again in pure white, cut to a slanted band, so it
        // keeps to the sprite's shape. A greyed picture gets none.
        if (picture.Object.Find<Shine>() is { Enabled: true, Location: > 0 and < 1 } shine && brush.Wash <= 0)
        {
            var across = Vector2.Normalize(new Vector2(1, -0.45f));
            // The extra room at both ends lets the slanted band start and finish clear of the
            // picture. For an area from 0 to 200 that is 40 high, its left edge runs from -30 to
            // 210, and the band is 16 wide.
            var band =
                new Vector2(float.Lerp(area.X - area.Height * 0.75f, area.Max.X + area.Height * 0.25f, shine.Location), area.Centre.Y);
            var rim = new Vector2(sprite is { IsSliced: true } ? OutlineWidth : 0);
            DrawSprite(sprite, Rect.Between(area.Min + rim, area.Max - rim), color.WithAlpha(color.A * ShineOpacity),
                brush with { Wash = -1 }, sink,
                new HalfPlane(band, across), new HalfPlane(band + across * area.Height * 0.4f, -across));
        }
    }

    private void DrawFilled(Picture picture, Rect area, Color color, in Brush brush)
    {
        var (sprite, amount) = (picture.Sprite, picture.FillAmount);
        // The fill starts at twelve o'clock. Cuts can only leave a convex piece, so more than half
        // a turn takes two draws: one full half, then the rest of the other. Clockwise at 0.75
        // gives the right half, then the lower left quarter.
        if (picture.FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            var side = picture.FillMode == FillMode.Clockwise ? 1 : -1;
            var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
            if (amount > 0.5f)
                DrawSprite(sprite, area, color, brush, 0, new HalfPlane(area.Centre, new Vector2(side, 0)));
            DrawSprite(sprite, area, color, brush, 0,
                new HalfPlane(area.Centre, new Vector2(amount > 0.5f ? -side : side, 0)),
                new HalfPlane(area.Centre, new Vector2(-cos * side, sin)));
            return;
        }

        // The edge must be taken from the full area, before a sliced bar is shortened below.
        var edge = picture.FillMode switch
        {
            FillMode.LeftToRight => new HalfPlane(area.At(new Vector2(amount)), -Vector2.UnitX),
            FillMode.BottomToTop => new HalfPlane(area.At(new Vector2(amount)), -Vector2.UnitY),
            FillMode.RightToLeft => new HalfPlane(area.At(new Vector2(1 - amount)), Vector2.UnitX),
            _ => new HalfPlane(area.At(new Vector2(1 - amount)), Vector2.UnitY),
        };

        // A sliced bar grows with its round end, once it is long enough to have one.
        if (sprite is { IsSliced: true } && picture.FillMode == FillMode.LeftToRight)
            area = area with { Width = Math.Max(area.Width * amount, Math.Min(area.Width, area.Height)) };
        DrawSprite(sprite, area, color, brush, 0, edge);
    }

    /// <summary>
    /// Without a sprite the area is filled with plain colour. The sink has an effect on sliced
    /// sprites alone.
    /// </summary>
    private void DrawSprite(Sprite? sprite, Rect area, Color color, in Brush brush, float sink = 0, params ReadOnlySpan<HalfPlane> cuts)
    {
        // A sprite becomes pixels when it is first asked for, and the pages of a list that lie out of view may hold whole monuments.
        // The portrait of the page next to the one in view is begun, so that it is there when the page is turned.
        if (!brush.Reaches(area))
        {
            // Three times the size reaches one whole width or height past each side. The result is
            // dropped, as nothing is drawn here.
            if (sprite?.Model is not null && brush.Reaches(Rect.Around(area.Centre, area.Size * 3)))
                _sprites.Find(sprite, Density(brush, area, sprite), _frame);
            return;
        }

        if (sprite is null)
        {
            _batch.Draw(brush, area, _sprites.White, color, cuts);
        }
        else if (sprite.IsSliced)
        {
            // Borders that do not fit are scaled down together, so that opposite ones never cross:
            // borders of 120 in a height of 60 give 0.5.
            var shrink = Math.Min(1, Math.Min(area.Width / sprite.Border.Total.X, area.Height / sprite.Border.Total.Y));
            DrawSlices(_sprites.Get(sprite, brush.SteadyScale * shrink), sprite, shrink, area, color, brush, sink, cuts);
        }
        else
        {
            // Find may have no pixels yet, for instance while a portrait is being taken; the
            // sprite is then left out of this frame.
            if (_sprites.Find(sprite, Density(brush, area, sprite), _frame) is { } pixels)
                _batch.Draw(brush, area, pixels, color, cuts);
        }
    }

    /// <summary>Window pixels to a unit of the sprite's native size.</summary>
    private static float Density(in Brush brush, Rect area, Sprite sprite)
    {
        // The larger ratio is used, so that a sprite stretched unevenly is not blurred along its
        // longer side.
        var stretch = Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);

        // A portrait is too dear to take twice, the first time small for a window that is still popping up.
        return stretch * (sprite.Model is null ? brush.SteadyScale : Math.Max(brush.SteadyScale, Canvas.PixelsPerUnit));
    }

    private void DrawSlices(
        AtlasRegion region, Sprite sprite, float borderScale, Rect area, Color color, in Brush brush, float sink,
        ReadOnlySpan<HalfPlane> cuts)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var drop = new Vector2(0, sink);
        // Entries pair the x and y of the grid's lines. All but the lowest line drop by the sink,
        // so the face moves down while the bottom stays put: a bottom border of 20 with a sink of
        // 9 is squeezed to 11.
        ReadOnlySpan<Vector2> edges =
            [area.Min, area.Min + low * borderScale - drop, area.Max - high * borderScale - drop, area.Max - drop];
        // The same lines as fractions of the sprite. Neither shrinking nor sinking changes them,
        // as they choose pixels and not places.
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = Rect.Between(new Vector2(edges[x].X, edges[y].Y), new Vector2(edges[x + 1].X, edges[y + 1].Y));
                var pixels = region.Part(new Vector2(parts[x].X, parts[y].Y), new Vector2(parts[x + 1].X, parts[y + 1].Y));
                _batch.Draw(brush, slice, pixels, color, cuts);
            }
        }
    }

    private void FillWindow(Picture picture, Color color, Brush brush)
    {
        if (picture.Sprite is { } sprite)
        {
            // The larger ratio covers the window and lets the rest hang over: a square sprite in
            // 1600 x 900 becomes 1600 x 1600. The 4 extra pixels put its edges 2 outside on each
            // side.
            var cover = Math.Max(_window.Width / sprite.Size.X, _window.Height / sprite.Size.Y);
            _batch.Draw(brush, Rect.Around(_window.Centre, sprite.Size * cover + new Vector2(4)), _sprites.Get(sprite, cover), color);
            return;
        }

        if (picture.Object.Find<PointerHole>() is not { Outline: { } opening } pointerHole)
        {
            _batch.Draw(brush, _window, _sprites.White, color);
            return;
        }

        // The ring hugs the target, so that it keeps off the words beside it; a small target gets tighter corners.
        var margin = new Vector2(2 * OpeningMargin * Canvas.PixelsPerUnit);
        var ring = Rect.Around(opening.Centre, opening.Size + margin);
        var hole = pointerHole.LitArea is { } lit ? Enclosing(ring, Rect.Around(lit.Centre, lit.Size + margin)) : ring;
        // Four strips surround the hole without overlapping, since a translucent colour would be
        // darker where two met. If the hole runs past the window, a strip's size falls to zero or
        // below and the batch skips it.
        _batch.Draw(brush, _window with { Height = hole.Y }, _sprites.White, color);
        _batch.Draw(brush, Rect.Between(new Vector2(0, hole.Max.Y), _window.Max), _sprites.White, color);
        _batch.Draw(brush, hole with { X = 0, Width = hole.X }, _sprites.White, color);
        _batch.Draw(brush, hole with { X = hole.Max.X, Width = _window.Width - hole.Max.X }, _sprites.White, color);

        // The frame's outermost pixels would blend with the gap round it in the atlas, and show as a seam.
        var unit = CornerUnit(hole);
        var frame = _sprites.Get(OpeningFrame, unit).Part(new Vector2(0.015f), new Vector2(0.985f));
        // The frame fills the corners between the square hole and its rounded opening, in the
        // strips' colour so that they join up.
        DrawSlices(frame, OpeningFrame, unit, hole, color, brush, 0, []);
        // On a bright panel a white ring would not show; there it takes the dimmer's own colour.
        var rim = pointerHole.Lit is null ? Color.White : color with { A = 1 };
        DrawSlices(_sprites.Get(OpeningRim, CornerUnit(ring)), OpeningRim, CornerUnit(ring), ring, rim, brush, 0, []);
    }

    private static Rect Enclosing(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>The scale at which the opening's sliced corners fit its shorter side.</summary>
    private static float CornerUnit(Rect opening) =>
        Math.Min(Canvas.PixelsPerUnit, Math.Min(opening.Width, opening.Height) / OpeningFrame.Size.X);
}
