/*
 * Receives the outcome of GDPRManager's check, at once from saved data or later from the network.
 */
namespace Strovane.Game;

public interface IConsentInternal
{
    void GeolocRequestComplete(GDPRManager.GDPRState userState);
}
