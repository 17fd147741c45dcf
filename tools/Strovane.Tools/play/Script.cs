/*
 * Turns text into calls on a Driver. Run splits the script into numbered lines of words, applies
 * the leading seed and settings lines to the Setup, starts the game, and passes the remaining
 * lines one by one to the private Perform, which matches their words against the commands. The
 * public Perform does the same for a single line on a game that its caller owns, which is how
 * Monkey acts. Bad input and failed commands surface as DriverException, to which Run adds the
 * line number and words.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Strovane.Tools;

/// <summary>A play-through in text: one command a line, and # before a remark.</summary>
public sealed partial class Script(string text)
{
    /// <summary>
    /// Shown by play --help. It is kept by hand beside the switch in Perform and the opening lines
    /// in Run, so a new command has to be added in both places.
    /// </summary>
    public const string Help = """
        wait SECONDS                game frames for that long
        until site|NAME|"TEXT" [S]  until it shows, at most S seconds (60)
        tap NAME|"TEXT"|X Y         a press and release; X Y are pixels of a shot, from its top left
        drag X Y X Y [S]            a drag that takes S seconds
        key escape|left|right [S]   a key, held for S seconds
        type "TEXT"                 into the text input that has the keyboard
        blur                        the window loses focus
        away SECONDS                minimised for that long
        clock SECONDS               moves the wall clock, forward or back
        shot FILE.png               a picture of the window
        dump                        one line of JSON: what shows and what can be tapped
        quit, kill                  the orderly way out (the default), or with nothing more saved
        relaunch [SECONDS]          quits if need be, and launches again that much later
        store KEY NUMBER|"TEXT"     into the save, between a quit or kill and the relaunch
        seed N, settings NAME       before all else, in place of the options; NAME is smart, tabbed or classic
        site [WORLD]                as the first command: starts on that site, lessons done and offers closed
        money AMOUNT, gems AMOUNT   sets what the player has
        watch                       from here on, lost progress and impossible money or gems fail the run
        bot SECONDS|resume|finish   the bot plays: that long, until the site is clear and rising, or to the monument's end
        """;

    public void Run(Setup setup, TextWriter output)
    {
        // Numbers are given before empty lines and remarks are dropped, so an error names the line
        // as an editor counts it.
        var lines = text.Split('\n').Select((line, index) => (Number: index + 1, Words: Words(line))).Where(line => line.Words.Length > 0)
            .ToList();
        // These must be used up before the game exists, as they shape the Setup it is built from.
        // The loop ends at the first other line; a later seed or settings line reaches Perform and
        // is refused as unknown.
        for (; lines is [(_, ["seed" or "settings", var value] words), ..]; lines.RemoveAt(0))
            setup = words[0] == "seed" ? setup with { Seed = (int)Number(value) } : setup with { Settings = value };

        // For a script without commands this is null, which matches neither pattern, so the game
        // is launched and then quit.
        var opening = lines.FirstOrDefault().Words;
        var startsOnSite = opening is ["site"] or ["site", _];
        using var game =
            startsOnSite ? Play.Site(setup with { World = opening is [_, var world] ? (int)Number(world) : 1 }) : new Driver(setup);
        // An opening site line has done its work in the launch and is skipped, since Perform has
        // no such command.
        foreach (var (number, words) in lines.Skip(startsOnSite ? 1 : 0))
        {
            try
            {
                Perform(game, words, output);
            }
            catch (DriverException failure)
            {
                // Only DriverException is given the line; other exceptions pass through unchanged
                // with their own stack trace.
                throw new DriverException($"Line {number} ({string.Join(' ', words)}): {failure.Message}");
            }
        }

        game.Quit();
    }

    /// <summary>Performs one line on a game that is under way.</summary>
    public static void Perform(Driver game, string line) => Perform(game, Words(line), TextWriter.Null);

    /// <summary>
    /// The order of the arms matters. The first refuses nearly everything once the game has ended,
    /// sparing only the commands that make sense then, and the quoted form of tap must precede the
    /// bare one, which would otherwise take the quotes as part of a name. A wrong number of words
    /// falls through to the last arm.
    /// </summary>
    private static Driver Perform(Driver game, string[] words, TextWriter output) => words switch
    {
        [not ("relaunch" or "quit" or "kill" or "store"), ..] when !game.IsRunning => throw new DriverException("The game has ended."),
        ["wait", var seconds] => game.Wait(Number(seconds)),
        ["until", var target] => Until(game, target, 60),
        ["until", var target, var seconds] => Until(game, target, Number(seconds)),
        ["tap", ['"', .. var quoted, '"']] => game.TapText(quoted),
        ["tap", var name] => game.Tap(name),
        ["tap", var x, var y] => game.Tap(Point(x, y)),
        ["drag", var x, var y, var toX, var toY] => game.Drag(Point(x, y), Point(toX, toY)),
        ["drag", var x, var y, var toX, var toY, var seconds] => game.Drag(Point(x, y), Point(toX, toY), Number(seconds)),
        ["key", var key] => game.Key(KeyNamed(key)),
        ["key", var key, var seconds] => game.Key(KeyNamed(key), Number(seconds)),
        ["type", var typed] => game.Type(typed.Trim('"')),
        ["blur"] => game.Blur(),
        ["away", var seconds] => game.Away(Number(seconds)),
        ["clock", var seconds] => game.ShiftClock(Number(seconds, mayBeNegative: true)),
        ["shot", var file] => game.Shot(file.Trim('"')),
        ["dump"] => Dump(game, output),
        ["quit"] => game.Quit(),
        ["kill"] => game.Kill(),
        ["relaunch"] => game.Relaunch(),
        ["relaunch", var seconds] => game.Relaunch(Number(seconds)),
        ["store", var key, var value] => game.Store((key, Stored(value))),
        ["watch"] => ProgressWatch.Follow(game),
        ["bot", var goal] => LetBotPlay(game, goal),
        ["money", var amount] => game.SetMoney(Number(amount)),
        ["gems", var amount] => game.SetGems((int)Number(amount)),
        _ => throw new DriverException("There is no such command; see play --help."),
    };

    /// <summary>
    /// The quoted form and the word site are tried first; whatever remains is taken as a name.
    /// </summary>
    private static Driver Until(Driver game, string target, double seconds) => target switch
    {
        "site" => game.UntilSite(seconds),
        ['"', .. var quoted, '"'] => game.UntilText(quoted, seconds),
        _ => game.Until(target, seconds),
    };

    /// <summary>
    /// Any goal but the two words is read as seconds, so a misspelt one fails as a bad number.
    /// </summary>
    private static Driver LetBotPlay(Driver game, string goal)
    {
        var bot = new Bot(game);
        if (goal == "finish")
            bot.FinishBuilding();
        else if (goal == "resume")
            bot.ResumeWork();
        else
            bot.PlayFor(Number(goal));
        return game;
    }

    /// <summary>
    /// The spelling decides the stored type: "12" in quotes is text, 12 is an int, and 1.5 is a
    /// double. So is 3000000000, which does not fit an int.
    /// </summary>
    private static object Stored(string word) =>
        word is ['"', .. var quoted, '"'] ? quoted
        : int.TryParse(word, CultureInfo.InvariantCulture, out var whole) ? whole
        : Number(word, mayBeNegative: true);

    /// <summary>
    /// The one command that writes to the output; the public Perform passes a null writer, so there
    /// its line is discarded.
    /// </summary>
    private static Driver Dump(Driver game, TextWriter output)
    {
        output.WriteLine(game.Dump());
        return game;
    }

    /// <summary>
    /// A remark starts at a word whose first character is #. A # inside a word or in quotes is
    /// kept, as the quoted word begins with its quote.
    /// </summary>
    private static string[] Words(string line) => [.. Word().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#')];

    /// <summary>
    /// Turns the y of a picture, counted from the top, into one counted from the bottom: at a
    /// height of 720, 20 becomes 700.
    /// </summary>
    private static Vector2 Point(string x, string y) => new((float)Number(x), Screen.Height - (float)Number(y));

    /// <summary>
    /// TryParse also accepts any number as an enum value, so IsDefined is needed to turn away those
    /// that name no key.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) && Enum.IsDefined(key)
            ? key
            : throw new DriverException($"{name} is not a key.");

    /// <summary>
    /// The invariant culture makes 0.5 read alike on every machine. NaN and infinities are refused,
    /// and so are negatives unless the caller allows them, as clock and store do.
    /// </summary>
    private static double Number(string word, bool mayBeNegative = false) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) && (mayBeNegative || number >= 0)
            ? number
            : throw new DriverException($"{word} is not a number that fits here.");

    /// <summary>
    /// The quoted alternative comes first, so text with spaces stays one word, quotes included, by
    /// which the commands tell text from names. An unclosed quote falls to the second alternative
    /// and splits at its spaces.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|\S+
        """)]
    private static partial Regex Word();
}
