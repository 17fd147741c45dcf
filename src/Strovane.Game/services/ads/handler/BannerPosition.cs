/*
 * Banner places, which MediationAdsHandler.ConcretePosition turns into anchor points.
 */
namespace Strovane.Game;

public enum BannerPosition
{
    TOP,
    TOPLEFT,
    TOPRIGHT,
    CENTER,
    BOTTOM,
    BOTTOMLEFT,
    BOTTOMRIGHT,
}
