using System.Diagnostics;

namespace Strovane.Tests;

/// <summary>The real program, as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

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
        using var otherCopy = new DataFolderLock(Path.Combine(_folder, "taken"));
        using var game = RunningProgram.Game(display: null, [.. options.Split(' ').Select(word => word.Replace("FOLDER", _folder))]);
        var (exitCode, errors) = game.WaitForEnd();
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(expected, Assert.Single(errors.Split('\n')));
    }

    [Fact]
    [Trait("Category", "Window")]
    public void Too_old_an_OpenGL_gives_one_clear_line()
    {
        using var screen = new RunningProgram(null, "Xvfb", "-displayfd", "1", "-nolisten", "tcp", "-noreset");
        using var game = new RunningProgram(
            $":{screen.ReadLine()}", "env", "MESA_GL_VERSION_OVERRIDE=2.1", "dotnet", RunningProgram.GameFile, "--data-dir", _folder);
        Assert.Equal((1, "Strovane: The window could not be opened: the game needs OpenGL 3.3."), game.WaitForEnd());
    }

    [Fact]
    [Trait("Category", "Window")]
    public void Game_draws_in_a_window_takes_a_real_click_and_saves_when_terminated()
    {
        var (button, picture) = RehearseWelcome();
        using var screen = new RunningProgram(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", _folder);
        var display = $":{screen.ReadLine()}";
        // A sound server that is named but absent: the game plays in silence, and says nothing of it.
        using var game = new RunningProgram(display, "env", "PULSE_SERVER=unix:/nowhere",
            "dotnet", RunningProgram.GameFile, "--data-dir", _folder, "--size", $"{Width}x{Height}");
        Until(game, "The welcome never shows.", () => LikenessAround(button, picture) > 0.95);

        using var click = new RunningProgram(display, "xdotool", "mousemove", $"{button.X}", $"{button.Y}", "click", "1");
        Assert.Equal((0, ""), click.WaitForEnd());
        Until(game, "The click does nothing.", () => LikenessAround(button, picture) < 0.4);

        game.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForEnd());
        Assert.Empty(Directory.GetFiles(Path.Combine(_folder, "logs"), "crash*").Select(File.ReadAllText));
        Assert.Equal(1, new PreferenceStore(_folder, new RecordingLog()).GetInt("IsWelcomeTutorialCompleted"));
    }

    [Fact]
    [Trait("Category", "Window")]
    public void Quitting_after_a_failed_save_says_so_on_its_one_line_and_in_its_exit_code()
    {
        var save = Path.Combine(_folder, "save");
        using var screen = new RunningProgram(null, "Xvfb", "-displayfd", "1", "-nolisten", "tcp", "-noreset");
        using var game = RunningProgram.Game($":{screen.ReadLine()}", "--data-dir", save, "--size", $"{Width}x{Height}");
        Until(game, "The site never loads.", () => Logged(save).Contains("Building-1"));
        Thread.Sleep(1000);

        // A file where the folder was: nothing, not even the logs, can bring the folder back.
        Directory.Delete(save, recursive: true);
        File.WriteAllText(save, "");
        game.Signal("TERM");
        var (exitCode, errors) = game.WaitForEnd();
        Assert.Equal(3, exitCode);
        Assert.Contains(Path.Combine(save, "preferences.json"), Assert.Single(errors.Split('\n')));
    }

    private static string Logged(string folder)
    {
        var path = Path.Combine(folder, "logs", "debug.log");
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Where a new player's first button is, from the top left, and how the screen looks then.</summary>
    private static ((int X, int Y) Button, byte[] Picture) RehearseWelcome()
    {
        using var game = Play.Launch().UntilSite().Until("continueButton").Wait(1);
        var point = game.PointOn(game.Find("continueButton"))!.Value;
        return (((int)point.X, Height - (int)point.Y), Snapshot.Take());
    }

    private static void Until(RunningProgram game, string failure, Func<bool> isSo)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(200))
        {
            if (game.HasEnded || waited.Elapsed > RunningProgram.Patience)
                Assert.Fail($"{failure} {(game.HasEnded ? game.WaitForEnd() : "")}");
        }
    }

    /// <summary>The share of the pixels around a point whose green is about that of the picture.</summary>
    private double LikenessAround((int X, int Y) point, byte[] picture)
    {
        // The server keeps its screen in a file that ends with the pixels, four bytes each.
        var screen = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"))[^picture.Length..];
        return Enumerable.Range(point.Y - 15, 30)
            .SelectMany(y => Enumerable.Range(point.X - 50, 100).Select(x => (y * Width + x) * 4 + 1))
            .Average(green => Math.Abs(screen[green] - picture[green]) < 32 ? 1 : 0);
    }
}
