namespace Strovane.Desktop;

/// <summary>Breaks a label's text into lines at the largest size that fits its box. One layout is reused for label after label.</summary>
public sealed class TextLayout
{
    /// <summary>The side of a label's icon, and the room it takes, as multiples of the font size.</summary>
    public const float IconSize = 1.25f;
    public const float IconRoom = 1.45f;

    private const float ShrinkStep = 2;

    // Text that overflows is a fault for the content check to find; a player is better served by small text than by spilt text.
    private const float LastResortSize = 18;

    public List<TextLine> Lines { get; } = [];

    /// <summary>What the lines refer to: the label's text, or the whole of which that is the beginning.</summary>
    public string Text { get; private set; } = "";

    public float FontSize { get; private set; }

    /// <summary>The text does not fit at the label's smallest size.</summary>
    public bool Overflows { get; private set; }

    public void Fit(Label label)
    {
        var isTyped = label.TextToCome?.StartsWith(label.Text, StringComparison.Ordinal) == true;
        Text = isTyped ? label.TextToCome! : label.Text;
        var smallest = Math.Min(label.MinFontSize, label.FontSize);
        FontSize = label.FontSize;
        while (!Fits(label) && FontSize > smallest)
            FontSize = Math.Max(smallest, FontSize - ShrinkStep);

        Overflows = !Fits(label);
        while (Overflows && !Fits(label) && FontSize > LastResortSize)
            FontSize -= ShrinkStep;

        if (Lines.Count > 1 && label.Wraps)
            Balance(label);
    }

    /// <summary>Narrows the text as far as its number of lines allows, so that no word is left alone on the last.</summary>
    private void Balance(Label label)
    {
        var count = Lines.Count;
        var (tooNarrow, enough) = (0f, label.Box.Rect.Width / FontSize);
        while (enough - tooNarrow > 0.5f)
        {
            var room = (tooNarrow + enough) / 2;
            Break(label, room);
            (tooNarrow, enough) = Lines.Count > count ? (room, enough) : (tooNarrow, room);
        }

        Break(label, enough);
    }

    private bool Fits(Label label)
    {
        var room = label.Box.Rect.Size / FontSize;
        Break(label, label.Wraps ? room.X : float.MaxValue);
        foreach (var line in Lines)
        {
            if (line.Width > room.X)
                return false;
        }

        return 1 + (Lines.Count - 1) * Typeface.LineHeight <= room.Y + 0.01f;
    }

    private void Break(Label label, float room)
    {
        var text = Text;
        var width = label.Icon is null ? 0 : text.Length == 0 ? IconSize : IconRoom;
        var (start, lastSpace, widthAtSpace) = (0, -1, 0f);
        Lines.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                Lines.Add(new TextLine(start, i, width));
                (start, lastSpace, width) = (i + 1, -1, 0);
                continue;
            }

            // French sets a space before these marks, which must not begin a line.
            if (text[i] == ' ' && !(i + 1 < text.Length && "!?:;%»".Contains(text[i + 1])))
                (lastSpace, widthAtSpace) = (i, width);
            width += Spacing.Advance(label, text, i);
            if (width > room && lastSpace >= 0)
            {
                Lines.Add(new TextLine(start, lastSpace, widthAtSpace));
                (start, lastSpace, width) = (lastSpace + 1, -1, width - widthAtSpace - Spacing.Advance(label, text, lastSpace));
            }
        }

        Lines.Add(new TextLine(start, text.Length, width));
    }
}
