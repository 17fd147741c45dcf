/*
 * Collects the duration, processor time and allocation of each action passed to Time, and derives
 * averages and extremes from the sums. The averages, Longest and Percentile need at least one
 * timed frame.
 */
using System.Diagnostics;

namespace Strovane.Tools;

/// <summary>What a run of frames cost.</summary>
internal sealed class FrameTimes
{
    public List<double> Milliseconds { get; } = new(4096);

    public double Mean => Milliseconds.Average();

    public double Longest => Milliseconds.Max();

    public double KilobytesAFrame => Bytes / 1000.0 / Milliseconds.Count;

    /// <summary>On all threads together, a software renderer's included. It hardly grows with the machine's load.</summary>
    public double MeanProcessorTime => ProcessorMilliseconds / Milliseconds.Count;

    private long Bytes { get; set; }

    private double ProcessorMilliseconds { get; set; }

    /// <summary>
    /// The index is rounded down: of 120 frames, 119 * 99 / 100 gives 117, the third longest.
    /// </summary>
    public double Percentile(int percent) => Milliseconds.Order().ElementAt((Milliseconds.Count - 1) * percent / 100);

    public void Time<T>(Action<T> frame, T subject)
    {
        var (bytes, used, began) = (GC.GetTotalAllocatedBytes(precise: true), Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        frame(subject);
        // The list grows inside the span whose bytes are counted, so its starting capacity of 4096
        // keeps its own growth out of shorter runs.
        Milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        ProcessorMilliseconds += (Environment.CpuUsage.TotalTime - used).TotalMilliseconds;
        Bytes += GC.GetTotalAllocatedBytes(precise: true) - bytes;
    }

    public override string ToString() => $"{Mean:0.0} ms (99 %: {Percentile(99):0}, most {Longest:0}; cpu {MeanProcessorTime:0})";
}
