using Serilog;
using Serilog.Core;

namespace Strovane.Desktop;

/// <summary>The debug and crash-report logs in the data folder.</summary>
public sealed class LogFiles(string dataFolder) : ILogSink, IDisposable
{
    private const int LargestFile = 1 << 20;

    private readonly Logger _debug = Open(dataFolder, "debug");

    // Opened by the first entry, so a crash-report file exists only when there is something to read.
    private readonly Lazy<Logger> _crashes = new(() => Open(dataFolder, "crash-reports"));

    /// <summary>logs/NAME.log, of which only the two newest megabytes are kept.</summary>
    public static Logger Open(string dataFolder, string name) => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(dataFolder, "logs", name + ".log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}{Exception}",
            fileSizeLimitBytes: LargestFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger();

    public void Debug(string line) => _debug.Information("{Line}", line);

    public void Crash(string message, Exception? failure) => _crashes.Value.Error(failure, "{Line}", message);

    public void Dispose()
    {
        _debug.Dispose();
        if (_crashes.IsValueCreated)
            _crashes.Value.Dispose();
    }
}
