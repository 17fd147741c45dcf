/*
 * Defines the options that launch the game and turns what was typed into a GameOptions. The
 * constructor puts the option objects on a command, and Read later uses those same objects to look
 * up their values, so it needs a parse result from that command. Text is checked and converted
 * during parsing, where a bad value becomes a parse error through Refuse.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Strovane.Desktop;

/// <summary>The game's options, for the program and for any tool that launches the game.</summary>
public sealed class GameCommandLine
{
    public const int SmallestSide = 180;
    private const int LargestSide = 8192;

    private readonly Option<string?> _dataFolder =
        new("--data-dir") { HelpName = "DIR", Description = "Where the save and the logs are kept" };

    private readonly Option<string?> _settings = new("--settings")
    {
        HelpName = "FILE",
        Description = "The settings to play by when there is no server",
        CustomParser = ParseSettings,
    };

    private readonly Option<Uri?> _server = new("--server")
    {
        HelpName = "URL",
        Description = "The base address of every request",
        CustomParser = ParseServer,
    };

    private readonly Option<Vector2?> _size = SizeOption();

    private readonly Option<bool> _development = new("--development") { Description = "Play as a development build" };

    /// <summary>Adds the options to the command.</summary>
    public GameCommandLine(Command command)
    {
        foreach (var option in (Option[])[_dataFolder, _settings, _server, _size, _development])
            command.Options.Add(option);
    }

    /// <summary>
    /// Makes a new option at each call, so a command can take a size without the other options.
    /// </summary>
    public static Option<Vector2?> SizeOption() =>
        new("--size") { HelpName = "WxH", Description = "The window's size", CustomParser = ParseSize };

    public GameOptions Read(ParseResult parsed)
    {
        var options = new GameOptions
        {
            DataFolder = parsed.GetValue(_dataFolder),
            Server = parsed.GetValue(_server),
            Size = parsed.GetValue(_size),
            IsDevelopment = parsed.GetValue(_development),
        };
        // Set only when given, because a null here would replace the default path that GameOptions
        // supplies.
        return parsed.GetValue(_settings) is { } settings ? options with { SettingsFile = settings } : options;
    }

    private static string? ParseSettings(ArgumentResult argument) => File.Exists(argument.Tokens[0].Value)
        ? Path.GetFullPath(argument.Tokens[0].Value)
        : Refuse<string>(argument, "--settings needs a file that exists");

    private static Uri? ParseServer(ArgumentResult argument) =>
        WebAddress.Parse(argument.Tokens[0].Value) ?? Refuse<Uri>(argument, "--server needs an http or https address");

    /// <summary>
    /// "540x960" splits into two sides and passes; "540", "540x960x2" and "100x960" are refused,
    /// the last because 100 is below SmallestSide.
    /// </summary>
    private static Vector2? ParseSize(ArgumentResult argument) =>
        argument.Tokens[0].Value.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new Vector2(x, y)
            : Refuse<Vector2?>(argument, $"--size needs a width and a height from {SmallestSide} to {LargestSide}, such as 540x960");

    /// <summary>
    /// Both limits are allowed: 180 passes, 179 gives null, as does text that is no whole number.
    /// </summary>
    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

    /// <summary>
    /// The added error marks the failure, not the returned default. For a struct, T must be the
    /// nullable type, as in ParseSize, or default would be a zero value instead of null.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult argument, string need)
    {
        argument.AddError($"{need}, not '{argument.Tokens[0].Value}'.");
        return default;
    }
}
