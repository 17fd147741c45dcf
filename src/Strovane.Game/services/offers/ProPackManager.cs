/*
 * Runs the pro pack from offer to purchase. PurchasingScript calls TimerActive once the start
 * offer is taken or over, and OnStart brings the button back in later scenes. Taking the pack sets
 * GetProPackOffer, refreshes the speed and starts ProPackBoosterFor24, which clears that flag when
 * it runs out. The panel can open in two ways, and activeFromSmartBtn remembers which, so that it
 * is closed the same way.
 */
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game;

/// <summary>The pro pack, which is offered for a day once the start offer is over.</summary>
public sealed class ProPackManager() : CountdownComponent<ProPackManager>("proOfferRewardTime", "_proOfferTime")
{
    public SceneObject proPackPanel = null!;
    public SceneObject proPackButton = null!;
    public Label offerTimer = null!;
    public Label buttonOfferTimer = null!;
    public Label inAppOfferTimer = null!;

    /// <summary>The panel goes through the pop-up stack; otherwise it lies over the shop.</summary>
    public bool activeFromSmartBtn = true;

    /// <summary>The panel that opened at the start of the run has not been closed yet.</summary>
    private bool firstTimeLanch;

    /// <summary>1 from the taking until its booster ends.</summary>
    public int GetProPackOffer
    {
        get => Prefs.GetInt(SaveKeys.GetProPackOffer);
        set => Prefs.SetInt(SaveKeys.GetProPackOffer, value);
    }

    /// <summary>
    /// The pack must be switched on in the settings and not be running already. OfferProPack checks
    /// this before it starts the day.
    /// </summary>
    public bool CanBeTaken => Preferences.Instance.ProPack == 1 && GetProPackOffer == 0;

    /// <summary>
    /// The countdown is worth keeping just while the offer is open: after the start offer has ended
    /// and before the pack is taken.
    /// </summary>
    protected override bool ShouldSave => PurchasingScript.Instance.LimitedBtnHide == 1 && CanBeTaken;

    public void TimerActive()
    {
        Log.Debug("Get Active Time");
        Run(Day);
        Log.Debug($"GET aCTIVE Offer Time in Sec {Length}");
        SaveCountdown();
    }

    public void ActiveProPackPanel()
    {
        activeFromSmartBtn = true;
        EnableProPackPanel();
    }

    public void ShowProPackPanelOverShop()
    {
        activeFromSmartBtn = false;
        EnableProPackPanel();
    }

    public void EnableProPackPanel()
    {
        if (activeFromSmartBtn)
            GamePlayGui.Instance.ShowPopUp(proPackPanel);
        else
            proPackPanel.SetActive(true);
    }

    public void HideProPackPanel()
    {
        // Must mirror EnableProPackPanel: a panel shown over the shop was not put on the pop-up
        // stack, so HidePopUp is not the call that closes it.
        if (activeFromSmartBtn)
            GamePlayGui.Instance.HidePopUp();
        else
            proPackPanel.SetActive(false);
        activeFromSmartBtn = false;

        if (!firstTimeLanch)
            return;
        // Cleared before the next panel opens, so the empire offer follows the launch panel once
        // and not later closings.
        firstTimeLanch = false;
        if (EmpireStateManager.IsOffered)
            EmpireStateManager.Instance.ActiveEmpireStatePanel();
    }

    public void SetActiveProPackDeal()
    {
        PurchasingScript.Instance.proPackInAppPanel.SetActive(false);
        // Set before RefreshOfferSpeed, because Factor reads it: the speed factor becomes 2, or 3
        // while the start offer's 1.5 also runs.
        GetProPackOffer = 1;
        HideProPackPanel();
        GamePlayGui.Instance.CelebrateGems();
        GameManager.Instance.RefreshOfferSpeed();
        Log.Debug($"CurrentSpeed{GameManager.Instance.CurrentSpeed}");
        ProPackBoosterFor24.Instance.StartAfresh();
        proPackButton.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (Current is null)
            TakeInstance();
    }

    protected override void OnStart()
    {
        // Until the start offer is taken or over, or if the settings switch the pack off, nothing
        // is shown.
        if (PurchasingScript.Instance.LimitedBtnHide != 1 || Preferences.Instance.ProPack != 1)
            return;
        // A taken pack needs its speed applied again in the new scene, and its entries stay
        // hidden.
        if (GetProPackOffer == 1)
        {
            ActivedProPackDeal();
            return;
        }

        if (PushNotificationManager.counter == 1)
        {
            Log.Debug("here we are in the");
            // Lets HideProPackPanel know that this is the launch panel, whose closing leads on to
            // the empire offer.
            firstTimeLanch = true;
            CallLater(ActiveProPackPanel, 0.1f);
        }

        proPackButton.SetActive(true);
        Log.Debug($"Current Speed 0 {GameManager.Instance.CurrentSpeed}");
    }

    protected override void OnTimeUp() => HideEntries();

    protected override void ShowTimeLeft() => offerTimer.Text = buttonOfferTimer.Text = inAppOfferTimer.Text = GetRemainingTime();

    private void ActivedProPackDeal()
    {
        GameManager.Instance.RefreshOfferSpeed();
        Log.Debug($"Current Speed 0 {GameManager.Instance.CurrentSpeed}");
        HideEntries();
    }

    private void HideEntries()
    {
        proPackButton.SetActive(false);
        PurchasingScript.Instance.proPackInAppPanel.SetActive(false);
    }
}
