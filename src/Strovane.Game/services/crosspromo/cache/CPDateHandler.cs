using System.Globalization;

namespace Strovane.Game.Norvex;

/// <summary>The kit's date texts, which are always in UTC.</summary>
public static class CPDateHandler
{
    private const DateTimeStyles InUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string CurrentDate() => StringFromDate(Clock.UtcNow);

    public static string MinValueDate() => StringFromDate(DateTime.MinValue);

    public static string StringFromDate(DateTime date) => date.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Reads the kit's own form, a web server's and most others.</summary>
    public static DateTime? Parse(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, InUtc, out var date) ? date : null;

    public static DateTime DateFromString(string text)
    {
        if (Parse(text) is { } date)
            return date;
        CPLog.LogWarning("Raw Date string have incorrect format, returning UTC CurrentDate.");
        return Clock.UtcNow;
    }

    /// <summary>An unreadable date counts as long past: taken for now, it would keep a campaign or a cap in force for ever.</summary>
    public static bool HoursDifferenceWithNow(string from, int targetHours)
    {
        if (Parse(from) is { } date)
            return HoursDifferenceWithNow(date, targetHours);
        CPLog.LogWarning($"The saved date '{from}' cannot be read and counts as absent.");
        return true;
    }

    public static bool HoursDifferenceWithNow(DateTime from, int targetHours) => HoursDifferenceBetween(from, Clock.UtcNow) >= targetHours;

    public static double HoursDifferenceBetween(string from, string to) => HoursDifferenceBetween(DateFromString(from), DateFromString(to));

    public static double HoursDifferenceBetween(DateTime from, DateTime to) => (to - from).TotalHours;
}
