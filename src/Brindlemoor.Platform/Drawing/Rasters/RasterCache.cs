using System.Collections.Concurrent;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// The rasters of each artwork, made once for the window's scale. An artwork that stays on show much larger or smaller
/// than its natural size gets a second raster for that size, made on a worker thread while the first stands in.
/// </summary>
sealed class RasterCache(ILog log)
{
    /// <summary>Sizes that an animation or a dragged window only passes through are not worth a raster.</summary>
    const int SteadyFrames = 10;
    const double FleetingSecondsKept = 4;
    const double ZoomedSecondsKept = 120;

    // Sizes go in steps of √2, from a sixteenth of the natural size to four times it.
    const int NaturalStep = 8;
    const int Steps = 13;

    readonly Dictionary<Artwork, Slot[]> slots = [];
    readonly ConcurrentQueue<(Artwork Art, Raster Raster)> preloaded = new();
    readonly Queue<Artwork> outdated = [];
    Task? updating;
    float windowScale;
    long frame;
    long rescaledAt;
    double time;

    /// <summary>Makes every picture at its best size before it is drawn, as a screenshot needs.</summary>
    public bool IsExact { get; init; }

    public void Preload(Artwork art, float scale) => preloaded.Enqueue((art, new Raster(art, scale)));

    /// <param name="now">Seconds of game time.</param>
    public void BeginFrame(float scale, double now)
    {
        frame++;
        if (scale != windowScale)
            (windowScale, rescaledAt) = (scale, frame);
        while (preloaded.TryDequeue(out var ready))
        {
            SlotsOf(ready.Art)[NaturalStep].Raster ??= ready.Raster;
            if (ready.Raster.Scale != scale)
                outdated.Enqueue(ready.Art);
        }
        if (!IsExact)
            FollowWindow();
        if ((long)now != (long)time)
            DropUnused();
        time = now;
    }

    /// <param name="zoom">How many times its natural size the artwork is being drawn at.</param>
    public Raster? Get(Artwork art, float zoom)
    {
        var (all, step) = (SlotsOf(art), StepFor(zoom));
        ref var wanted = ref all[step];
        wanted.FramesWanted = wanted.LastFrame >= frame - 1 ? wanted.FramesWanted + (int)(frame - wanted.LastFrame) : 0;
        (wanted.LastFrame, wanted.LastTime) = (frame, time);
        var scale = ScaleOf(step);
        if (wanted.Ready?.Scale == scale)
            return wanted.Raster;

        if (IsExact || Nearest(all, scale) is not { } standIn)
        {
            step = IsExact || zoom > 0.5f ? step : NaturalStep;
            return all[step].HasFailed ? null : all[step].Keep(TryRasterise(art, ScaleOf(step)));
        }
        if (wanted.FramesWanted >= SteadyFrames && frame - rescaledAt >= SteadyFrames && !wanted.HasFailed)
            wanted.Job ??= RasteriseLater(art, scale);
        all[standIn].LastTime = time;
        return all[standIn].Raster;
    }

    /// <summary>The next power of √2, which a picture may exceed by a tenth before it looks soft.</summary>
    static int StepFor(float zoom) =>
        (int)Math.Clamp(NaturalStep + float.Ceiling(2 * float.Log2(zoom) - 0.3f), 0, Steps - 1);

    static int? Nearest(Slot[] all, float scale)
    {
        (int? Step, float Misfit) nearest = (null, float.MaxValue);
        for (var step = 0; step < Steps; step++)
        {
            if (all[step].Ready is not { } raster)
                continue;
            // Too many pixels look better than too few.
            var misfit = raster.Scale >= scale ? raster.Scale / scale : 2 * scale / raster.Scale;
            if (misfit < nearest.Misfit)
                nearest = (step, misfit);
        }
        return nearest.Step;
    }

    float ScaleOf(int step) => windowScale * float.Exp2((step - NaturalStep) / 2f);

    Slot[] SlotsOf(Artwork art) => slots.TryGetValue(art, out var known) ? known : slots[art] = new Slot[Steps];

    Task<Raster?> RasteriseLater(Artwork art, float scale) => Task.Run(() => TryRasterise(art, scale));

    Raster? TryRasterise(Artwork art, float scale)
    {
        try
        {
            return new Raster(art, scale);
        }
        catch (Exception exception)
        {
            log.Error(exception);
            return null;
        }
    }

    /// <summary>After a resize, redoes the art that is out of sight one piece at a time, so that it arrives sharp.</summary>
    void FollowWindow()
    {
        if (frame - rescaledAt == SteadyFrames)
        {
            outdated.Clear();
            foreach (var art in slots.Keys.Where(art => !art.IsFleeting))
                outdated.Enqueue(art);
        }
        while (
            frame - rescaledAt >= SteadyFrames
            && updating is not { IsCompleted: false }
            && outdated.TryDequeue(out var art)
        )
        {
            ref var natural = ref SlotsOf(art)[NaturalStep];
            if (natural.Ready?.Scale != windowScale)
                updating = natural.Job ??= RasteriseLater(art, windowScale);
        }
    }

    void DropUnused()
    {
        foreach (var (art, all) in slots)
        {
            // Art always keeps one raster, so that showing it again never stalls a frame.
            var kept = art.IsFleeting ? null : Nearest(all, windowScale);
            var tooOld = time - (art.IsFleeting ? FleetingSecondsKept : ZoomedSecondsKept);
            var isInUse = !art.IsFleeting;
            for (var step = 0; step < Steps; step++)
            {
                if (step == kept || all[step].LastTime > tooOld)
                    isInUse = true;
                else
                    all[step].Raster = null;
            }
            if (!isInUse)
                slots.Remove(art);
        }
    }

    /// <summary>An artwork at one step of size. After a resize its raster is one for the window's earlier scale.</summary>
    struct Slot
    {
        public Raster? Raster;
        public Task<Raster?>? Job;
        public bool HasFailed;
        public int FramesWanted;
        public long LastFrame;
        public double LastTime;

        /// <summary>The raster, after taking in a new one if a worker has finished it.</summary>
        public Raster? Ready => Job is { IsCompleted: true } done ? Keep(done.Result) : Raster;

        public Raster? Keep(Raster? made)
        {
            (Job, HasFailed) = (null, made is null);
            return Raster = made ?? Raster;
        }
    }
}
