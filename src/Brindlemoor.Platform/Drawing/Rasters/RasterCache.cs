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

    // A picture that could not be made is tried again, less and less often, in case what stopped it has passed.
    const double FirstRetrySeconds = 5;
    const double LastRetrySeconds = 300;

    // Sizes go in steps of √2, from a sixteenth of the natural size to four times it.
    const int NaturalStep = 8;
    const int Steps = 13;

    static readonly float[] Zooms = [.. Enumerable.Range(-NaturalStep, Steps).Select(step => float.Exp2(step / 2f))];

    readonly Dictionary<Artwork, Slot[]> slots = [];
    readonly RasterWorker worker = new(log);
    readonly Queue<Artwork> outdated = [];
    float windowScale;
    long frame;
    long rescaledAt;
    double time;

    /// <summary>Makes every picture at its best size before it is drawn, as a screenshot needs.</summary>
    public bool IsExact { get; init; }

    bool IsWindowSteady => frame - rescaledAt >= SteadyFrames;

    /// <summary>
    /// Makes the raster on the calling thread alone, since loading runs a thread to each core. May be called from any
    /// thread.
    /// </summary>
    public void Preload(Artwork art, float scale) => worker.Do(new(art, NaturalStep, scale), onThisThread: true);

    /// <summary>The art that has a raster of its natural size for this scale.</summary>
    public HashSet<Artwork> HeldAt(float scale) =>
        [.. slots.Where(pair => pair.Value[NaturalStep].Raster?.Scale == scale).Select(pair => pair.Key)];

    /// <param name="now">Seconds of game time.</param>
    public void BeginFrame(float scale, double now)
    {
        frame++;
        if (scale != windowScale)
            (windowScale, rescaledAt) = (scale, frame);
        TakeFinished();
        if (!IsExact)
            FollowWindow();
        if ((long)now != (long)time)
            DropUnused();
        time = now;
    }

    /// <param name="zoom">How many times its natural size the artwork is being drawn at.</param>
    public Raster? Get(Artwork art, float zoom)
    {
        var (all, step) = (SlotsOf(art), StepFor(art.IsSoft ? MathF.Min(zoom, 1) : zoom));
        ref var wanted = ref all[step];
        if (wanted.Raster?.Scale == ScaleOf(step))
            return Use(ref wanted);

        if (IsExact || Nearest(all, ScaleOf(step)) is not { } standIn)
        {
            step = IsExact || zoom > 0.5f ? step : NaturalStep;
            if (CanTry(all[step]))
                worker.Do(new(art, step, ScaleOf(step)));
            TakeFinished();
            return Use(ref all[step]);
        }

        wanted.WantedSince = wanted.LastWanted >= frame - 1 ? wanted.WantedSince : frame;
        wanted.LastWanted = frame;
        if (frame - wanted.WantedSince >= SteadyFrames && IsWindowSteady)
            Order(art, step);
        return Use(ref all[standIn]);
    }

    /// <summary>The smallest step that the zoom exceeds by no more than a tenth, beyond which a picture looks soft.</summary>
    static int StepFor(float zoom)
    {
        var step = Steps - 1;
        while (step > 0 && zoom <= 1.11f * Zooms[step - 1])
            step--;
        return step;
    }

    static int? Nearest(Slot[] all, float scale)
    {
        (int? Step, float Misfit) nearest = (null, float.MaxValue);
        for (var step = 0; step < Steps; step++)
        {
            if (all[step].Raster is not { } raster)
                continue;
            // Too many pixels look better than too few.
            var misfit = raster.Scale >= scale ? raster.Scale / scale : 2 * scale / raster.Scale;
            if (misfit < nearest.Misfit)
                nearest = (step, misfit);
        }
        return nearest.Step;
    }

    float ScaleOf(int step) => windowScale * Zooms[step];

    Slot[] SlotsOf(Artwork art) => slots.TryGetValue(art, out var known) ? known : slots[art] = new Slot[Steps];

    Raster? Use(ref Slot slot)
    {
        slot.LastUsed = time;
        return slot.Raster;
    }

    void Order(Artwork art, int step)
    {
        ref var slot = ref SlotsOf(art)[step];
        if (slot.IsOrdered || !CanTry(slot) || slot.Raster?.Scale == ScaleOf(step))
            return;
        slot.IsOrdered = true;
        worker.Start(new(art, step, ScaleOf(step)));
    }

    bool CanTry(in Slot slot) => slot.Failures == 0 || time >= slot.RetryAt;

    void TakeFinished()
    {
        while (worker.TryTake(out var job))
        {
            ref var slot = ref SlotsOf(job.Art)[job.Step];
            // The atlas knows a raster that is on show, so an equal one does not take its place.
            if (slot.Raster?.Scale != ScaleOf(job.Step))
                slot.Raster = job.Result ?? slot.Raster;
            slot.LastUsed = time;
            // A preload of the same raster may finish while the one that was ordered is still being made.
            if (job.IsStarted)
                slot.IsOrdered = false;
            if (job.Result is null)
                slot.RetryAt = time + Math.Min(FirstRetrySeconds * Math.Pow(2, slot.Failures++), LastRetrySeconds);
            else
                slot.Failures = 0;
            if (job.Scale != ScaleOf(job.Step) && !job.Art.IsFleeting)
                outdated.Enqueue(job.Art);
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
        while (IsWindowSteady && worker.IsIdle && outdated.TryDequeue(out var art))
            Order(art, NaturalStep);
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
                if (step == kept || all[step].LastUsed > tooOld)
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
        public bool IsOrdered;
        public int Failures;
        public double RetryAt;
        public long WantedSince;
        public long LastWanted;
        public double LastUsed;
    }
}
