namespace Strovane.Engine;

/// <summary>The host's wall clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Local time. Subtract moments in UTC, or a change to summer time counts as an hour away.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();
}
