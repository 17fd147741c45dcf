namespace Strovane.Engine;

/// <summary>Game time. It is scaled, and continues across scenes.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A frame that took longer counts as this long.</summary>
    public const float MaxDelta = 0.1f;

    public static float Scale { get; set; } = 1;

    /// <summary>The frame's duration in game seconds; <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the launch.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, UnscaledNow, Frame) = (1, 0, 0, 0, 0, 0);

    internal static void Advance(float seconds, bool standStill)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = standStill ? 0 : UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }
}
