namespace Strovane.Game.PushNotifications;

/// <summary>
/// Schedules the reminders on the platform's channels whenever the player leaves, and keeps them away while the game is in front.
/// </summary>
public sealed class AndroidPushNotificationManager : Singleton<AndroidPushNotificationManager>
{
    private static readonly NotificationChannel Channel =
        new("push", "reminder", "Reminds the player to play the game", IsHighImportance: true);

    private readonly ReminderWeek _week = new("dayPassedAndroid");
    private int _identifier;

    private static INotificationChannels Platform => App.Service<INotificationChannels>();

    public void SendNotification()
    {
        Log.Debug("Push notifications are called for andriod");
        foreach (var reminder in _week.Reminders())
        {
            // A clock set to the calendar's last days leaves no date to remind the player on.
            if (Moment.After(Clock.Now, reminder.Delay) is { } fireTime)
                _identifier = Platform.Send(reminder.Text, fireTime, Channel.Id);
        }
    }

    protected override void OnCreate()
    {
        ClaimInstance(keepAcrossScenes: true);
        _week.SavingAndReadingDays();
    }

    protected override void OnStart()
    {
        StartRoutine(KeepClear());
        Log.Debug($"{_week.dayCount}\n");
    }

    protected override void OnPause(bool isPaused)
    {
        Platform.Cancel(_identifier);
        _week.SavingAndReadingDays();
        if (!isPaused)
            return;
        Platform.Register(Channel);
        SendNotification();
    }

    protected override void OnQuit()
    {
        Log.Debug("notification application quit");
        SendNotification();
    }

    private static IEnumerable<Wait> KeepClear()
    {
        while (true)
        {
            Platform.CancelAll();
            yield return Wait.Seconds(0.5f);
        }
    }
}
