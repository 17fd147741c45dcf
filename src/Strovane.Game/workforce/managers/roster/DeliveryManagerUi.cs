namespace Strovane.Game.ConstructionSiteManagers;

public sealed class DeliveryManagerUi : ConstructionManager_UI
{
    public const string ManagerKind = "Delivery";

    /// <summary>The panel is created only when it is first opened, so until then the hub answers for it.</summary>
    public static DeliveryManagerUi Instance => InstanceSlot<DeliveryManagerUi>.Value ?? ManagersHandler.Instance.deliveryUi;

    protected override string KindText => ManagerKind;

    protected override int TotalHired
    {
        get => DataManager.Instance.TotalHiredDeliveryManagers;
        set => DataManager.Instance.TotalHiredDeliveryManagers = value;
    }

    public override void SetIndexAndValues(HiredManagerScript card)
    {
        Log.Debug($"Index is Set Delivery Manager: {TotalHired}");
        base.SetIndexAndValues(card);
    }

    protected override void BecomeInstance() => InstanceSlot<DeliveryManagerUi>.Value = this;
}
