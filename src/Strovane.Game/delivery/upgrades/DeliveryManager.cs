/*
 * Sets up the delivery values when a building opens and keeps them in Prefs. OnCreate decides
 * _isUpgradable once, and that flag then governs the set-up path, the money and language events
 * and whether SaveData writes. SetUpUpgrades starts afresh when the stored building index differs
 * from the current one and otherwise restores. Prices, levels and effect values live in fields
 * until SaveData runs, on pause, lost focus, quit, disabling or a new tier, whereas the tier and
 * the shown percentages are set in Prefs at once.
 */
using Strovane.Game.SmartUiScript;

namespace Strovane.Game.Managers;

/// <summary>
/// The deliveries of the building under construction: their vehicles and their three upgrades. The upgrades exist from the second
/// building on, if the settings switch them on, and start afresh with each building.
/// </summary>
public sealed partial class DeliveryManager : Singleton<DeliveryManager>
{
    /// <summary>
    /// Existing saves are found under these strings, so a renamed key would read as a missing
    /// value.
    /// </summary>
    private const string PriceStepsKey = "DeliverySystem__priceUpgradeSteps";
    private const string ThresholdKey = "DeliverySystem_minPercentageToCallVehicle";
    private const string ArriveTimeKey = "DeliverySystem_truckArriveTime";
    private const string QualityKey = "DeliverySystem_brickQualityMultiplier";

    /// <summary>Well above any setting in use; a damaged value beyond it would keep the vehicles from ever arriving.</summary>
    private const float LongestArriveTime = 60;

    /// <summary>A pile calls its vehicle when less than this percentage of it is left.</summary>
    public float minPercentageToCallVehicle = 10;

    /// <summary>Divides the vehicles' speed; never below 1.</summary>
    public float truckArriveTime = 30;

    /// <summary>Multiplies the earning of every placed piece; 1 to 2.</summary>
    public float brickQualityMultiplier = 1;

    /// <summary>
    /// True after a set-up with upgrades, until ShowLoadingTruck has sent a vehicle.
    /// </summary>
    public bool CanManuallyCallLoadingTruck;

    /// <summary>
    /// Each upgrade needs four keys of its own, because Save and Load use them as they stand and a
    /// shared key would let one upgrade overwrite another.
    /// </summary>
    private readonly DeliveryUpgrade _frequency = new(
        ButtonType.TruckFrequencyButton,
        priceKey: "brickStackUpgradeAmount",
        indexKey: "DeliverySystem__brickStackIndex",
        levelKey: "DeliverySystem_brickStackLevel",
        factorKey: "DeliverySystem__brickStackPriceFactor");

    private readonly DeliveryUpgrade _speed = new(
        ButtonType.TruckSpeedButton,
        priceKey: "truckArriveTimeUpgradeAmount",
        indexKey: "DeliverySystem__truckCountIndex",
        levelKey: "DeliverySystem_truckTimeLevel",
        factorKey: "DeliverySystem__truckPriceFactor");

    private readonly DeliveryUpgrade _quality = new(
        ButtonType.BrickQualityButton,
        priceKey: "brickQualityFactorUpdateAmount",
        indexKey: "DeliverySystem__brickQualityIndex",
        levelKey: "DeliverySystem_brickQualityLevel",
        factorKey: "DeliverySystem__brickQualityPriceFactor");

    private readonly DeliveryUpgrade[] _upgrades;
    /// <summary>
    /// How far an upgrade's PriceIndex moves on at each Reprice; StartAfresh derives it and it is
    /// saved with the prices.
    /// </summary>
    private int _priceUpgradeSteps = 1;
    private bool _isUpgradable;

    /// <summary>
    /// Filled here because a field initializer can't refer to other instance fields.
    /// </summary>
    public DeliveryManager() => _upgrades = [_frequency, _speed, _quality];

    public Money truckFrequencyUpgradeAmount => _frequency.Price;

    public Money truckArriveTimeUpgradeAmount => _speed.Price;

    public Money brickQualityFactorUpdateAmount => _quality.Price;

    public int truckFrequencyLevel => _frequency.Level;

    public int truckTimeLevel => _speed.Level;

    public int brickQualityLevel => _quality.Level;

    public int LastActiveBuildingIndex
    {
        get => Prefs.GetInt(SaveKeys.LastActiveBuildingIndex);
        set => Prefs.SetInt(SaveKeys.LastActiveBuildingIndex, value);
    }

