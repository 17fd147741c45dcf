using System.Runtime.InteropServices;

namespace Strovane.Engine;

/// <summary>
/// A rename is only on disk once the folder that holds it is: until then a power cut may bring back the old name, or none.
/// .NET opens no handle on a folder, so this asks the C library.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;
    private const int LinuxDirectory = 0x10000;

    /// <summary>Forces the folder's entries to disk, where the system allows it; it tells nothing when it cannot.</summary>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var handle = Open(folder, ReadOnly | LinuxDirectory);
        if (handle < 0)
            return;
        _ = Sync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
