namespace Strovane.Engine;

/// <summary>
/// The handle of a running tween. A tween reads its start value when it begins, eases out unless told otherwise, goes on
/// for an inactive target and ends with a destroyed one. The handle of one that has ended does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? _state;
    private readonly int _generation;

    private Tween(TweenState state)
    {
        _state = state;
        _generation = state.Generation;
    }

    internal TweenState? State => _state is { Target: not null } && _state.Generation == _generation ? _state : null;

    public static Tween To(IDestroyable target, TweenProperty property, Vector4 end, float seconds) =>
        new(Runtime.Current.Tweens.Start(target, property, end, seconds));

    public static Tween To(IDestroyable target, TweenProperty property, float end, float seconds) =>
        To(target, property, new Vector4(end), seconds);

    /// <summary>Drives any number, for as long as the owner lives.</summary>
    public static Tween Number(IDestroyable owner, float from, float to, float seconds, Action<float> write) =>
        To(owner, TweenProperty.OfNumber<IDestroyable>(_ => from, (_, value) => write(value)), to, seconds);

    public Tween Eased(Ease ease)
    {
        State?.Ease = ease;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds)
    {
        State?.Delay = seconds;
        return this;
    }

    /// <summary>Plays it this many times in all; -1 is for ever.</summary>
    public Tween Looped(int times = -1, LoopMode mode = LoopMode.Restart)
    {
        State?.Loops = times;
        State?.LoopMode = mode;
        return this;
    }

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween Unscaled()
    {
        State?.IsUnscaled = true;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        State?.OnUpdate = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        State?.OnComplete = callback;
        return this;
    }

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Kill() => State?.End();
}
