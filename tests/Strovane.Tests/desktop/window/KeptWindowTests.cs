namespace Strovane.Tests;

/// <summary>The window as it was left, read back at the next launch and fitted to the monitors there are then.</summary>
public sealed class KeptWindowTests : IDisposable
{
    // A laptop's screen, and a larger monitor to its right.
    private static readonly WindowRect[] Monitors = [new(0, 0, 1920, 1080), new(1920, 0, 2560, 1440)];

    private readonly string _folder = Directory.CreateTempSubdirectory("strovane-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("100 100 540 960", "100 100 540 960")]
    [InlineData("2000 50 1280 720", "2000 50 1280 720")]
    [InlineData("5000 5000 540 960", "690 60 540 960")]
    [InlineData("-3000 200 540 960", "690 60 540 960")]
    [InlineData("100 100 200 300", "100 100 400 700")]
    [InlineData("100 100 -5 -5", "760 190 400 700")]
    [InlineData("0 0 5000 5000", "1920 0 2560 1440")]
    [InlineData("4000 100 800 900", "3680 100 800 900")]
    [InlineData("1700 900 540 960", "1920 480 540 960")]
    [InlineData("2147483647 2147483647 2147483647 2147483647", "0 0 1920 1080")]
    public void A_window_off_every_monitor_too_small_or_too_large_is_brought_back_onto_one(string kept, string expected)
    {
        var fitted = new WindowPlacement(Rect(kept), IsMaximised: true, IsFullscreen: true).FitTo(Monitors);
        Assert.Equal(new WindowPlacement(Rect(expected), IsMaximised: true, IsFullscreen: true), fitted);
    }

    [Fact]
    public void The_size_asked_for_wins_over_the_kept_window_and_the_kept_window_over_the_default()
    {
        var kept = new WindowPlacement(new(300, 40, 900, 1000), IsMaximised: true);
        Assert.Equal(new WindowPlacement(new(560, 240, 800, 600)), WindowPlacement.Choose(new Vector2(800, 600), kept, Monitors));
        Assert.Equal(kept, WindowPlacement.Choose(null, kept, Monitors));

        // 9:16, as tall as the monitor leaves room for; a small one still gets the smallest window, with its top on the screen.
        Assert.Equal(new WindowPlacement(new(694, 68, 531, 944)), WindowPlacement.Choose(null, null, Monitors));
        Assert.Equal(new WindowPlacement(new(312, 0, 400, 700)), WindowPlacement.Choose(null, null, [new(0, 0, 1024, 600)]));
    }

    [Fact]
    public void The_window_comes_back_as_it_was_written_and_the_file_is_replaced_whole()
    {
        var log = new RecordingLog();
        KeptWindow.Write(_folder, new WindowPlacement(new(10, 20, 600, 900)), log);
        var left = new WindowPlacement(new(-1910, 35, 1280, 1024), IsMaximised: true, IsFullscreen: true);
        KeptWindow.Write(_folder, left, log);

        Assert.Equal(left, KeptWindow.Read(_folder));
        Assert.Equal([KeptWindow.FileName], Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.False(File.Exists(Path.Combine(_folder, "preferences.json")));
    }

    [Fact]
    public void A_link_at_the_new_file_is_never_written_through()
    {
        var outside = Path.Combine(Directory.CreateTempSubdirectory("strovane-outside-").FullName, "system.conf");
        File.WriteAllText(outside, "untouched");
        File.CreateSymbolicLink(Path.Combine(_folder, KeptWindow.FileName + ".tmp"), outside);

        var left = new WindowPlacement(new(10, 20, 600, 900));
        KeptWindow.Write(_folder, left, new RecordingLog());

        Assert.Equal(("untouched", left), (File.ReadAllText(outside), KeptWindow.Read(_folder)));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"x\":10,\"y\":20,\"width\":600,\"hei")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"x\":10,\"y\":20,\"width\":600}")]
    [InlineData("{\"x\":10,\"y\":20,\"width\":600.5,\"height\":900,\"maximised\":false,\"fullscreen\":false}")]
    [InlineData("{\"x\":10,\"y\":20,\"width\":1e40,\"height\":900,\"maximised\":false,\"fullscreen\":false}")]
    [InlineData("{\"x\":10,\"y\":20,\"width\":\"wide\",\"height\":900,\"maximised\":false,\"fullscreen\":false}")]
    public void A_missing_or_damaged_file_is_ignored(string? text)
    {
        if (text is not null)
            File.WriteAllText(Path.Combine(_folder, KeptWindow.FileName), text);
        Assert.Null(KeptWindow.Read(_folder));
    }

    private static WindowRect Rect(string numbers) =>
        numbers.Split(' ').Select(int.Parse).ToArray() is [var x, var y, var width, var height] ? new(x, y, width, height) : default;
}
