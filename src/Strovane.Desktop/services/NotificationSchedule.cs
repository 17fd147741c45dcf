/*
 * Holds scheduled notifications in two separate tables, one for each interface it implements, and
 * logs each as it is stored. Entries stay until cancelled or replaced, even once their time has
 * passed.
 */
using Strovane.Game.PushNotifications;

namespace Strovane.Desktop;

/// <summary>Keeps and logs what both notification interfaces are asked to schedule. Nothing is ever shown.</summary>
public sealed class NotificationSchedule(ILogSink log, TimeProvider clock) : INotificationChannels, ILocalNotifications
{
    private readonly SortedDictionary<int, ScheduledNotification> _onChannels = [];
    private readonly SortedDictionary<int, ScheduledNotification> _local = [];
    /// <summary>
    /// Counts up and is never reset, so an identifier is not handed out again after a cancellation.
    /// </summary>
    private int _lastIdentifier;

    public IReadOnlyDictionary<int, ScheduledNotification> OnChannels => _onChannels;

    public IReadOnlyDictionary<int, ScheduledNotification> Local => _local;

    public void Register(NotificationChannel channel) => log.Debug($"Notification channel registered: {channel}");

    public int Send(string text, DateTime fireTime, string channelId)
    {
        // Incremented before use, so the first identifier is 1 and 0 is never given out.
        _onChannels[++_lastIdentifier] = Logged(new ScheduledNotification(channelId, text, fireTime));
        return _lastIdentifier;
    }

    public void Send(LocalNotification notification)
    {
        // Here the caller chooses the id, and a second notification with the same id replaces the
        // first. Moment.After gives null when the delay leads past the last possible date.
        if (Moment.After(clock.GetUtcNow().LocalDateTime, notification.Delay) is { } fireTime)
            _local[notification.Id] = Logged(new ScheduledNotification(notification.Channel, notification.Text, fireTime));
        else
            log.Debug($"Notification not scheduled: no date is left on the calendar for {notification.Text}");
    }

    public void CancelAll() => _onChannels.Clear();

    public void ClearAll() => _local.Clear();

    /// <summary>
    /// Both interfaces declare Cancel with an int, so each is implemented explicitly to reach its
    /// own table.
    /// </summary>
    void INotificationChannels.Cancel(int identifier) => _onChannels.Remove(identifier);

    void ILocalNotifications.Cancel(int id) => _local.Remove(id);

    private ScheduledNotification Logged(ScheduledNotification scheduled)
    {
        log.Debug($"Notification scheduled on {scheduled.Channel} for {scheduled.FireTime:s}: {scheduled.Text}");
        return scheduled;
    }
}
