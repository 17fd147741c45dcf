/*
 * Carries out the ad handler's requests through an IAdMediation and turns its single event stream
 * back into calls on the callback modules. InitializeAds starts the mediation, whose completion
 * runs EnableMediation; only from then on does Forward hear events. Forward picks the module by ad
 * kind and the method by event. Banners stand apart: they raise no callbacks here, and their
 * readiness is a local flag.
 */
namespace Strovane.Game;

public sealed class MediationAdsHandler(IAdMediation mediation, ServiceSettings settings) : AdsHandler
{
    /// <summary>
    /// One flag serves all banner units, so destroying any banner clears it for the others too.
    /// </summary>
    private bool bannerCreated;
    private bool hasConsent;

    /// <summary>
    /// BOTTOM has no case of its own: it takes the default, as would a value outside the enum.
    /// </summary>
    public static Vector2 ConcretePosition(BannerPosition position) => position switch
    {
        BannerPosition.TOP => Anchor.Top,
        BannerPosition.TOPLEFT => Anchor.TopLeft,
        BannerPosition.TOPRIGHT => Anchor.TopRight,
        BannerPosition.CENTER => Anchor.Centre,
        BannerPosition.BOTTOMLEFT => Anchor.BottomLeft,
        BannerPosition.BOTTOMRIGHT => Anchor.BottomRight,
        _ => Anchor.Bottom,
    };

    public override void InitializeAds(string[] inter, string[] banner, string[] rv, IAdsModule callbacks)
    {
        // Stored before the mediation starts, because EnableMediation reads it and could run
        // before Initialize returns.
        adsCallback = callbacks;
        mediation.Initialize(settings.MediationKey, EnableMediation);
    }

    /// <summary>The network hears of it only when it starts up.</summary>
    public override void GrantGDPR(bool status) => hasConsent = status;

    /// <summary>
    /// An ad that is not ready is answered with the failed-to-show callback, so the caller gets an
    /// answer instead of waiting for an ad that never opens. That callback runs before this method
    /// returns.
    /// </summary>
    public override void ShowInterstitial(string interUnit)
    {
        if (InterAdUnitReady(interUnit))
            mediation.Show(AdKind.Interstitial, interUnit);
        else
            interstitialCallbacks?.InterstitialAdFailedToShow(interUnit);
    }

    public override void RequestInterstitial(string interUnit) => mediation.Load(AdKind.Interstitial, interUnit);

    public override void ShowRewardedVideo(string rvUnit)
    {
        if (RVAdUnitReady(rvUnit))
            mediation.Show(AdKind.Rewarded, rvUnit);
        else
            rewardedVideoCallbacks?.RewardedVideoFailedToShow(rvUnit);
    }

    public override void RequestRewardedVideo(string rvUnit) => mediation.Load(AdKind.Rewarded, rvUnit);

    public override void ShowBanner(string bannerUnit, BannerPosition position) => mediation.ShowBanner(bannerUnit);

    public override void DestroyBanner(string bannerUnit, BannerPosition position)
    {
        mediation.DestroyBanner(bannerUnit);
        bannerCreated = false;
    }

    /// <summary>
    /// The position matters only here, when the banner is created; ShowBanner and DestroyBanner go
    /// by the unit alone.
    /// </summary>
    public override void RequestBanner(string bannerUnit, BannerPosition position)
    {
        mediation.CreateBanner(bannerUnit, ConcretePosition(position), Color.White);
        bannerCreated = true;
    }

    public override bool InterAdUnitReady(string unit) => mediation.IsReady(AdKind.Interstitial, unit);

    public override bool RVAdUnitReady(string unit) => mediation.IsReady(AdKind.Rewarded, unit);

    /// <summary>
    /// True means that a banner was requested and not destroyed since, not that its content has
    /// loaded.
    /// </summary>
    public override bool BannerAdUnitReady(string unit) => bannerCreated;

    private void EnableMediation()
    {
        // Subscribing comes before AdsModuleInitialized, since that call may lead to loads whose
        // events would otherwise be lost. This must run only once: a second subscription would
        // deliver each event twice.
        mediation.Reported += Forward;
        // Consent has to be granted before this point to be passed on; without it, SetPrivacy is
        // not called at all.
        if (hasConsent)
            mediation.SetPrivacy(hasConsent: true, isAgeRestricted: false, doNotSell: false);
        adsCallback?.AdsModuleInitialized();
    }

    /// <summary>
    /// The callback fields are read anew for each event, so a replaced module takes effect with the
    /// next one.
    /// </summary>
    private void Forward(AdKind kind, AdEvent what, string unit)
    {
        var callback = kind == AdKind.Rewarded ? RewardedCallback(what) : InterstitialCallback(what);
        callback?.Invoke(unit);
    }

    /// <summary>
    /// RewardEarned falls to the default here and is dropped, as an interstitial pays nothing.
    /// </summary>
    private Action<string>? InterstitialCallback(AdEvent what) => interstitialCallbacks is not { } module ? null : what switch
    {
        AdEvent.Loaded => module.InterstitialAdLoaded,
        AdEvent.LoadFailed => module.InterstitialAdFailedToLoad,
        AdEvent.DisplayFailed => module.InterstitialAdFailedToShow,
        AdEvent.Displayed => module.InterstitialShown,
        AdEvent.Clicked => module.InterstitialClicked,
        AdEvent.Hidden => module.InterstitialClosed,
        _ => null,
    };

    private Action<string>? RewardedCallback(AdEvent what) => rewardedVideoCallbacks is not { } module ? null : what switch
    {
        AdEvent.Loaded => module.RewardedVideoLoaded,
        AdEvent.LoadFailed => module.RewardedVideoFailedToLoad,
        AdEvent.DisplayFailed => module.RewardedVideoFailedToShow,
        AdEvent.Displayed => module.RewardedVideoShown,
        AdEvent.Clicked => module.RewardedVideoClicked,
        AdEvent.Hidden => module.RewardedVideoClosed,
        AdEvent.RewardEarned => module.RewardedVideoRewardUser,
        _ => null,
    };
}
