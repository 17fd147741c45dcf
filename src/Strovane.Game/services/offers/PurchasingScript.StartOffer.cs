using Strovane.Game.UiScripts;

namespace Strovane.Game.Managers;

// The start offer is open for a day from the very first start; then it is taken or over, and the pro pack follows it.
public sealed partial class PurchasingScript
{
    public SceneObject LimitedOfferPanel = null!;
    public SceneObject BeforeClaimBtn = null!;

    /// <summary>The shop's entry while the taken offer's doubled money runs.</summary>
    public SceneObject limitedClaimedPanel = null!;

    /// <summary>The shop's entry while the offer is open.</summary>
    public SceneObject limitedOfferPanelDisable = null!;

    public SceneObject promotionIcon = null!;
    public SceneObject conformationLimitedOfferPanel = null!;
    public SceneObject hideOther = null!;
    public Label offerTimer = null!;
    public Label mainOfferTimer = null!;
    public Label otherPanelOfferTime = null!;

    public float offerTimeInSec
    {
        get => Length;
        set => Length = value;
    }

    /// <summary>1 once the window has run out.</summary>
    public int ExpireOffer
    {
        get => Prefs.GetInt(SaveKeys.ExpireOffer);
        set => Prefs.SetInt(SaveKeys.ExpireOffer, value);
    }

    /// <summary>1 once the offer has run out or been taken.</summary>
    public int LimitedBtnHide
    {
        get => Prefs.GetInt(SaveKeys.LimitedBtnHide);
        set => Prefs.SetInt(SaveKeys.LimitedBtnHide, value);
    }

    /// <summary>1 while the taken offer's doubled money runs.</summary>
    public int IsLimitedTimeOfferActive
    {
        get => Prefs.GetInt(SaveKeys.IsLimitedTimeOfferActive);
        set => Prefs.SetInt(SaveKeys.IsLimitedTimeOfferActive, value);
    }

    public int StartPackOfferUsed
    {
        get => Prefs.GetInt(SaveKeys.StartPackOfferUsed);
        set => Prefs.SetInt(SaveKeys.StartPackOfferUsed, value);
    }

    /// <summary>1 once the window has been given its length.</summary>
    public int InitForOneTime
    {
        get => Prefs.GetInt(SaveKeys.InitForOneTime);
        set => Prefs.SetInt(SaveKeys.InitForOneTime, value);
    }

    /// <summary>1 once the offer's gems have been seen to fly.</summary>
    public int GetGems
    {
        get => Prefs.GetInt(SaveKeys.GetGems);
        set => Prefs.SetInt(SaveKeys.GetGems, value);
    }

    public int CounterCloser
    {
        get => Prefs.GetInt(SaveKeys.CounterCloser);
        set => Prefs.SetInt(SaveKeys.CounterCloser, value);
    }

    public void MakeLimitedOffer()
    {
        hideOther.SetActive(false);
        GamePlayGui.Instance.ShowLimitedOfferPanel(LimitedOfferPanel);
        SoundManager.Instance.PlayVibration(1);
        AnalyticEvents.Instance.LogPackOneImpression("Pack1");
    }

    public void MakeLimitedOffer2() => conformationLimitedOfferPanel.SetActive(true);

    public void OnHideLimitedOfferPanel() => conformationLimitedOfferPanel.SetActive(false);

    public void HideLimitedPanel()
    {
        Log.Debug("Here");
        GamePlayGui.Instance.HidePopUp();
    }

    public void ShowLimitedOfferPanelOnStart() => LimitedOfferPanel.SetActive(true);

    public void promoIconRenew()
    {
        Countdown.Load();
        TimeInitialize1();
    }

    public void TimeInitialize1() => offerTimeInSec = Day;

    /// <summary>Takes the offer. While its doubled money runs, each new scene calls this again to put the effects back.</summary>
    public void GetLimitedOffer()
    {
        var gui = GamePlayGui.Instance;
        if (IsLimitedTimeOfferActive == 0)
        {
            booster24hr.Instance.showBooster();
            SevenDayDelay.Instance.ActiveDelayTimer();
        }

        ExpireOffer = 0;
        ShowDoubleEarningAsOwned(true);
        BeforeClaimBtn.SetActive(false);
        HideOfferEntries();
        limitedClaimedPanel.SetActive(true);
        LimitedOfferPanel.SetActive(false);
        IsLimitedTimeOfferActive = 1;
        _isDoubleMoney = true;
        _isSpeedActive = true;
        if (GetGems == 0)
        {
            gui.ShowMoveAbleGems();
            gui.UpdateDiamonds();
        }

        GetGems = 1;
        IsStopped = true;
        GameManager.Instance.RefreshOfferSpeed();
        LimitedBtnHide = 1;
        gui.LimitedOfferHideBtn();
        StartPackOfferUsed = 1;
        OfferProPack();
    }

    protected override void OnStart()
    {
        if (IsLimitedTimeOfferActive == 1)
            GetLimitedOffer();
        else if (StartPackOfferUsed == 1)
            limitedOfferPanelDisable.SetActive(false);

        Countdown.Load();
        if (!IsStopped)
            InitForOneTime = 1;

        var settings = Preferences.Instance;
        if (settings.SubscribePanel1 == 1 || settings.SubscribePanel2 == 1 || DataManager.Instance.IsSubscriptionOfferPurchased == 1)
            Log.Debug("Go To Subscription Manager");
        if (IsStartOfRun && LimitedBtnHide == 0)
            GamePlayGui.Instance.ShowPopUp(LimitedOfferPanel);
    }

    protected override void OnTimeUp() => OfferExpired();

    protected override void ShowTimeLeft() => offerTimer.Text = mainOfferTimer.Text = otherPanelOfferTime.Text = GetRemainingTime();

    private void OfferExpired()
    {
        HideOfferEntries();
        Countdown.Delete();
        ExpireOffer = 1;
        LimitedBtnHide = 1;
        GamePlayGui.Instance.LimitedOfferHideBtn();
        OfferProPack();
    }

    private void HideOfferEntries()
    {
        promotionIcon.SetActive(false);
        limitedOfferPanelDisable.SetActive(false);
        conformationLimitedOfferPanel.SetActive(false);
    }

    private void OfferProPack()
    {
        if (ProPackManager.Current is not { CanBeTaken: true } proPack)
            return;
        proPack.TimerActive();
        proPackInAppPanel.SetActive(true);
        Log.Debug("proPack is here");
        proPack.proPackButton.SetActive(true);
    }
}
