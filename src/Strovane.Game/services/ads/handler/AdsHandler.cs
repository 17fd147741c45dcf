/*
 * Separates the game from the ad network behind it. Callers request, check and show ads by unit,
 * and hear the results later through the callback fields, which should be set before ads are
 * requested.
 */
namespace Strovane.Game;

/// <summary>What the hub can ask of an ad network. An event whose callback is unset is dropped.</summary>
public abstract class AdsHandler
{
    public IInterstitialModule? interstitialCallbacks;
    public IRewardedVideoModule? rewardedVideoCallbacks;
    /// <summary>
    /// MediationAdsHandler raises no banner events through this field.
    /// </summary>
    public IBannerModule? bannerCallbacks;
    /// <summary>
    /// MediationAdsHandler fills this from the argument of InitializeAds, so it needs no separate
    /// assignment.
    /// </summary>
    public IAdsModule? adsCallback;

    public abstract void InitializeAds(string[] inter, string[] banner, string[] rv, IAdsModule callbacks);

    public abstract void GrantGDPR(bool status);

    public abstract void ShowInterstitial(string interUnit);

    public abstract void RequestInterstitial(string interUnit);

    public abstract void ShowRewardedVideo(string rvUnit);

    public abstract void RequestRewardedVideo(string rvUnit);

    public abstract void ShowBanner(string bannerUnit, BannerPosition position);

    public abstract void DestroyBanner(string bannerUnit, BannerPosition position);

    public abstract void RequestBanner(string bannerUnit, BannerPosition position);

    public abstract bool InterAdUnitReady(string unit);

    public abstract bool RVAdUnitReady(string unit);

    public abstract bool BannerAdUnitReady(string unit);
}
