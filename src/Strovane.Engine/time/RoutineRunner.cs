/*
 * Start runs a routine up to its first wait at once and lists it only if it is still running. Run
 * then resumes the listed ones and drops those that ended.
 */
namespace Strovane.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Run()
    {
        // Routines started during the loop have already taken their first step, so they are left
        // for the next Run.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
