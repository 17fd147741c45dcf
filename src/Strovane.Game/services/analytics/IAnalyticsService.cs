namespace Strovane.Game;

/// <summary>The outside analytics and remote-configuration service. Its tasks may finish on any thread.</summary>
public interface IAnalyticsService
{
    bool DeveloperMode { get; set; }

    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, params ServiceParameter[] parameters);

    Task FetchConfig();

    void SetDefaultConfig(IReadOnlyDictionary<string, object> defaults);

    bool ActivateFetchedConfig();

    string GetConfigValue(string key);
}
