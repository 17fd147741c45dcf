/*
 * Gathers the tools' verbs under one root command, runs the one named by the arguments and returns
 * its exit code.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Strovane.Tools;

var bench = new RootCommand("The developers' bench: it drives the real game through the real pointer, on a simulated clock.")
{
    PlayVerb.Create(),
    CheckVerb.Create(),
    AutoplayVerb.Create(),
    BenchVerb.Create(),
    MonkeyVerb.Create(),
    DamageVerb.Create(),
    GalleryVerb.Create(), SurveyVerb.Create(), OrbitVerb.Create(),
    SoundsVerb.Create(),
};

try
{
    // The library's own handler is switched off so that exceptions reach the catch below, which
    // prints the message alone and returns 1. Other exception types pass through unhandled.
    return bench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is DriverException or StartRefusedException or IOException or UnauthorizedAccessException
    or RegexParseException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
