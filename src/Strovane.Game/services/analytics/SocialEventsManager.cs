/*
 * Passes analytics events to the social service, or keeps them in two in-memory lists while the
 * service is not initialized. CheckActivation starts the service; InitCallback then activates the
 * app and sends what was kept. OnHideGame, handed over in the same call, stops game time while the
 * game is hidden and restarts it afterwards.
 */
namespace Strovane.Game;

/// <summary>Holds events back until consent has let the social network start.</summary>
public sealed class SocialEventsManager(ISocialService service)
{
    private readonly List<string> storedEvent = [];
    private readonly List<(string Name, IReadOnlyDictionary<string, object> Parameters)> storedComplexEvent = [];

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? eventParam)
    {
        if (service.IsInitialized)
            service.LogAppEvent(eventName, eventParam);
        else if (eventParam is null)
            storedEvent.Add(eventName);
        else
            storedComplexEvent.Add((eventName, eventParam));
    }

    public void CheckActivation()
    {
        if (service.IsInitialized)
            service.ActivateApp();
        else
            service.Initialize(InitCallback, OnHideGame);
    }

    public void CCPAValidated(bool lawIsCcpa)
    {
        if (!lawIsCcpa)
            return;
        Log.Debug("The law is CCPA: the ad network's data-processing option must be applied");
        service.SetDataProcessingOptions([]);
    }

    /// <summary>Advertiser tracking does not exist on this platform.</summary>
    public void TrackAdvertiser(bool enableTrack)
    {
    }

    private void InitCallback()
    {
        // On failure both lists stay as they are, so a later successful callback can still send
        // them.
        if (!service.IsInitialized)
        {
            NorvexLogs.LogError("The social SDK failed to initialise");
            return;
        }

        service.ActivateApp();
        TrackStoredEvent();
    }

    private void TrackStoredEvent()
    {
        // Events without parameters go first: A, then B with parameters, then C are sent as A, C,
        // B. Clearing each list keeps its events from being sent twice.
        storedEvent.ForEach(name => service.LogAppEvent(name, null));
        storedEvent.Clear();
        storedComplexEvent.ForEach(stored => service.LogAppEvent(stored.Name, stored.Parameters));
        storedComplexEvent.Clear();
    }

    private static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
