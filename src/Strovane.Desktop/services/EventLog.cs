using System.Text.Json;

namespace Strovane.Desktop;

/// <summary>Writes what would be sent to a service to logs/SERVICE.log: the event's name, then its parameters as JSON.</summary>
public sealed class EventLog(string dataFolder)
{
    private readonly System.Threading.Lock _gate = new();

    public void Write(string service, string name, object? parameters = null)
    {
        // Events are few, so the file is opened for each and there is nothing to close when the game ends.
        lock (_gate)
        {
            using var file = LogFiles.Open(dataFolder, service);
            file.Information("{Line}", parameters is null ? name : $"{name} {JsonSerializer.Serialize(parameters)}");
        }
    }
}
