namespace Strovane.Desktop;

/// <summary>
/// Where the window is and how it is shown. <see cref="Bounds"/> is the window as it is when neither maximised nor fullscreen,
/// so that either state can be left for it.
/// </summary>
public sealed record WindowPlacement(WindowRect Bounds, bool IsMaximised = false, bool IsFullscreen = false)
{
    /// <summary>The smallest window the interface is laid out for.</summary>
    public const int SmallestWidth = 400;
    public const int SmallestHeight = 700;

    // What is left of the monitor's height by title and task bars.
    private const float MonitorShare = 0.88f;

    /// <summary>
    /// The window a launch opens: the size asked for on the command line, else the window as it was left, else 9:16 fitted to the
    /// monitor. The first of <paramref name="monitors"/> is the one the window opened on.
    /// </summary>
    public static WindowPlacement Choose(Vector2? asked, WindowPlacement? kept, IReadOnlyList<WindowRect> monitors)
    {
        var home = monitors.Count > 0 ? monitors[0] : new WindowRect(0, 0, 540, 960);
        if (asked is { } size)
            return new(WindowRect.Centred((int)size.X, (int)size.Y, home));
        if (kept is not null && monitors.Count > 0)
            return kept.FitTo(monitors);

        var step = (int)(MathF.Min(home.Height / 16f, home.Width / 9f) * MonitorShare);
        return new(WindowRect.Centred(Math.Max(SmallestWidth, step * 9), Math.Max(SmallestHeight, step * 16), home));
    }

    /// <summary>
    /// Brought wholly onto the monitor that holds most of it, no smaller than the smallest window and no larger than that monitor
    /// (unless the monitor is smaller still). One that lies on no monitor is centred on the first.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<WindowRect> monitors)
    {
        var home = monitors.MaxBy(Bounds.Overlap);
        var (width, height) = (Side(Bounds.Width, SmallestWidth, home.Width), Side(Bounds.Height, SmallestHeight, home.Height));
        return this with
        {
            Bounds = home.Overlap(Bounds) == 0
                ? WindowRect.Centred(width, height, monitors[0])
                : (Bounds with { Width = width, Height = height }).MovedInto(home),
        };
    }

    private static int Side(int side, int smallest, int room) => Math.Max(smallest, Math.Min(side, room));
}
