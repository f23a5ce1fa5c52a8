/*
 * Compares our player of parsed SVG pictures with the library's own drawing, pixel by pixel. One
 * SVG text is parsed into a model once, and both sides draw that same model onto bitmaps prepared
 * alike by Draw. Any difference therefore comes from the playing and not from the parsing. Differs
 * sets how far two pixels may be apart, and not one pixel may go beyond that.
 */
using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Brindlemoor.Platform.Tests.Drawing;

public sealed class PicturePlayerTests
{
    /// <summary>Each thing that our art uses: gradients, clips, translucent groups, reused shapes, turns and dashes.</summary>
    const string Everything = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 120 90">
          <defs>
            <linearGradient id="sky" x2="0" y2="1"><stop offset="0" stop-color="#3a8fd8"/><stop offset="1" stop-color="#f2e6a0" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="sun" cx="0.4" cy="0.4" r="0.6"><stop offset="0" stop-color="#fff6b0"/><stop offset="1" stop-color="#e89020"/></radialGradient>
            <clipPath id="hill"><path d="M0 70Q40 40 80 60T120 50V90H0Z" transform="translate(0 -4)"/></clipPath>
            <g id="leaf"><path d="M0 0Q6-8 12 0Q6 8 0 0Z" fill="#4ea336"/></g>
          </defs>
          <rect width="120" height="90" fill="url(#sky)"/>
          <circle cx="90" cy="24" r="14" fill="url(#sun)" stroke="#c06010" stroke-width="2" stroke-dasharray="4 3"/>
          <g opacity="0.6"><ellipse cx="30" cy="30" rx="18" ry="8" fill="#fff"/><ellipse cx="42" cy="26" rx="12" ry="7" fill="#fff"/></g>
          <g clip-path="url(#hill)"><rect width="120" height="90" fill="#6cb84a"/><path d="M0 80H120" stroke="#3d7a2a" stroke-width="6"/></g>
          <use xlink:href="#leaf" x="20" y="75" transform="rotate(-20 26 75)"/>
          <use xlink:href="#leaf" x="70" y="72" opacity="0.5"/>
          <rect x="100" y="60" width="14" height="20" rx="3" fill="#8a5a3a" fill-opacity="0.8"/>
        </svg>
        """;

    [Fact]
    public void It_draws_what_the_library_draws()
    {
        var skia = new SkiaModel(new SKSvgSettings());
        var model = SvgSceneRuntime.CreateModel(
            SvgService.FromSvg(Everything)!,
            new SkiaSvgAssetLoader(skia),
            DrawAttributes.None
        )!;

        using var theirs = Draw(canvas => skia.Draw(model, canvas, wireframe: false));
        // The player gets a SkiaModel of its own, so it shares no state with the one that drew the
        // library's picture.
        using var ours = Draw(canvas => PicturePlayer.Play(new SkiaModel(new SKSvgSettings()), model, canvas));

        var differing = 0;
        for (var y = 0; y < ours.Height; y++)
        {
            for (var x = 0; x < ours.Width; x++)
                differing += Differs(theirs.GetPixel(x, y), ours.GetPixel(x, y)) ? 1 : 0;
        }
        Assert.True(differing == 0, $"{differing} pixels differ.");
        // Two blank bitmaps would also match. These points lie at different heights of the sky's
        // gradient, so they differ only if something was really painted.
        Assert.NotEqual(ours.GetPixel(10, 10), ours.GetPixel(10, 85));
    }

    /// <summary>
    /// The view box of 120 by 90 is drawn at twice its size, which fills the bitmap exactly. The
    /// caller owns the bitmap and must dispose it; the canvas is let go here.
    /// </summary>
    static SKBitmap Draw(Action<SKCanvas> play)
    {
        var bitmap = new SKBitmap(240, 180, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Must come before the play, since a scale applies only to what is drawn after it.
        canvas.Scale(2);
        play(canvas);
        return bitmap;
    }

    /// <summary>The library draws a plain rectangle or oval as such, which may smooth its edge a shade differently.</summary>
    static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > 2
        || Math.Abs(a.Green - b.Green) > 2
        || Math.Abs(a.Blue - b.Blue) > 2
        || Math.Abs(a.Alpha - b.Alpha) > 2;
}
