using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>Keeps the process from holding on to what it has finished with. A game that is left running should be a modest guest.</summary>
internal static unsafe class Memory
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer's pictures lie in the C library's heap, which on Linux comes to keep even the largest blocks once they are
    /// freed. The small ones, which are taken again in every frame, it may keep.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, Megabyte);
        setOption(TrimThreshold, 32 * Megabyte);
    }

    /// <summary>For the first frame of a scene: the old site is gone, the new one not yet built, and the loading panel hides the pause.</summary>
    public static void ClearUpAfterScene() => GC.Collect();
}
