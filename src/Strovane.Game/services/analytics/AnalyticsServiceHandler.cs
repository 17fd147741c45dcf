/*
 * Starts the service's check on construction and queues events until it succeeds; OnChecked then
 * sends the queue in order and fetches the remote configuration.
 */
namespace Strovane.Game;

/// <summary>Holds events back until the analytics service's start-up check, which may end on another thread, has succeeded.</summary>
public sealed class AnalyticsServiceHandler
{
    // Held across the whole switch to ready, so that an event logged meanwhile cannot overtake the stored ones.
    private readonly System.Threading.Lock _gate = new();
    private readonly List<(string Name, ServiceParameter[]? Parameters)> storedEvent = [];
    private readonly ILogSink _log;
    private volatile bool serviceReady;
    private volatile IAnalyticsServiceCallbacks? callbacks;

    public AnalyticsServiceHandler(IAnalyticsService service, ILogSink log)
    {
        Service = service;
        _log = log;
        // The continuation may run at once if the check has already ended, so Service and the log
        // must be assigned first.
        service.CheckDependencies().ContinueWith(OnChecked, TaskContinuationOptions.ExecuteSynchronously);
    }

    public IAnalyticsService Service { get; }

    public bool ServiceReady => serviceReady;

    public void SetCallback(IAnalyticsServiceCallbacks? target) => callbacks = target;

    public void LogEvent(string eventName, ServiceParameter[]? parameters)
    {
        lock (_gate)
        {
            if (serviceReady)
                Service.LogEvent(eventName, parameters ?? []);
            else
                storedEvent.Add((eventName, parameters));
        }
    }

    private void OnChecked(Task<DependencyStatus> check)
    {
        // Result is read only after success, since reading it from a failed task would throw. On
        // any other outcome, events stay in the queue unsent.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            _log.Debug($"Could not resolve all of the analytics service's dependencies: {status}");
            return;
        }

        lock (_gate)
        {
            // Set before the replay: LogEvent enters the same lock again, which its own thread may
            // do, and must now send instead of adding to the list being walked.
            serviceReady = true;
            storedEvent.ForEach(stored => LogEvent(stored.Name, stored.Parameters));
            storedEvent.Clear();
        }

        // The continuation also runs after a failed fetch, so FetchComplete means ended, not
        // succeeded.
        Service.FetchConfig().ContinueWith(_ => callbacks?.FetchComplete(), TaskContinuationOptions.ExecuteSynchronously);
        Service.DeveloperMode = true;
    }
}
