using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>The process's managed and native heaps.</summary>
static class Heaps
{
    /// <summary>Hands the system back all the room that is free in them. It stops the game for a frame or two.</summary>
    public static unsafe void Shrink()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The GNU C library keeps what each thread has freed, until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
