/*
 * Plays an iterator of waits, at most one step per Resume. Each step yields a wait, and the next
 * follows once that wait is over and the frame has changed. The routine ends for good when the
 * steps run out or throw, or when Resume finds it no longer running, so deactivating the object
 * does not merely pause it.
 */
namespace Strovane.Engine;

/// <summary>A running sequence of steps and waits.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _epoch;
    private IEnumerator<Wait>? _steps;
    private Wait _wait;
    private double _waitBegan;
    private long _waitFrame = -1;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        // A later change of the owner's epoch ends the routines started under the old one.
        _epoch = owner.RoutineEpoch;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning => _steps is not null && _epoch == _owner.RoutineEpoch && !_owner.IsDestroyed && _owner.Object.ActiveInHierarchy;

    public void Stop() => _steps = null;

    internal void Resume()
    {
        if (!IsRunning)
        {
            Stop();
            return;
        }

        try
        {
            if (_waitFrame == Time.Frame || !_wait.IsOver(_waitBegan))
                return;
            // Kept in a local because the step itself may call Stop, which clears the field before
            // Current is read.
            var steps = _steps!;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = steps.Current;
            _waitBegan = _wait.Now;
            _waitFrame = Time.Frame;
        }
        catch (Exception failure)
        {
            Stop();
            CrashReport.Log($"A routine of {_owner.GetType().Name} on {_owner.Object} failed", failure);
        }
    }
}
