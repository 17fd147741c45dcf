/*
 * Sends events to the event log and answers configuration queries from the defaults held in
 * memory; nothing is fetched, so there is never anything to activate.
 */
namespace Strovane.Desktop;

/// <summary>Ready at once. Its remote configuration is whatever defaults it was given.</summary>
public sealed class LoggedAnalytics(EventLog log) : IAnalyticsService
{
    private IReadOnlyDictionary<string, object> _config = new Dictionary<string, object>();

    public bool DeveloperMode { get; set; }

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// Parameter names must differ within one call, as ToDictionary throws on a duplicate.
    /// </summary>
    public void LogEvent(string name, params ServiceParameter[] parameters) =>
        log.Write("analytics", name, parameters.Length == 0 ? null : parameters.ToDictionary(entry => entry.Name, entry => entry.Value));

    public Task FetchConfig() => Task.CompletedTask;

    public void SetDefaultConfig(IReadOnlyDictionary<string, object> defaults) => _config = defaults;

    public bool ActivateFetchedConfig() => false;

    /// <summary>
    /// An unknown key gives an empty string, not null.
    /// </summary>
    public string GetConfigValue(string key) => _config.GetValueOrDefault(key)?.ToString() ?? "";
}
