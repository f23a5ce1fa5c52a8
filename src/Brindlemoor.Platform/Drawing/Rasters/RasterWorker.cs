using System.Collections.Concurrent;

namespace Brindlemoor.Platform.Drawing;

/// <summary>An artwork to be rasterised for one step of size, and what came of it: null if it cannot be drawn.</summary>
/// <param name="IsStarted">Whether it was made on a worker thread rather than on the caller's.</param>
readonly record struct RasterJob(Artwork Art, int Step, float Scale, bool IsStarted = false, Raster? Result = null);

/// <summary>Makes rasters on other threads. Asking for one allocates nothing.</summary>
sealed class RasterWorker(ILog log) : IThreadPoolWorkItem
{
    readonly ConcurrentQueue<RasterJob> waiting = new();
    readonly ConcurrentQueue<RasterJob> finished = new();
    int running;

    public bool IsIdle => Volatile.Read(ref running) == 0;

    public void Start(RasterJob job)
    {
        Interlocked.Increment(ref running);
        waiting.Enqueue(job with { IsStarted = true });
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Does a job on the caller's thread, and leaves it to be taken like any other.</summary>
    /// <param name="onThisThread">Keeps the work to this thread, which is one of many that keep the cores busy already.</param>
    public void Do(RasterJob job, bool onThisThread = false) =>
        finished.Enqueue(job with { Result = TryRasterise(job.Art, job.Scale, onThisThread) });

    public bool TryTake(out RasterJob job) => finished.TryDequeue(out job);

    void IThreadPoolWorkItem.Execute()
    {
        if (waiting.TryDequeue(out var job))
            Do(job);
        // Painting and packing leave freed memory in the C library's heaps, which the system gets back only when asked.
        if (Interlocked.Decrement(ref running) == 0)
            Heaps.Trim();
    }

    Raster? TryRasterise(Artwork art, float scale, bool onThisThread)
    {
        try
        {
            return art.TakeAhead(scale) ?? new Raster(art, scale, onThisThread);
        }
        catch (Exception exception)
        {
            log.Error(exception);
            return null;
        }
    }
}
