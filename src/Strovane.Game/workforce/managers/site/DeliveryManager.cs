using Strovane.Game.Managers;

namespace Strovane.Game.ConstructionSiteManagers;

/// <summary>The manager on site whose power is how early vehicles are called, their speed or the quality of their bricks.</summary>
public sealed class DeliveryManager : ConstructionManager
{
    protected override ManagerType[] Powers { get; } = [ManagerType.TruckFrequency, ManagerType.TruckSpeed, ManagerType.BrickQuality];

    public override void GetManagerPath()
    {
        pathToChair = [.. ManagerObjectHandler.Instance.deliveryManagerPathToChair];
        pathToWork = [.. ManagerObjectHandler.Instance.deliveryManagerPathToWork];
    }

    protected override void ApplyPower(ManagerType power) => EventManagerScript.DeliverManagerPowerOn(power);

    protected override void RemovePower(ManagerType power) => EventManagerScript.DeliverManagerPowerOff(power);
}
