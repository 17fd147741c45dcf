/*
 * Switches the hired managers' powers on and off and supplies the shares that other calculations
 * add in. ManagerWorking and OffManagerWorking route a worker manager's type to its on or off
 * method, while the delivery side's vehicle and brick-quality shares have methods of their own.
 * The speed share feeds BoostedSpeed, the income and quality shares feed permanentEarningFactor,
 * and the vehicle share feeds VehicleSpeedFactor. The cost power keeps only a flag, which Charged
 * reads whenever a price is worked out.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Managers;
using Strovane.Game.SecondSmartUi;
using Strovane.Game.SmartUiScript;
using Strovane.Game.UiScripts;

namespace Strovane.Game;

// The hired managers' powers. Each is a share kept apart from what was bought and from the boosters, so switching it off
// undoes exactly what switching it on did, whatever happened in between, and none of it can be saved.
public sealed partial class GameManager
{
    public bool isManagerFeatureOn = true;

    /// <summary>
    /// While this is set, each charged price reads the worker manager's power again, so the
    /// discount follows that power's present value instead of the one at switch-on.
    /// </summary>
    private bool _isUpgradeCostManagerOn;
    /// <summary>
    /// An amount of speed, not a factor. It joins the bought speed before boosters multiply: bought
    /// 2, share 1 and boostFactor 2 give 6.
    /// </summary>
    private float _speedIncremented;
    /// <summary>
    /// Added to the other earning shares, not multiplied: a base of 1 with income 0.5 and quality
    /// 0.2 gives 1.7, not 1.8.
    /// </summary>
    private float _incomeIncremented;
    private float _qualityIncremented;
    private float _truckSpeedIncremented;

    /// <summary>The factor on the earning of every placed brick.</summary>
    public float permanentEarningFactor => EarningBoosterFactor + _incomeIncremented + _qualityIncremented;

    /// <summary>The factor on every delivery vehicle's speed.</summary>
    public float VehicleSpeedFactor => truckSpeedBoosterFactor + _truckSpeedIncremented;

    /// <summary>
    /// The sign is dropped, so a power held as a negative percentage acts with the same size as a
    /// positive one.
    /// </summary>
    public float GetPowerUpPercentage() => Math.Abs(ManagersHandler.Instance.workerManager.managerPowers) / 100;

    public float GetDmPowerUpPercentage() => Math.Abs(ManagersHandler.Instance.deliveryManager.managerPowers) / 100;

    /// <summary>
    /// BrickQuality has no case here and only reaches the log line; UpgradeBrickQualityBoost sets
    /// that share.
    /// </summary>
    public void ManagerWorking(ManagerType mtType)
    {
        switch (mtType)
        {
            case ManagerType.WorkerSpeed: SpeedManagerOn(); break;
            case ManagerType.IncomePerBrick: IncomeManagerOn(); break;
            case ManagerType.UpgradeCost: DiscountPrices(); break;
            default: Log.Debug("Manager not found..... "); break;
        }
    }

    public void OffManagerWorking(ManagerType mtType)
    {
        switch (mtType)
        {
            case ManagerType.WorkerSpeed: SpeedManagerOff(); break;
            case ManagerType.IncomePerBrick: IncomeManagerOff(); break;
            case ManagerType.UpgradeCost: SetTheOriginalPrice(); break;
            default: Log.Debug("Manager not found..... "); break;
        }
    }

    public void SpeedManagerOn()
    {
        // Fixed from the speed bought so far: with speed 2 and a share of 0.5 it is 1, and buying
        // up to 2.1 later leaves it at 1 until this runs again.
        _speedIncremented = employeeSpeed * GetPowerUpPercentage();
        CurrentSpeed = BoostedSpeed;
    }

    public void SpeedManagerOff()
    {
        if (_speedIncremented == 0)
            return;
        _speedIncremented = 0;
        CurrentSpeed = BoostedSpeed;
    }

    public void IncomeManagerOn() => _incomeIncremented = GetPowerUpPercentage();

    public void IncomeManagerOff() => _incomeIncremented = 0;

    /// <summary>The cost power's discount on a price: its share, plus 1.</summary>
    public Money ReturnDecrementAmount(Money currentMoney) => currentMoney * GetPowerUpPercentage() + new Money(1);

    public void SetTheOriginalPrice()
    {
        // TakeWorkerPowersOff calls this whether or not the power is on, so without the test the
        // banner and prices would be refreshed for nothing.
        if (!_isUpgradeCostManagerOn)
            return;
        // Cleared before the refresh below, because Charged looks at the flag and would otherwise
        // discount again.
        _isUpgradeCostManagerOn = false;
        if (Preferences.Instance.SmartTabUi == 1)
            SmartTabUiManager.Instance.OffBannerOnButton();
        else
            GamePlayGui.Instance.OffBannerOnButton();
        RefreshChargedPrices();
        EventManagerScript.UpdateEmployeeStatsText();
    }

    public void UpgradeSpeedTruck()
    {
        Log.Debug("Truck Sped Boost Factor Before : " + VehicleSpeedFactor);
        // Must start from 0, since the manager's share is added with += and repeated calls would
        // pile up.
        _truckSpeedIncremented = 0;
        if (SmartUiManager.Current is { _isTruckBoosterActivated: true })
        {
            // An active truck booster counts a second time: factor 1 with a share of 0.5 gives 1 +
            // 1 + 0.5 = 2.5.
            _truckSpeedIncremented = truckSpeedBoosterFactor;
            Log.Debug("Truck booster factor in Game Manager " + VehicleSpeedFactor);
        }

        _truckSpeedIncremented += GetDmPowerUpPercentage();
        Log.Debug("Truck Sped Boost Factor after: " + VehicleSpeedFactor);
    }

    public void DegradeSpeedTruck()
    {
        Log.Debug("Truck Sped Boost Factor Before : " + VehicleSpeedFactor);
        _truckSpeedIncremented = 0;
        Log.Debug("Truck Sped Boost Factor After : " + VehicleSpeedFactor);
    }

    public void UpgradeBrickQualityBoost(float boostQuantity)
    {
        Log.Debug($"Quality Brick Upgrade  : {permanentEarningFactor} before ");
        // Replaces the earlier share, so a second call does not stack.
        _qualityIncremented = boostQuantity;
        Log.Debug($"Quality Brick Upgrade : {permanentEarningFactor} After ");
    }

    public void DegradeBrickQualityBoost()
    {
        Log.Debug($"Quality Brick Degrade : {permanentEarningFactor} before ");
        _qualityIncremented = 0;
        Log.Debug($"Quality Brick Degrade : {permanentEarningFactor} before ");
    }

    /// <summary>
    /// False when there is no handler or no delivery manager.
    /// </summary>
    public bool IsDeliveryManagerPowerEnable() =>
        ManagersHandler.Current?.deliveryManager is { IsManagerEnable: true, isManagerPowerOn: true };

    /// <summary>Whether the delivery manager on site has this power.</summary>
    public bool IsManagerTypeIs(ManagerType mType) => ManagersHandler.Instance.IsRequiredDeliveryManagerType(mType);

    /// <summary>
    /// The power test comes first, so a missing handler ends the check before IsManagerTypeIs needs
    /// its Instance.
    /// </summary>
    public bool IsBrickQualityManagerReady() =>
        IsDeliveryManagerPowerEnable() && isManagerFeatureOn && IsManagerTypeIs(ManagerType.BrickQuality);

    private void DiscountPrices()
    {
        var percent = Math.Abs(ManagersHandler.Instance.workerManager.managerPowers);
        if (Preferences.Instance.SmartTabUi == 1)
            SmartTabUiManager.Instance.ShowBannerOnButton(percent);
        else
            GamePlayGui.Instance.ShowBannerOnButton(percent);
        // Set before the refresh so that Charged applies the discount. The refresh starts from the
        // undiscounted prices, so switching on twice does not discount twice.
        _isUpgradeCostManagerOn = true;
        RefreshChargedPrices();
        EventManagerScript.UpdateEmployeeStatsText();
    }

    /// <summary>
    /// Runs before the save on quitting and disabling. A second run changes nothing, and the
    /// delivery side's shares are left alone.
    /// </summary>
    private void TakeWorkerPowersOff()
    {
        SpeedManagerOff();
        SetTheOriginalPrice();
        IncomeManagerOff();
    }
}
