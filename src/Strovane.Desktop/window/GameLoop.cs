/*
 * Runs the game on the calling thread: each turn observes the window, steps the runtime, draws,
 * then waits while polling input. While minimised it naps and polls, and neither steps nor draws.
 * All times are seconds on one stopwatch, shared by the step length, the frame schedule and the
 * figures given to the quality chooser.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Strovane.Desktop;

/// <summary>Plays and draws frames at the game's rate until something asks it to end.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, FrameRenderer renderer, Loudspeaker? loudspeaker, QuitSignals signals)
{
    private const int MinimisedNapMilliseconds = 150;
    private const int MillisecondsBetweenPolls = 8;
    private const int FramesBetweenMemoryChecks = 150;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly WindowLife _life = new(runtime);
    private readonly WindowInput _input = new(runtime.Input, window.ToggleFullscreen);
    private readonly QualityChooser _quality = (QualityChooser)runtime.Host.Service<IQualityChooser>();
    private double _lastFrameAt;
    private double _nextFrameAt;
    private bool _isClosed;
    private bool _wasMemoryLow;
    private string? _lastDrawingFailure;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>
    /// A target rate of zero or less falls back to 30 frames a second.
    /// </summary>
    private double FrameLength => 1.0 / (runtime.TargetFrameRate > 0 ? runtime.TargetFrameRate : 30);

    public void Run()
    {
        while (!_isClosed && !signals.IsRaised && !runtime.IsQuitRequested)
        {
            _life.Observe(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            loudspeaker?.Update(runtime.MasterVolume, isPaused: _life.IsMinimised);
            if (_life.IsMinimised)
            {
                Thread.Sleep(MinimisedNapMilliseconds);
                // Keeps the time spent minimised out of the game: the next step sees about one
                // frame, not the whole pause.
                _lastFrameAt = Now - FrameLength;
                Poll();
            }
            else
            {
                PlayFrame();
                WaitForNextFrame();
            }
        }
    }

    private void Poll()
    {
        Raylib.PollInputEvents();
        _input.Read();

        // Raylib forgets a click on the close button at its next poll.
        _isClosed |= Raylib.WindowShouldClose();
    }

    private void PlayFrame()
    {
        var began = Now;
        var seconds = (float)(began - _lastFrameAt);
        window.Observe();
        runtime.ScreenSize = GameWindow.PixelSize;
        runtime.Step(seconds);
        _life.NotePlayed(seconds);
        _lastFrameAt = began;
        if (Time.Frame % FramesBetweenMemoryChecks == 0)
            CheckMemory();

        // The frame is flushed and swapped by hand because Raylib's EndDrawing would also poll,
        // and input must be read after every poll, as Poll does.
        Raylib.BeginDrawing();
        Draw();
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        // Covers stepping, drawing and swapping, but not the wait that follows.
        _quality.NoteFrame(Now - began, FrameLength);
    }

    private void Draw()
    {
        try
        {
            renderer.Draw(Screen.Width, Screen.Height, _quality.Level);
        }
        catch (Exception failure)
        {
            // Models and pictures are built as they are first drawn; a faulty one fails again in every frame.
            if (failure.Message != _lastDrawingFailure)
                CrashReport.Log("Drawing a frame failed", failure);
            // Kept after good frames too, so a fault that comes and goes is logged once until a
            // different message appears.
            _lastDrawingFailure = failure.Message;
            if (failure is NotSupportedException)
                _quality.LowerQuality();
        }
    }

    private void WaitForNextFrame()
    {
        // A late frame is not made up for: the next frame's game time covers it, so extra frames would only add work.
        _nextFrameAt = Math.Max(_nextFrameAt + FrameLength, Now);
        // Polls at least once, even when the frame is late. At 60 frames a second, 16.7 ms left
        // becomes naps of 8 and 8 ms with a poll after each, and the wait ends with under a
        // millisecond to go.
        do
        {
            Thread.Sleep(Math.Clamp((int)((_nextFrameAt - Now) * 1000), 0, MillisecondsBetweenPolls));
            Poll();
        }
        while (_nextFrameAt - Now > 0.001);
    }

    private void CheckMemory()
    {
        var memory = GC.GetGCMemoryInfo();
        // The figures come from the last garbage collection; an index of 0 means there has been
        // none yet.
        var isLow = memory.Index > 0 && memory.MemoryLoadBytes >= memory.HighMemoryLoadThresholdBytes;
        // Sent only on the change to low, so the game is not told again until memory has been seen
        // to recover.
        if (isLow && !_wasMemoryLow)
            runtime.SendLowMemory();
        _wasMemoryLow = isLow;
    }
}
