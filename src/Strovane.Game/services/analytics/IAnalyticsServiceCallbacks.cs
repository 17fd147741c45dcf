/*
 * Hears that the configuration fetch has ended, possibly on another thread.
 */
namespace Strovane.Game;

public interface IAnalyticsServiceCallbacks
{
    void FetchComplete();
}
