namespace Strovane.Tests;

internal static class ServiceLogs
{
    private const int TimeStampLength = 24;

    /// <summary>The lines that "analytics", "social" or "attribution" has been sent.</summary>
    public static List<string> Sent(this Driver game, string service)
    {
        var file = Path.Combine(game.DataFolder, "logs", service + ".log");
        return File.Exists(file) ? [.. File.ReadLines(file).Select(line => line[TimeStampLength..])] : [];
    }
}
