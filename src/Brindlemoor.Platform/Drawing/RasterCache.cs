using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// The pixels of each artwork, made once for the window's scale. An artwork that stays on show much larger or smaller
/// than its natural size gets a second copy for that size, made on a worker thread while the first stands in.
/// </summary>
sealed class RasterCache(ILog log) : IDisposable
{
    /// <summary>Sizes that an animation only passes through are not worth a copy.</summary>
    const int SteadyFrames = 10;
    const int UnusedFramesKept = 240;

    readonly Dictionary<Artwork, List<Raster>> rasters = [];
    readonly ConcurrentQueue<(Artwork Art, Raster Raster)> preloaded = new();
    float windowScale = 1;
    long frame;

    /// <summary>Makes every picture at its best size before it is drawn, as a screenshot needs.</summary>
    public bool IsExact { get; set; }

    public void Preload(Artwork art, float scale) =>
        preloaded.Enqueue((art, new Raster(scale) { Job = Task.FromResult<SKImage?>(art.Rasterise(scale)) }));

    public void BeginFrame(float scale)
    {
        windowScale = scale;
        frame++;
        while (preloaded.TryDequeue(out var ready))
            CopiesOf(ready.Art).Add(ready.Raster);
        if (frame % 60 == 0)
            DropUnused();
    }

    /// <param name="zoom">How many times its natural size the artwork is being drawn at.</param>
    public SKImage? Get(Artwork art, float zoom)
    {
        var copies = CopiesOf(art);
        var scale = windowScale * ZoomStep(zoom);
        var wanted = CopyAt(copies, scale);
        wanted.FramesWanted = wanted.LastUsed >= frame - 1 ? wanted.FramesWanted + (int)(frame - wanted.LastUsed) : 0;
        wanted.LastUsed = frame;
        if (wanted.Image is { } image)
            return image;

        var standIn = IsExact ? null : NearestReady(copies, scale);
        if (standIn is null)
        {
            standIn = IsExact || zoom > 0.5f ? wanted : CopyAt(copies, windowScale);
            standIn.Job ??= Task.FromResult(TryRasterise(art, standIn.Scale));
        }
        else if (wanted.FramesWanted >= SteadyFrames)
            wanted.Job ??= RasteriseLater(art, scale);
        standIn.LastUsed = frame;
        return standIn.Job!.Result;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(copies => copies))
            raster.Image?.Dispose();
        rasters.Clear();
    }

    /// <summary>The next power of √2, which a picture may exceed by a tenth before it looks soft.</summary>
    static float ZoomStep(float zoom) => float.Exp2(Math.Clamp(float.Ceiling(2 * float.Log2(zoom) - 0.3f), -8, 4) / 2);

    static Raster CopyAt(List<Raster> copies, float scale)
    {
        foreach (var copy in copies)
        {
            if (copy.Scale == scale)
                return copy;
        }
        copies.Add(new Raster(scale));
        return copies[^1];
    }

    static Raster? NearestReady(List<Raster> copies, float scale)
    {
        Raster? nearest = null;
        foreach (var copy in copies)
        {
            if (copy.Image is not null && (nearest is null || Misfit(copy) < Misfit(nearest)))
                nearest = copy;
        }
        return nearest;

        // Too many pixels look better than too few.
        float Misfit(Raster copy) => copy.Scale >= scale ? copy.Scale / scale : 2 * scale / copy.Scale;
    }

    List<Raster> CopiesOf(Artwork art) => rasters.TryGetValue(art, out var copies) ? copies : rasters[art] = [];

    Task<SKImage?> RasteriseLater(Artwork art, float scale) => Task.Run(() => TryRasterise(art, scale));

    SKImage? TryRasterise(Artwork art, float scale)
    {
        try
        {
            return art.Rasterise(scale);
        }
        catch (Exception exception)
        {
            log.Error(exception);
            return null;
        }
    }

    void DropUnused()
    {
        foreach (var (art, copies) in rasters)
        {
            // Art always keeps one copy, so that showing it again never stalls a frame.
            var kept = art.IsFleeting ? null : NearestReady(copies, windowScale);
            for (var i = copies.Count - 1; i >= 0; i--)
            {
                if (
                    copies[i] == kept
                    || copies[i].LastUsed > frame - UnusedFramesKept
                    || copies[i].Job is { IsCompleted: false }
                )
                    continue;
                copies[i].Image?.Dispose();
                copies.RemoveAt(i);
            }
            if (copies.Count == 0)
                rasters.Remove(art);
        }
    }

    sealed class Raster(float scale)
    {
        public float Scale => scale;
        public Task<SKImage?>? Job { get; set; }
        public SKImage? Image => Job is { IsCompleted: true } ? Job.Result : null;
        public long LastUsed { get; set; }
        public int FramesWanted { get; set; }
    }
}
