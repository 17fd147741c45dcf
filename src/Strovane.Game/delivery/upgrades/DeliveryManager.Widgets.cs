/*
 * Connects the three upgrades to their buttons and labels and writes what the player sees of them.
 * BindWidgets runs once, before any other display method, and settles which of two widget sets is
 * used. Money updates reach IsUpdateAvailable, which makes each button pressable or not, and
 * ShowNotification counts the pressable ones for its badges. Prices and levels are written by
 * ShowPriceAndLevel, the effects by ShowEffects, and the tier progress by ShowTier.
 */
using System.Globalization;
using Strovane.Game.SmartUiScript;
using Strovane.Game.TruckScripts;

namespace Strovane.Game.Managers;

public sealed partial class DeliveryManager
{
    public Button truckFrequencyButton = null!;
    public Button truckSpeedButton = null!;
    public Button brickQualityButton = null!;
    public Label truckFreqText = null!;
    public Label truckSpeedText = null!;
    public Label brickQualityText = null!;
    public Label truckFreqLevelText = null!;
    public Label truckSpeedLevelText = null!;
    public Label brickQualityLevelText = null!;
    public Label moreFrequencyText = null!;
    public Label moreSpeedText = null!;
    public Label moreQualityText = null!;

    // The tabbed panel's twins of those twelve, which take their place when it is in use.
    public Button truckFrequencyButtonSmartTab = null!;
    public Button truckSpeedButtonSmartTab = null!;
    public Button brickQualityButtonSmartTab = null!;
    public Label truckFreqTextSmartTab = null!;
    public Label truckSpeedTextSmartTab = null!;
    public Label brickQualityTextSmartTab = null!;
    public Label truckFreqLevelTextSmartTab = null!;
    public Label truckSpeedLevelTextSmartTab = null!;
    public Label brickQualityLevelTextSmartTab = null!;
    public Label moreFrequencyTextSmartTab = null!;
    public Label moreSpeedTextSmartTab = null!;
    public Label moreQualityTextSmartTab = null!;

    // The upgrades' icons; the first child of each is its level label.
    public Picture frequencyImage = null!;
    public Picture speedImage = null!;
    public Picture qualityImage = null!;

    /// <summary>The progress toward the next tier.</summary>
    public Picture fillImage = null!;

    public Label unlockTruckText = null!;
    public Picture vehicleImage = null!;

    // Pictures of tiers 1 to 5.
    public Sprite[] truckSprites = [];
    public Sprite[] shipSprites = [];
    public Sprite[] cartSprites = [];

    public SceneObject truckNotifyInWorkerPanel = null!;
    public SceneObject truckNotifyInOrnamentPanel = null!;
    public Label truckNotifyTextInWorker = null!;
    public Label truckNotifyTextInOrnament = null!;

    /// <summary>
    /// Kept so that the repeating call doesn't allocate a new delegate every half second.
    /// </summary>
    private Action? _showNotification;

    /// <summary>
    /// Also fills the labels for the first time, at the end of OnCreate, when levels and prices are
    /// known.
    /// </summary>
    public void UpdateLocalizedText()
    {
        foreach (var upgrade in _upgrades)
            ShowPriceAndLevel(upgrade);
        ShowEffects();
    }

    /// <summary>Lets the buttons be pressed whose upgrades can be bought.</summary>
    public void IsUpdateAvailable()
    {
        var anyAffordable = false;
        // The |= operator doesn't short-circuit, so every button is set even after an affordable
        // upgrade has been found. While the quality upgrade is still free, all three can be
        // pressed whatever the balance, but Press still turns down a paid upgrade that is too
        // dear.
        foreach (var upgrade in _upgrades)
            anyAffordable |= upgrade.Button.Interactable = _quality.IsFree || upgrade.IsAffordable;
        // During that free phase the notifications are left as they are.
        if (_quality.IsFree)
            return;

        SmartUiManager.Instance.notifyObject.SetActive(anyAffordable);
        EventManagerScript.ShowNotification();
    }

    /// <summary>Keeps the badges that count the upgrades on offer up to date, until <see cref="CancelNotification"/>.</summary>
    public void ShowNotification()
    {
        // Relies on the Interactable flags that IsUpdateAvailable set last and doesn't look at the
        // money itself.
        var count = _upgrades.Count(static upgrade => upgrade.Button.Interactable);
        if (count > 0)
            truckNotifyTextInOrnament.Text = truckNotifyTextInWorker.Text = count.ToString(CultureInfo.InvariantCulture);
        truckNotifyInOrnamentPanel.SetActive(count > 0);
        truckNotifyInWorkerPanel.SetActive(count > 0);
        // Schedules itself again, so one call keeps the badges current from then on.
        CallLater(_showNotification ??= ShowNotification, 0.5f);
    }

