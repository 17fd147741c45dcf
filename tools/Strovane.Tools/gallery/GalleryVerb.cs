/*
 * Turns the albums' shots into PNG files through the "gallery" command. The command first works
 * out the full list of pictures from the name filter and the languages, then launches a game of
 * its own for each one, and last builds contact sheets from those that succeeded. One crash tally
 * is shared by the whole run and decides the exit code when every picture was taken.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Strovane.Tools;

internal static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { HelpName = "REGEX", Description = "Just the shots whose name matches" };
        var language = new Option<string>("--language") { Description = "Just one language" }.AcceptOnlyFromAmong("en", "fr");
        var size = GameCommandLine.SizeOption();
        var sheet =
            new Option<bool>("--sheet") { Description = "Also put the pictures side by side, eight to a file: sheet-1.png and so on" };
        var command = new Command("gallery", "Writes a PNG of every screen in both languages, and of every monument.")
        {
            folder, only, language, size, sheet,
        };
        command.SetAction(parsed =>
        {
            // Without --only the pattern is empty and matches every name. A given language is used
            // for every shot; otherwise a shot with text is taken in "en" and "fr", and one
            // without text just in "en".
            var wanted = (
                from shot in Shot.All
                where Regex.IsMatch(shot.Name, parsed.GetValue(only) ?? "")
                from code in parsed.GetValue(language) is { } one ? [one] : shot.HasText ? (string[])["en", "fr"] : ["en"]
                select (Shot: shot, Code: code, Path: Path.Combine(parsed.GetRequiredValue(folder), $"{shot.Name}.{code}.png"))).ToList();
            if (wanted.Count == 0)
                throw new DriverException($"No shot has such a name. There are: {string.Join(' ', Shot.All.Select(shot => shot.Name))}");

            var crashes = new CrashTally();
            // ToList makes the pictures be taken here, before the sheets are made from their files
            // and the count is compared.
            var taken = wanted.Where(picture => Take(picture.Shot, picture.Code, parsed.GetValue(size), picture.Path, crashes)).ToList();
            if (parsed.GetValue(sheet))
                ContactSheet.Write(taken.Select(picture => picture.Path), parsed.GetRequiredValue(folder));
            // A picture that could not be taken gives 1, whatever the tally says.
            return taken.Count == wanted.Count ? crashes.ExitCode : 1;
        });
        return command;
    }

    /// <summary>
    /// A DriverException is printed and turned into false, so one failing shot does not keep the
    /// rest from being taken. Other exceptions pass through.
    /// </summary>
    private static bool Take(Shot shot, string languageCode, Vector2? size, string path, CrashTally crashes)
    {
        try
        {
            using var game = shot.Launch(languageCode == "fr" ? Localization.French : Localization.English, crashes.Note, size);
            game.Shot(path);
            Console.WriteLine(path);
            return true;
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine($"{shot.Name} ({languageCode}): {failure.Message}");
            return false;
        }
    }
}
