/*
 * Measures how much processor time and memory the separately started game uses while its window is
 * minimised. Run starts it on the virtual screen, lets it play in view, marks the window as iconic
 * through Xlib, waits for it to settle and then compares two readings of its processor time. Its
 * save folder comes from the workload.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Strovane.Tools;

/// <summary>The real program on the saved game, minimised. A virtual screen has no window manager, so this plays that part.</summary>
internal static partial class MinimisedBench
{
    private const string X11 = "libX11.so.6";
    /// <summary>
    /// IconicState in the X window manager conventions.
    /// </summary>
    private const nint Iconic = 3;

    private static readonly TimeSpan InView = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(15);

    public static void Run(Workload workload)
    {
        if (!VirtualScreen.TryStart())
        {
            Figures.Note("minimised", "not measured: it needs Xvfb");
            return;
        }

        using var game = Start("dotnet", typeof(DesktopGame).Assembly.Location, "--data-dir", workload.Folder, "--size", BenchWindow.SizeName);
        try
        {
            Thread.Sleep(InView);
            Minimise(VirtualScreen.Connection);
            Thread.Sleep(Settling);
            // A game that ended early would use no processor time and seem to meet the goal.
            if (game.HasExited)
                throw new DriverException("The program has ended by itself.");
            var before = game.TotalProcessorTime;
            Thread.Sleep(Watched);
            // Process keeps values it has already read until it is refreshed.
            game.Refresh();
            // Dividing the two spans gives a share of one core: 0.15 s used in 15 s is 0.01, or 1
            // %.
            Figures.AtMost("the real program, minimised", (game.TotalProcessorTime - before) / Watched * 100, 1, "% of a core");
            Figures.AtMost("the real program, peak memory", game.PeakWorkingSet64 / 1e6, 500, "MB");
        }
        finally
        {
            game.Kill();
            // Waiting ensures that the game has let go of the save folder before this process ends
            // and its parent deletes it.
            game.WaitForExit();
        }
    }

    /// <summary>
    /// Output is redirected for both programs started here, since Minimise reads the window's
    /// number from the search's output.
    /// </summary>
    private static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = VirtualScreen.Name } })!;

    private static void Minimise(nint display)
    {
        using var search = Start("xdotool", "search", "--name", "Strovane");
        var window = nint.Parse(search.StandardOutput.ReadLine() ?? throw new DriverException("The program has opened no window."));
        var state = XInternAtom(display, "WM_STATE", 0);
        // WM_STATE is both the property's name and its type. Xlib takes 32-bit items as C longs,
        // hence the nint array; mode 0 replaces the old value, and the second item, 0, means no
        // icon window.
        XChangeProperty(display, window, state, state, 32, 0, [Iconic, 0], 2);
        // Xlib buffers requests, so without the flush the change could still be waiting here while
        // the game is measured.
        XFlush(display);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int mustExist);

    [LibraryImport(X11)]
    private static partial void XChangeProperty(
        nint display, nint window, nint name, nint type, int bits, int mode, nint[] values, int count);

    [LibraryImport(X11)]
    private static partial void XFlush(nint display);
}
