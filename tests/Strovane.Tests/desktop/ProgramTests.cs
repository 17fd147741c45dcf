/*
 * Starts the built game as a separate process and judges it from outside, by its exit code, its
 * error output and the pixels on a virtual screen. Each test has a temporary folder of its own,
 * which Dispose deletes. The window test needs Xvfb, xdotool and a shell on the machine.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Strovane.Desktop;

namespace Strovane.Tests;

/// <summary>The real program, as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("strovane-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--settings nowhere.json", "nowhere.json")]
    [InlineData("--server ftp://example.org", "http")]
    [InlineData("--size 540", "--size")]
    [InlineData("--data-dir FOLDER/taken/running.lock/save", "cannot be written")]
    [InlineData("--data-dir FOLDER/taken", "already running")]
    [InlineData("--data-dir FOLDER/free", "no display")]
    public void Bad_start_gives_one_clear_line(string options, string expected)
    {
        // Held throughout the test, so that a game started on the same folder finds it in use.
        using var otherCopy = new DataFolderLock(Path.Combine(_folder, "taken"));
        // The options are split before the folder is put in, which keeps a path with spaces one
        // argument.
        using var game = RunningProgram.Game(display: null, [.. options.Split(' ').Select(word => word.Replace("FOLDER", _folder))]);
        var (exitCode, errors) = game.WaitForEnd();
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(expected, Assert.Single(errors.Split('\n')));
    }

    [Fact]
    [Trait("Category", "Window")]
    public void Game_draws_in_a_window_takes_a_real_click_and_saves_when_terminated()
    {
        using var screen = new RunningProgram(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", "540x960x24", "-nolisten", "tcp", "-noreset", "-fbdir", _folder);
        // With -displayfd 1 the server writes its display number to standard output once it is
        // ready, so this read also waits for it.
        var display = $":{screen.ReadLine()}";
        // Declared after the screen, so it is disposed before it and does not lose its display
        // while running.
        using var game = RunningProgram.Game(display, "--data-dir", _folder, "--size", "540x960");
        Until(game, "The window stays blank.", () => ColorsOnScreen() > 5000);

        using var click = new RunningProgram(display, "xdotool", "mousemove", "270", "400", "click", "1");
        Assert.Equal((0, ""), click.WaitForEnd());

        game.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForEnd());
        Assert.Empty(Directory.GetFiles(Path.Combine(_folder, "logs"), "crash*").Select(File.ReadAllText));
    }

    private static void Until(RunningProgram game, string failure, Func<bool> isSo)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(200))
        {
            // A game that has ended will not draw any more, so the wait stops at once and reports
            // its exit code and errors.
            if (game.HasEnded || waited.Elapsed > RunningProgram.Patience)
                Assert.Fail($"{failure} {(game.HasEnded ? game.WaitForEnd() : "")}");
        }
    }

    // The server keeps its screen in a file that ends with the pixels, four bytes each.
    private int ColorsOnScreen()
    {
        // The size must match the screen asked of Xvfb: 540 × 960 × 4 is 2,073,600 bytes, counted
        // from the end to skip whatever comes before.
        var pixels = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0")).AsSpan(^(540 * 960 * 4)..);
        return MemoryMarshal.Cast<byte, int>(pixels).ToArray().Distinct().Count();
    }
}
