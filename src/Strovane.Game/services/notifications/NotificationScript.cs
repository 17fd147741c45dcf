/*
 * Turns the texts and delays of ReminderWeek into platform notifications. Creation clears what is
 * there, advances the saved day and schedules; each pause event advances and schedules again,
 * while quitting only schedules. Because the ids are fixed, a new round replaces the earlier one
 * instead of adding to it.
 */
namespace Strovane.Game.PushNotifications;

/// <summary>Keeps the reminders scheduled under fixed ids. It stays inactive unless the player has allowed them.</summary>
public sealed class NotificationScript : Singleton<NotificationScript>
{
    private const string AppIcon = "app_icon";

    /// <summary>
    /// Shares id 1 with the first reminder of the week, so sending it replaces that reminder and
    /// Stop cancels whichever of the two is scheduled.
    /// </summary>
    private static readonly LocalNotification Sample = new(1, TimeSpan.FromSeconds(5), "Title", "Long message text");

    private readonly ReminderWeek _week = new("dayPassed");

    private static ILocalNotifications Platform => App.Service<ILocalNotifications>();

    /// <summary>
    /// Delays depend on the day last read by the week, so SavingAndReadingDays has to run first. On
    /// day 3, the text for day 5 is sent with a delay of 2 days and the one for day 2 with 6 days.
    /// </summary>
    public void Notification_Status()
    {
        Log.Debug("Push notifications are called");
        foreach (var reminder in _week.Reminders())
        {
            Platform.Send(new LocalNotification(reminder.Id, reminder.Delay, "Strovane!", reminder.Text)
            {
                BigIcon = AppIcon,
                SoundName = "boing",
                Actions =
                [
                    new NotificationAction("background", "In Background", BringsGameToFront: false, OnAction),
                    new NotificationAction("foreground", "In Foreground", BringsGameToFront: true, OnAction),
                ],
            });
        }

        Log.Debug("Notification");
    }

    public void OnAction(string identifier) => Log.Debug($"Got action {identifier}");

    // Four ways for a developer to try the platform out.
    public void OneTime() => Platform.Send(Sample);

    public void OneTimeBigIcon() => Platform.Send(Sample with { Text = "Long message text with big icon", BigIcon = AppIcon });

    public void Repeating() => Platform.Send(Sample with { RepeatsEvery = TimeSpan.FromMinutes(1) });

    public void Stop() => Platform.Cancel(Sample.Id);

    protected override void OnCreate()
    {
        ClaimInstance(keepAcrossScenes: true);
        // Clearing must come before scheduling, or it would remove the reminders just sent.
        Platform.ClearAll();
        AdvanceAndSchedule();
    }

    /// <summary>
    /// Runs for both values of isPaused, so leaving and coming back each move the day on by one.
    /// </summary>
    protected override void OnPause(bool isPaused)
    {
        Log.Debug("notification application pause");
        AdvanceAndSchedule();
    }

    protected override void OnQuit()
    {
        Log.Debug("notification application quit");
        // Schedules with the day already read; the saved day is not advanced.
        Notification_Status();
    }

    private void AdvanceAndSchedule()
    {
        _week.SavingAndReadingDays();
        Notification_Status();
    }
}
