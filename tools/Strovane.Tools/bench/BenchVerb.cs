/*
 * Defines the bench command, which runs in two roles. Called by a developer, it picks measures and
 * monuments and starts this same program once for each pair, passing a prepared save folder in the
 * hidden --save option. Called with --save, it runs that single measure in its own process and
 * reports a missed goal as exit code 1. The parent returns the highest code of its children.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Strovane.Tools;

/// <summary>Prints what the game costs in time and memory. docs/performance.md tells how each figure is measured.</summary>
internal static class BenchVerb
{
    /// <summary>
    /// On lists the monuments used when --monument is absent; a given monument replaces the whole
    /// list. Each name is also what a child process receives after --only.
    /// </summary>
    private static readonly (string Name, Action<Workload> Run, Monument[] On)[] Measures =
    [
        ("simulation", SimulationBench.Run, [Workload.Last, Workload.First]),
        ("frame", FrameBench.Run, [Workload.Last, Workload.First]),
        ("loading", LoadingBench.Run, [Workload.Last, Workload.First]),
        ("minimised", MinimisedBench.Run, [Workload.Last]),
        ("sites", FrameBench.RunBriefly, [.. Monuments.All]),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "One measure; sites (frames of every site) runs only when named" };
        only.AcceptOnlyFromAmong([.. Measures.Select(measure => measure.Name)]);
        var monument = new Option<int?>("--monument") { HelpName = "N", Description = "Its number; by default the last and the first" };
        var size = GameCommandLine.SizeOption();
        size.Description = "The window's size; by default 540x960";
        var pictures = new Option<string>("--pictures") { HelpName = "DIR", Description = "Where the frame measure leaves a picture of each quality" };
        var save = new Option<string>("--save") { Hidden = true };
        var command = new Command("bench", "Measures speed, frame cost, loading and memory against their goals.")
        {
            only, monument, size, pictures, save,
        };
        command.SetAction(parsed =>
        {
            // A named measure gives an array of one; with no name, every row but sites is taken.
            var measures = Array.FindAll(Measures, row => parsed.GetValue(only) is { } name ? row.Name == name : row.Name != "sites");
            // Without a number this stays null, which later means each measure's own list. An
            // unknown number throws before anything is measured.
            var chosen = parsed.GetValue(monument) is { } number
                ? Monuments.All.FirstOrDefault(one => one.Number == number) ?? throw new DriverException($"There is no monument {number}.")
                : null;
            if (parsed.GetValue(size) is { } wanted)
                BenchWindow.Size = wanted;
            // The path is made absolute here, and it is this full path that a child process is
            // given.
            BenchWindow.PicturesFolder = parsed.GetValue(pictures) is { } folder ? Path.GetFullPath(folder) : null;
            if (parsed.GetValue(save) is { } saved)
            {
                // The parent passes --only and --monument together with --save, so the array holds
                // exactly one measure and chosen is set.
                measures[0].Run(new Workload(chosen!, saved));
                return Figures.HasMissed ? 1 : 0;
            }

            var runs = measures.SelectMany(measure => (chosen is null ? measure.On : [chosen]).Select(on => (measure.Name, On: on)));
            // Grouping by monument prints one heading for each, with its measures beneath. Max
            // runs through all of them, so a miss does not stop the rest: codes 0, 1, 0 give 1.
            return runs.GroupBy(run => run.On, run => run.Name).Max(site => MeasureAll(site.Key, site));
        });
        return command;
    }

    private static int MeasureAll(Monument monument, IEnumerable<string> measures)
    {
        Console.WriteLine($"{monument.Name} ({monument.Number}), {BenchWindow.SizeName}");
        return measures.Max(measure => MeasureApart(monument, measure));
    }

    // In a process of its own a measure finds nothing compiled, cached or allocated, just as the game does at its launch.
    private static int MeasureApart(Monument monument, string measure)
    {
        var folder = Directory.CreateTempSubdirectory("strovane-").FullName;
        try
        {
            // The save is written before the child starts, because the child opens its workload
            // from this folder.
            new Workload(monument, folder).Save();
            var self = typeof(BenchVerb).Assembly.Location;
            string[] arguments = ["bench", "--only", measure, "--monument", $"{monument.Number}", "--size", BenchWindow.SizeName, "--save", folder];
            if (BenchWindow.PicturesFolder is { } pictures)
                arguments = [.. arguments, "--pictures", pictures];
            using var run = Process.Start("dotnet", [self, .. arguments]);
            run.WaitForExit();
            // Codes 0 and 1 go back to the caller as the result. Any other code, such as that of a
            // crash, stops the whole bench with an exception.
            return run.ExitCode is 0 or 1 ? run.ExitCode : throw new DriverException($"The measure {measure} ended with {run.ExitCode}.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
