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
        Workload[] cases = workload.Workers > FewWorkers ? [workload, workload with { Workers = FewWorkers }, workload with { Built = 0.05 }] : [workload];

        // They take turns, so that a change in the machine's load falls on all of them.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Array.ConvertAll(cases, PlayAfresh)).ToList();
        var costs = cases.Select((_, index) => rounds.Select(round => round[index]).Order().ElementAt(Rounds / 2)).ToList();
        Figures.AtLeast("windowless simulation", Speed(costs[0]), 100, "times real time");
        if (cases.Length == 1)
            return;

        Figures.Note($"a frame's rules with {FewWorkers} and {workload.Workers} workers", $"{costs[1] * 1000:0} and {costs[0] * 1000:0} microseconds");
        Figures.AtMost("growth with the workers", costs[0] / costs[1], Math.Round((double)workload.Workers / FewWorkers, 1), "times");
        Figures.AtMost($"growth from {cases[2].Built * 100:0} % to {workload.Built * 100:0} % built", costs[0] / costs[2], 1.25, "times");
    }

    private static double Speed(double millisecondsAFrame) => 1000 / millisecondsAFrame / Driver.FramesPerSecond;

    private static double PlayAfresh(Workload workload)
    {
        Directory.Delete(workload.Folder, recursive: true);
        return Play(workload.Save());
    }

    /// <summary>Milliseconds a frame.</summary>
    private static double Play(Workload workload)
    {
        using var game = workload.GetBusy(workload.Open(new Setup().PlayFrame));
        var clock = Stopwatch.StartNew();
        game.Wait(Seconds);
        return clock.Elapsed.TotalMilliseconds / (Seconds * Driver.FramesPerSecond);
    }
}
