namespace Strovane.Desktop;

/// <summary>How far apart a label's letters stand, as fractions of the font size.</summary>
internal static class Spacing
{
    // Outlines eat into the gaps, most of all into the one between two words. Both are fractions of the outline's thickness.
    private const float OutlinedLetterGap = 0.14f;
    private const float OutlinedWordGap = 0.7f;

    private const string LowLetters = "acdegmnopqrsuàéè.,";

    // The typeface brings no kerning of its own; these are the pairs that gape without it.
    private static readonly (string Left, string Right, float By)[] Kerning =
    [
        ("TY", LowLetters, -0.07f),
        ("VW", LowLetters, -0.03f),
        ("FP", "aeoé.,", -0.02f),
        ("AL", "TVWY’'", -0.06f),
        ("FPTVWY", "A", -0.06f),
        ("rvwy", ".,", -0.05f),
    ];

    /// <summary>From the letter at an index to the next.</summary>
    public static float Advance(Label label, string text, int index)
    {
        var letter = text[index];
        var advance = Typeface.Of(label.Weight).Advance(letter);
        if (index + 1 == text.Length)
            return advance;

        foreach (var (left, right, by) in Kerning)
        {
            if (left.Contains(letter) && right.Contains(text[index + 1]))
                advance += by;
        }

        return advance + label.Outline * (letter == ' ' ? OutlinedWordGap : OutlinedLetterGap);
    }
}
