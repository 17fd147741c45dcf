using Serilog;
using Serilog.Core;

namespace Strovane.Desktop;

/// <summary>The debug and crash-report logs in the data folder.</summary>
public sealed class LogFiles(string dataFolder) : ILogSink, IDisposable
{
    private const int LargestFile = 1 << 20;

    private readonly Logger _debug = Open(dataFolder, "debug");

    // Opened by the first entry, so a crash-report file exists only when there is something to read.
    private Logger? _crashes;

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

    /// <summary>
    /// A full disk or a folder gone read-only must not end the game through its own report: the entry is lost, and whatever
    /// failed says so in its own way. The file is tried again with the next entry.
    /// </summary>
    public void Crash(string message, Exception? failure)
    {
        try
        {
            _crashes ??= Open(dataFolder, "crash-reports");
            _crashes.Error(failure, "{Line}", message);
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            _debug.Information("{Line}", $"A crash report could not be written ({unwritable.Message}): {message}");
        }
    }

    /// <summary>Closing writes what is buffered, which a full disk refuses; that is lost too, and the save speaks for the folder.</summary>
    public void Dispose()
    {
        foreach (var logger in (Logger?[])[_debug, _crashes])
        {
            try
            {
                logger?.Dispose();
            }
            catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to say so.
            }
        }
    }
}
