/*
 * Holds either a condition or a length on the scaled or unscaled clock. The routine notes Now when
 * the wait is yielded and hands it back to IsOver, so both readings come from the same clock.
 */
namespace Strovane.Engine;

/// <summary>What a routine yields. Even a wait that is already over lasts until the next frame.</summary>
public readonly struct Wait
{
    private readonly float _seconds;
    private readonly bool _isUnscaled;
    private readonly Func<bool>? _condition;

    private Wait(float seconds, bool isUnscaled, Func<bool>? condition)
    {
        _seconds = seconds;
        _isUnscaled = isUnscaled;
        _condition = condition;
    }

    public static Wait Frame => default;

    internal double Now => _isUnscaled ? Time.UnscaledNow : Time.Now;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>
    /// Counts on Time.UnscaledNow, where a frame adds at most Time.MaxDelta: a 0.5 s hitch counts
    /// as 0.1.
    /// </summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    internal bool IsOver(double began) => _condition?.Invoke() ?? Now - began >= _seconds;
}
