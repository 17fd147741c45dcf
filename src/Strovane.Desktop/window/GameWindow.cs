using Raylib_cs;

namespace Strovane.Desktop;

/// <summary>The program's one window. It notes where it is, to be opened so at the next launch.</summary>
internal sealed class GameWindow : IDisposable
{
    private const ConfigFlags Fullscreen = ConfigFlags.UndecoratedWindow | ConfigFlags.TopmostWindow;

    /// <param name="size">The size asked for, which wins over <paramref name="kept"/>; with neither, 9:16 fitted to the monitor.</param>
    /// <param name="kept">The window as it was left.</param>
    public GameWindow(Vector2? size, WindowPlacement? kept = null)
    {
        Display.Require();
        Memory.ReturnLargeBlocks();
        var first = size ?? new Vector2(540, 960);
        Display.OpenWindow((int)first.X, (int)first.Y, ConfigFlags.ResizableWindow);
        Raylib.SetWindowMinSize(WindowPlacement.SmallestWidth, WindowPlacement.SmallestHeight);
        WindowIcon.Set();
        Placement = WindowPlacement.Choose(size, kept, Monitors());
        Place();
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

    /// <summary>As it was at the last <see cref="Observe"/>.</summary>
    public WindowPlacement Placement { get; private set; }

    /// <summary>Call once a frame. The window's own rectangle is noted only while it is neither maximised nor fullscreen.</summary>
    public void Observe()
    {
        if (Placement.IsFullscreen || Raylib.IsWindowMinimized())
            return;
        var corner = Raylib.GetWindowPosition();
        Placement = Raylib.IsWindowMaximized()
            ? Placement with { IsMaximised = true }
            : new(new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
    }

    /// <summary>Fullscreen covers the whole monitor the window is on, and gives back the window as it was, maximised or not.</summary>
    public void ToggleFullscreen()
    {
        if (Placement.IsFullscreen)
        {
            Raylib.ClearWindowState(Fullscreen);
            Placement = Placement with { IsFullscreen = false };
            Place();
        }
        else
        {
            Observe();
            CoverMonitor();
            Placement = Placement with { IsFullscreen = true };
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    private static WindowRect Monitor(int index)
    {
        var corner = Raylib.GetMonitorPosition(index);
        return new((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index));
    }

    /// <summary>The one the window is on comes first.</summary>
    private static WindowRect[] Monitors()
    {
        var current = Raylib.GetCurrentMonitor();
        return [.. Enumerable.Range(0, Raylib.GetMonitorCount()).OrderBy(index => index != current).Select(Monitor)];
    }

    private static void CoverMonitor()
    {
        // A maximised window would be held to the work area, inside the task bars.
        if (Raylib.IsWindowMaximized())
            Raylib.RestoreWindow();
        var monitor = Monitor(Raylib.GetCurrentMonitor());
        Raylib.SetWindowState(Fullscreen);
        Raylib.SetWindowPosition(monitor.X, monitor.Y);
        Raylib.SetWindowSize(monitor.Width, monitor.Height);
    }

    private void Place()
    {
        var bounds = Placement.Bounds;
        Raylib.SetWindowSize(bounds.Width, bounds.Height);
        Raylib.SetWindowPosition(bounds.X, bounds.Y);
        if (Placement.IsMaximised)
            Raylib.MaximizeWindow();
        if (Placement.IsFullscreen)
            CoverMonitor();
        Raylib.PollInputEvents();
    }
}
