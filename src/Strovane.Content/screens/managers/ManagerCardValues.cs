using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Content;

/// <summary>What one of the 24 manager cards offers.</summary>
/// <param name="Power">The base in percent, round which a hire's power is rolled.</param>
public sealed record ManagerCardValues(Manager Kind, Rank Rank, ManagerType Type, int Power, int BoostSeconds, int RestSeconds)
{
    // Each kind's powers stand in the order of the panels' template arrays. A roll adds -3 to +7, so the ranks never overlap.
    private static readonly (Manager Kind, ManagerType Type, int[] PowerByRank)[] Powers =
    [
        (Manager.WorkerManager, ManagerType.UpgradeCost, [-15, -28, -42, -60]),
        (Manager.WorkerManager, ManagerType.IncomePerBrick, [30, 70, 130, 250]),
        (Manager.WorkerManager, ManagerType.WorkerSpeed, [20, 35, 50, 200]),
        (Manager.DeliveryManager, ManagerType.BrickQuality, [20, 45, 90, 160]),
        (Manager.DeliveryManager, ManagerType.TruckSpeed, [30, 60, 110, 200]),
        (Manager.DeliveryManager, ManagerType.TruckFrequency, [25, 50, 100, 180]),
    ];

    private static readonly (int Working, int Resting)[] SecondsByRank = [(60, 180), (120, 240), (180, 300), (300, 360)];

    public static IReadOnlyList<ManagerCardValues> All { get; } =
    [
        .. from row in Powers
           from rank in Ranks.All
           let seconds = SecondsByRank[rank.Index()]
           select new ManagerCardValues(row.Kind, rank, row.Type, row.PowerByRank[rank.Index()], seconds.Working, seconds.Resting),
    ];

    public Sprite PowerIcon => Type switch
    {
        ManagerType.UpgradeCost => Art.CostCut,
        ManagerType.IncomePerBrick => Art.MoreProfit,
        ManagerType.WorkerSpeed => Art.FasterWorkers,
        ManagerType.BrickQuality => Art.BetterBricks,
        ManagerType.TruckSpeed => Art.FasterVehicles,
        _ => Art.EarlierCalls,
    };

    public Sprite Portrait => ManagerPortrait.Of(Kind, Rank, Type);
}
