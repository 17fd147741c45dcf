using System.Diagnostics;

namespace Strovane.Tests;

/// <summary>The real window on a bare virtual screen, with no window manager to help or hinder.</summary>
public sealed class WindowStateTests : IDisposable
{
    // On a screen of 1280x1024: 9:16 as tall as title and task bars would leave room for, in the middle.
    private static readonly WindowRect Window = new(388, 64, 504, 896);
    private static readonly WindowRect Whole = new(0, 0, 1280, 1024);

    private readonly string _folder = Directory.CreateTempSubdirectory("strovane-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    [Trait("Category", "Window")]
    public void Fullscreen_is_kept_for_the_next_launch_and_left_for_the_window_as_it_was()
    {
        using var screen = new RunningProgram(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset");
        var display = $":{screen.ReadLine()}";
        Play(display, Window, "F11", Whole);
        Assert.Equal(new WindowPlacement(Window, IsFullscreen: true), KeptWindow.Read(_folder));

        Play(display, Whole, "alt+Return", Window);
        Assert.Equal(new WindowPlacement(Window), KeptWindow.Read(_folder));
    }

    /// <summary>Launches the game, waits for the window it opens, presses the keys, and quits once the window has answered.</summary>
    private void Play(string display, WindowRect opened, string keys, WindowRect answered)
    {
        using var game = RunningProgram.Game(display, "--data-dir", _folder);
        Until(game, display, opened);
        using (var press = Xdotool(display, "windowfocus", "key", keys))
            Assert.Equal((0, ""), press.WaitForEnd());
        Until(game, display, answered);
        game.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForEnd());
    }

    private static void Until(RunningProgram game, string display, WindowRect expected)
    {
        var seen = default(WindowRect?);
        for (var waited = Stopwatch.StartNew(); (seen = Geometry(display)) != expected; Thread.Sleep(200))
        {
            if (game.HasEnded || waited.Elapsed > RunningProgram.Patience)
                Assert.Fail($"The window is {seen?.ToString() ?? "not there"}, not {expected}. {(game.HasEnded ? game.WaitForEnd() : "")}");
        }
    }

    /// <summary>Does something to the game's window.</summary>
    private static RunningProgram Xdotool(string display, params string[] commands) =>
        new(display, "xdotool", ["search", "--onlyvisible", "--name", "^Strovane$", .. commands]);

    private static WindowRect? Geometry(string display)
    {
        // Lines such as X=388, or none while there is no window yet.
        using var query = Xdotool(display, "getwindowgeometry", "--shell");
        var values = new Dictionary<string, int>();
        for (string? line; (line = query.ReadLine()) is not null;)
        {
            if (line.Split('=') is [var name, var text] && int.TryParse(text, out var value))
                values[name] = value;
        }

        query.WaitForEnd();
        return values.ContainsKey("HEIGHT") ? new(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]) : null;
    }
}
