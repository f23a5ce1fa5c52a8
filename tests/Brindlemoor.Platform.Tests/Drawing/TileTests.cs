/*
 * Cuts tiles from a small bitmap and checks what they unpack to, both packed and unpacked. Each
 * tile carries a border one pixel wide, and an area with nothing painted gives no tile at all.
 */
using SkiaSharp;

namespace Brindlemoor.Platform.Tests.Drawing;

public sealed class TileTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tile_unpacks_to_its_pixels_with_a_border_that_repeats_the_bitmaps_edges(bool isPacked)
    {
        // Red follows x and green follows y, up to 190 and 195, so each pixel has its own colour
        // and a shifted one shows.
        using var bitmap = new SKBitmap(20, 14, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(10 * x), (byte)(15 * y), 200, 255));
        }

        // The first area lies inside the bitmap, so its border holds the real neighbours: column
        // -1 is column 2 of the bitmap. The second is the whole bitmap, where column -1 repeats
        // column 0.
        foreach (var area in (SKRectI[])[SKRectI.Create(3, 2, 9, 7), SKRectI.Create(20, 14)])
        {
            var tile = Tile.TryCut(bitmap, area, isPacked)!;
            var pixels = tile.UnpackInto(new uint[Tile.LargestSide * Tile.LargestSide]).ToArray();

            Assert.Equal((area.Width + 2) * (area.Height + 2), pixels.Length);
            for (var y = -1; y <= area.Height; y++)
            {
                for (var x = -1; x <= area.Width; x++)
                {
                    var (fromX, fromY) = (Math.Clamp(area.Left + x, 0, 19), Math.Clamp(area.Top + y, 0, 13));
                    Assert.Equal((uint)bitmap.GetPixel(fromX, fromY), Swap(pixels[(y + 1) * tile.Width + x + 1]));
                }
            }
        }
    }

    [Fact]
    public void Nothing_painted_makes_no_tile()
    {
        using var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        Assert.Null(Tile.TryCut(bitmap, SKRectI.Create(8, 8), isPacked: false));
    }

    /// <summary>From the bitmap's order of bytes, red first, to the colour's, blue first.</summary>
    static uint Swap(uint rgba) => (rgba & 0xFF00FF00) | ((rgba & 0xFF) << 16) | ((rgba >> 16) & 0xFF);
}