    /// <summary>1 once this building's upgrades have been set up.</summary>
    public int IsFirstTimePriceCalculated
    {
        // SetUpUpgrades puts it back to 0 when the building changes, which leads to StartAfresh.
        get => Prefs.GetInt(SaveKeys.IsFirstTimePriceCalculated);
        set => Prefs.SetInt(SaveKeys.IsFirstTimePriceCalculated, value);
    }

    /// <summary>The vehicle tier, 0 to 5.</summary>
    public int CurrentActiveTruckIndex
    {
        get => Prefs.GetInt(SaveKeys.CurrentActiveTruckIndex);
        set => Prefs.SetInt(SaveKeys.CurrentActiveTruckIndex, value);
    }

    /// <summary>The brick quality as shown, in percent.</summary>
    public float TempQualityFactor
    {
        get => Prefs.GetFloat(SaveKeys.TempQualityFactor, 100);
        set => Prefs.SetFloat(SaveKeys.TempQualityFactor, value);
    }

    /// <summary>The vehicles' speed as shown, in percent.</summary>
    public float TempSpeedFactor
    {
        get => Prefs.GetFloat(SaveKeys.TempSpeedFactor, 100);
        set => Prefs.SetFloat(SaveKeys.TempSpeedFactor, value);
    }

    /// <summary>The name of the <see cref="VehicleType"/> that was created last, on this building or the one before.</summary>
    public string LastVehicleType
    {
        // Written by SpawnLoadingTruck and read by the reset panel, which by then shows the
        // vehicle of the building before.
        get => Prefs.GetString("LastVehicleTypeString");
        private set => Prefs.SetString("LastVehicleTypeString", value);
    }

    /// <summary>
    /// Holds on the second building only, until the calling tutorial is marked complete.
    /// </summary>
    private static bool IsInTruckLesson =>
        DataManager.Instance.IsTruckCallingTutorialCompleted == 0 && GameManager.Instance.CurrentWorkingIndex == 1;

    public void SaveData()
    {
        // With the upgrades off these fields were never loaded, and the store may hold levels that the player has paid for.
        if (!_isUpgradable)
            return;

        foreach (var upgrade in _upgrades)
            upgrade.Save();
        Prefs.SetInt(PriceStepsKey, _priceUpgradeSteps);
        Prefs.SetFloat(ThresholdKey, minPercentageToCallVehicle);
        Prefs.SetFloat(ArriveTimeKey, truckArriveTime);
        Prefs.SetFloat(QualityKey, brickQualityMultiplier);
        // Comes last, so that one flush covers everything set above.
        Prefs.Save();
    }

    /// <summary>
    /// Expects that SaveData has run for this building; Restore calls it only once
    /// IsFirstTimePriceCalculated is set.
    /// </summary>
    public void GetData()
    {
        foreach (var upgrade in _upgrades)
            upgrade.Load();
        _priceUpgradeSteps = Prefs.GetInt(PriceStepsKey);
        minPercentageToCallVehicle = Prefs.GetFloat(ThresholdKey);

        // A lost value must not make every brick worthless, nor the vehicles' step infinite.
        truckArriveTime = Prefs.GetFloatWithin(ArriveTimeKey, 1, LongestArriveTime);
        brickQualityMultiplier = MathF.Max(1, Prefs.GetFloat(QualityKey));
    }

    protected override void OnCreate()
    {
        // A second instance withdraws before it binds anything. Its _isUpgradable is still false,
        // so SaveData would write nothing if OnDisable ran for it.
        if (Current is not null)
        {
            Enabled = false;
            Destroy();
            return;
        }

        TakeInstance();
        // Must come before UpdateLocalizedText, which writes through the labels bound here.
        BindWidgets();
        _isUpgradable = DataManager.Instance.CurrentWorkingIndex > 0 && Preferences.Instance.TruckUpgrades == 1;
        CanManuallyCallLoadingTruck = _isUpgradable;
        if (_isUpgradable)
            SetUpUpgrades();
        else
            SetUpPlainDeliveries();
        // Runs after either set-up, since the texts show the levels, prices and steps that it
        // settles.
        UpdateLocalizedText();
    }

    protected override void OnEnable()
    {
        EventManagerScript.DeliveryManagerPowerOn += DeliverMangerPowerOn;
        EventManagerScript.DeliveryManagerPowerOff += DeliverMangerPowerOff;
        // Without upgrades, neither money nor language changes need to reach the buttons.
        if (!_isUpgradable)
            return;

        EventManagerScript.OnMoneyUpdated += IsUpdateAvailable;
        EventManagerScript.LanguageUpdater += UpdateLocalizedText;
        Log.Debug("Subscribe to The Events : ");
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so the plain case needs no branch
        // of its own.
        EventManagerScript.OnMoneyUpdated -= IsUpdateAvailable;
        EventManagerScript.LanguageUpdater -= UpdateLocalizedText;
        EventManagerScript.DeliveryManagerPowerOn -= DeliverMangerPowerOn;
        EventManagerScript.DeliveryManagerPowerOff -= DeliverMangerPowerOff;
        SaveData();
        _currentVehicle?.Release();
        _lastVehicle?.Release();
    }

