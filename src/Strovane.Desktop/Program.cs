/*
 * Parses the command line, runs the game and turns the outcome into an exit code: 0 after a normal
 * close, 1 for a failed start or file error, 2 for bad arguments, 3 for a lost last save.
 */
using System.CommandLine;
using Strovane.Content;
using Strovane.Desktop;

var command = new RootCommand("Strovane: workers raise the world's monuments, brick by brick.");
var commandLine = new GameCommandLine(command);
command.SetAction(parsed =>
{
    DesktopGame.Run(commandLine.Read(parsed), GameContent.Create);
    return 0;
});

var parsed = command.Parse(args);
if (parsed.Errors.Count > 0)
    return Refuse(parsed.Errors[0].Message, exitCode: 2);
try
{
    // With the library's own handler on, exceptions would not reach the catch clauses below.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (SaveFailedException failure)
{
    return Refuse(failure.Message, exitCode: 3);
}
catch (Exception failure) when (failure is StartRefusedException or NotSupportedException or IOException or UnauthorizedAccessException)
{
    return Refuse(failure.Message, exitCode: 1);
}

static int Refuse(string reason, int exitCode)
{
    Console.Error.WriteLine($"Strovane: {reason.ReplaceLineEndings(" ")}");
    return exitCode;
}
