using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>An X server of this process's own, on the first free display number. It ends when the process does.</summary>
internal static partial class VirtualScreen
{
    private static Process? _server;

    /// <summary>What another program's DISPLAY must be to open its window there.</summary>
    public static string? Name { get; private set; }

    /// <summary>It stays open, as the server ends with its last connection.</summary>
    public static nint Connection { get; private set; }

    /// <summary>Makes it the process's display; false where there is none to start.</summary>
    public static bool TryStart()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            _server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1920x24 -nolisten tcp -terminate")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            return false;
        }

        _server.BeginErrorReadLine();
        Name = _server.StandardOutput.ReadLine() is { } number ? $":{number}" : null;
        if (Name is null)
            return false;
        Connection = XOpenDisplay(Name);

        // The runtime keeps its own copy of the environment, which the window library would not see.
        return SetEnvironment("DISPLAY", Name, overwrite: 1) == 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
