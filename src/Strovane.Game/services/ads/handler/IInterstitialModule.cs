/*
 * Receives interstitial events by ad unit, including a failure to show when the ad was not ready.
 */
namespace Strovane.Game;

public interface IInterstitialModule
{
    void InterstitialAdLoaded(string unit);

    void InterstitialAdFailedToLoad(string unit);

    void InterstitialShown(string unit);

    void InterstitialAdFailedToShow(string unit);

    void InterstitialClosed(string unit);

    void InterstitialClicked(string unit);
}
