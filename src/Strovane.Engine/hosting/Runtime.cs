namespace Strovane.Engine;

/// <summary>One run of the game, from launch to quit. The host feeds it input and calls <see cref="Step"/> once a frame.</summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? _current;

    private double _fixedStepDebt;

    private Runtime(Host host, GameDefinition game)
    {
        Host = host;
        Game = game;
        Random = new Random(host.Seed);
        Store = new PreferenceStore(host.DataFolder, host.Log);
        Requests = new PendingRequests(host.Http);
    }

    internal static event Action? Ended;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The running game, or nothing outside one, as for widgets made by a test of their own.</summary>
    internal static Runtime? CurrentOrNone => _current;

    public Host Host { get; }

    public GameDefinition Game { get; }

    public PreferenceStore Store { get; }

    public InputState Input { get; } = new();

    /// <summary>While this is set the game stands still: only the components at and below it get frames, and no game time passes.</summary>
    public SceneObject? Foreground { get; set; }

    /// <summary>Rises with every scene, for caches that should not outlive one.</summary>
    public int ScenesOpened => OpenScene.ScenesOpened;

    /// <summary>A simulated clock should hold still while this is true.</summary>
    public bool IsWaitingForNetwork => Requests.IsWaiting;

    internal OpenScene OpenScene { get; } = new();

    internal ComponentLoop Loop { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls Calls { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Interface Interface { get; } = new();

    internal PendingRequests Requests { get; }

    internal Random Random { get; }

    /// <summary>Opens the game's first scene. A run that is still going in this process ends as if killed.</summary>
    public static Runtime Launch(Host host, GameDefinition game, Vector2? screenSize = null)
    {
        _current?.Dispose();
        var runtime = _current = new Runtime(host, game);
        runtime.ScreenSize = screenSize ?? runtime.ScreenSize;
        Time.Reset();
        if (game.Rules is not null)
            ClassWideValues.Reset(game.Rules);
        if (game.Scenes.Count > 0)
            runtime.OpenScene.Open(game.Scenes[0]);
        return runtime;
    }

    /// <summary>Plays one frame that lasted this many seconds.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds, standStill: Foreground is not null);
        Input.Advance();
        Loop.RunStarts();
        if (Foreground is { } foreground)
            StepForeground(foreground);
        else
            StepGame();
        OpenScene.DestroyDoomed();
        Interface.Settle();
        Store.FlushIfRequested();
    }

    /// <summary>Ends the run with no callbacks and nothing more saved. <see cref="Quit"/> is the orderly way.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        OpenScene.Roots.ForEach(root => root.Abandon());
        Ended?.Invoke();
        _current = null;
    }

    private void StepGame()
    {
        OpenScene.FinishLoads();
        Requests.Deliver();
        Loop.RunStarts();
        Interface.BeginFrame();
        Physics.DeliverTap();
        RunFixedSteps();
        Loop.RunStarts();
        Loop.RunFrame();
        Calls.Run();
        Routines.Run();
        Tweens.Run();
        Loop.RunStarts();
        Loop.RunLateFrame();
        Physics.ReportEntries();
    }

    private void StepForeground(SceneObject foreground)
    {
        Interface.BeginFrame();
        Loop.RunFrame(foreground);
        Loop.RunLateFrame(foreground);
    }

    private void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        for (_fixedStepDebt += frameDelta; _fixedStepDebt >= Time.FixedDelta; _fixedStepDebt -= Time.FixedDelta)
            Loop.RunFixedStep();
        Time.Delta = frameDelta;
    }
}
