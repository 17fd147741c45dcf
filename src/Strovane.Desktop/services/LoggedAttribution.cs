/*
 * Passes each event with its parameters to the log named "attribution".
 */
namespace Strovane.Desktop;

public sealed class LoggedAttribution(EventLog log) : IAttributionService
{
    public void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters) => log.Write("attribution", name, parameters);
}
