using Strovane.Game.ConstructionSiteManagers;

namespace Strovane.Game.Managers;

/// <summary>The game's event hub. Its lists outlive scenes, so a listener subscribes when enabled and unsubscribes when disabled.</summary>
public static class EventManagerScript
{
    public delegate void MoneyUpdate();

    public delegate void WorkerUpdate();

    public delegate void Language();

    public delegate void BrickMaterialUpdate();

    public delegate void TruckFrequencyUpdate();

    public delegate void TruckUpdate();

    public delegate void UpdateNotification();

    public delegate void DeliveryMangerPower(ManagerType managerType);

    public delegate void UpdateEmployeeText();

    public delegate void BuildingProgress();

    public static event MoneyUpdate? OnMoneyUpdated;

    /// <summary>A worker was bought; the other two worker upgrades do not raise it.</summary>
    public static event WorkerUpdate? OnWorkerUpdated;

    public static event Language? LanguageUpdater;

    public static event BrickMaterialUpdate? OnBrickMaterialUpdate;

    public static event TruckFrequencyUpdate? OnTruckFrequencyUpdate;

    public static event TruckUpdate? OnTruckUpdate;

    /// <summary>The upgrade-available badge was shown or hidden.</summary>
    public static event UpdateNotification? OnNotificationUpdate;

    public static event DeliveryMangerPower? DeliveryManagerPowerOn;

    public static event DeliveryMangerPower? DeliveryManagerPowerOff;

    /// <summary>The charged prices changed with no purchase.</summary>
    public static event UpdateEmployeeText? UpdateEmpText;

    /// <summary>The building has passed the mark that unlocks the worker manager.</summary>
    public static event BuildingProgress? OnBuildingProgressFirst;

    /// <summary>The building has passed the mark that unlocks the delivery manager.</summary>
    public static event BuildingProgress? OnBuildingProgressSecond;

    public static void MoneyUpdateCalled() => OnMoneyUpdated?.Invoke();

    public static void WorkerUpdateButtonClick() => OnWorkerUpdated?.Invoke();

    public static void UpdateLanguage() => LanguageUpdater?.Invoke();

    public static void BrickMaterialUpdated() => OnBrickMaterialUpdate?.Invoke();

    public static void TruckFrequencyUpdated() => OnTruckFrequencyUpdate?.Invoke();

    public static void TruckUpdated() => OnTruckUpdate?.Invoke();

    public static void ShowNotification() => OnNotificationUpdate?.Invoke();

    public static void DeliverManagerPowerOn(ManagerType managerType) => DeliveryManagerPowerOn?.Invoke(managerType);

    public static void DeliverManagerPowerOff(ManagerType managerType) => DeliveryManagerPowerOff?.Invoke(managerType);

    public static void UpdateEmployeeStatsText() => UpdateEmpText?.Invoke();

    public static void BuildingFirstPercentCompleted() => OnBuildingProgressFirst?.Invoke();

    public static void BuildingSecondPercentCompleted() => OnBuildingProgressSecond?.Invoke();
}
