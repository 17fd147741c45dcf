using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using unsafe Decoder = delegate* unmanaged<nint, nint, byte*, int>;

namespace Strovane.Desktop;

/// <summary>
/// Raylib keeps only the latest state of a button, so it loses a touchpad's tap that begins and ends during one drawing.
/// Under X11 each press and release is overheard as it arrives; elsewhere the window is simply polled often.
/// </summary>
internal static unsafe class XButtonEvents
{
    private const int Press = 4;
    private const int Release = 5;
    private const int LeftButton = 1;

    private static Decoder _decode;

    public static ConcurrentQueue<(bool IsDown, Vector2 At)> Heard { get; } = new();

    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        var display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(NativeLibrary.Load("libGL.so.1"), "glXGetCurrentDisplay"))();
        if (display == 0)
            return false;

        // Both kinds of event share one decoder, which Overhear goes on to call.
        var setDecoder = (delegate* unmanaged<nint, int, Decoder, Decoder>)
            NativeLibrary.GetExport(NativeLibrary.Load("libX11.so.6"), "XESetWireToEvent");
        _decode = setDecoder(display, Press, &Overhear);
        setDecoder(display, Release, &Overhear);
        return true;
    }

    // On the wire an event begins with its kind and its button, and holds the point in the window at bytes 24 and 26.
    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, byte* wire)
    {
        if (wire[1] == LeftButton)
            Heard.Enqueue(((wire[0] & 0x7F) == Press, new Vector2(*(short*)(wire + 24), *(short*)(wire + 26))));
        return _decode(display, decoded, wire);
    }
}
