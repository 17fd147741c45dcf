namespace Strovane.Engine;

/// <summary>Dates near the end of the calendar, where a clock set far ahead can take the game.</summary>
public static class Moment
{
    /// <summary>The moment that much later, or none when it would fall past the last day the calendar holds.</summary>
    public static DateTime? After(DateTime moment, TimeSpan delay) =>
        delay <= DateTime.MaxValue - moment ? moment + delay : null;
}
