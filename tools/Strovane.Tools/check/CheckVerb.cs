/*
 * Builds the check command: its action passes the optional name pattern and window size to
 * ContentCheck, prints the findings and turns them into the exit code.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Strovane.Tools;

internal static class CheckVerb
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { HelpName = "REGEX", Description = "Just the shots and assets whose name matches" };
        var size = GameCommandLine.SizeOption();
        var command =
            new Command("check", "Loads every scene, screen and building, and reports what is unset, missing, overflowing or broken.")
        {
            only, size,
        };
        command.SetAction(parsed =>
        {
            // Without --only the pattern stays null and nothing is filtered out. A malformed
            // pattern throws here, before Run, so it is not listed as a finding.
            var findings = new ContentCheck(parsed.GetValue(only) is { } pattern ? new Regex(pattern) : null, parsed.GetValue(size)).Run();
            foreach (var line in findings.Lines)
                Console.WriteLine(line);
            Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} faults.");
            // One fault is enough for exit code 1, so a script can stop on it.
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
