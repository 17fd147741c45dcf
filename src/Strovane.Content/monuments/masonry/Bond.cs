namespace Strovane.Content;

/// <summary>The size of the bricks and how they are laid. Shapes stretch them a little to come out even.</summary>
public readonly record struct Bond(float Length, float Course, float Thickness, bool IsStaggered = true)
{
    /// <summary>Bricks of the usual proportions.</summary>
    public static Bond Of(float length) => new(length, length / 2, MathF.Max(0.35f, length / 2));

    /// <summary>The width of a row of bricks that lie flat.</summary>
    public float FlatCourse => Length * 0.75f;
}
