/*
 * Turns debug console requests into log lines and remembers only whether it is visible.
 */
namespace Strovane.Desktop;

public sealed class LoggedDebugConsole(ILogSink log) : IDebugConsole
{
    public bool IsVisible
    {
        get;
        set
        {
            // Every assignment is logged, even one that changes nothing.
            field = value;
            log.Debug(value ? "Debug console shown" : "Debug console hidden");
        }
    }

    public void Initialize() => log.Debug("Debug console ready");

    public void ShowIssueReport() => log.Debug("Debug console: issue report asked for");
}
