/*
 * Owns the running tweens and a pool of ended ones. Start reuses a pooled state or makes one, and
 * Run advances each and then moves the ended ones to the pool. Ending a tween only clears its
 * target, so Kill and callbacks can do it while the list is being walked.
 */
namespace Strovane.Engine;

/// <summary>Applies tweens in the order of their starting. Every worker may start a turn in every frame, so they are pooled.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenState> _running = [];
    private readonly Stack<TweenState> _spare = new();

    public TweenState Start(IDestroyable target, TweenProperty property, Vector4 end, float seconds)
    {
        var tween = _spare.TryPop(out var spare) ? spare : new TweenState();
        tween.Begin(target, property, end, seconds);
        _running.Add(tween);
        return tween;
    }

    public void Kill(IDestroyable target)
    {
        foreach (var tween in _running)
        {
            if (tween.Target == target)
                tween.End();
        }
    }

    public void Run()
    {
        // Tweens started by a callback are first advanced in the next Run.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var tween = _running[i];
            try
            {
                tween.Advance();
            }
            catch (Exception failure)
            {
                // Ended so that it does not fail again in every frame.
                tween.End();
                CrashReport.Log("A tween failed", failure);
            }
        }

        // Closes the gaps in place and keeps the order: A, ended B, C becomes A, C. A state enters
        // the pool only as it leaves the list, so it is never in both.
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i].Target is null)
                _spare.Push(_running[i]);
            else
                _running[kept++] = _running[i];
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
