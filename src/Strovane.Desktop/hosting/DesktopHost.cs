namespace Strovane.Desktop;

/// <summary>The outside world as a desktop offers it. Nothing here needs a window, so tests and tools play on the same host.</summary>
public static class DesktopHost
{
    /// <summary>A silent host that opens no browser; the program replaces those two.</summary>
    public static Host Create(GameOptions options, TimeProvider clock, int seed, ILogSink log)
    {
        var host = new Host
        {
            DataFolder = options.DataFolder ?? GameOptions.DefaultDataFolder,
            Clock = clock,
            Seed = seed,
            Log = log,
            Http = options.Server is { } server ? new ServerTransport(server) : new OfflineTransport(options.SettingsFile),
            Device = new DesktopDevice(log),
            IsDevelopment = options.IsDevelopment,
        };
        host.Provide<IQualityChooser>(new QualityChooser(log));
        DesktopServices.AddTo(host);
        return host;
    }
}
