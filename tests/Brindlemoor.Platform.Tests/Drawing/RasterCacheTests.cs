using SkiaSharp;

namespace Brindlemoor.Platform.Tests.Drawing;

/// <summary>When rasters are made, and that a picture is neither given up for good nor made twice.</summary>
public sealed class RasterCacheTests : BareEngine
{
    [Fact]
    public void A_picture_that_could_not_be_made_is_tried_again_later_but_not_every_frame()
    {
        WriteArt("Late.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-50 -50 100 100'><circle r='40'");
        var (cache, late) = (new RasterCache(Log), Engine.Content.Art("Late"));
        for (var frame = 0; frame < 60; frame++)
        {
            cache.BeginFrame(1, frame / 60.0);
            Assert.Null(cache.Get(late, 1));
        }
        Assert.Single(Log.Errors);

        WriteSvg("Late", "<circle r='40'/>");
        var seconds = 1.0;
        while (cache.Get(late, 1) is null && seconds < 60)
            cache.BeginFrame(1, seconds += 1 / 60.0);

        Assert.InRange(seconds, 4, 6);
        Assert.Single(Log.Errors);
        Log.Errors.Clear();
    }

    [Fact]
    public void A_preload_that_finishes_meanwhile_does_not_have_an_ordered_raster_made_twice()
    {
        using var art = new GatedArt(gatedScale: 2);
        var cache = new RasterCache(Log);
        cache.Preload(art, 1);
        cache.BeginFrame(1, 0);

        // After a resize the art is redone for the new scale, while the old raster stands in.
        for (var frame = 0; frame < 11 && art.Entered == 0; frame++)
            cache.BeginFrame(2, 0);
        Assert.True(SpinWait.SpinUntil(() => art.Entered == 1, TimeSpan.FromMinutes(1)));

        // Loading was still under way, and makes the same raster at the old scale.
        cache.Preload(art, 1);
        for (var frame = 0; frame < 30; frame++)
        {
            cache.BeginFrame(2, 0);
            Assert.Equal(1, cache.Get(art, 1)!.Scale);
        }
        Assert.False(SpinWait.SpinUntil(() => art.Entered > 1, TimeSpan.FromSeconds(1)));

        art.Open();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    cache.BeginFrame(2, 0);
                    return cache.Get(art, 1)!.Scale == 2;
                },
                TimeSpan.FromMinutes(1)
            )
        );
        Assert.Equal(1, art.Entered);
    }

    [Fact]
    public void Soft_art_drawn_large_keeps_its_natural_raster_while_other_art_gets_a_sharper_one()
    {
        WriteSvg("Glow", "<circle r='40' fill='#fff'/>", "viewBox='-50 -50 100 100' data-soft=''");
        WriteSvg("Disc", "<circle r='40' fill='#fff'/>");
        var cache = new RasterCache(Log) { IsExact = true };
        cache.BeginFrame(1, 0);

        Assert.Equal(1, cache.Get(Engine.Content.Art("Glow"), 3)!.Scale);
        Assert.Equal(2.83f, cache.Get(Engine.Content.Art("Disc"), 3)!.Scale, 0.01f);
        Assert.Equal(0.5f, cache.Get(Engine.Content.Art("Glow"), 0.5f)!.Scale);
    }

    /// <summary>A square whose painting at one scale waits until the test lets it go on, and counts how often it began.</summary>
    sealed class GatedArt(float gatedScale) : Artwork, IDisposable
    {
        readonly ManualResetEventSlim gate = new();
        int entered;

        public override Vector2 Size => new(100);

        public int Entered => Volatile.Read(ref entered);

        public void Open() => gate.Set();

        public void Dispose() => gate.Dispose();

        private protected override void Paint(SKCanvas canvas)
        {
            if (canvas.TotalMatrix.ScaleX == gatedScale)
            {
                Interlocked.Increment(ref entered);
                gate.Wait();
            }
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        }
    }
}
