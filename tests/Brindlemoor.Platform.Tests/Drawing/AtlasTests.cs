using SkiaSharp;

namespace Brindlemoor.Platform.Tests.Drawing;

/// <summary>Which tiles give way when the atlas is full, on a sheet that holds sixteen of them.</summary>
public sealed class AtlasTests : IDisposable
{
    const int SheetSide = 256;
    const int TileSide = 62;
    const int TilesHeld = 16;

    readonly WatchedSheet sheet = new(SheetSide);
    readonly Dictionary<Tile, SKColor> colours = [];
    readonly Atlas atlas;

    public AtlasTests() => atlas = new(sheet);

    public void Dispose() => atlas.Dispose();

    [Fact]
    public void A_full_atlas_makes_room_from_the_tiles_drawn_longest_ago_and_keeps_those_of_this_frame()
    {
        var (earlier, later) = (Tiles(12), Tiles(12));
        var earlierPlaces = DrawFrame(earlier);

        var laterPlaces = DrawFrame(later);
        var writes = sheet.Writes;
        // Drawn once more in the same frame, as a picture that shows twice is.
        Assert.Equal(laterPlaces, later.Select(Place));
        Assert.Equal(writes, sheet.Writes);

        atlas.BeginFrame();
        var kept = TilesHeld - later.Length;
        Assert.Equal(earlierPlaces[^kept..], earlier[^kept..].Select(Place));
        Assert.Equal(writes, sheet.Writes);
    }

    [Fact]
    public void A_frame_with_more_tiles_than_the_sheet_holds_reuses_the_room_of_those_it_drew_longest_ago()
    {
        var tiles = Tiles(TilesHeld + 4);
        atlas.BeginFrame();
        foreach (var tile in tiles[..TilesHeld])
            Place(tile);
        // Drawn again, so it is the second tile that has waited longest.
        var firstPlace = Place(tiles[0]);

        // The batch must finish what it has drawn before any of this frame's tiles give way.
        Assert.Null(atlas.TryPlace(tiles[TilesHeld]));
        foreach (var tile in tiles[TilesHeld..])
            AssertShown(tile, atlas.PlaceOverDrawn(tile));

        var writes = sheet.Writes;
        Assert.Equal(firstPlace, Place(tiles[0]));
        Assert.Equal(writes, sheet.Writes);
        Assert.Null(atlas.TryPlace(tiles[1]));
    }

    [Fact]
    public void Tiles_reserved_for_a_frame_keep_their_room_however_old_and_new_ones_are_unpacked_together()
    {
        var (earlier, later) = (Tiles(12), Tiles(12));
        var earlierPlaces = DrawFrame(earlier);

        // The frame draws the four oldest tiles again, and so many new ones that the rest of the sheet must give way.
        atlas.BeginFrame();
        foreach (var tile in earlier[..4].Concat(later))
            atlas.Reserve(tile);
        atlas.UnpackReserved();

        Assert.Equal(earlier.Length + later.Length, sheet.Writes);
        Assert.Equal(earlierPlaces[..4], earlier[..4].Select(Place));
        foreach (var tile in later)
            Place(tile);
        Assert.Equal(earlier.Length + later.Length, sheet.Writes);
    }

    Tile[] Tiles(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    var colour = new SKColor((byte)(colours.Count * 7), (byte)(255 - colours.Count), 40);
                    using var bitmap = new SKBitmap(TileSide, TileSide, SKColorType.Rgba8888, SKAlphaType.Premul);
                    bitmap.Erase(colour);
                    var tile = Tile.TryCut(bitmap, SKRectI.Create(TileSide, TileSide), isPacked: true)!;
                    colours[tile] = colour;
                    return tile;
                }),
        ];

    Vector2[] DrawFrame(Tile[] tiles)
    {
        atlas.BeginFrame();
        return [.. tiles.Select(Place)];
    }

    Vector2 Place(Tile tile)
    {
        var offset = atlas.TryPlace(tile);
        Assert.NotNull(offset);
        AssertShown(tile, offset.Value);
        return offset.Value;
    }

    /// <summary>Checks that the sheet holds the tile's own colour where the offset says it is.</summary>
    void AssertShown(Tile tile, Vector2 offset)
    {
        var middle = (tile.Area.Min + tile.Area.Max) / 2 + offset;
        using var pixels = atlas.Image.PeekPixels();
        Assert.Equal(colours[tile], pixels.GetPixelColor((int)middle.X, (int)middle.Y));
    }

    /// <summary>A sheet that counts the tiles unpacked into it.</summary>
    sealed class WatchedSheet(int side) : Sheet
    {
        readonly CpuSheet pixels = new(side);

        public int Writes { get; private set; }

        public override SKImage Image => pixels.Image;

        public override void Write(SKRectI area, ReadOnlySpan<uint> written)
        {
            Writes++;
            pixels.Write(area, written);
        }

        public override void Dispose() => pixels.Dispose();
    }
}
