namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The chances of each rank, for each way of hiring.</summary>
public static class HiringOdds
{
    /// <summary>The ranks that can be had, lowest first, each with its chance in percent.</summary>
    public static (Rank Rank, int Percent)[] Of(NewManager way) => way switch
    {
        NewManager.Gem100 => [(Rank.Rare, 70), (Rank.Epic, 25), (Rank.Legendary, 5)],
        NewManager.Gem300 => [(Rank.Epic, 70), (Rank.Legendary, 30)],
        _ => [(Rank.Ordinary, 80), (Rank.Rare, 15), (Rank.Epic, 5)],
    };

    /// <summary>The rank for a roll from 0 to 100. A roll on a boundary gives the lower rank.</summary>
    public static Rank RankFor(NewManager way, float roll)
    {
        var odds = Of(way);
        var boundary = 0;
        foreach (var (rank, percent) in odds)
        {
            boundary += percent;
            if (roll <= boundary)
                return rank;
        }

        return odds[^1].Rank;
    }
}
