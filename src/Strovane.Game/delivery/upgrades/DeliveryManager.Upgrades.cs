using Strovane.Game.SmartUiScript;

namespace Strovane.Game.Managers;

public sealed partial class DeliveryManager
{
    public const int TopTier = 5;

    private const int LevelsPerTier = 4;
    private const float FillPerLevel = 1f / LevelsPerTier;
    private const float BestQuality = 2;

    /// <summary>A hired manager's factor on the step of each paid call-threshold upgrade.</summary>
    public float frequencyBoostManager = 1;

    /// <summary>The same for the speed upgrade; no manager changes it.</summary>
    public float SpeedBoostManager = 1;

    private float _percentageAdditionOnUpdate = 2;
    private float _truckArriveTimeDecreaseOnUpdate = 0.2f;
    private float _qualityFactorToAddOnUpdate;

    /// <summary>One speed step, in percent of the present arrival time.</summary>
    private float SpeedGain => _truckArriveTimeDecreaseOnUpdate / truckArriveTime * 100;

    public void CalculateTruckFrequencyPrice() => Reprice(_frequency);

    public void CalculateVehicleSpeedPrice() => Reprice(_speed);

    public void CalculateBrickQualityPrice() => Reprice(_quality);

    public void UpgradePercentageToCallVehicle() => Press(_frequency, isPaid =>
    {
        minPercentageToCallVehicle += _percentageAdditionOnUpdate * (isPaid ? frequencyBoostManager : 1);
        EventManagerScript.TruckFrequencyUpdated();
    });

    public void UpgradeTruckArrivalTime()
    {
        Press(_speed, isPaid =>
        {
            truckArriveTime = MathF.Max(truckArriveTime - _truckArriveTimeDecreaseOnUpdate * (isPaid ? SpeedBoostManager : 1), 1);
            TempSpeedFactor += SpeedGain;
        });
        if (_speed.IsMaxed)
            truckArriveTime = 1;
    }

    public void UpgradeBrickQualityFactor()
    {
        Press(_quality, isPaid =>
        {
            brickQualityMultiplier = MathF.Min(brickQualityMultiplier + _qualityFactorToAddOnUpdate, BestQuality);
            TempQualityFactor += _qualityFactorToAddOnUpdate * 100;
            fillImage.FillAmount += FillPerLevel;
            if (isPaid && _quality.Level % LevelsPerTier == 0)
                ReachNextTier();
            if (isPaid && GameManager.Instance.IsBrickQualityManagerReady())
                UpgradeBrickQualityBoost(isNew: true);
        });
        if (_quality.IsMaxed)
            brickQualityMultiplier = BestQuality;
    }

    /// <summary>Counts a bought upgrade, together with those of the smart panel's workers.</summary>
    public void AddLogEvent()
    {
        var bought = DataManager.Instance.TotalSmartUiButtonsUpgrade + 1;
        if (bought is 2 or 10 or 50 or 100 or 200 or 400)
            AnalyticEvents.Current?.LogX_upgradesEvent(bought);
        DataManager.Instance.TotalSmartUiButtonsUpgrade = bought;
    }

    /// <summary>
    /// Takes the price unless the upgrade is free, raises its level and has the effect applied, telling whether it was paid.
    /// </summary>
    private void Press(DeliveryUpgrade upgrade, Action<bool> apply)
    {
        var isPaid = !upgrade.IsFree;
        if (isPaid && !upgrade.IsAffordable)
            return;

        if (isPaid)
        {
            GameManager.Instance.totalMoney = GameManager.Instance.totalMoney - upgrade.Price;
            upgrade.Reprice(_priceUpgradeSteps);
        }

        upgrade.IsFree = false;
        upgrade.Level++;
        ButtonPopUp(upgrade.Button.Object);
        apply(isPaid);
        ShowPriceAndLevel(upgrade);
        ShowEffects();
        if (!isPaid)
        {
            SmartUiManager.Instance.AddButtonToList(upgrade.ToRow());
            return;
        }

        if (upgrade.IsMaxed)
            SmartUiManager.Instance.RemovedButtonFromList(upgrade.Kind);

        // Raised last, so that the buttons are judged by the new price and level.
        EventManagerScript.MoneyUpdateCalled();
        AddLogEvent();
    }

    private void Reprice(DeliveryUpgrade upgrade)
    {
        upgrade.Reprice(_priceUpgradeSteps);
        ShowPriceAndLevel(upgrade);
    }

    private void ReachNextTier()
    {
        CurrentActiveTruckIndex++;
        LoadNewTier();

        var tier = Math.Min(CurrentActiveTruckIndex, TopTier);
        DataManager.Instance.LastTruckLevel = tier;
        ShowTier(tier, fill: tier == TopTier ? 1 : 0);
        ShowVehiclePicture();
        SmartUiManager.Instance.ShowTruckUpgradedPanel();

        // The tier is already in the store; were the level not, a kill would let the same tier be bought twice.
        SaveData();
    }
}
