using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Game.Managers;

// What a hired delivery manager does while his power is on.
public sealed partial class DeliveryManager
{
    private const string NoPowerHere = "Manager type is of None Type InDeliveryManager ";

    public void DeliverMangerPowerOn(ManagerType mtype)
    {
        Log.Debug($"Delivery Manager is Enabled {mtype}");
        switch (mtype)
        {
            case ManagerType.TruckFrequency: UpgradeTruckFrequency(); break;
            case ManagerType.TruckSpeed: GameManager.Instance.UpgradeSpeedTruck(); break;
            case ManagerType.BrickQuality: UpgradeBrickQualityBoost(isNew: false); break;
            default: Log.Debug(NoPowerHere); break;
        }
    }

    public void DeliverMangerPowerOff(ManagerType mtype)
    {
        Log.Debug("Delivery Manage Power is Off ");
        switch (mtype)
        {
            case ManagerType.TruckFrequency: DegradeTruckFrequency(); break;
            case ManagerType.TruckSpeed: GameManager.Instance.DegradeSpeedTruck(); break;
            case ManagerType.BrickQuality: DegradeBrickQualityBoost(); break;
            default: Log.Debug(NoPowerHere); break;
        }
    }

    public void UpgradeTruckFrequency() => frequencyBoostManager += GameManager.Instance.GetDmPowerUpPercentage();

    public void DegradeTruckFrequency() => frequencyBoostManager = 1;

    /// <summary>
    /// Adds the manager's share of the shown quality to the earning: just his percentage at first, more with better bricks.
    /// </summary>
    public void UpgradeBrickQualityBoost(bool isNew)
    {
        if (isNew)
            DegradeBrickQualityBoost();
        GameManager.Instance.UpgradeBrickQualityBoost(GameManager.Instance.GetDmPowerUpPercentage() * TempQualityFactor / 100);
    }

    public void DegradeBrickQualityBoost() => GameManager.Instance.DegradeBrickQualityBoost();
}
