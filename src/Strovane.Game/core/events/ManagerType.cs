namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>What a hired manager boosts: the first three are worker managers' powers, the others delivery managers'.</summary>
public enum ManagerType
{
    WorkerSpeed,
    IncomePerBrick,
    UpgradeCost,
    TruckFrequency,
    TruckSpeed,
    BrickQuality,
}
