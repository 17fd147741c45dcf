namespace Strovane.Game;

/// <summary>The ways in which a number of seconds left is shown. Time that has run out reads as zero.</summary>
public static class TimeText
{
    /// <summary>"04:05s"; the minutes go past 59.</summary>
    public static string MinutesSeconds(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 60:00}:{seconds % 60:00}s";
    }

    /// <summary>"01:05s" under an hour, else "36:00:00s".</summary>
    public static string Booster(int seconds) =>
        seconds < 3600 ? MinutesSeconds(seconds) : $"{seconds / 3600:00}:{MinutesSeconds(seconds % 3600)}";

    /// <summary>"01:05:30s"; whole days are left out.</summary>
    public static string HoursMinutesSeconds(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 3600 % 24:00}:{MinutesSeconds(seconds % 3600)}";
    }

    /// <summary>As <see cref="HoursMinutesSeconds"/>, but beyond a day the hours have no leading zero: 29 hours read "5:00:00s".</summary>
    public static string Offer(int seconds) =>
        seconds < 86_400 ? HoursMinutesSeconds(seconds) : $"{seconds / 3600 % 24}:{MinutesSeconds(seconds % 3600)}";

    /// <summary>"02m 05s"; whole hours are left out.</summary>
    public static string Spaced(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 60 % 60:00}m {seconds % 60:00}s";
    }
}
