using System.Runtime;
using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>The process's managed and native heaps.</summary>
public static unsafe class Heaps
{
    /// <summary>Looked up once, since the raster worker trims several times a level.</summary>
    static readonly nint TrimFunction = Find("malloc_trim");

    static readonly Lock Gathering = new();

    /// <summary>Keeps the GNU C library from hoarding memory for each thread. Call it before threads are started.</summary>
    public static void Tune()
    {
        const int MappedFrom = -3;
        const int MostArenas = -8;
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null)
            return;
        set(MappedFrom, 512 * 1024);
        set(MostArenas, 8);
    }

    /// <summary>
    /// Collects all garbage and hands the system back all the room that is free in both heaps. It takes about as long
    /// as a frame, so call it where the screen changes anyway.
    /// </summary>
    /// <param name="finalized">
    /// First lets the finalizers run, so that the native memory of what they free is handed back too. That takes half
    /// as long again, and is worth it only after much native drawing.
    /// </param>
    public static void Shrink(bool finalized)
    {
        if (finalized)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>
    /// Lets this much garbage gather before the next collection, where play keeps the young generation small. Work that
    /// allocates on many threads at once is then stopped for a collection far less often. The allowance ends once it is
    /// used up, so call this again as the work goes on: each time costs a young collection. Any thread may call it.
    /// </summary>
    public static void LetGarbageGather(long bytes)
    {
        lock (Gathering)
        {
            if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
                GC.TryStartNoGCRegion(bytes, disallowFullBlockingGC: true);
        }
    }

    /// <summary>Gives up what is left of the allowance.</summary>
    public static void StopGathering()
    {
        lock (Gathering)
        {
            try
            {
                if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                    GC.EndNoGCRegion();
            }
            catch (InvalidOperationException)
            {
                // Another thread used up the rest between the look and the end.
            }
        }
    }

    /// <summary>
    /// Hands the system back the pages that are free in the C library's heaps, which it otherwise keeps for good. It
    /// takes a fraction of a millisecond, and holds up a thread that allocates meanwhile for about as long.
    /// </summary>
    internal static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)TrimFunction;
        if (trim is not null)
            trim(0);
    }

    /// <summary>Zero on a system with another C library.</summary>
    static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
