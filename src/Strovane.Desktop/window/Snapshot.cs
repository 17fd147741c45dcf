using System.Collections.Concurrent;
using Raylib_cs;
using SkiaSharp;

namespace Strovane.Desktop;

/// <summary>Pictures of the running game for tools and tests, at any size. The first one brings up a virtual screen.</summary>
public static unsafe class Snapshot
{
    // A drawing context belongs to one thread, and a test runner calls from many.
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<Thread> Painter = new(StartPainter);
    private static FrameRenderer? _renderer;
    private static RenderTarget? _target;

    /// <summary>Draws the current runtime at its screen size and writes a PNG.</summary>
    public static void Save(string path, Quality quality = Quality.High) => WritePng(path, Take(quality), Screen.Width, Screen.Height);

    /// <summary>The frame as RGBA bytes, the top row first.</summary>
    /// <param name="renderer">By default one that takes every picture whole, as a single frame must.</param>
    public static byte[] Take(Quality quality = Quality.High, FrameRenderer? renderer = null) => WithContext(() =>
    {
        Draw(quality, renderer);
        var pixels = _target!.ReadPixels();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return pixels;
    });

    /// <summary>Draws a frame and waits until it is finished. Call it inside <see cref="WithContext"/>.</summary>
    public static void Draw(Quality quality, FrameRenderer? renderer = null)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (_target is null || (_target.Width, _target.Height) != (width, height))
        {
            _target?.Dispose();
            _target = RenderTarget.Picture(width, height, withDepth: true);
        }

        _target.Bind();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        (renderer ?? (_renderer ??= new FrameRenderer(spreadsWork: false))).Draw(width, height, quality);
        Rlgl.DrawRenderBatchActive();
        Gl.Finish();
    }

    /// <summary>Runs the work where Raylib and OpenGL can be called, and waits for it.</summary>
    public static T WithContext<T>(Func<T> work)
    {
        var job = new Task<T>(() =>
        {
            OpenHiddenWindow();
            return work();
        });

        // macOS lets only the main thread have a window.
        if (OperatingSystem.IsMacOS() || Thread.CurrentThread == Painter.Value)
            job.RunSynchronously();
        else
            Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private static Thread StartPainter()
    {
        var painter = new Thread(() =>
        {
            foreach (var job in Jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        });
        painter.IsBackground = true;
        painter.Start();
        return painter;
    }

    private static void OpenHiddenWindow()
    {
        if (Raylib.IsWindowReady())
            return;
        if (!VirtualScreen.TryStart())
            Display.Require();
        Display.OpenWindow(540, 960, ConfigFlags.HiddenWindow);
    }

    private static void WritePng(string path, byte[] pixels, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
