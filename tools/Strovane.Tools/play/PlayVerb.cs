/*
 * Builds the command that runs a script from a file or standard input. The action gathers the
 * options into a Setup, and Script.Run then plays the text with it, writing to standard output
 * while the optional log goes to standard error. Crashes reach the tally through the OnCrash
 * callback, and the tally supplies the exit code once the script is through.
 */
using System.CommandLine;

namespace Strovane.Tools;

internal static class PlayVerb
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file with one command a line, or - for standard input" };
        var now = new Option<DateTimeOffset?>("--now") { HelpName = "ISO-DATE", Description = "The wall clock at launch" };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of all randomness", DefaultValueFactory = _ => 1 };
        var log = new Option<bool>("--log") { Description = "Print the debug log to standard error" };
        var command = new Command("play", $"Runs a script of these commands:\n{Script.Help}") { script, now, seed, log };
        var game = new GameCommandLine(command);
        command.SetAction(parsed =>
        {
            var path = parsed.GetRequiredValue(script);
            var text = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
            var crashes = new CrashTally();
            var setup = new Setup
            {
                Options = game.Read(parsed),
                Seed = parsed.GetValue(seed),
                EchoLog = parsed.GetValue(log) ? Console.Error : null,
                OnCrash = crashes.Note,
            };
            // Taken before the script starts and released after Run has disposed of the game; with
            // no data folder there is nothing to lock.
            using var folderLock = setup.Options.DataFolder is { } folder ? new DataFolderLock(folder) : null;
            // Without --now, the clock that the Setup came with is kept.
            new Script(text).Run(setup with { Now = parsed.GetValue(now) ?? setup.Now }, Console.Out);
            return crashes.ExitCode;
        });
        return command;
    }
}
