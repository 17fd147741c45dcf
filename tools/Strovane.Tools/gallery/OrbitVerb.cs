/*
 * Photographs the camera's round trip for each chosen monument in each window size. The command
 * loops over both, and Circle plays one game per pair: it completes the building, waits for the
 * camera to start turning and takes pictures at a steady interval. The paths it returns go
 * straight to the contact sheets, which land in the same folder. All games share one crash tally,
 * which gives the exit code.
 */
using System.CommandLine;
using Strovane.Game.Other;

namespace Strovane.Tools;

/// <summary>
/// Pictures of the camera's circling round each finished monument, the view players share: one every half second, in a
/// landscape and a portrait window (or the one window asked for), with contact sheets to judge them at a glance.
/// </summary>
internal static class OrbitVerb
{
    /// <summary>
    /// One landscape and one portrait window, used when no --size is given.
    /// </summary>
    private static readonly Vector2[] Windows = [new(1920, 1080), new(540, 960)];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go, a folder for each monument and window" };
        var numbers = new Argument<int[]>("NUMBER") { Description = "Building numbers; all when none is given" };
        var every = new Option<double>("--every") { Description = "Seconds between pictures", DefaultValueFactory = _ => 0.5 };
        var turn = new Option<double>("--degrees") { Description = "How far the camera goes round", DefaultValueFactory = _ => 360 };
        var size = GameCommandLine.SizeOption();
        size.Description = "Just this window size";
        var command = new Command("orbit", "Photographs the camera going round each finished monument.")
        {
            folder, numbers, every, turn, size,
        };
        command.SetAction(parsed =>
        {
            // Numbers are looked up one by one as the loop reaches them; an empty list counts as
            // none given and takes every monument.
            var chosen = parsed.GetValue(numbers) is { Length: > 0 } some ? some.Select(Monuments.Numbered) : Monuments.All;
            var crashes = new CrashTally();
            var windows = parsed.GetValue(size) is { } one ? [one] : Windows;
            foreach (var monument in chosen)
            {
                foreach (var window in windows)
                {
                    // Each pair gets its own folder, such as "monument-03-540x960", because the
                    // picture names start from 00 every time.
                    var place = Path.Combine(parsed.GetRequiredValue(folder), $"monument-{monument.Number:00}-{window.X}x{window.Y}");
                    // Circle has closed its game and written all its pictures before the sheets
                    // are begun.
                    ContactSheet.Write(Circle(monument, window, parsed.GetValue(every), parsed.GetValue(turn), place, crashes), place);
                }
            }

            return crashes.ExitCode;
        });
        return command;
    }

    private static List<string> Circle(Monument monument, Vector2 window, double every, double degrees, string folder, CrashTally crashes)
    {
        // Starts with the building built up and 40 workers, so that little is left to wait for.
        // The window size is changed inside the options, which keeps the monument's other options.
        var setup = MonumentSetup.For(monument, built: 1, workers: 40);
        using var game = Play.Site(setup with { Options = setup.Options with { Size = window }, OnCrash = crashes.Note });
        var orbit = game.Get<RotateAround>();

        // The last pieces wait for the ornaments.
        game.SetMoney(1e15).Until("addOrnament0", 120);
        // Buys all four ornaments in order, since the building is not complete, and the camera
        // does not turn, before they are there.
        foreach (var ornament in Enumerable.Range(0, 4))
            game.TapWhenReady($"addOrnament{ornament}");
        // Picture 00 belongs to the start of the turn, so nothing is taken until the camera is
        // free to rotate.
        game.Until(() => orbit.canRotate, 120);
        var pictures = new List<string>();
        // Seconds times the camera's speed is the angle covered so far. At a speed of 20, 360
        // degrees and one picture every 0.5 seconds, the loop runs from 0 to 18 seconds and takes
        // 37 pictures, the last from where the first was taken.
        for (var seconds = 0.0; seconds * orbit.movingSpeed <= degrees; seconds += every)
        {
            pictures.Add(Path.Combine(folder, $"{pictures.Count:00}.png"));
            // The picture comes before the wait, so the first one shows the angle at which the
            // turn begins.
            game.Shot(pictures[^1]).Wait(every);
        }

        Console.WriteLine($"{monument.Number,2} {monument.Name} at {window.X}x{window.Y}: {pictures.Count} pictures");
        return pictures;
    }
}
