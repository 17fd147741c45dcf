using System.Runtime.CompilerServices;

namespace Strovane.Engine;

/// <summary>
/// Behaviour attached to a scene object. It is created when the object is first active in the hierarchy, then enabled,
/// both inside the call that activated or added it. It starts later, once, before its first frame. It is disabled
/// before it is destroyed. A callback that throws is written to the crash-report log and abandoned.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isCreating;
    private bool _hasStarted;
    private bool _isRetired;

    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>True between enable and disable.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal FramePhases ListedIn { get; set; }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.OpenScene.DestroyLater(this);

    public void DestroyNow()
    {
        Retire();
        Dismantle();
        Object.Remove(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>A collider of this object and <paramref name="other"/> have met, and one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The pointer went down on a collider of this object, whether or not a widget covers it.</summary>
    protected virtual void OnTap() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Object}.");
        Object = owner;
    }

    /// <summary>The component has just been added to its object, which may be detached or inactive.</summary>
    internal virtual void OnAttach() { }

    /// <summary>Its object has a new parent, or a new place among its siblings.</summary>
    internal virtual void OnParentChanged() { }

    /// <summary>Brings the component in line with its object's activity and its own switch.</summary>
    internal void Refresh()
    {
        if (_isRetired)
            return;
        if (!Object.ActiveInHierarchy)
        {
            StopRoutines();
        }
        else if (!_isCreated)
        {
            _isCreated = _isCreating = true;
            Send(Callback.Create);
            _isCreating = false;
        }

        if (!_isCreating)
            SetRunning(_enabled && !_isRetired && Object.ActiveInHierarchy);
    }

    internal void StartIfDue()
    {
        if (!IsRunning)
            return;
        if (!_hasStarted)
        {
            _hasStarted = true;
            Send(Callback.Start);
        }

        Runtime.Current.Loop.Enlist(this);
    }

    internal void Retire()
    {
        _isRetired = true;
        SetRunning(false);
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;
        _isRetired = true;
        if (_isCreated)
            Send(Callback.Destroy);
        IsDestroyed = true;
    }

    internal void Abandon()
    {
        IsRunning = false;
        _isRetired = IsDestroyed = true;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    internal void Send(Callback callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusGained: OnFocus(true); break;
                case Callback.FocusLost: OnFocus(false); break;
                case Callback.Paused: OnPause(true); break;
                case Callback.Resumed: OnPause(false); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.TriggerEnter: OnTriggerEnter(other!); break;
                case Callback.Tap: OnTap(); break;
            }
        }
        catch (Exception failure)
        {
            CrashReport.Log($"{GetType().Name} on {Object} failed in {callback}", failure);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        Send(running ? Callback.Enable : Callback.Disable);
        if (!running)
            return;
        if (_hasStarted)
            Runtime.Current.Loop.Enlist(this);
        else
            Runtime.Current.Loop.QueueStart(this);
    }
}
