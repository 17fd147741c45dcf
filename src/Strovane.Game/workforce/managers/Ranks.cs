namespace Strovane.Game.ConstructionSiteManagers;

public static class Ranks
{
    /// <summary>In the order of every per-rank array: models, doors, cabins and pictures.</summary>
    public static IReadOnlyList<Rank> All { get; } = [Rank.Ordinary, Rank.Rare, Rank.Epic, Rank.Legendary];

    /// <summary>The first rank whose name the text contains.</summary>
    public static Rank Named(string text) => All.FirstOrDefault(rank => text.Contains(rank.ToString(), StringComparison.Ordinal));

    /// <summary>The place in a per-rank array; -1 for no rank.</summary>
    public static int Index(this Rank rank) => (int)rank - 1;
}
