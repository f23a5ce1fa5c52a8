/*
 * Draws scenes that strain the shortcuts of the renderer and checks that the pixels come out as if
 * there were none. The scenes cover seams between tiles, hidden things being skipped, and more art
 * than the atlas can hold. The last two tests go below the engine, to a surface's atlas and to a
 * raster cache, and check what a resize does to them.
 */
namespace Brindlemoor.Platform.Tests.Drawing;

/// <summary>Tiles, the atlas and the skipping of what is hidden must never show in the picture.</summary>
public sealed class BatchingTests : BareEngine
{
    const string Large = "viewBox='-300 -300 600 600'";

    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(0.83f, 0, "")]
    [InlineData(0.9f, 30, "")]
    [InlineData(0.77f, 0, "data-slice='55 55 55 55'")]
    public void A_half_clear_picture_shows_no_seam_between_its_tiles(float scale, float angle, string slice)
    {
        WriteSvg(
            "Veil",
            "<rect x='-300' y='-300' width='600' height='600' fill='#fff' opacity='0.5'/>",
            $"{Large} {slice}"
        );
        Root.Add(new Picture("Veil").Sized(600, 600).Scaled(scale).Turned(angle).At(0.5f, 0.5f));
        using var surface = new CpuSurface(720, 1280);

        Engine.Draw(surface);

        // Half-clear white over black gives 0.5. Tiles that overlap would give 0.75 and a gap
        // would give 0. The smallest picture reaches 231 from the middle (600 * 0.77 / 2), so 220
        // stays inside it.
        for (var i = -220; i <= 220; i++)
        {
            Assert.Equal(0.5f, surface.ColorAt(360 + i, 640).R, tolerance: 0.02f);
            Assert.Equal(0.5f, surface.ColorAt(360, 640 + i).R, tolerance: 0.02f);
        }
    }

    [Theory]
    [InlineData(1, 1, 0, "green")]
    [InlineData(0.1f, 1, 0, "red")]
    [InlineData(1, 0.2f, 0, "red")]
    [InlineData(1, 1, 45, "red")]
    public void Only_what_is_really_covered_is_left_out(float alpha, float fill, float angle, string nearCorner)
    {
        const string FrameWithHole = "M-300-300h600v600h-600zM-200-200v100h100v-100z";
        WriteSvg("Frame", $"<path d='{FrameWithHole}' fill='#0f0' fill-rule='evenodd'/>", Large);
        Root.Add(new Box(Color.Hex(0xff0000)).Sized(720, 1280));
        Root.Add(new Picture("Frame") { Alpha = alpha, Fill = fill }.Turned(angle));

        // The first point lies just inside the frame's corner and the second just outside. Faded,
        // partly filled or turned by 45 degrees, the frame no longer hides the red box at the
        // first point, so the box must still be drawn there.
        Assert.Equal([nearCorner, "red"], [ColorAt(280, -280), ColorAt(303, -303)]);
        // The hole's middle is 212 from the centre (150 times the root of 2), so a turn of 45
        // degrees brings it onto the x axis.
        Assert.Equal("red", angle == 0 ? ColorAt(-150, 150) : ColorAt(-212, 0));
    }

    [Fact]
    public void A_frame_with_more_pixels_than_the_atlas_holds_is_still_drawn_right()
    {
        const int Veils = 24;
        for (var i = 0; i < Veils; i++)
        {
            // A wholly clear area makes no tile, so this faint cover is what makes each veil take
            // up room over its full 600 by 600.
            var faint = "<rect x='-300' y='-300' width='600' height='600' opacity='0.01'/>";
            WriteSvg(
                $"Veil{i}",
                $"{faint}<rect x='{25 * i - 300}' width='25' height='25' fill='#{(i % 2 == 0 ? "f00" : "00f")}'/>",
                Large
            );
            Root.Add(new Picture($"Veil{i}"));
        }
        using var surface = new CpuSurface(720, 1280);

        Engine.Draw(surface);
        // The second frame begins with the atlas still full from the first.
        Engine.Draw(surface);

        // Strip i starts at pixel 60 + 25 * i, so this reads near its middle. The first strip lies
        // under 23 faint covers, which leave about 0.79 of its red.
        for (var i = 0; i < Veils; i++)
            Assert.Equal(i % 2 == 0, surface.ColorAt(72 + 25 * i, 650) is { R: > 0.5f, B: < 0.1f });
    }

    [Fact]
    public void The_atlas_shrinks_back_when_the_window_does()
    {
        using var surface = new CpuSurface(200, 200);
        var small = surface.BeginBatch().Atlas.Image.Width;
        surface.Resize(1440, 2560);
        Assert.True(surface.BeginBatch().Atlas.Image.Width > small);

        surface.Resize(200, 200);

        Assert.Equal(small, surface.BeginBatch().Atlas.Image.Width);
    }

    [Fact]
    public void After_a_resize_a_stand_in_is_shown_at_once_and_all_art_is_redone_for_the_new_scale()
    {
        WriteSvg("Dot", "<circle r='40'/>");
        WriteSvg("Unseen", "<circle r='40'/>");
        var (cache, dot, unseen) = (new RasterCache(Log), Engine.Content.Art("Dot"), Engine.Content.Art("Unseen"));
        cache.Preload(dot, 1);
        cache.Preload(unseen, 1);
        cache.BeginFrame(1, 0);

        cache.BeginFrame(2, 0);
        Assert.Equal(1, cache.Get(dot, 1)!.Scale);

        // The other picture is only glanced at now and then, which alone would never have it redone.
        var frames = 0;
        // The new rasters are not ready at once, so frames are run until they are. The second
        // picture is asked for only on every fifth frame after the first is done.
        var isRedone = SpinWait.SpinUntil(
            () =>
            {
                cache.BeginFrame(2, 0);
                return cache.Get(dot, 1)!.Scale == 2 && ++frames % 5 == 0 && cache.Get(unseen, 1)!.Scale == 2;
            },
            TimeSpan.FromMinutes(1)
        );
        Assert.True(isRedone);
    }
}
