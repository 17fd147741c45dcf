/*
 * Connects the game to the ad handler. OnCreate reads the ad units from the settings, OnStart
 * registers this object for interstitial and video callbacks and starts the handler, and the first
 * requests are scheduled once the handler reports success. After that, the two per-step methods
 * ask again while a load flag stays false for too long. Losing focus adds the elapsed time to the
 * saved play time.
 */
namespace Strovane.Game;

/// <summary>The game's one way to ads: it keeps a video and an interstitial loaded, paces interstitials and pays out videos.</summary>
public sealed partial class AdsIntegration : Singleton<AdsIntegration>, IAdsModule, IBannerModule
{
    private const float RetrySeconds = 10;
    private const float ReloadDelay = 0.1f;

    public static bool flagInit;

    public bool isDebugBuild;

    private string[] interIds = [];
    private string[] rvIds = [];
    private string[] bannerIds = [];
    private float startTime;

    private static AdsHandler Handler => NorvexManager.Instance.adsManager;

    private static float GameTime => (float)Time.Now;

    public void AdsModuleInitialized()
    {
        Log.Debug("ads module initialized");
        // The smaller delay puts the video request ahead of this one, although it is scheduled
        // second.
        CallLater(RequestInter, 3);
        CallLater(RequestRv, 2);
        flagInit = true;
    }

    public void AdsModuleFailedToInitialize(string error) => Log.Debug("ads module failed initialized");

    // The game shows no banners.
    public void BannerLoaded(string unit, BannerPosition position) { }

    public void BannerFailedToLoad(string unit, BannerPosition position) { }

    public void BannerDisplayed(string unit, BannerPosition position) { }

    public void BannerFailedToDisplay(string unit, BannerPosition position) { }

    public void BannerClicked(string unit, BannerPosition position) { }

    public void BannerAdClosed(string unit, BannerPosition position) { }

    public void BannerCollapsed(string unit, BannerPosition position) { }

    protected override void OnCreate()
    {
        // Both retry clocks start at the current time, so a missing ad is not requested at once:
        // with a clock at 42, a retry waits until the time has passed 52.
        timeRVNetworkLoad = timeInterNetworkLoad = GameTime;
        if (!ClaimInstance(keepAcrossScenes: true))
            return;
        var settings = App.Service<ServiceSettings>();
        interIds = [settings.InterstitialUnit];
        rvIds = [settings.RewardedUnit];
        bannerIds = [""];
        if (App.IsDevelopment || isDebugBuild)
            Log.Debug($"This is development build setting rvIds {RewardedUnit}");
    }

    protected override void OnStart()
    {
        // A second copy can start before the end of the frame removes it, and must not take over the callbacks.
        if (Current != this)
            return;
        // The callbacks must be in place before InitializeAds, because the handler drops an event
        // that has no receiver.
        Handler.interstitialCallbacks = this;
        Handler.rewardedVideoCallbacks = this;
        Handler.InitializeAds(interIds, bannerIds, rvIds, this);
    }

    protected override void OnFrame()
    {
        if (!flagRVNetworkLoad && GameTime - timeRVNetworkLoad > RetrySeconds)
            RequestRv();
    }

    protected override void OnFixedStep()
    {
        if (!flagInterNetworkLoad && GameTime - timeInterNetworkLoad > RetrySeconds)
            RequestInter();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            AccumulatePlayTime();
    }

    private void AccumulatePlayTime()
    {
        // Adds only the stretch since the last mark. With startTime at 100 and GameTime at 160 it
        // adds 60, and moving the mark keeps those 60 from being added again.
        Preferences.Instance.Game_life_time += GameTime - startTime;
        startTime = GameTime;
    }
}
