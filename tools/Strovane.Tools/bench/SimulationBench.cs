using System.Diagnostics;

namespace Strovane.Tools;

/// <summary>The rules alone, with no window: their speed, and how their cost grows with the crowd and with the building.</summary>
internal static class SimulationBench
{
    private const int Seconds = 20;
    private const int Rounds = 7;
    private const int FewWorkers = 30;

    public static void Run(Workload workload)
    {
        Figures.Note("windowless simulation, first run of a process", $"{Speed(Play(workload)):0} times real time");
        var begun = workload with { Built = 0.05 };
        var (few, alone, begunAlone) = (workload with { Workers = FewWorkers }, workload with { Workers = 1 }, begun with { Workers = 1 });
        var hasCrowd = workload.Workers > 2 * FewWorkers;
        var cost = MedianCosts(hasCrowd ? [workload, few, begun, alone, begunAlone] : [workload]);
        Figures.AtLeast("windowless simulation", Speed(cost[workload]), 100, "times real time");
        if (!hasCrowd)
            return;

        string Both(Workload low, Workload high) => $"{cost[low] * 1000:0} and {cost[high] * 1000:0} microseconds";
        Figures.Note($"a frame's rules, {FewWorkers} and {workload.Workers} workers", Both(few, workload));
        Figures.AtMost("growth with the workers", cost[workload] / cost[few], workload.Workers / FewWorkers, "times");

        // On a high building more of a crowd is walking and less is queueing, so the pieces' own cost shows only without one.
        Figures.Note($"just begun and nearly finished, {workload.Workers} workers", Both(begun, workload));
        Figures.Note("just begun and nearly finished, 1 worker", Both(begunAlone, alone));
        Figures.AtMost("growth with the placed pieces", cost[alone] / cost[begunAlone], 1.25, "times");
    }

    // They take turns, so that a change in the machine's load falls on all of them.
    private static Dictionary<Workload, double> MedianCosts(Workload[] cases) =>
        Enumerable.Repeat(cases, Rounds).SelectMany(round => round).GroupBy(one => one, PlayAfresh)
            .ToDictionary(costs => costs.Key, costs => costs.Order().ElementAt(Rounds / 2));

    private static double Speed(double millisecondsAFrame) => 1000 / millisecondsAFrame / Driver.FramesPerSecond;

    private static double PlayAfresh(Workload workload)
    {
        Directory.Delete(workload.Folder, recursive: true);
        return Play(workload.Save());
    }

    /// <summary>Milliseconds a frame.</summary>
    private static double Play(Workload workload)
    {
        using var game = workload.GetBusy(workload.Open());
        var clock = Stopwatch.StartNew();
        game.Wait(Seconds);
        return clock.Elapsed.TotalMilliseconds / (Seconds * Driver.FramesPerSecond);
    }
}
