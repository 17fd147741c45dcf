using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game.PushNotifications;

/// <summary>The reminders that ask a player back. They rotate through a week, so that the first one to arrive keeps changing.</summary>
public sealed class ReminderWeek(string dayKey)
{
    private const int Days = 7;

    public int dayCount { get; private set; }

    public void SavingAndReadingDays()
    {
        dayCount = Prefs.GetIntWithin(dayKey, 1, Days);
        Prefs.SetInt(dayKey, dayCount < Days ? dayCount + 1 : 1);
        Prefs.Save();
    }

    public Reminder[] Reminders()
    {
        var world = DataManager.Instance.CurrentWorkingIndex;
        return
        [
            OnDay(1, "We need a home! Please build it."),
            OnDay(2, $"Come and finish {BuildingName(world)}."),
            OnDay(3, "Your workers are waiting for you!"),
            OnDay(4, $"{BuildingName(world + 1)} is very next to build."),
            OnDay(5, "What a boring day! don't we have any work?"),
            OnDay(7, "Your contract is ending soon, come and finish it."),
            new(8, "Its a very long time we are waiting for you.", TimeSpan.FromDays(15)),
        ];
    }

    // After the last building the series starts again.
    private static string BuildingName(int position)
    {
        var order = BuildingOrderManager.Instance;
        return order.GetMyRecord(position % order.GetTotalBuildingsCount()).myName;
    }

    private Reminder OnDay(int day, string text) =>
        new(day, text, TimeSpan.FromDays(day > dayCount ? day - dayCount : day - dayCount + Days));
}
