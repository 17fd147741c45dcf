using System.CommandLine;
using System.Text.RegularExpressions;

namespace Strovane.Tools;

internal static class DamageVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The monkey that makes the save", DefaultValueFactory = _ => 9 };
        var only = new Option<string>("--only") { HelpName = "PATTERN", Description = "The keys to spoil", DefaultValueFactory = _ => "" };
        var command = new Command("damage", "Spoils each value of a well-used save in turn, in several ways, and plays on.") { seed, only };
        command.SetAction(parsed => Run(DamagedSave.MadeByMonkey(parsed.GetValue(seed), minutes: 15), parsed.GetRequiredValue(only)));
        return command;
    }

    private static int Run(DamagedSave save, string pattern)
    {
        var keys = save.Keys.Where(key => Regex.IsMatch(key, pattern)).ToList();
        var failures = 0;
        foreach (var key in keys)
        {
            // Printed first, so that a value which hangs the game is the last one named.
            Console.WriteLine(key);
            foreach (var way in DamagedSave.Ways.Keys)
            {
                try
                {
                    save.Play(way, key);
                }
                catch (DriverException failure)
                {
                    failures++;
                    Console.WriteLine($"  {key}, {way}: {failure.Message}");
                }
            }
        }

        Console.WriteLine($"{keys.Count} keys spoiled in {DamagedSave.Ways.Count} ways each; {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
