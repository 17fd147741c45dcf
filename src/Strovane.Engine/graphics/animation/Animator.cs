namespace Strovane.Engine;

/// <summary>
/// Plays one clip at a time, chosen by parameters: a triggered clip first, then the first state whose condition holds, then the resting
/// clip.
/// <code>
/// new Animator().While("WalkWithObject", carry).While("SimpleWalk", walk).Otherwise(breathe).OnEvent("leftFoot", feet.PlaceLeftFoot)
/// </code>
/// Clocks and events run in every frame, but parts are posed only for the length of a drawing, so the rules see the same scene
/// with or without a window.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<(Func<Animator, bool> Holds, AnimationClip Clip)> _states = [];
    private readonly List<(int Id, AnimationClip Clip, bool Hold)> _triggers = [];
    private readonly List<(string Name, Action Run)> _handlers = [];
    private readonly List<int> _parametersOn = [];
    private AnimationClip? _resting;
    private AnimationClip? _triggered;
    private AnimationClip? _previous;
    private Pose? _pose;
    private bool _holdTriggered;
    private bool _mustChoose = true;
    private float _cycles;
    private float _previousCycles;
    private float _blendLeft;

    public float Speed { get; set; } = 1;

    public float BlendSeconds { get; set; } = 0.15f;

    /// <summary>The phase at which looping clips begin; different values keep a crowd out of step.</summary>
    public float PhaseOffset { get; set; }

    public bool UnscaledTime { get; set; }

    /// <summary>
    /// Poses the parts in every frame and leaves them so, for widgets and whatever else the pointer must find where it is seen.
    /// </summary>
    public bool MovesScene { get; set; }

    public AnimationClip? Current { get; private set; }

    /// <summary>The id of a parameter: the same for the same name in every run.</summary>
    public static int StringToHash(string name)
    {
        var hash = 17;
        foreach (var letter in name)
            hash = unchecked(hash * 486187739 + letter);
        return hash;
    }

    public Animator While(string parameter, AnimationClip clip)
    {
        var id = StringToHash(parameter);
        return While(animator => animator.GetBool(id), clip);
    }

    /// <summary>The condition is asked again only after a parameter has changed.</summary>
    public Animator While(Func<Animator, bool> condition, AnimationClip clip)
    {
        _states.Add((condition, clip));
        _mustChoose = true;
        return this;
    }

    public Animator Otherwise(AnimationClip clip)
    {
        _resting = clip;
        _mustChoose = true;
        return this;
    }

    /// <summary>Plays the clip once on the trigger. With <paramref name="hold"/> the animator stays in it until it is disabled.</summary>
    public Animator OnTrigger(string trigger, AnimationClip clip, bool hold = false)
    {
        _triggers.Add((StringToHash(trigger), clip, hold));
        return this;
    }

    public Animator OnEvent(string name, Action action)
    {
        _handlers.Add((name, action));
        return this;
    }

    public bool GetBool(int id) => _parametersOn.Contains(id);

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    public void SetBool(int id, bool value)
    {
        if (GetBool(id) == value)
            return;
        if (value)
            _parametersOn.Add(id);
        else
            _parametersOn.Remove(id);
        _mustChoose = true;
    }

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int id)
    {
        foreach (var trigger in _triggers)
        {
            if (trigger.Id != id)
                continue;
            (_triggered, _holdTriggered) = (trigger.Clip, trigger.Hold);
            Begin(trigger.Clip);
        }
    }

    /// <summary>Poses the parts; whoever draws calls <see cref="EndDrawing"/> before the next frame of the game.</summary>
    public void BeginDrawing()
    {
        if (!MovesScene)
            ApplyPose();
    }

    public void EndDrawing()
    {
        if (!MovesScene)
            _pose?.Undo();
    }

    protected override void OnEnable() => Enabled<Animator>.Add(this);

    protected override void OnDisable()
    {
        Enabled<Animator>.Remove(this);
        _pose?.Undo();
        (Current, _previous, _triggered, _mustChoose) = (null, null, null, true);
    }

    protected override void OnFrame()
    {
        if (_triggered is not null && !_holdTriggered && _cycles >= 1)
            (_triggered, _mustChoose) = (null, true);
        if (_mustChoose && _triggered is null)
            Choose();

        var step = (UnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (_blendLeft > 0)
            _blendLeft -= step;
        if (Current is { } clip)
            Advance(clip, step / clip.Seconds);
        if (MovesScene && IsRunning)
            ApplyPose();
    }

    private void Choose()
    {
        _mustChoose = false;
        var chosen = _resting;
        for (var i = _states.Count - 1; i >= 0; i--)
        {
            if (_states[i].Holds(this))
                chosen = _states[i].Clip;
        }

        if (chosen != Current)
            Begin(chosen);
    }

    private void Begin(AnimationClip? clip)
    {
        (_previous, _previousCycles) = (Current, _cycles);
        _blendLeft = Current is null ? 0 : BlendSeconds;
        Current = clip;
        _cycles = clip is { Loop: true } && clip != _triggered ? PhaseOffset : 0;
    }

    private void Advance(AnimationClip clip, float cycles)
    {
        var loops = clip.Loop && (clip != _triggered || _holdTriggered);
        var from = _cycles;
        var to = loops ? from + cycles : MathF.Min(from + cycles, 1);
        _cycles = loops ? to - MathF.Floor(to) : to;
        foreach (var (phase, name) in clip.Events)
        {
            if (MathF.Floor(to - phase) <= MathF.Floor(from - phase))
                continue;
            foreach (var handler in _handlers)
            {
                if (handler.Name == name)
                    handler.Run();
            }
        }
    }

    private void ApplyPose()
    {
        _pose ??= new(Object);
        _pose.Undo();
        var fading = _blendLeft > 0 ? _blendLeft / BlendSeconds : 0;
        _pose.Mix(_previous, _previousCycles, fading);
        _pose.Mix(Current, _cycles, 1 - fading);
        _pose.Apply();
    }
}
