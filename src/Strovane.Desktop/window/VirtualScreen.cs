using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>An X server of this process's own, on the first free display number. It ends when its last window does.</summary>
internal static partial class VirtualScreen
{
    private static Process? _server;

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

        // The runtime keeps its own copy of the environment, which the window library would not see.
        return _server.StandardOutput.ReadLine() is { } number && SetEnvironment("DISPLAY", $":{number}", overwrite: 1) == 0;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
