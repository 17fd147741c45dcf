/*
 * Formats measured values against their goals and writes them to the console in aligned columns.
 * AtMost and AtLeast compare and pass on to Judge, which records a miss and prints through Note;
 * BenchVerb reads HasMissed afterwards to choose the exit code.
 */
using System.Diagnostics;

namespace Strovane.Tools;

/// <summary>Prints the bench's lines, each with the machine's load, without which a time says little.</summary>
internal static class Figures
{
    public static bool HasMissed { get; private set; }

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    /// <summary>
    /// The first field is the average over the last minute: "0.42 0.30 0.25 1/200 99" gives "load
    /// 0.42". Where the file does not exist the column stays empty.
    /// </summary>
    private static string Load => File.Exists("/proc/loadavg") ? $"load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}" : "";

    public static void AtMost(string what, double value, double goal, string unit) =>
        Judge(what, $"{value:0.##} {unit}", $"<= {goal}", value <= goal);

    public static void AtLeast(string what, double value, double goal, string unit) =>
        Judge(what, $"{value:0.##} {unit}", $">= {goal}", value >= goal);

    /// <summary>A figure that has no goal.</summary>
    public static void Note(string what, string value) => Console.WriteLine($"  {what,-50} {value,-44} {Load}");

    public static void Judge(string what, string value, string goal, bool isMet)
    {
        // Once set, this stays true for the rest of the process, however many later goals are met.
        HasMissed |= !isMet;
        Note(what, $"{value,-24} {goal,-8} {(isMet ? "ok" : "MISSED")}");
    }
}
