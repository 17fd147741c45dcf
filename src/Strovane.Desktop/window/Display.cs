using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strovane.Desktop;

internal static unsafe class Display
{
    private const string NoWindow = "The window could not be opened: the game needs OpenGL 3.3.";

    /// <summary>Raylib crashes when it cannot make its window, so whatever can be asked is asked first.</summary>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            throw new StartRefusedException("There is no display to draw on: the X11 and OpenGL libraries are not installed.");

        var connection = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (connection == 0)
            throw new StartRefusedException("There is no display to open a window on (DISPLAY is unset or names none).");
        var hasOpenGl =
            ((delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension"))(connection, 0, 0) != 0;
        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(connection);
        if (!hasOpenGl)
            throw new StartRefusedException("The display offers no OpenGL.");
    }

    public static void OpenWindow(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndIfNoWindow);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Strovane");
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (!Raylib.IsWindowReady())
            throw new StartRefusedException(NoWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    // With too old an OpenGL, Raylib logs this and then crashes before it returns. Nothing has been played yet, so nothing is lost.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void EndIfNoWindow(int level, sbyte* text, sbyte* arguments)
    {
        // The errors for "no OpenGL" and "not this version".
        if (Logging.GetLogMessage((nint)text, (nint)arguments).Split(' ') is not ["GLFW:", "Error:", "65542" or "65543", ..])
            return;
        Console.Error.WriteLine($"Strovane: {NoWindow}");
        Environment.Exit(1);
    }
}
