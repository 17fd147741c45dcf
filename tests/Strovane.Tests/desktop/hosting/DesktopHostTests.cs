using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Strovane.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private readonly BareScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData("focused blurred blurred focused", false, "focus False, focus True")]
    [InlineData("blurred focused", false, "")]
    [InlineData("focused minimised minimised blurred focused", false, "focus False, pause True, pause False, focus True")]
    [InlineData("focused blurred minimised focused", true, "pause True, pause False")]
    public void Window_changes_reach_the_game_once_each(string states, bool adIsUp, string expected)
    {
        var listener = _scene.Add(new Listener());
        _scene.Runtime.Foreground = adIsUp ? listener : null;
        var life = new WindowLife(_scene.Runtime);
        foreach (var state in states.Split(' '))
            life.Observe(isFocused: state == "focused", isMinimised: state == "minimised");
        Assert.Equal(expected, string.Join(", ", _scene.Lines));
    }

    [Theory]
    [InlineData("play 65", "focus False, focus True, focus False, focus True")]
    [InlineData("play 20, blurred, play 28", "focus False, focus True")]
    [InlineData("ad, play 65, no ad, play 0", "focus False, focus True")]
    [InlineData("minimised, play 65", "focus False, pause True")]
    public void Long_play_saves_within_every_30_seconds_by_way_of_a_focus_loss(string story, string expected)
    {
        var listener = _scene.Add(new Listener());
        var life = new WindowLife(_scene.Runtime);
        life.Observe(isFocused: true, isMinimised: false);
        foreach (var step in story.Split(", "))
        {
            if (step.StartsWith("play"))
            {
                for (var frame = 0; frame < int.Parse(step[5..]) * 30; frame++)
                    life.NotePlayed(1 / 30f);
                life.NotePlayed(0);
            }
            else if (step.EndsWith("ad"))
            {
                _scene.Runtime.Foreground = step == "ad" ? listener : null;
            }
            else
            {
                life.Observe(isFocused: step != "blurred", isMinimised: step == "minimised");
            }
        }

        Assert.Equal(expected, string.Join(", ", _scene.Lines));
    }

    [Fact]
    public void Logs_on_a_full_disk_do_not_end_the_game()
    {
        var folder = Directory.CreateTempSubdirectory("strovane-").FullName;
        try
        {
            // A device that is always full.
            Directory.CreateDirectory(Path.Combine(folder, "logs"));
            File.CreateSymbolicLink(Path.Combine(folder, "logs", "crash-reports.log"), "/dev/full");
            using (var logs = new LogFiles(folder))
            {
                logs.Debug("Started");
                logs.Crash("The game could not be saved", new IOException("No space left on device"));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(10, 0.5, Quality.High)]
    [InlineData(50, 0.05, Quality.Medium)]
    [InlineData(900, 0.05, Quality.Low)]
    [InlineData(900, 0.2, Quality.Bare)]
    public void Quality_steps_down_only_for_a_run_of_long_frames(int frames, double seconds, Quality expected)
    {
        var chooser = new QualityChooser(_scene);
        for (var frame = 0; frame < 1000; frame++)
            chooser.NoteFrame(frame < frames ? seconds : 0.01, allowed: 1 / 30.0);
        Assert.Equal(expected, chooser.Level);
    }

    [Fact]
    public async Task Without_a_server_only_the_settings_are_answered()
    {
        var file = Path.Combine(_scene.Folder, "settings.json");
        File.WriteAllText(file, "{}");
        var transport = new OfflineTransport(file);
        Assert.Equal("{}", (await transport.Send(new("/ad/android/qarn/strovane/strovane_and_test.json"))).Text);
        Assert.Equal(0, (await transport.Send(new("/iploc/"))).Status);
    }

    [Fact]
    public async Task Request_goes_below_the_servers_path_and_a_silent_server_is_given_up_on()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = new Uri($"http://{server.LocalEndpoint}/base/");
        var asking = new ServerTransport(address, TimeSpan.FromMinutes(1)).Send(new("/iploc/"));
        using var connection = await server.AcceptTcpClientAsync();
        Assert.Equal("GET /base/iploc/ HTTP/1.1", await new StreamReader(connection.GetStream()).ReadLineAsync());
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nETag: \"7\"\r\nContent-Length: 4\r\n\r\nGDPR"));
        var answer = await asking;
        Assert.Equal(("GDPR", "\"7\""), (answer.Text, answer.Headers["etag"]));

        var impatient = new ServerTransport(address, TimeSpan.FromMilliseconds(50));
        Assert.Equal(0, (await impatient.Send(new("/iploc/"))).Status);
        Assert.Equal(0, (await impatient.Send(new("file:///etc/passwd"))).Status);
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        var opened = new List<string>();
        var device = new DesktopDevice(_scene, address => opened.Add(address.AbsoluteUri));
        Array.ForEach(["", "/bin/sh", "file:///bin/sh", "calc.exe", "https://example.org/terms"], device.OpenWebPage);
        Assert.Equal(["https://example.org/terms"], opened);
    }

    [Fact]
    public async Task Music_loops_without_a_seam_and_a_pile_of_sounds_neither_clips_nor_drives_it_out()
    {
        var mixer = new Mixer();
        var (music, effects) = (new AudioSource { Loop = true, Volume = 0.5f }, new AudioSource());
        var tune = new AudioClip("tune", () => [0.2f, 0.4f, 0.6f]);
        var clack = new AudioClip("clack", () => [1, 1]);
        await Task.WhenAll(mixer.Prepare(tune), mixer.Prepare(clack));
        mixer.Play(music, tune, isOneShot: false);
        for (var i = 0; i < 100; i++)
            mixer.Play(effects, clack, isOneShot: true);

        var heard = new float[7];
        mixer.Fill(heard);
        Assert.InRange(heard[0], 0.9f, 0.9999f);
        Assert.Equal([0.3, 0.1, 0.2, 0.3, 0.1], heard[2..].Select(sample => Math.Round(sample, 4)));
        mixer.Stop(music);
        Listening.Feed(mixer, new float[Mixer.FadeOut]);
        mixer.Fill(heard);
        Assert.Equal(new float[7], heard);
    }

    private sealed class Listener : Component
    {
        protected override void OnFocus(bool hasFocus) => Log.Debug($"focus {hasFocus}");

        protected override void OnPause(bool isPaused) => Log.Debug($"pause {isPaused}");
    }
}
