/*
 * Checks how the game answers its device: the question about reminders, pausing, quitting and low
 * memory. The reminder tests read the NotificationSchedule behind ILocalNotifications, which keeps
 * two sets, Local and OnChannels, and they move time with stored day counters and a set clock.
 */
using Strovane.Game.PushNotifications;
using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Tests;

public sealed class DeviceTests
{
    /// <summary>
    /// Looked up at each use, so it gives the schedule registered at that moment. The test that
    /// quits the game keeps its own reference to read afterwards.
    /// </summary>
    private static NotificationSchedule Schedule => (NotificationSchedule)App.Service<ILocalNotifications>();

    [Theory]
    [InlineData("btnAllowNotification", new[] { 5, 6, 7, 1, 2, 4, 15 })]
    [InlineData("btnDntAllowNotification", new int[0])]
    public void Second_launch_asks_about_reminders_and_schedules_them_only_when_allowed(string answer, int[] days)
    {
        using var game = Play.Launch(new Setup { Stored = [("session_count", 1), ("dayPassed", 3)] });
        game.Until("pnNotification").Tap(answer).UntilSite();
        // Rounding to whole days absorbs the play time that passes between scheduling and this
        // check.
        Assert.Equal(days, Schedule.Local.Values.Select(reminder => (int)Math.Round((reminder.FireTime - Clock.Now).TotalDays)));
        Assert.Equal(days.Length > 0 ? 1 : 0, PushNotificationManager.counter);

        // Either answer settles the question, so the next launch goes straight on without the
        // panel.
        game.Relaunch().Step(3);
        Assert.Equal("singletonScene", Scenes.ActiveName);
    }

    [Fact]
    public void Channel_reminders_are_pending_only_while_the_player_is_away_and_name_a_next_building_even_after_the_last()
    {
        using var game = Play.Site(stored: [("dayPassedAndroid", 6)]);
        var order = BuildingOrderManager.Instance;
        (Preferences.Instance.Building_order, DataManager.Instance.CurrentWorkingIndex) = ("1,2", 1);

        // Index 1 is the last place in the order "1,2", so the reminder has to wrap round to
        // record 0 for a name. The pause also takes the stored day counter from 6 back to 1.
        game.Runtime.SendPause(true);
        Assert.Equal(7, Schedule.OnChannels.Count);
        Assert.Contains(Schedule.OnChannels.Values, reminder => reminder.Text == $"{order.GetMyRecord(0).myName} is very next to build.");
        Assert.Equal(1, Prefs.GetInt("dayPassedAndroid"));

        game.Runtime.SendPause(false);
        game.Wait(0.6);
        Assert.Empty(Schedule.OnChannels);
    }

    [Fact]
    public void Leaving_in_the_calendar_last_days_schedules_only_the_reminders_that_have_a_date()
    {
        using var game = Play.Site(new Setup
        {
            Now = new DateTimeOffset(9999, 12, 20, 12, 0, 0, TimeSpan.Zero),
            Stored = [("dayPassedAndroid", 6)],
        });
        var schedule = Schedule;
        // One day after 20 December 9999 is still a date, but 15 days would fall in the year
        // 10000, which DateTimeOffset cannot hold. Only key 1 may therefore remain in Local.
        foreach (var days in (int[])[1, 15])
            schedule.Send(new LocalNotification(days, TimeSpan.FromDays(days), "Strovane!", $"In {days} days"));
        game.Runtime.SendPause(true);
        Assert.NotEmpty(schedule.OnChannels);
        game.Quit();

        Assert.Equal([1], schedule.Local.Keys);
        Assert.All(schedule.OnChannels.Values, reminder => Assert.Equal(9999, reminder.FireTime.Year));
    }

    [Fact]
    public void Low_memory_still_saves_after_a_response_that_failed()
    {
        using var game = Play.Site(new Setup { Host = host => host.Provide<IQualityChooser>(new BrokenChooser()) });
        game.ExpectCrash("MemoryManager").Runtime.SendLowMemory();
        // The gems change after the first failure, so the 77 found after Kill has to come from the
        // second signal. Two crashes are expected because the chooser throws each time.
        game.SetGems(77).Runtime.SendLowMemory();
        Assert.Equal(77, game.Kill().Saved.GetInt("TotalDiamonds_", 0));
        Assert.Equal(2, game.Log.Crashes.Count);
    }

    private sealed class BrokenChooser : IQualityChooser
    {
        public void LowerQuality() => throw new InvalidOperationException("No picture to lower.");
    }
}
