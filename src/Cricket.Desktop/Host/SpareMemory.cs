using System.Runtime.InteropServices;

namespace Cricket.Desktop;

/// <summary>Hands back to the system what a scene has left behind. It takes a moment, so it is for changes of scene.</summary>
static unsafe class SpareMemory
{
    /// <summary>The GNU C library keeps freed memory unless told otherwise, and a software renderer frees a lot.</summary>
    static readonly nint trimHeap =
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var function)
            ? function
            : 0;

    public static void Release()
    {
        // Small objects hold on to large pictures outside the collector's view, until they are finalised.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (trimHeap != 0)
            ((delegate* unmanaged<nuint, int>)trimHeap)(0);
    }
}
