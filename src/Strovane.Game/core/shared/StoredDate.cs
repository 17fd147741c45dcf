using System.Globalization;

namespace Strovane.Game;

/// <summary>
/// The two forms in which a moment is kept in the preferences store. Moments go in as local or universal time and come
/// out as universal time. Text that cannot be read is logged and counts as absent.
/// </summary>
public static class StoredDate
{
    private const string RoundTrip = "O";
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const long LocalMark = long.MinValue;

    /// <summary>Round-trip text: local time with its offset.</summary>
    public static string ToText(DateTime moment) =>
        moment.ToUniversalTime().ToLocalTime().ToString(RoundTrip, CultureInfo.InvariantCulture);

    public static DateTime? FromText(string text) =>
        DateTimeOffset.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var moment)
            ? moment.UtcDateTime
            : Unreadable(text);

    /// <summary>The 64-bit date value, in decimal: the universal time in ticks, with the top bit set.</summary>
    public static string ToValue(DateTime moment) => (moment.ToUniversalTime().Ticks | LocalMark).ToString(CultureInfo.InvariantCulture);

    public static DateTime? FromValue(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && (value & TicksMask) <= DateTime.MaxValue.Ticks
            ? new DateTime(value & TicksMask, DateTimeKind.Utc)
            : Unreadable(text);

    public static DateTime? ReadText(string key) => FromText(Prefs.GetString(key));

    public static void WriteText(string key, DateTime moment) => Prefs.SetString(key, ToText(moment));

    public static DateTime? ReadValue(string key) => FromValue(Prefs.GetString(key));

    public static void WriteValue(string key, DateTime moment) => Prefs.SetString(key, ToValue(moment));

    private static DateTime? Unreadable(string text)
    {
        if (text.Length > 0)
            Log.Debug($"The stored date \"{text}\" cannot be read and is ignored");
        return null;
    }
}
