namespace Strovane.Desktop;

/// <summary>A stretch of a label's text, with its width as a multiple of the font size.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
