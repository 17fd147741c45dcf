using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strovane.Desktop;

internal static unsafe class Display
{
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
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Strovane");
        if (!Raylib.IsWindowReady())
            throw new StartRefusedException("The window could not be opened: the game needs OpenGL 3.3.");
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}
