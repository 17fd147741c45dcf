/*
 * Keeps the lasting purchases and the flags that other classes read to see which offers are in
 * force. The integer properties are saved in Prefs, while the boolean flags live with the
 * instance, so OnCreate runs the grant methods again for whatever the saved values say is owned.
 * That is why those methods set fixed states instead of adding to something. The start offer
 * shares the double-money flag and the shop's double-earning entry with the permanent pack, so
 * whoever clears them must first check IsDoubleEarningActive.
 */
using Strovane.Game.ConstructionSiteManagers;
using Strovane.Game.Helpers;

namespace Strovane.Game.Managers;

/// <summary>The lasting packs, and the flags through which the economy feels every offer. The flags are rebuilt with each scene.</summary>
public sealed partial class PurchasingScript() : CountdownComponent<PurchasingScript>("offerRewardedTime", "_offerTime")
{
    public SceneObject conformationDoubleEarningPanel = null!;
    public SceneObject conformationRemoveallAds = null!;
    public SceneObject doubleEarningActiveBtn = null!;
    public SceneObject doubleEarningDisableBtn = null!;
    public SceneObject adsActiveBtn = null!;
    public SceneObject adsDisableBtn = null!;
    public Picture doubleEarningShiningEffects = null!;
    public SceneObject proPackInAppPanel = null!;
    public SceneObject legendaryManagerPack = null!;
    public ManagerTimerScript managerTimerScript = null!;

    /// <summary>Double earnings forever is owned, which also doubles level-up and VIP money.</summary>
    public bool _isDoubleEarningEveryThing;

    /// <summary>The start offer's speed boost runs.</summary>
    public bool _isSpeedActive;

    /// <summary>Golden bricks were started while doubled money was on.</summary>
    public bool isDoubleAndGolden;

    /// <summary>This is the launch's first site, and the offers that greet the player have not been dismissed yet.</summary>
    public static bool IsStartOfRun => PushNotificationManager.isCrossButtonClick && PushNotificationManager.counter == 1;

    /// <summary>
    /// Writing it refreshes the earning factor after the new value is stored, even if the value is
    /// unchanged; a scene without a PermanentEarningBonus is skipped. _isSpeedActive has no such
    /// hook, so code that changes it must call RefreshOfferSpeed itself.
    /// </summary>
    public bool _isDoubleMoney
    {
        get;
        set
        {
            field = value;
            PermanentEarningBonus.Current?.RefreshEarningFactor();
        }
    }

    public float tempCurrentSpeed
    {
        get => Prefs.GetFloat(SaveKeys.tempCurrentSpeed);
        set => Prefs.SetFloat(SaveKeys.tempCurrentSpeed, value);
    }

    public int IsDoubleEarningActive
    {
        get => Prefs.GetInt(SaveKeys.IsDoubleEarningActive);
        set => Prefs.SetInt(SaveKeys.IsDoubleEarningActive, value);
    }

    public int IsAdsRemove
    {
        get => Prefs.GetInt(SaveKeys.IsAdsRemove);
        set => Prefs.SetInt(SaveKeys.IsAdsRemove, value);
    }

    /// <summary>
    /// Bought and expired count alike: both hide the entry in OnCreate and keep
    /// ShowManagerPackInApps from opening it.
    /// </summary>
    private static bool IsManagerPackOver =>
        DataManager.Instance.IsLegendaryManagerPackPurchased == 1 || DataManager.Instance.IsLegendaryManagerPackOfferExpired == 1;

    public void DoubleCurrencyForever()
    {
        SoundManager.Instance.PlayVibration(1);
        conformationDoubleEarningPanel.SetActive(true);
    }

    public void OnHideConformationDoubleEarningButtonClick() => conformationDoubleEarningPanel.SetActive(false);

    /// <summary>
    /// Runs on purchase and again from OnCreate in each scene, because the two boolean flags start
    /// out false there.
    /// </summary>
    public void MakeDoubleCurrencyForever()
    {
        ShowDoubleEarningAsOwned(true);
        _isDoubleEarningEveryThing = true;
        _isDoubleMoney = true;
        conformationDoubleEarningPanel.SetActive(false);
        // The saved flag also protects the doubled money: SevenDayDelay leaves it on at the end of
        // the week when this is 1.
        IsDoubleEarningActive = 1;
        SoundManager.Instance.PlayVibration(1);
    }

    /// <summary>
    /// The start offer uses this too, so the entry can look owned for a week without the permanent
    /// pack. The end of that week passes false to bring the buy button and its shine back.
    /// </summary>
    public void ShowDoubleEarningAsOwned(bool isOwned)
    {
        doubleEarningShiningEffects.Object.Get<Animator>().Enabled = !isOwned;
        doubleEarningShiningEffects.Object.Get<Shine>().Enabled = !isOwned;
        doubleEarningActiveBtn.SetActive(!isOwned);
        doubleEarningDisableBtn.SetActive(isOwned);
    }

    public void OnclickRemoveAllAdsPanel()
    {
        conformationRemoveallAds.SetActive(true);
        SoundManager.Instance.PlayVibration(1);
    }

    public void OnClickHideRemoveAllAdsPanel() => conformationRemoveallAds.SetActive(false);

    /// <summary>Rewarded videos stay: the player asks for those.</summary>
    public void RemoveAllAds()
    {
        // OnCreate repeats this for owners, which returns the setting to 0 if it has changed
        // since. The membership perks call this method as well, so they also set IsAdsRemove.
        Preferences.Instance.Interstital_levelup = 0;
        Preferences.Instance.Save();
        conformationRemoveallAds.SetActive(false);
        adsActiveBtn.SetActive(false);
        adsDisableBtn.SetActive(true);
        IsAdsRemove = 1;
    }

    public void ShowManagerPackInApps()
    {
        // The check on ActiveSelf keeps StartTimer from being called again while the entry is
        // already showing.
        if (IsManagerPackOver || legendaryManagerPack.ActiveSelf)
            return;
        legendaryManagerPack.SetActive(true);
        managerTimerScript.StartTimer();
    }

    public void HideManagerPack() => legendaryManagerPack.SetActive(false);

    protected override void OnCreate()
    {
        // Recorded before OnStart, where a running start offer refreshes the speed.
        tempCurrentSpeed = GameManager.Instance.CurrentSpeed;
        Log.Debug($"Current Speed {tempCurrentSpeed}");
        // An instance has to be in place before OfferExpired, since the pro pack's ShouldSave
        // reads PurchasingScript.Instance.
        if (Current is null)
            TakeInstance();
        if (ExpireOffer == 1)
            OfferExpired();
        if (IsDoubleEarningActive == 1)
            MakeDoubleCurrencyForever();
        if (IsAdsRemove == 1)
            RemoveAllAds();
        // Read after OfferExpired, which sets LimitedBtnHide to 1.
        promotionIcon.SetActive(LimitedBtnHide == 0);
        // The day is given as long as InitForOneTime is 0; OnStart sets it once the countdown
        // runs, so later scenes do not hand out a new length.
        if (LimitedBtnHide == 0 && InitForOneTime == 0)
            TimeInitialize1();
        if (IsManagerPackOver)
            HideManagerPack();
    }
}
