/*
 * Builds small scenes from coloured squares and hand-written art, then reads single points to see
 * what ended up on top, in place or left out. Most tests go through ColorAt, which draws a new
 * frame for each point, so a change to a node shows in the next reading. Tests that need another
 * window size, or two frames on one surface, draw to their own CpuSurface.
 */
namespace Brindlemoor.Platform.Tests.Drawing;

public sealed class DrawingTests : BareEngine
{
    const string RedSquare = "<rect x='-50' y='-50' width='100' height='100' fill='#f00'/>";

    [Fact]
    public void Drawing_goes_by_layer_then_order_then_depth_then_sibling_order()
    {
        var (red, blue) = (Square(0xff0000).Under(Root), Square(0x0000ff).Under(Root));
        // With all else equal, the later sibling is on top. Each step below then uses a stronger
        // rule to overturn the result before it.
        Assert.Equal("blue", ColorAt(0, 0));

        (red.SortsByDepth, red.Position) = (true, new(0, 0, -1));
        Assert.Equal("red", ColorAt(0, 0));

        blue.Order = 1;
        Assert.Equal("blue", ColorAt(0, 0));

        red.Layer = new("Above", 1);
        Assert.Equal("red", ColorAt(0, 0));
    }

    [Theory]
    [InlineData(0, 40, "red")]
    [InlineData(70, 40, "black")]
    [InlineData(70, 10, "red")]
    [InlineData(180, 40, "blue")]
    [InlineData(180, -40, "black")]
    public void A_turn_about_y_squashes_and_shows_the_back_the_right_way_round(float degrees, float x, string color)
    {
        // The back's square sits to the right of its own middle, spanning 0 to 100. After a half
        // turn it must still be on the right; a mirrored back would show blue at -40 instead.
        var back = new Node { Side = Side.Back }.With(Square(0x0000ff).At(50, 0));
        var front = new Node { Side = Side.Front }.With(Square(0xff0000));
        // At 70 degrees the front is squashed to cos 70 = 0.34 of its width and reaches only 17
        // from the middle, so 40 misses it and 10 hits it.
        new Node { Angles = new(0, degrees, 0) }
            .With(front, back)
            .Under(Root);

        Assert.Equal(color, ColorAt(x, 0));
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.5f, "red black black red")]
    [InlineData(FillMode.BottomToTop, 0.5f, "black black red red")]
    [InlineData(FillMode.Radial, 0.25f, "black red black black")]
    [InlineData(FillMode.Radial, 0.75f, "black red red red")]
    public void A_picture_can_be_shown_in_part(FillMode mode, float fill, string clockwiseFromTopLeft)
    {
        WriteSvg("Red", RedSquare);
        Root.Add(new Picture("Red") { FillMode = mode, Fill = fill });

        // The four points are the middles of the quarters, clockwise from the top left. A radial
        // fill starts at the top and runs clockwise, so 0.25 shows only the top right.
        Assert.Equal(
            clockwiseFromTopLeft,
            $"{ColorAt(-25, 25)} {ColorAt(25, 25)} {ColorAt(25, -25)} {ColorAt(-25, -25)}"
        );
    }

    [Fact]
    public void A_sliced_picture_keeps_its_borders_when_stretched()
    {
        WriteSvg(
            "Frame",
            RedSquare + "<rect x='-40' y='-40' width='80' height='80' fill='#00f'/>",
            "viewBox='-50 -50 100 100' data-slice='20 20 20 20'"
        );
        Root.Add(new Picture("Frame").Sized(600, 400));

        // The red edge is 10 wide and lies within the 20 of the slice, so it stays 10 wide. Plain
        // stretching would make it 60 wide at the sides and 40 at the bottom, and both inner
        // points would be red.
        Assert.Equal(
            ["red", "blue", "red", "blue"],
            [ColorAt(295, 0), ColorAt(285, 0), ColorAt(0, -195), ColorAt(0, -185)]
        );
    }

    [Fact]
    public void A_missing_or_broken_picture_is_logged_and_the_rest_is_drawn()
    {
        WriteArt("Broken.svg", "<svg viewBox='0 0 9 9'><g></svg>");
        Root.Add([new Picture("Missing"), new Picture("Broken"), Square(0x00ff00)]);

        Assert.Equal("green", ColorAt(0, 0));
        Assert.Equal(2, Log.Errors.Count);
        Log.Errors.Clear();
    }

    [Fact]
    public void A_photo_is_drawn_and_kept_again_with_its_own_pixels()
    {
        using var drawn = new SkiaSharp.SKBitmap(100, 100);
        drawn.Erase(SkiaSharp.SKColors.Blue);
        using var encoded = drawn.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        var photo = Photo.Decode(encoded.ToArray())!;

        // The photo goes through PNG a second time, so both decoding and encoding must keep its
        // size and colour.
        var kept = Photo.Decode(photo.ToPng())!;
        Root.Add(new Picture { Artwork = kept });

        Assert.Equal(new Vector2(100, 100), kept.Size);
        Assert.Equal(["blue", "black"], [ColorAt(0, 0), ColorAt(0, 60)]);
    }

    [Fact]
    public void A_rig_turns_its_bones_about_their_pivots_and_plays_its_queue()
    {
        WriteSvg(
            "Arm",
            """
            <defs><linearGradient id="skin"><stop stop-color="#f00"/></linearGradient></defs>
            <g class="bone" id="arm" transform="translate(0 -100)">
              <rect y="-10" width="80" height="20" fill="url(#skin)"/>
              <g class="bone" id="hand" transform="translate(100 0)"><circle r="15" fill="#00f"/></g>
            </g>
            """
        );
        // The drawing has no bone called tail, so this also checks that a track without a bone
        // logs no error.
        WriteArt("Arm.clips", "clip raise 1\n  arm angle 0:0 1:90\n  tail angle 0:5\nclip hide 1\n  hand alpha 0:0\n");
        var rig = new Rig("Arm").Under(Root);
        Assert.Equal(["red", "blue"], [ColorAt(40, 100), ColorAt(100, 100)]);

        rig.Speed = 2;
        rig.Play("raise");
        rig.Queue("hide", loop: true);
        Pass(0.48f);
        // At double speed, 29 frames play 0.97 seconds of the clip, so the arm points almost
        // straight up from its pivot at (0, 100).
        Assert.Equal(["red", "blue"], [ColorAt(0, 140), ColorAt(0, 200)]);

        Pass(3);
        // The queued clip has taken over. It does not move the arm, which is back at rest, and it
        // hides the hand.
        Assert.Equal(["hide", "red", "black"], [rig.Playing, ColorAt(40, 100), ColorAt(100, 100)]);
    }

    [Fact]
    public void A_wide_window_keeps_the_interface_in_its_middle_with_the_backdrop_beside_it()
    {
        WriteSvg("Red", RedSquare);
        Engine.Screen.Backdrop = "Red";
        Root.Add(Square(0x0000ff).Sized(5000, 5000));
        using var surface = new CpuSurface(1000, 640);

        Engine.Draw(surface);

        // The height sets the scale: 640 / 1280 = 0.5. The interface is then 360 pixels wide, from
        // 320 to 680, and the points lie 5 pixels to either side of those edges. The oversized
        // blue square must not spill past them.
        Assert.Equal([1, 0, 0, 1], new[] { 315, 325, 675, 685 }.Select(x => surface.ColorAt(x, 10).R));
        Assert.Equal(new Vector2(360, 640), Engine.Screen.FromPixels(new(680, 0)));
    }

    [Fact]
    public void A_frame_clears_what_it_leaves_uncovered_after_one_that_covered_everything()
    {
        var whole = Square(0xff0000).Sized(720, 1280).Under(Root);
        using var surface = new CpuSurface(720, 1280);
        Engine.Draw(surface);
        Assert.Equal((1, 0, 0), RedGreenBlue(surface, 700, 10));

        whole.Active = false;
        Square(0x00ff00).Under(Root);
        Engine.Draw(surface);
        // The corner was red in the frame before, and nothing covers it now, so it must be black
        // again.
        Assert.Equal([(0, 1, 0), (0, 0, 0)], [RedGreenBlue(surface, 360, 640), RedGreenBlue(surface, 700, 10)]);

        // Leaves out alpha, so that colours compare as plain triples.
        static (float, float, float) RedGreenBlue(CpuSurface surface, int x, int y) =>
            surface.ColorAt(x, y) is var (r, g, b, _) ? (r, g, b) : default;
    }

    static Box Square(int color) => new Box(Color.Hex(color)).Sized(100, 100);
}
