namespace Strovane.Engine;

public abstract partial class Component
{
    /// <summary>Routines remember the value they began under, so raising it stops them all.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine up to its first wait. It stops when the object is deactivated; on an inactive one it never runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls after game seconds, 0 meaning the next frame. Calls stack, survive deactivation and die with the component.</summary>
    public void CallLater(Action method, float delay) => Runtime.Current.Calls.Add(this, method, delay, interval: 0);

    public void CallRepeating(Action method, float delay, float interval) => Runtime.Current.Calls.Add(this, method, delay, interval);

    /// <summary>Cancels every pending call of the method, or of all methods when none is given.</summary>
    public void CancelCalls(Action? method = null) => Runtime.Current.Calls.Cancel(this, method);

    public bool IsCallPending(Action method) => Runtime.Current.Calls.IsPending(this, method);
}
