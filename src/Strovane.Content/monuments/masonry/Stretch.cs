namespace Strovane.Content;

/// <summary>A run of a course from one place along it to another. Its ends slant where they meet an arch.</summary>
internal readonly record struct Stretch(float FromLow, float FromHigh, float ToLow, float ToHigh)
{
    public static readonly Stretch Whole = new(0, 0, 1, 1);
}
