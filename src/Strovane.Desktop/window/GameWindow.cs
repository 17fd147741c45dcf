using Raylib_cs;

namespace Strovane.Desktop;

/// <summary>The program's one window.</summary>
internal sealed class GameWindow : IDisposable
{
    // What is left of the monitor's height by title and task bars.
    private const float MonitorShare = 0.88f;

    /// <param name="size">None for 9:16, fitted to the monitor.</param>
    public GameWindow(Vector2? size)
    {
        Display.Require();
        Memory.ReturnLargeBlocks();
        var first = size ?? new Vector2(540, 960);
        Display.OpenWindow((int)first.X, (int)first.Y, ConfigFlags.ResizableWindow);
        Raylib.SetWindowMinSize(GameCommandLine.SmallestSide, GameCommandLine.SmallestSide);
        if (size is null)
            FitToMonitor();
    }

    /// <summary>In the display's own pixels, which on macOS are finer than the window's points.</summary>
    public static Vector2 PixelSize
    {
        get
        {
            var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            return Vector2.Max(Vector2.One, OperatingSystem.IsMacOS() ? size * Raylib.GetWindowScaleDPI() : size);
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var step = (int)(MathF.Min(room.Y / 16, room.X / 9) * MonitorShare);
        if (step * 9 < GameCommandLine.SmallestSide)
            return;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(9, 16) * step) / 2;
        Raylib.SetWindowSize(step * 9, step * 16);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.PollInputEvents();
    }
}
