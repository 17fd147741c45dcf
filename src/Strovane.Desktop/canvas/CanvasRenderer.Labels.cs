/*
 * Draws a label's icon, outline, letters and strike-through with the renderer's shared glyph cache
 * and batch. DrawLabel fits the text into the one reusable layout, places each line by the
 * alignment, and calls DrawLetters once for the outline and once for the face. DrawLetters reads
 * the font size and text from that same layout, so it is only valid after Fit for the same label.
 */
namespace Strovane.Desktop;

public sealed partial class CanvasRenderer
{
    private readonly TextLayout _layout = new();

    private void DrawLabel(Label label, in Brush brush)
    {
        if (label.Color.A <= 0 || (string.IsNullOrEmpty(label.Text) && label.Icon is null))
            return;

        _layout.Fit(label);
        var (size, area) = (_layout.FontSize, label.Box.Rect);
        var lineHeight = size * Typeface.LineHeight;
        // Y points up, so lines are placed downwards from here: two lines of 30 in a height of
        // 100, aligned at 0.5, start 20 below the top.
        var top = area.Max.Y - (area.Height - _layout.Lines.Count * lineHeight) * (1 - label.Alignment.Y);
        for (var i = 0; i < _layout.Lines.Count; i++)
        {
            var line = _layout.Lines[i];
            var left = area.X + (area.Width - line.Width * size) * label.Alignment.X;
            var middle = top - (i + 0.5f) * lineHeight;
            // The pen is on the baseline, half a capital's height below the line's middle, so that
            // capitals look centred.
            var pen = new Vector2(left, middle - size * Typeface.CapHeight / 2);
            if (i == 0 && label.Icon is { } icon)
            {
                var side = size * TextLayout.IconSize;
                var place = Rect.Around(new Vector2(left + side / 2, middle), icon.Size * side / Math.Max(icon.Size.X, icon.Size.Y));
                DrawSprite(icon, place, Color.White.WithAlpha(label.Color.A), brush);
                pen.X += size * TextLayout.IconRoom;
            }

            // Outlines overlap, so they must fade faster than the letters to seem to fade with them.
            if (label.Outline > 0)
                DrawLetters(label, line, pen, label.Outline, label.OutlineColor.WithAlpha(label.Color.A * label.Color.A), brush);
            DrawLetters(label, line, pen, 0, label.Color, brush);
            if (label.StruckOut)
                DrawSprite(null, new Rect(left, middle - size * 0.06f, line.Width * size, size * 0.12f), Content.Palette.Close, brush);
        }
    }

    private void DrawLetters(Label label, TextLine line, Vector2 pen, float outline, Color color, in Brush brush)
    {
        var (size, end) = (_layout.FontSize, Math.Min(line.End, label.Text.Length));

        // Upright text at the canvas's own scale is set pixel on pixel. Any other is scaled down from a finer raster.
        var unit = Canvas.PixelsPerUnit;
        var isOnGrid = Math.Abs(brush.ToWindow.M11 - unit) + Math.Abs(brush.ToWindow.M22 - unit) + Math.Abs(brush.ToWindow.M12) < 0.002f;
        // Off the grid, sizes go up in steps of 12, so a pulsing label does not ask for new glyphs
        // every frame: 20 units at scale 1 give 26, hence 36.
        var pixelSize = isOnGrid ? MathF.Round(size * unit * 4) / 4 : 12 * MathF.Ceiling(size * brush.SteadyScale * 1.3f / 12);
        var inPixels = brush with { ToWindow = Matrix3x2.Identity };

        // The pen moves on in the loop's own step, so skipped white space still takes up its
        // width.
        for (var i = line.Start; i < end; pen.X += Spacing.Advance(label, _layout.Text, i++) * size)
        {
            var letter = label.Text[i];
            if (char.IsWhiteSpace(letter))
                continue;

            if (isOnGrid)
            {
                var at = Vector2.Transform(pen, brush.ToWindow);
                var origin = new Vector2(MathF.Floor(at.X), MathF.Round(at.Y));
                // The fraction of a pixel lost by flooring picks the glyph's phase, which keeps
                // letter spacing even.
                var glyph = _glyphs.Get(letter, label.Weight, pixelSize, outline, (int)((at.X - origin.X) * GlyphCache.Phases));
                _batch.Draw(inPixels, Rect.Between(origin + glyph.Bounds.Min, origin + glyph.Bounds.Max), glyph.Region, color);
            }
            else
            {
                var glyph = _glyphs.Get(letter, label.Weight, pixelSize, outline, 0);
                var scale = size / pixelSize;
                _batch.Draw(brush, Rect.Between(pen + glyph.Bounds.Min * scale, pen + glyph.Bounds.Max * scale), glyph.Region, color);
            }
        }
    }
}
