/*
 * Holds one tween's settings and progress, and is used again for later tweens. Begin sets it up,
 * the runner calls Advance once per Run, and End empties it. A null Target marks it as ended.
 */
namespace Strovane.Engine;

/// <summary>One pooled tween.</summary>
internal sealed class TweenState
{
    private TweenProperty _property = null!;
    private Vector4 _start;
    private Vector4 _end;
    private float _seconds;
    private double _elapsed;
    private bool _hasBegun;

    public int Generation { get; private set; }

    /// <summary>None once the tween has ended.</summary>
    public IDestroyable? Target { get; private set; }

    public Ease Ease { get; set; }

    public float Delay { get; set; }

    public int Loops { get; set; }

    public LoopMode LoopMode { get; set; }

    public bool IsUnscaled { get; set; }

    /// <summary>Replaces the straight blend: takes the start value, the end value and the eased progress.</summary>
    public Func<Vector4, Vector4, float, Vector4>? Course { get; set; }

    public Action? OnUpdate { get; set; }

    public Action? OnComplete { get; set; }

    public void Begin(IDestroyable target, TweenProperty property, Vector4 end, float seconds)
    {
        // Handles from an earlier use no longer match, so they cannot touch the new tween.
        Generation++;
        (Target, _property, _end, _seconds, _elapsed, _hasBegun) = (target, property, end, seconds, 0, false);
        (Ease, Delay, Loops, LoopMode, IsUnscaled) = (Ease.OutQuad, 0, 1, LoopMode.Restart, false);
    }

    /// <summary>
    /// Begin does not reset the course and callbacks, so a state must pass through here before it
    /// is reused.
    /// </summary>
    public void End() => (Target, Course, OnUpdate, OnComplete, _property) = (null, null, null, null, null!);

    public void Advance()
    {
        if (Target is not { IsDestroyed: false } target)
        {
            End();
            return;
        }

        _elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (_elapsed < Delay)
            return;
        // Read after the delay and only once, so the tween starts from wherever the target is by
        // then, and each loop repeats from that value.
        if (!_hasBegun)
        {
            _hasBegun = true;
            _start = _property.Read(target);
        }

        // With a delay of 1, 2 seconds a play and 4.5 elapsed, plays is 1.75: play 1 at progress
        // 0.75, or 0.25 under Yoyo.
        var plays = _seconds > 0 ? (_elapsed - Delay) / _seconds : double.PositiveInfinity;
        // Negative Loops never complete, unless the duration is zero or less, which completes on
        // the first write.
        var isComplete = _seconds <= 0 || (Loops >= 0 && plays >= Loops);
        // A finished tween rests at the end of its last play; with two Yoyo plays that is play 1,
        // back at the start value.
        var play = isComplete ? Math.Max(0, Loops - 1) : (long)plays;
        var progress = isComplete ? 1 : (float)(plays - play);
        if (LoopMode == LoopMode.Yoyo && play % 2 == 1)
            progress = 1 - progress;
        // Full progress skips the curve, so rounding in it cannot keep ValueAt from returning the
        // exact end value.
        _property.Write(target, ValueAt(progress >= 1 ? 1 : Ease.Apply(progress)));
        OnUpdate?.Invoke();
        if (!isComplete)
            return;
        // Read after OnUpdate, so a Kill made there also drops the completion callback. It is
        // copied because End clears it, and it runs last so that it sees the tween as ended.
        var onComplete = OnComplete;
        End();
        onComplete?.Invoke();
    }

    private Vector4 ValueAt(float t)
    {
        if (Course is not null)
            return Course(_start, _end, t);
        if (t == 1)
            return _end;
        return _property.IsRotation
            ? Quaternion.Lerp(_start.AsQuaternion(), _end.AsQuaternion(), t).AsVector4()
            : Vector4.Lerp(_start, _end, t);
    }
}
