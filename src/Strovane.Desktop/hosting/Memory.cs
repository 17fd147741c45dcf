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
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;
        setOption(MapThreshold, 4 * Megabyte);
        setOption(TrimThreshold, 64 * Megabyte);
    }

    /// <summary>For when a whole monument has been built for the sake of one picture.</summary>
    public static void ClearUpAfterModel()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Trim();
    }

    /// <summary>For a scene's first frame: the old site is gone, the new one not yet built, and the loading panel is up.</summary>
    public static void ClearUpAfterScene()
    {
        // The scenes of the launch leave nothing worth the pause.
        if (GC.GetTotalMemory(forceFullCollection: false) < 56 * Megabyte)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>
    /// For the frame that first draws a monument's bricks, before it does: drawing up the blueprint and the scene has left tens of
    /// megabytes of garbage, and the passes of all the bricks, in that one frame, take the C library's heap up by as much again.
    /// </summary>
    public static void ClearUpBeforeBricks()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>Gives back the free gaps in the C library's heap.</summary>
    private static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
