/*
 * Paces and shows the interstitial ads. ShowInterstitial applies the frequency rule, then
 * InterstitialConditions checks the remaining rules and asks the handler to show the ad. The
 * callbacks record failures and, after a closing, request the next ad. The pause after a rewarded
 * video rests on rVShownTime and flagFirstRV, which the rewarded video callbacks set.
 */
namespace Strovane.Game;

public sealed partial class AdsIntegration : IInterstitialModule
{
    /// <summary>An interstitial has been closed in this run.</summary>
    public static bool flagFirsInt;

    private bool flagInterNetworkLoad = true;
    private float timeInterNetworkLoad;
    private float lastTime;

    private static bool IsPastFirstDelay => Time.UnscaledNow > Preferences.Instance.Interstitial_first_delay;

    private static bool IsLevelReached => GameManager.Instance.currentLevel >= Preferences.Instance.Interstitial_first_level;

    /// <summary>
    /// The comparison is strict: with a frequency of 60 and the last ad at 100, the next may come
    /// only after 160.
    /// </summary>
    private bool IsPastFrequency => GameTime - lastTime > Preferences.Instance.Interstitial_frequency;

    private bool IsPastVideoPause => GameTime - rVShownTime > Preferences.Instance.Inter_pause_after_RV;

    private string InterstitialUnit => interIds[0];

    /// <summary>Shows one if the pacing rules allow it.</summary>
    public void ShowInterstitial()
    {
        // This loop only logs the four gates; the decisions are taken below and in
        // InterstitialConditions.
        foreach (var gate in (ReadOnlySpan<bool>)[IsPastFirstDelay, IsLevelReached, IsPastFrequency, IsPastVideoPause])
            Log.Debug(gate.ToString());

        // Until an interstitial has been closed in this run, the frequency does not hold one back.
        if (flagFirsInt && !IsPastFrequency)
        {
            Log.Debug("int frequency false");
            return;
        }

        InterstitialConditions();
        Log.Debug(flagFirsInt ? "Int frequency true" : "first time interstitial");
    }

    public void RequestInter()
    {
        // Set at each request and cleared when an ad fails to load or to show.
        flagInterNetworkLoad = true;
        timeInterNetworkLoad = GameTime;
        if (!Handler.InterAdUnitReady(InterstitialUnit))
            Handler.RequestInterstitial(InterstitialUnit);
    }

    public void InterstitialAdLoaded(string unit) => Log.Debug($"_interstitial ad loaded {unit}");

    public void InterstitialAdFailedToLoad(string unit)
    {
        Log.Debug("_interstitial ad failed to loaded");
        flagInterNetworkLoad = false;
    }

    public void InterstitialShown(string unit)
    {
        Log.Debug("_interstitial ad shown");

        // Not before it really shows: no regained focus would follow a refused one, and the next true absence would go unpaid.
        DataManager.Instance.ShowOfflineEarningAfterVideoAdd = 0;
        AnalyticEvents.Instance.LogAd_interstitial_shownEvent("level up");
    }

    public void InterstitialAdFailedToShow(string unit)
    {
        Log.Debug("_interstitial ad failed to shown");
        flagInterNetworkLoad = false;
    }

    public void InterstitialClosed(string unit)
    {
        Log.Debug("_interstitial ad closed");
        Handler.RequestInterstitial(InterstitialUnit);
        flagFirsInt = true;
        // A second attempt after the request above: RequestInter asks again only if no ad is ready
        // by then, but renews the flag and the time in either case.
        CallLater(RequestInter, ReloadDelay);
    }

    public void InterstitialClicked(string unit) => Log.Debug("_interstitial ad clicked");

    private void InterstitialConditions()
    {
        if (!IsPastFirstDelay || !IsLevelReached)
        {
            Log.Debug("You dont meet server data requirement for interstitial");
            return;
        }

        // The pause counts only once a rewarded video has been closed in this run, since before
        // that rVShownTime holds no closing time.
        if (flagFirstRV && !IsPastVideoPause)
        {
            Log.Debug("Inter after RV pause time false");
            return;
        }

        Log.Debug(flagFirstRV ? "Inter after RV pause time true" : $"Interstitial available {Handler.InterAdUnitReady(InterstitialUnit)}");
        Handler.ShowInterstitial(InterstitialUnit);
        // The interval runs from the call to show, not from the closing of the ad.
        lastTime = GameTime;
    }
}
