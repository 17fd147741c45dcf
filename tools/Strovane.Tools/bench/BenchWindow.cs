using Raylib_cs;

namespace Strovane.Tools;

/// <summary>The program's own window and renderer, on a virtual screen where there is one. Frames follow without a pause.</summary>
internal sealed unsafe class BenchWindow : IDisposable
{
    private const double FrameLength = 1.0 / Driver.FramesPerSecond;

    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly QualityChooser _chooser = new(new RecordingLog());
    private readonly Action<Runtime> _playAndDraw;
    private string? _picture;

    public BenchWindow()
    {
        VirtualScreen.TryStart();
        _window = new GameWindow(Size);
        _renderer = new FrameRenderer();
        _playAndDraw = PlayAndDraw;
    }

    /// <summary>Of every window that the process opens.</summary>
    public static Vector2 Size { get; set; } = new(540, 960);

    public static string SizeName => $"{Size.X}x{Size.Y}";

    /// <summary>None leaves it to the chooser, as in the game.</summary>
    public Quality? Quality { get; set; }

    public Quality Chosen => _chooser.Level;

    /// <summary>Cleared, frames are only played, to get somewhere quickly.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Takes the frames that are played from now on.</summary>
    public FrameTimes Times { get; set; } = new();

    /// <summary>Shows what has been drawn, and waits until it is all on the screen.</summary>
    public static void Present()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        Gl.Finish();
        Raylib.PollInputEvents();
    }

    public void PlayFrame(Runtime runtime)
    {
        Times.Time(_playAndDraw, runtime);
        if (Draws && Quality is null)
            _chooser.NoteFrame(Times.Milliseconds[^1] / 1000, FrameLength);
    }

    /// <summary>Where the pictures of the window go, when they are wanted.</summary>
    public static string? PicturesFolder { get; set; }

    /// <summary>Writes the next frame that is drawn to a PNG in <see cref="PicturesFolder"/>, if there is one.</summary>
    public void TakePicture(string name) => _picture = PicturesFolder is { } folder ? Path.Combine(folder, $"{name}.png") : null;

    /// <summary>The frames that the steps take.</summary>
    public FrameTimes During(Action steps)
    {
        var times = Times = new();
        steps();
        Times = new();
        return times;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private void PlayAndDraw(Runtime runtime)
    {
        runtime.Step((float)FrameLength);
        if (!Draws)
            return;
        Raylib.BeginDrawing();
        _renderer.Draw(Screen.Width, Screen.Height, Quality ?? Chosen);
        if (_picture is { } path)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            _picture = null;
        }

        Present();
    }
}
