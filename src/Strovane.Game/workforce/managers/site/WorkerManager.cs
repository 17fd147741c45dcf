namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The manager on site whose power is the workers' speed, their income or the price of their upgrades.</summary>
public sealed class WorkerManager : ConstructionManager
{
    protected override ManagerType[] Powers { get; } = [ManagerType.UpgradeCost, ManagerType.WorkerSpeed, ManagerType.IncomePerBrick];

    public override void GetManagerPath()
    {
        pathToChair = [.. ManagerObjectHandler.Instance.workerManagerPathToChair];
        pathToWork = [.. ManagerObjectHandler.Instance.workerManagerPathToWork];
    }

    protected override void ApplyPower(ManagerType power) => GameManager.Instance.ManagerWorking(power);

    protected override void RemovePower(ManagerType power) => GameManager.Instance.OffManagerWorking(power);
}
