namespace Strovane.Game;

/// <summary>The analytics service's remote configuration. The game's own settings come from its settings file instead.</summary>
public sealed class RemoteConfigManager(AnalyticsServiceHandler analyticsServiceHandler)
{
    private IAnalyticsService Service => analyticsServiceHandler.Service;

    public void SetCallback(IAnalyticsServiceCallbacks? target) => analyticsServiceHandler.SetCallback(target);

    public void SetDefaultConfig(IReadOnlyDictionary<string, object> defaults) => Service.SetDefaultConfig(defaults);

    public bool ActivateConfig() => analyticsServiceHandler.ServiceReady && Service.ActivateFetchedConfig();

    public string GetConfigElement(string key) => analyticsServiceHandler.ServiceReady ? Service.GetConfigValue(key) : "";
}
