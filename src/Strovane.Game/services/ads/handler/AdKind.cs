/*
 * Decides which callback module hears a mediation event; banners have no kind.
 */
namespace Strovane.Game;

public enum AdKind
{
    Interstitial,
    Rewarded,
}
