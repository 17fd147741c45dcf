namespace Strovane.Content;

/// <summary>Chooses each brick's stone; none leaves the brick out. A plain stone is a pattern too.</summary>
public sealed class Pattern(Func<Spot, Stone?> stoneAt)
{
    public static implicit operator Pattern(Stone stone) => new(_ => stone);

    /// <summary>One stone to a course, in turn.</summary>
    public static Pattern Bands(params Stone[] stones) => new(spot => stones[spot.Course % stones.Length]);

    public Stone? At(Spot spot) => stoneAt(spot);
}
