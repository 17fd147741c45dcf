/*
 * Builds the damage command, which takes a save made by ten minutes of a seeded monkey and replays
 * it with spoiled values. Run deals the keys into batches and plays each batch once in each way.
 * Failed trials are printed and counted, and the count decides the exit code.
 */
using System.CommandLine;

namespace Strovane.Tools;

internal static class DamageVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The monkey whose save it is", DefaultValueFactory = _ => 96 };
        var batches = new Option<int?>("--batches") { HelpName = "N", Description = "Spoil the keys in N batches instead of one by one" };
        var command = new Command("damage", "Spoils each value of a well-used save in several ways, and plays on.") { seed, batches };
        command.SetAction(parsed => Run(DamagedSave.MadeByMonkey(parsed.GetValue(seed), minutes: 10), parsed.GetValue(batches)));
        return command;
    }

    private static int Run(DamagedSave save, int? batches)
    {
        var failures = 0;
        // Without the option there are as many batches as keys, so each key is tried alone. The
        // lower bound of 1 keeps 0 or a negative number from reaching the modulo in Batches.
        foreach (var keys in save.Batches(Math.Max(1, batches ?? save.Keys.Count)))
        {
            // Printed first, so that a value which hangs the game is the last one named.
            Console.WriteLine(string.Join(' ', keys));
            foreach (var way in DamagedSave.Ways)
            {
                try
                {
                    save.Play(way, keys);
                }
                catch (DriverException failure)
                {
                    // Counts one batch in one way, not single keys. Only a DriverException is
                    // counted; any other exception ends the run.
                    failures++;
                    Console.WriteLine($"  {way}: {failure.Message}");
                }
            }
        }

        Console.WriteLine($"{save.Keys.Count} keys spoiled in {DamagedSave.Ways.Count} ways; {failures} trials failed");
        return failures == 0 ? 0 : 1;
    }
}
