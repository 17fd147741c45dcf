/*
 * Calls methods of components after a delay in scaled game time, once or at an interval. Add and
 * Cancel only change entries: a cancelled one loses its method and stays in the list until the
 * sweep that ends Run. Run invokes what is due in the order of adding, not of due time.
 */
using System.Runtime.InteropServices;

namespace Strovane.Engine;

internal sealed class DelayedCalls
{
    private readonly List<Call> _calls = [];

    public void Add(Component owner, Action method, float delay, float interval) =>
        _calls.Add(new Call(owner, method, Time.Now + delay, interval, Time.Frame));

    public void Cancel(Component owner, Action? method)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(_calls))
        {
            if (call.Owner == owner && (method is null || method == call.Method))
                call.Method = null;
        }
    }

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner && call.Method == method)
                return true;
        }

        return false;
    }

    public void Run()
    {
        // The count is fixed beforehand, so a call added by a running method waits for a later
        // Run.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (call.Due > Time.Now || call.AskedInFrame == Time.Frame || call.Method is null || call.Owner.IsDestroyed)
                continue;
            // Stored before the method runs, so that a Cancel made inside it lasts. The next due
            // time counts from the last one: due at 1.0 with interval 0.5 and run at 1.07, it is
            // next due at 1.5.
            _calls[i] = call.Interval > 0 ? call with { Due = call.Due + call.Interval } : call with { Method = null };
            CrashReport.Guard("A delayed call failed", call.Method);
        }

        _calls.RemoveAll(static call => call.Method is null || call.Owner.IsDestroyed);
    }

    private record struct Call(Component Owner, Action? Method, double Due, float Interval, long AskedInFrame);
}
