namespace Strovane.Tools;

/// <summary>How a driven run begins.</summary>
public sealed record Setup
{
    /// <summary>As <see cref="Settings"/>: a file that does not exist, so that the fail-over values apply.</summary>
    public const string FailOver = "fail-over";

    /// <summary>Without a data folder the run gets an empty one, which is removed when it ends.</summary>
    public GameOptions Options { get; init; } = new();

    /// <summary>"smart", "tabbed", "classic" or the path of a file; in place of the options' settings.</summary>
    public string? Settings { get; init; }

    public DateTimeOffset Now { get; init; } = new(2025, 6, 2, 10, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;

    /// <summary>Keys that are in the store before the first launch. A value is an int, a float or a text.</summary>
    public IReadOnlyList<(string Key, object Value)> Stored { get; init; } = [];

    /// <summary>Another game than the real one.</summary>
    public Func<GameDefinition>? Game { get; init; }

    /// <summary>Changes the host at every launch, to put another outside service in.</summary>
    public Func<Host, Host>? Host { get; init; }

    /// <summary>Takes the crash-report entries that nobody expected, which then do not stop the run.</summary>
    public Action<string>? OnCrash { get; init; }

    /// <summary>Plays each frame; whoever times or draws the frames puts his own in.</summary>
    public Action<Runtime> PlayFrame { get; init; } = runtime => runtime.Step(1f / Driver.FramesPerSecond);

    public TextWriter? EchoLog { get; init; }

    // What follows is for Play.Site.
    public double? Money { get; init; }

    public int? Gems { get; init; }

    /// <summary>The building's place in the series, from 1.</summary>
    public int World { get; init; } = 1;

    /// <summary>
    /// The player has been on the first site before, as in any later world. The stored keys are then set after that visit,
    /// so that the defaults of a first run do not replace them.
    /// </summary>
    public bool Returning { get; init; }

    public bool LessonsDone { get; init; } = true;

    /// <summary>Leaves the offers that open by themselves at launch for the caller to deal with.</summary>
    public bool KeepsLaunchPopUps { get; init; }
}
