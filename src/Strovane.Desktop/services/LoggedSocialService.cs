/*
 * Writes social events to the log named "social" and counts as initialised from the first call to
 * Initialize.
 */
namespace Strovane.Desktop;

public sealed class LoggedSocialService(EventLog log) : ISocialService
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Calls onDone before returning, with IsInitialized already true; onGameShown is never called.
    /// </summary>
    public void Initialize(Action onDone, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onDone();
    }

    public void ActivateApp() => log.Write("social", "(activated)");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => log.Write("social", name, parameters);

    public void SetDataProcessingOptions(IReadOnlyList<string> options) => log.Write("social", "(data-processing options)", options);
}
