/*
 * Passes attribution events straight to the service, null parameters included, without a queue.
 */
namespace Strovane.Game;

public sealed class AttributionManager(IAttributionService service)
{
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string>? parameters) => service.SendEvent(eventName, parameters);
}
