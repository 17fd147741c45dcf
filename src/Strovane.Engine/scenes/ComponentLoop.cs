/*
 * Runs component callbacks from a start queue and one list per phase. Enlist works out a
 * component's phases by reflection, once per type, and adds it to those lists; one shared pass
 * then calls the running components and drops the stopped ones. The component's ListedIn bits
 * mirror its list membership, so the two must change together.
 */
using System.Reflection;

namespace Strovane.Engine;

/// <summary>Who is due to start, and who is called in each phase of a frame. Only overriders of a phase are listed for it.</summary>
internal sealed class ComponentLoop
{
    private static readonly Dictionary<Type, FramePhases> PhasesByType = [];

    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _fixedStep = [];
    private readonly List<Component> _frame = [];
    private readonly List<Component> _lateFrame = [];

    public void QueueStart(Component component) => _starting.Enqueue(component);

    public void RunStarts()
    {
        // A component queued during a StartIfDue call is started in this same drain.
        while (_starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void Enlist(Component component)
    {
        // Phases already listed are masked out, so enlisting twice does not double the calls.
        var missing = PhasesOf(component.GetType()) & ~component.ListedIn;
        component.ListedIn |= missing;
        if ((missing & FramePhases.FixedStep) != 0)
            _fixedStep.Add(component);
        if ((missing & FramePhases.Frame) != 0)
            _frame.Add(component);
        if ((missing & FramePhases.LateFrame) != 0)
            _lateFrame.Add(component);
    }

    public void RunFixedStep() => Run(_fixedStep, FramePhases.FixedStep, Callback.FixedStep, within: null);

    public void RunFrame(SceneObject? within = null) => Run(_frame, FramePhases.Frame, Callback.Frame, within);

    public void RunLateFrame(SceneObject? within = null) => Run(_lateFrame, FramePhases.LateFrame, Callback.LateFrame, within);

    private static void Run(List<Component> listed, FramePhases phase, Callback callback, SceneObject? within)
    {
        // Callbacks may enlist more components; those land beyond this count and wait for the next
        // pass.
        var count = listed.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning)
            {
                // With the bit cleared, a later Enlist can add the component again.
                component.ListedIn &= ~phase;
                continue;
            }

            listed[kept++] = component;
            if (within is null || component.Object.IsWithin(within))
                component.Send(callback);
        }

        // With 5 listed, 2 dropped and 1 enlisted meanwhile, this removes indexes 3 and 4, and the
        // newcomer moves to 3.
        listed.RemoveRange(kept, count - kept);
    }

    private static FramePhases PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
        {
            PhasesByType[type] = phases = IfOverridden(type, "OnFixedStep", FramePhases.FixedStep)
                | IfOverridden(type, "OnFrame", FramePhases.Frame)
                | IfOverridden(type, "OnLateFrame", FramePhases.LateFrame);
        }

        return phases;
    }

    /// <summary>
    /// The lookup finds the most derived override, so Component as declaring type means there is
    /// none.
    /// </summary>
    private static FramePhases IfOverridden(Type type, string method, FramePhases phase) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component)
            ? FramePhases.None
            : phase;
}
