namespace Strovane.Game.ConstructionSiteManagers;

public sealed class WorkerManagerUi : ConstructionManager_UI
{
    public const string ManagerKind = "Worker";

    /// <summary>Shows the manager that the legendary offer has granted.</summary>
    public LegendaryPackScript legendaryManagerPanel = null!;

    /// <summary>The panel is created only when it is first opened, so until then the hub answers for it.</summary>
    public static WorkerManagerUi Instance => InstanceSlot<WorkerManagerUi>.Value ?? ManagersHandler.Instance.workerUi;

    protected override string KindText => ManagerKind;

    protected override int TotalHired
    {
        get => DataManager.Instance.TotalHiredWorkerManagers;
        set => DataManager.Instance.TotalHiredWorkerManagers = value;
    }

    public override void ShowMangersIfHired()
    {
        Log.Debug($"manager list is ; {TotalHired}");
        base.ShowMangersIfHired();
    }

    public void PurchaseLegendaryPack() => PurchaseLegendaryManagerSpeed(legendaryManagerPanel);

    protected override void BecomeInstance() => InstanceSlot<WorkerManagerUi>.Value = this;
}