    /// <summary>
    /// The method group makes a new delegate here, which equals the cached one because target and
    /// method are the same.
    /// </summary>
    public void CancelNotification() => CancelCalls(ShowNotification);

    public void ButtonPopUp(SceneObject go)
    {
        SoundManager.Instance.PlayVibration(1);
        SoundManager.Instance.PlayButtonCloseSound();
        // Quick presses would otherwise start from a half-grown button with the earlier tween
        // still running.
        go.KillTweens();
        go.LocalScale = Vector3.One;
        go.TweenScale(1.06f, 0.2f).OnComplete(() => go.TweenScale(1, 0.15f));
    }

    private static void ShowPriceAndLevel(DeliveryUpgrade upgrade)
    {
        upgrade.LevelLabel.Text = $"{Localization.Get("lvl")}. {upgrade.Level}";
        // Being maxed is tested first, so a finished upgrade shows neither a price nor the free
        // label.
        upgrade.PriceLabel.Text = upgrade.IsMaxed
            ? Localization.Get("MAX")
            : upgrade.IsFree ? Localization.Get("Free") : upgrade.Price.ToString();
    }

    private static void ShowPicture(Picture picture, Sprite sprite)
    {
        // The sprite has to be set first, because the native size is taken from it.
        picture.Sprite = sprite;
        picture.SetNativeSize();
    }

    private void BindWidgets()
    {
        // The tabbed widgets overwrite the plain fields, so code such as ShowEffects can use one
        // set of names in both layouts.
        if (Preferences.Instance.SmartTabUi == 1)
        {
            (truckFrequencyButton, truckFreqText) = (truckFrequencyButtonSmartTab, truckFreqTextSmartTab);
            (truckFreqLevelText, moreFrequencyText) = (truckFreqLevelTextSmartTab, moreFrequencyTextSmartTab);
            (truckSpeedButton, truckSpeedText) = (truckSpeedButtonSmartTab, truckSpeedTextSmartTab);
            (truckSpeedLevelText, moreSpeedText) = (truckSpeedLevelTextSmartTab, moreSpeedTextSmartTab);
            (brickQualityButton, brickQualityText) = (brickQualityButtonSmartTab, brickQualityTextSmartTab);
            (brickQualityLevelText, moreQualityText) = (brickQualityLevelTextSmartTab, moreQualityTextSmartTab);
        }

        // Until this has run, the upgrades' widget properties are null.
        _frequency.Bind(truckFrequencyButton, truckFreqText, truckFreqLevelText, frequencyImage);
        _speed.Bind(truckSpeedButton, truckSpeedText, truckSpeedLevelText, speedImage);
        _quality.Bind(brickQualityButton, brickQualityText, brickQualityLevelText, qualityImage);
    }

    private void ShowEffects()
    {
        // With a step of 2 and a threshold of 12, the smart layout shows "+2%", the phrase and
        // "(12%)", the other just "+12%". G7 keeps seven significant digits, which turns a float
        // such as 12.400001 into 12.4.
        moreFrequencyText.Text = Effect($"{_percentageAdditionOnUpdate:G7}", "truck frequency", $"{minPercentageToCallVehicle:G7}");
        // The speed step is relative to the present arrival time, so it grows as that time
        // shrinks: 0.2 is 2% of 10 but 4% of 5.
        moreSpeedText.Text = Effect($"{SpeedGain:F1}", "truck speed", $"{TempSpeedFactor:F1}");
        moreQualityText.Text = Effect($"{_qualityFactorToAddOnUpdate * 100:G7}", "brick quality profits", $"{TempQualityFactor:G7}");

        static string Effect(string step, string phrase, string total) =>
            Preferences.Instance.SmartUi == 1 ? $"+{step}% {Localization.Get(phrase)} ({total}%)" : $"+{total}%";
    }

    private void ShowTier(int tier, float fill)
    {
        unlockTruckText.Text = $"{tier}/{TopTier}";
        fillImage.FillAmount = fill;
    }

    /// <summary>Until the first tier is reached, the picture shows that one as the goal.</summary>
    private void ShowVehiclePicture() =>
        ShowPicture(vehicleImage, SpritesOf(_currentType)[Math.Clamp(CurrentActiveTruckIndex, 1, TopTier) - 1]);

    /// <summary>
    /// Callers subtract one from the tier, as the arrays begin at tier 1. An unknown type throws
    /// here, while ModelKey answers it with an empty key.
    /// </summary>
    private Sprite[] SpritesOf(VehicleType type) => type switch
    {
        VehicleType.Truck => truckSprites,
        VehicleType.Ship => shipSprites,
        VehicleType.Cart => cartSprites,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
