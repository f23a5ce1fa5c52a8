using System.Diagnostics;

namespace Brindlemoor.Platform;

/// <summary>The work of getting fonts, sounds and art ready, which goes on while frames are drawn.</summary>
public sealed class Preloading
{
    /// <summary>
    /// How much garbage may gather between collections while loading. Reading art leaves much of it on every core, and
    /// with the young generation of play each core stood waiting on collections for nearly half of the time.
    /// </summary>
    const long GarbageBetweenCollections = 32 << 20;

    readonly List<Action> jobs;
    int jobsDone;

    internal Preloading(Engine engine, RasterCache rasters, Action[] otherJobs)
    {
        var (content, scale) = (engine.Content, engine.Screen.Scale);
        // What the frames so far have shown is not made again.
        var held = rasters.HeldAt(scale);
        var sounds = content.List("Sound", ".ogg").Select(name => $"Sound/{name}");
        // The largest pictures go first, so that none of them is left to run alone at the end.
        var art = content
            .List("Art", ".svg")
            .OrderByDescending(name => new FileInfo(content.PathOf($"Art/{name}.svg")).Length);
        jobs =
        [
            () => content.Typesetter.ReportFonts(engine.Log),
            .. art.Select(name => (Action)(() => Rasterise(name))),
            .. otherJobs,
            .. sounds.Select(clip => (Action)(() => engine.Audio.Preload(clip))),
        ];

        // A game that draws nothing needs none of it, and its frames must not depend on how fast a thread is.
        if (engine.Device.IsHeadless)
            jobs.Clear();
        var (nextJob, start) = (-1, Stopwatch.GetTimestamp());
        // A worker to each core: the boot screen's frames cost little, and spend most of their time waiting for the display.
        for (var worker = 0; worker < Math.Min(jobs.Count, Math.Min(Environment.ProcessorCount, 8)); worker++)
            new Thread(Work) { IsBackground = true, Name = "Preloading" }.Start();

        void Work()
        {
            for (int job; (job = Interlocked.Increment(ref nextJob)) < jobs.Count; )
            {
                Heaps.LetGarbageGather(GarbageBetweenCollections);
                engine.Guard(jobs[job]);
                if (Interlocked.Increment(ref jobsDone) < jobs.Count)
                    continue;
                Heaps.StopGathering();
                engine.Log.Info($"Loaded in {Stopwatch.GetElapsedTime(start).TotalSeconds:F2} s.");
                // Reading the art leaves far more garbage than play ever will.
                Heaps.Shrink(finalized: true);
            }
        }

        void Rasterise(string name)
        {
            var file = content.Art(name);
            IEnumerable<Artwork> parts = file.IsRig ? content.Skeleton(name).Pieces.Select(piece => piece.Art) : [file];
            foreach (var artwork in parts.Where(artwork => !held.Contains(artwork)))
                rasters.Preload(artwork, scale);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => jobs.Count == 0 ? 1 : (float)Volatile.Read(ref jobsDone) / jobs.Count;
}
