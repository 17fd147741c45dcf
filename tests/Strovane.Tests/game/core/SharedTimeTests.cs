/*
 * Checks how dates are stored, how WallClockCountdown survives closing the game and changes of the
 * clock, how remaining time is worded, and how Typewriter handles an interruption. A countdown
 * writes its start, and its length if given a key for it, to Prefs; a new instance with the same
 * keys picks them up in Load. Relaunch and ShiftClock move the wall clock, while Wait moves game
 * time.
 */
namespace Strovane.Tests;

public class SharedTimeTests
{
    private static Driver Bare() => Play.Scene(() => new SceneObject("bare"));

    [Fact]
    public void Stored_dates_keep_their_written_forms()
    {
        using var game = Bare();
        var moment = new DateTime(2025, 6, 2, 10, 0, 0, DateTimeKind.Utc);

        Assert.Equal("-8584527484854775808", StoredDate.ToValue(moment));
        Assert.Equal(moment, StoredDate.FromValue("-8584527484854775808"));
        // Noon at an offset of two hours is 10:00 UTC, so the offset is applied and not dropped.
        Assert.Equal(moment, StoredDate.FromText("2025-06-02T12:00:00.0000000+02:00"));
        Assert.Equal(moment, StoredDate.FromText(StoredDate.ToText(moment.ToLocalTime())));
    }

    /// <summary>
    /// A date without a time is refused as round-trip text, and -1 is refused although it is a
    /// valid number.
    /// </summary>
    [Theory]
    [InlineData(DateForm.RoundTripText, "yesterday")]
    [InlineData(DateForm.RoundTripText, "2025-06-02")]
    [InlineData(DateForm.Value64, "12 o'clock")]
    [InlineData(DateForm.Value64, "-1")]
    public void Unreadable_start_is_logged_and_counts_as_absent(DateForm form, string stored)
    {
        using var game = Bare();
        Prefs.SetString("start", stored);
        var countdown = new WallClockCountdown("start", length: 600, form: form);

        countdown.Load();

        // With the start unreadable, the countdown stands at its full length.
        Assert.Equal(600, countdown.WholeSeconds);
        Assert.Contains(game.Log.DebugLines, line => line.Contains(stored));
    }

    [Theory]
    [InlineData(DateForm.RoundTripText, 150, 50)]
    [InlineData(DateForm.RoundTripText, 300, -100)]
    [InlineData(DateForm.Value64, 150, 50)]
    public void Countdown_runs_on_while_the_game_is_closed(DateForm form, int secondsAway, int left)
    {
        using var game = Bare();
        new WallClockCountdown("start", "length", 600, form) { Left = TimeSpan.FromSeconds(200) }.Save();

        game.Relaunch(secondsAway);
        // No length is passed here, so the 600 asserted below must come from the stored key.
        var countdown = new WallClockCountdown("start", "length", form: form);
        countdown.Load();

        Assert.Equal((600, left, left <= 0), (countdown.Length, countdown.WholeSeconds, countdown.IsOver));
        countdown.Delete();
        Assert.False(Prefs.HasKey("start") || Prefs.HasKey("length"));
    }

    /// <summary>
    /// Within a session, setting the clock back leaves the 200 seconds as they were. After a
    /// relaunch the result is capped at the length, 300. A year forward gives 200 - 31,536,000 =
    /// -31,535,800, with no floor at zero.
    /// </summary>
    [Theory]
    [InlineData(DateForm.RoundTripText, false, -86_400, 200)]
    [InlineData(DateForm.RoundTripText, false, -100, 200)]
    [InlineData(DateForm.Value64, false, -86_400, 200)]
    [InlineData(DateForm.RoundTripText, false, 50, 150)]
    [InlineData(DateForm.RoundTripText, true, -86_400, 300)]
    [InlineData(DateForm.Value64, true, -60_000_000_000, 300)]
    [InlineData(DateForm.RoundTripText, true, 365 * 86_400, -31_535_800)]
    public void Clock_set_back_never_adds_time_and_no_countdown_exceeds_its_length(
        DateForm form, bool relaunches, double clockShift, int left)
    {
        using var game = Bare();
        var countdown = new WallClockCountdown("start", "length", 300, form) { Left = TimeSpan.FromSeconds(200) };
        countdown.Save();

        if (relaunches)
        {
            game.Relaunch(clockShift);
            // A fresh instance knows only what was stored, whereas the other branch reloads the
            // one that has been running.
            countdown = new WallClockCountdown("start", "length", form: form);
        }
        else
        {
            game.ShiftClock(clockShift);
        }

        countdown.Load();
        Assert.Equal(left, countdown.WholeSeconds);
    }

    /// <summary>
    /// Negative time shows as zero. For 29 hours the booster form keeps counting hours, the offer
    /// form drops the whole day and shows 5, and the spaced form shows only minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00s", "00:00:00s", "00m 00s")]
    [InlineData(3599, "59:59s", "00:59:59s", "59m 59s")]
    [InlineData(3725, "01:02:05s", "01:02:05s", "02m 05s")]
    [InlineData(29 * 3600, "29:00:00s", "5:00:00s", "00m 00s")]
    public void Time_left_reads_right_across_hours_and_days(int seconds, string booster, string offer, string spaced) =>
        Assert.Equal((booster, offer, spaced), (TimeText.Booster(seconds), TimeText.Offer(seconds), TimeText.Spaced(seconds)));

    [Fact]
    public void New_message_stops_the_one_being_typed()
    {
        using var game = Play.Scene(() => new SceneObject("speaker").With(new Speaker()));
        var typewriter = new Typewriter(game.Get<Speaker>());
        var label = new Label();

        typewriter.Type("a long first message", label, 0.1f);
        game.Wait(0.25);
        // At 0.1 seconds a letter, the first at once, 0.25 seconds show three characters, the
        // space included.
        Assert.Equal("a l", label.Text);
        typewriter.Type("hi", label, 0.1f);
        // The first message has 20 characters and would take about two seconds, so three are
        // enough for it to spoil the label if it were still being typed.
        game.Wait(3);

        Assert.Equal("hi", label.Text);
        Assert.False(typewriter.IsTyping);
    }

    private sealed class Speaker : Component;
}
