/*
 * Builds the command that plays a range of seeds with Monkey and reports which ones fail. Run
 * makes a fresh Monkey for each seed and hands it to FailureOf, which turns an exception into
 * text, so one bad seed need not end the run. The folder option decides what a failure does:
 * without it the first transcript goes to standard output and the run stops, with it each
 * transcript becomes a file and the seeds continue. The exit code is 0 only if no seed failed.
 */
using System.CommandLine;

namespace Strovane.Tools;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The first seed, from 1", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { HelpName = "K", Description = "How many seeds to play", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { HelpName = "M", Description = "Minutes a seed", DefaultValueFactory = _ => 30 };
        var scripts = new Option<string?>("--scripts")
        {
            HelpName = "DIR",
            Description = "Write the script of each failure there and go on, instead of printing the first and stopping",
        };
        var command = new Command("monkey", "Random taps, keys, absences, clock jumps and kills; then the bot finishes the monument.")
        {
            seed, seeds, minutes, scripts,
        };
        // A first seed below 1 is raised to 1, since Monkey picks its settings by remainder and a
        // negative seed would give a negative index: -1 % 3 is -1.
        command.SetAction(parsed =>
            Run(Math.Max(1, parsed.GetValue(seed)), parsed.GetValue(seeds), parsed.GetValue(minutes), parsed.GetValue(scripts)));
        return command;
    }

    // Standard output carries nothing but a script, so that it can be piped into play.
    private static int Run(int firstSeed, int seeds, double minutes, string? scriptFolder)
    {
        var failures = 0;
        // Collects the names over the seeds, so a thing tapped in several runs counts once in the
        // summary.
        var tapped = new HashSet<string>();
        foreach (var seed in Enumerable.Range(firstSeed, Math.Max(0, seeds)))
        {
            using var monkey = new Monkey(seed);
            var failure = FailureOf(monkey, minutes);
            tapped.UnionWith(monkey.Taps.Keys);
            // Progress goes to standard error, which leaves standard output to the transcript.
            Console.Error.WriteLine($"Seed {seed} ({monkey.Start}): {failure ?? "clean"}");
            if (failure is null)
                continue;

            failures++;
            if (scriptFolder is null)
            {
                Console.Write(monkey.Transcript);
                return 1;
            }

            // The folder is created at the first failure, and CreateDirectory accepts one that
            // exists, so later failures can repeat the call.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(scriptFolder).FullName, $"seed-{seed}.txt"), monkey.Transcript);
        }

        Console.Error.WriteLine($"{seeds - failures} of {seeds} seeds clean; {tapped.Count} different things were tapped");
        return failures == 0 ? 0 : 1;
    }

    private static string? FailureOf(Monkey monkey, double minutes)
    {
        try
        {
            monkey.Misuse(minutes).HandOverToBot();
            return null;
        }
        catch (Exception failure)
        {
            // A DriverException explains itself in its message; anything else is unexpected and
            // keeps its type and stack trace.
            return failure is DriverException ? failure.Message : failure.ToString();
        }
    }
}
