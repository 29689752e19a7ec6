using System.Runtime.InteropServices;

namespace Cricket.Desktop;

/// <summary>
/// Hands unused memory back to the system. Pictures and a software renderer's textures live on the C library's heap, and
/// the GNU one keeps all that is freed unless told otherwise.
/// </summary>
static unsafe class SpareMemory
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;

    /// <summary>Larger than the renderer's scratch space for a frame, and smaller than most textures.</summary>
    const int LargeBlockBytes = 512 << 10;

    const int SlackBytes = 8 << 20;

    /// <summary>Has large blocks mapped one by one, so that each goes back as it is freed.</summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)FromGnuLibrary("mallopt");
        if (setOption is null)
            return;
        setOption(MapThresholdOption, LargeBlockBytes);
        setOption(TrimThresholdOption, SlackBytes);
    }

    /// <summary>Takes a moment, so it is for changes of scene.</summary>
    public static void Release()
    {
        // Small objects hold on to large pictures outside the collector's view, until they are finalised.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var trimHeap = (delegate* unmanaged<nuint, int>)FromGnuLibrary("malloc_trim");
        if (trimHeap is not null)
            trimHeap(0);
    }

    static nint FromGnuLibrary(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var function)
            ? function
            : 0;
}
