using System.Runtime.InteropServices;

namespace Strovane.Desktop;

/// <summary>Keeps the process from holding on to what it has finished with. A game that is left running should be a modest guest.</summary>
internal static unsafe class Memory
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;
    private const int DoNotNeed = 4;

    // The software renderer's compiler and the runtime's, whose code runs only while something is compiled.
    private static readonly string[] Compilers = ["libLLVM", "libclrjit"];

    // Where their code lies.
    private static (nint Start, nint Length)[]? _compilers;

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
        LetCompilersGo();
    }

    /// <summary>For a scene's first frame: the old site is gone, the new one not yet built, and the loading panel is up.</summary>
    public static void ClearUpAfterScene()
    {
        // The scenes of the launch leave nothing worth the pause.
        if (GC.GetTotalMemory(forceFullCollection: false) < 56 * Megabyte)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
        LetCompilersGo();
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

    /// <summary>
    /// Reads where the compilers' code lies, once they are loaded: with the renderer. The process's map runs to thousands of
    /// lines, which no frame should have to allocate.
    /// </summary>
    public static void FindCompilers() => _compilers ??= Find("madvise") is 0 ? [] : CodeOf(Compilers);

    /// <summary>
    /// Takes the code of the compilers out of the working set, on another thread. The software renderer's runs only in a frame that
    /// draws something in a way not drawn before, and the runtime's while a method is compiled, yet the pages they ran, some 50 MB,
    /// stay counted to the process until the system runs short. They stay in the system's cache of files, from which the next
    /// compile maps them again. Their data is left alone, as the loader wrote into some of it.
    /// </summary>
    public static void LetCompilersGo()
    {
        FindCompilers();
        if (_compilers!.Length > 0)
            ThreadPool.UnsafeQueueUserWorkItem(static ranges =>
            {
                var advise = (delegate* unmanaged<nint, nuint, int, int>)Find("madvise");
                foreach (var (start, length) in ranges)
                    advise(start, (nuint)length, DoNotNeed);
            }, _compilers, preferLocal: false);
    }

    /// <summary>Gives back the free gaps in the C library's heap.</summary>
    private static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    /// <summary>The runnable parts of the libraries that the process has loaded, from its own map of its memory.</summary>
    private static (nint Start, nint Length)[] CodeOf(string[] libraries)
    {
        var code = new List<(nint, nint)>();
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // 7f93e0000000-7f93e0600000 r-xp 00000000 08:01 1234 /usr/lib/libname.so
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || parts[1] != "r-xp" || !Array.Exists(libraries, name => Path.GetFileName(parts[5]).StartsWith(name, StringComparison.Ordinal)))
                continue;
            var range = parts[0].Split('-');
            var (start, end) = (Convert.ToInt64(range[0], 16), Convert.ToInt64(range[1], 16));
            code.Add(((nint)start, (nint)(end - start)));
        }

        return [.. code];
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
