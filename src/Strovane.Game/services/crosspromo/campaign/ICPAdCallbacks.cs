/*
 * Tells the implementer how far an ad has come: selected, ready or shown, each time with the ad
 * concerned.
 */
namespace Strovane.Game.Norvex;

public interface ICPAdCallbacks
{
    void AdSelected(CPAd ad);

    void AdReady(CPAd ad);

    void AdShown(CPAd ad);
}
