using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Strovane.Tools;

/// <summary>
/// Plays the real game without a window, on a simulated clock, as a player would: with pointer, keys and absences.
/// Any crash-report entry that was not announced with <see cref="ExpectCrash"/> fails the step that wrote it.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const int FramesPerSecond = 30;

    private readonly Setup _setup;
    private readonly GameOptions _options;
    private readonly FakeTimeProvider _clock;
    private readonly List<string> _expectedCrashes = [];
    private Runtime? _runtime;
    private WindowLife? _window;
    private int _crashesSeen;
    private int _launches;

    /// <summary>Launches the game; no frame has run yet.</summary>
    public Driver(Setup setup)
    {
        _setup = setup;
        _clock = new FakeTimeProvider(setup.Now);
        Log = new RecordingLog { Echo = setup.EchoLog };
        DataFolder = Directory.CreateDirectory(setup.Options.DataFolder ?? Directory.CreateTempSubdirectory("strovane-").FullName).FullName;
        _options =
            setup.Options with { DataFolder = DataFolder, SettingsFile = SettingsPath(setup.Settings) ?? setup.Options.SettingsFile };
        if (setup.Stored.Count > 0)
            Store(setup.Stored);
        Launch();
    }

    /// <summary>Follows every frame.</summary>
    public event Action? Stepped;

    /// <summary>A running game was stopped with nothing more saved.</summary>
    public event Action? Killed;

    public string DataFolder { get; }

    public RecordingLog Log { get; }

    /// <summary>The addresses that went to the browser, in order; the log names none.</summary>
    public List<string> OpenedPages { get; } = [];

    public bool IsRunning => _runtime is not null;

    public Runtime Runtime => _runtime ?? throw new DriverException("The game has ended.");

    /// <summary>The store as it is on disk now.</summary>
    public PreferenceStore Saved => new(DataFolder, Log);

    public DateTimeOffset Now => _clock.GetUtcNow();

    /// <summary>Frames played since the first launch.</summary>
    public long Frames { get; private set; }

    /// <summary>Allows crash-report entries that contain the text. They are in <see cref="Log"/> for the caller to assert on.</summary>
    public Driver ExpectCrash(string text)
    {
        _expectedCrashes.Add(text);
        return this;
    }

    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // A real server answers in real time; the simulated clock would race past every time-out meanwhile.
            while (Runtime.IsWaitingForNetwork)
                System.Threading.Thread.Sleep(1);

            Frames++;
            _clock.Advance(TimeSpan.FromTicks((TimeSpan.TicksPerSecond + Frames % FramesPerSecond) / FramesPerSecond));
            _setup.PlayFrame(Runtime);
            _window?.NotePlayed(1f / FramesPerSecond);
            FailOnCrash();
            Stepped?.Invoke();
            if (Runtime.IsQuitRequested)
                return Quit();
        }

        return this;
    }

    public Driver Wait(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond - 1e-4));

    public Driver Until(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new DriverException($"Waited {seconds} s in vain for {what}. {Dump()}");
            Step();
        }

        return this;
    }

    public Driver Key(Key key, double seconds = 0)
    {
        Runtime.Input.SetKey(key, isDown: true);
        Step().Wait(seconds);
        Runtime.Input.SetKey(key, isDown: false);
        return Step();
    }

    public Driver Type(string text)
    {
        Runtime.Input.Type(text);
        return Step();
    }

    /// <summary>The window loses focus, and stays in view.</summary>
    public Driver Blur()
    {
        FocusedWindow().Observe(isFocused: false, isMinimised: false);
        return Step();
    }

    /// <summary>The window is minimised for that long.</summary>
    public Driver Away(double seconds)
    {
        var window = FocusedWindow();
        window.Observe(isFocused: false, isMinimised: true);
        ShiftClock(seconds);
        window.Observe(isFocused: true, isMinimised: false);
        return Step();
    }

    /// <summary>Moves the wall clock, forward or back, without a frame.</summary>
    public Driver ShiftClock(double seconds)
    {
        _clock.AdjustTime(_clock.GetUtcNow().AddSeconds(seconds));
        return this;
    }

    /// <summary>The orderly way out.</summary>
    public Driver Quit()
    {
        _runtime?.Quit();
        _runtime = null;
        FailOnCrash();
        return this;
    }

    /// <summary>Stops with nothing more saved.</summary>
    public Driver Kill()
    {
        if (_runtime is null)
            return this;
        _runtime.Dispose();
        _runtime = null;
        Killed?.Invoke();
        return this;
    }

    /// <summary>Quits if the game is running, and launches it again on the same folder after some time. No frame has run yet.</summary>
    public Driver Relaunch(double afterSeconds = 0, params (string Key, object Value)[] stored)
    {
        Quit().ShiftClock(afterSeconds);
        if (stored.Length > 0)
            Store(stored);
        Launch();
        return this;
    }

    /// <summary>Writes keys into the save of a game that is not running. A value is an int, a float or a text.</summary>
    public Driver Store(params IReadOnlyList<(string Key, object Value)> entries)
    {
        if (IsRunning)
            throw new DriverException("The running game would overwrite what is stored.");

        var store = Saved;
        foreach (var (key, value) in entries)
        {
            if (value is int whole)
                store.Set(key, whole);
            else if (value is float or double)
                store.Set(key, Convert.ToSingle(value));
            else
                store.Set(key, (string)value);
        }

        store.Flush();
        return this;
    }

    public void Dispose()
    {
        Kill();
        if (_setup.Options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static string? SettingsPath(string? settings) =>
        settings is null || Path.HasExtension(settings) ? settings : ShippedSettings.PathOf(settings);

    private void Launch()
    {
        var host = DesktopHost.Create(_options, _clock, _setup.Seed + _launches++, Log) with
        {
            Device = new DesktopDevice(Log, page => OpenedPages.Add(page.AbsoluteUri)),
        };
        _runtime = Runtime.Launch(_setup.Host?.Invoke(host) ?? host, (_setup.Game ?? GameContent.Create)(), _options.Size);
        _window = new WindowLife(_runtime);
    }

    private WindowLife FocusedWindow()
    {
        var window = _window ?? throw new DriverException("The game has ended.");
        window.Observe(isFocused: true, isMinimised: false);
        return window;
    }

    private void FailOnCrash()
    {
        while (_crashesSeen < Log.Crashes.Count)
        {
            var entry = Log.Crashes[_crashesSeen++];
            if (_expectedCrashes.Exists(entry.Contains))
                continue;
            if (_setup.OnCrash is null)
                throw new DriverException($"Crash report: {entry}");
            _setup.OnCrash(entry);
        }
    }
}
