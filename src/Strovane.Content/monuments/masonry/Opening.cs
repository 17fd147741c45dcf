namespace Strovane.Content;

/// <summary>A door, window or arch, or an even row of them, cut into every side of a wall. It snaps to whole courses.</summary>
/// <param name="Width">Across the opening.</param>
/// <param name="Sill">The height of its lower edge above the foot of the wall.</param>
/// <param name="Height">From the sill to the crown.</param>
/// <param name="Arch">The shape of its head.</param>
/// <param name="Count">How many stand in each side.</param>
/// <param name="Fill">Closes it with one recessed piece: a pane, a door, a blind niche.</param>
public sealed record Opening(float Width, float Sill, float Height, Arch Arch = Arch.Round, int Count = 1, Stone? Fill = null)
{
    /// <summary>From one to the next; by default they share the side evenly.</summary>
    public float? Spacing { get; init; }

    /// <summary>Moves the row along the side, to the right as seen from outside.</summary>
    public float Shift { get; init; }

    /// <summary>The sides that have it; none means all.</summary>
    public int[]? Sides { get; init; }

    public Opening On(params int[] sides) => this with { Sides = sides };

    /// <summary>The middle of the numbered one, from 0 to 1 along a side of this length.</summary>
    internal float Middle(int index, float sideLength) =>
        0.5f + (Shift + (index - (Count - 1) / 2f) * (Spacing ?? sideLength / Count)) / sideLength;

    internal float HalfWidth(float belowCrown, float height)
    {
        var half = Width / 2;
        var rise = MathF.Min(height, Arch == Arch.Pointed ? half * 1.4f : half);
        var up = Maths.Clamp01(1 - belowCrown / rise);

        // A round head keeps a short flat crown: with few courses, a full circle would read as a point.
        return half * Arch switch
        {
            Arch.Round => MathF.Sqrt(1 - up * up * 0.84f),
            Arch.Pointed => 1 - up * up,
            _ => 1,
        };
    }
}
