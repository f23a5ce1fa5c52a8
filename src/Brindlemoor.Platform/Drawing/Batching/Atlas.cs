using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// The tiles that were drawn lately, unpacked side by side on one sheet, so that a whole frame is drawn from one
/// texture. Room is handed out in square cells.
/// </summary>
sealed class Atlas(Sheet sheet) : IDisposable
{
    /// <summary>Cells along a side: one for each bit of a row.</summary>
    public const int Cells = 128;

    /// <summary>Tiles that lingered any longer would scatter new ones all over the sheet.</summary>
    const int FramesKept = 240;

    /// <summary>When room runs out, tiles go that have not been drawn for so many frames, the oldest first.</summary>
    static readonly int[] Ages = [60, 2];

    readonly UInt128[] taken = new UInt128[Cells];
    readonly Dictionary<Tile, Berth> berths = new(capacity: 2048);
    readonly uint[] unpacked = new uint[Tile.LargestSide * Tile.LargestSide];
    readonly int cellSide = sheet.Image.Width / Cells;
    long frame;

    public SKImage Image => sheet.Image;

    public void BeginFrame()
    {
        if (++frame % 30 == 0)
            Evict(FramesKept);
    }

    /// <summary>What to add to a place in the tile's raster to find it on the sheet; null if this frame has filled it.</summary>
    public Vector2? TryPlace(Tile tile)
    {
        if (!berths.TryGetValue(tile, out var berth))
        {
            if (MakeRoom(new((tile.Width - 1) / cellSide + 1, (tile.Height - 1) / cellSide + 1)) is not { } cells)
                return null;
            berth = new(cells, frame);
            Toggle(cells);
            var area = SKRectI.Create(cells.Left * cellSide, cells.Top * cellSide, tile.Width, tile.Height);
            sheet.Write(area, tile.UnpackInto(unpacked));
        }
        berths[tile] = berth with { LastFrame = frame };
        return new Vector2(berth.Cells.Left, berth.Cells.Top) * cellSide + Vector2.One - tile.Area.Min;
    }

    public void Clear() => Evict(age: 0);

    public void Dispose() => sheet.Dispose();

    SKRectI? MakeRoom(SKSizeI size)
    {
        var room = FindRoom(size);
        for (var i = 0; room is null && i < Ages.Length; i++)
        {
            Evict(Ages[i]);
            room = FindRoom(size);
        }
        return room;
    }

    SKRectI? FindRoom(SKSizeI size)
    {
        // Large tiles fill the sheet from one end and small ones from the other, so that those leave no useless gaps.
        var isLarge = size.Height * cellSide >= Tile.LargestSide * 3 / 4;
        for (var tried = 0; tried + size.Height <= Cells; tried++)
        {
            var top = isLarge ? Cells - size.Height - tried : tried;
            var free = UInt128.MaxValue;
            for (var row = top; row < top + size.Height && free != 0; row++)
                free &= ~taken[row];
            // A bit survives the shifts only if enough free cells follow it.
            for (var width = 1; width < size.Width && free != 0; width++)
                free &= free >> 1;
            if (free != 0)
                return SKRectI.Create(new((int)UInt128.TrailingZeroCount(free), top), size);
        }
        return null;
    }

    void Evict(int age)
    {
        foreach (var (tile, berth) in berths)
        {
            if (frame - berth.LastFrame < age)
                continue;
            Toggle(berth.Cells);
            berths.Remove(tile);
        }
    }

    void Toggle(SKRectI cells)
    {
        for (var row = cells.Top; row < cells.Bottom; row++)
            taken[row] ^= ((UInt128.One << cells.Width) - 1) << cells.Left;
    }

    readonly record struct Berth(SKRectI Cells, long LastFrame);
}
