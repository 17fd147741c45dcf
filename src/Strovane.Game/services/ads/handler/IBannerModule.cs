/*
 * Receives banner events with the unit and position they concern; AdsIntegration implements it
 * with empty methods, and MediationAdsHandler sends nothing to it.
 */
namespace Strovane.Game;

public interface IBannerModule
{
    void BannerLoaded(string unit, BannerPosition position);

    void BannerFailedToLoad(string unit, BannerPosition position);

    void BannerDisplayed(string unit, BannerPosition position);

    void BannerFailedToDisplay(string unit, BannerPosition position);

    void BannerClicked(string unit, BannerPosition position);

    void BannerAdClosed(string unit, BannerPosition position);

    void BannerCollapsed(string unit, BannerPosition position);
}
