/*
 * Decides at scene start whether to offer the membership, and leads on to the start offer
 * afterwards. OnCreate either reapplies owned perks or lets OfferAtLaunch open the panel chosen by
 * Variant. Closing or taking the panel sets _isSubscriptionCrossOrActive and calls
 * ActiveLimitedPanel, so the two offers appear one after the other. A first offer may stop time,
 * and the ways out of the panel start it again.
 */
using Strovane.Game.Managers;
using Strovane.Game.UiScripts;

namespace Strovane.Game.Subscription_Panel_Script;

/// <summary>Offers the VIP membership, in one of two panels, and shows its perks once it is owned.</summary>
public sealed partial class SubscriptionManager : Singleton<SubscriptionManager>
{
    public SceneObject SubscriptionPanel1 = null!;
    public SceneObject SubscriptionPanel2 = null!;
    public SceneObject englishPrivacyPolicyPanel1 = null!;
    public SceneObject frenchPrivacyPolicyPanel1 = null!;
    public SceneObject englishPrivacyPolicyPanel2 = null!;
    public SceneObject frenchPrivacyPolicyPanel2 = null!;

    /// <summary>The panel was closed, taken or skipped, so the start offer may have its turn.</summary>
    private bool _isSubscriptionCrossOrActive;

    /// <summary>The panel that the settings choose, with its name in the analytics; none when both are off.</summary>
    private (SceneObject Panel, string Name)? Variant => Preferences.Instance switch
    {
        { SubscribePanel1: 1 } => (SubscriptionPanel1, "SubscribePanel1"),
        { SubscribePanel2: 1 } => (SubscriptionPanel2, "SubscribePanel2"),
        _ => null,
    };

    public void ActiveSubscriptionPanel()
    {
        // The pattern matches when a panel is configured and unpacks it together with its
        // analytics name.
        if (Variant is var (panel, name))
        {
            GamePlayGui.Instance.HidePopUp();
            GamePlayGui.Instance.ShowPopUp(panel);
            ChangeLength();
            AnalyticEvents.Instance.Log_sub_display(name);
        }
        else
        {
            // With no panel to close, the start offer must not be left waiting for one.
            _isSubscriptionCrossOrActive = true;
        }

        // Counts the attempt even when no panel was configured, so the next scene no longer sees a
        // first offer.
        Preferences.Instance.OnlyForOneTime++;
    }

    public void HideSubscriptionPanel()
    {
        Time.Scale = 1;
        // Closes this panel before ActiveLimitedPanel may open another; in the other order,
        // HidePopUp would meet the start offer's panel.
        GamePlayGui.Instance.HidePopUp();
        _isSubscriptionCrossOrActive = true;
        ActiveLimitedPanel();
        if (Variant is var (_, name))
            AnalyticEvents.Instance.Log_sub_click_cross(name);
    }

    public void GetSubscriptionOffer()
    {
        // Comes before the perks, since applying them can open the start offer as the next pop-up.
        GamePlayGui.Instance.HidePopUp();
        IsSubscriptionOfferIsAvailed();
        if (Variant is var (_, name))
            AnalyticEvents.Instance.Log_sub_start_trial(name);
    }

    public void ActiveLimitedPanel()
    {
        // Needs the launch's first site, a start offer neither taken nor over, and a membership
        // panel already dealt with.
        if (!PurchasingScript.IsStartOfRun || PurchasingScript.Instance.LimitedBtnHide != 0 || !_isSubscriptionCrossOrActive)
            return;
        Log.Debug("We are in Limited Panel");
        GamePlayGui.Instance.ShowPopUp(PurchasingScript.Instance.LimitedOfferPanel);
    }

    /// <summary>Shows the legal texts of the current language.</summary>
    public void ChangeLength()
    {
        // Sets the texts of both panels, so it does not matter which one Variant picks.
        var isFrench = Localization.Language == Localization.French;
        englishPrivacyPolicyPanel1.SetActive(!isFrench);
        englishPrivacyPolicyPanel2.SetActive(!isFrench);
        frenchPrivacyPolicyPanel1.SetActive(isFrench);
        frenchPrivacyPolicyPanel2.SetActive(isFrench);
    }

    public void TermOfUse() => App.Device.OpenWebPage(App.Service<ServiceSettings>().TermsAddress);

    public void PrivacyPolicy() => App.Device.OpenWebPage(App.Service<ServiceSettings>().PrivacyPolicyAddress);

    protected override void OnCreate()
    {
        if (Current is null)
            TakeInstance();
        var settings = Preferences.Instance;
        // With the membership switched off in the settings, neither the perks nor the offer are
        // set up here.
        if (settings.Subscription != 1)
            return;

        if (settings.SubscriptionLaunch == 1)
            Time.Scale = 1;
        if (DataManager.Instance.IsSubscriptionOfferPurchased == 1)
            IsSubscriptionOfferIsAvailed();
        else if (settings.SubscriptionLaunch == 1)
            OfferAtLaunch(settings);
    }

    protected override void OnEnable() => EventManagerScript.LanguageUpdater += ChangeLength;

    /// <summary>
    /// Pairs with OnEnable; without it the event would go on calling a disabled manager, and
    /// enabling it again would add a second call.
    /// </summary>
    protected override void OnDisable() => EventManagerScript.LanguageUpdater -= ChangeLength;

    private void OfferAtLaunch(Preferences settings)
    {
        var isFromFirstSession = settings.Sub_first_session == 1;
        var isFirstOffer = settings.OnlyForOneTime == 0;
        // Needs a permitted session and a permitted moment. With Sub_first_session at 0, session 1
        // offers nothing; session 2 offers at the start of a run, or at another time if
        // OnlyForOneTime is still 0.
        if (!(isFromFirstSession || settings.Session_count >= 2) || !(PurchasingScript.IsStartOfRun || isFirstOffer))
            return;
        // Time stops just when a panel will really open, because closing or taking that panel is
        // what starts it again.
        if (isFirstOffer && isFromFirstSession && Variant is not null)
            Time.Scale = 0;
        ActiveSubscriptionPanel();
    }
}