    /// <summary>
    /// Pausing counts as losing focus and therefore saves; resuming does nothing.
    /// </summary>
    protected override void OnPause(bool isPaused) => OnFocus(!isPaused);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveData();
    }

    protected override void OnQuit() => SaveData();

    private void SetUpPlainDeliveries()
    {
        foreach (var upgrade in _upgrades)
            SmartUiManager.Instance.RemovedButtonFromList(upgrade.Kind);
        // Fixed values in place of upgrades: vehicles are called below 40%, their speed is divided
        // by 1 and thus undiminished, and bricks earn no bonus.
        minPercentageToCallVehicle = 40;
        truckArriveTime = 1;
        brickQualityMultiplier = 1;
        // Only the setting itself turns the manager off; a first building with the setting on
        // leaves it alone.
        if (Preferences.Instance.TruckUpgrades == 0)
            Preferences.Instance.Trucks_manager = 0;
    }

    private void SetUpUpgrades()
    {
        if (LastActiveBuildingIndex != DataManager.Instance.CurrentWorkingIndex)
        {
            LastActiveBuildingIndex = DataManager.Instance.CurrentWorkingIndex;
            IsFirstTimePriceCalculated = 0;
        }

        var settings = Preferences.Instance;
        // The steps aren't saved but read from the settings at each start, so a changed setting
        // also affects a restored building.
        _percentageAdditionOnUpdate = settings.TruckCallingStepParameter;
        _qualityFactorToAddOnUpdate = settings.BrickQualityStepParameter;
        _truckArriveTimeDecreaseOnUpdate = settings.TruckTimeToArriveStepParameter;

        if (IsFirstTimePriceCalculated == 0)
            StartAfresh();
        else
            Restore();

        foreach (var upgrade in _upgrades)
        {
            upgrade.IsFree = IsInTruckLesson;
            // Free upgrades stay out of the smart panel's list until Press has used up the gift
            // and adds their row; maxed ones have nothing left to sell.
            if (upgrade.IsFree || upgrade.IsMaxed)
                SmartUiManager.Instance.RemovedButtonFromList(upgrade.Kind);
        }
    }

    private void StartAfresh()
    {
        var game = GameManager.Instance;
        // The second building is the first with upgrades, so there are tiers to make up for only
        // from the third on.
        if (game.CurrentWorkingIndex > 1 && DataManager.Instance.LastTruckLevel >= 1)
            OfferTruckResetReward();

        minPercentageToCallVehicle = Preferences.Instance.TruckCallingStartParameter;
        truckArriveTime = Math.Clamp(Preferences.Instance.TruckTimeToArriveStartParameter, 1, LongestArriveTime);
        CurrentActiveTruckIndex = 0;
        // Integer division makes the step 2 for a countIndex of 45. Below 20 it would give 0 and
        // the index would stand still, hence the 1.
        _priceUpgradeSteps = Math.Abs(game.countIndex) >= 20 ? game.countIndex / 20 : 1;
        foreach (var upgrade in _upgrades)
        {
            (upgrade.Level, upgrade.PriceFactor, upgrade.PriceIndex) = (1, game.timeToUpdateCountFactor, game.countIndex);
            // Sets the first price and already moves index and factor on for the next: with index
            // 45 and step 2, this price uses 45 and the next 47.
            upgrade.Reprice(_priceUpgradeSteps);
        }

        // Set before SaveData, so that the mark and the new prices are flushed together.
        IsFirstTimePriceCalculated = 1;
        TempQualityFactor = 100;
        TempSpeedFactor = 100;
        ShowTier(0, fill: 0);
        SaveData();
    }

    private void Restore()
    {
        GetData();
        // The top level needs its own case, because 20 % 4 is 0 and would show an empty bar. Level
        // 7, by contrast, gives 3 * 0.25 = 0.75.
        if (_quality.IsMaxed)
            ShowTier(TopTier, fill: 1);
        else
            ShowTier(CurrentActiveTruckIndex, _quality.Level % LevelsPerTier * FillPerLevel);
    }
}
