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

    readonly UInt128[] taken = new UInt128[Cells];
    readonly Dictionary<Tile, Berth> berths = new(capacity: 2048);
    readonly List<(Tile Tile, long LastUse)> leaving = new(capacity: 2048);
    readonly uint[] unpacked = new uint[Tile.LargestSide * Tile.LargestSide];
    readonly int cellSide = sheet.Image.Width / Cells;
    long frame;
    long uses;
    long sortedAt = -1;
    int nextLeaving;

    public SKImage Image => sheet.Image;

    public void BeginFrame()
    {
        if (++frame % 30 == 0)
            Evict(FramesKept);
    }

    /// <summary>
    /// What to add to a place in the tile's raster to find it on the sheet; null if only tiles that this frame has
    /// drawn could make room for it.
    /// </summary>
    public Vector2? TryPlace(Tile tile) => Place(tile, isDrawnOver: false);

    /// <summary>
    /// Places a tile when all that this frame has drawn so far is finished, so that its tiles may make room too, those
    /// that it drew longest ago first.
    /// </summary>
    public Vector2 PlaceOverDrawn(Tile tile) => Place(tile, isDrawnOver: true)!.Value;

    public void Dispose() => sheet.Dispose();

    Vector2? Place(Tile tile, bool isDrawnOver)
    {
        if (!berths.TryGetValue(tile, out var berth))
        {
            var size = new SKSizeI((tile.Width - 1) / cellSide + 1, (tile.Height - 1) / cellSide + 1);
            if ((FindRoom(size) ?? MakeRoom(size, isDrawnOver)) is not { } cells)
                return null;
            berth = new(cells, frame, uses);
            Toggle(cells);
            var area = SKRectI.Create(cells.Left * cellSide, cells.Top * cellSide, tile.Width, tile.Height);
            sheet.Write(area, tile.UnpackInto(unpacked));
        }
        berths[tile] = berth with { LastFrame = frame, LastUse = ++uses };
        return new Vector2(berth.Cells.Left, berth.Cells.Top) * cellSide + Vector2.One - tile.Area.Min;
    }

    /// <summary>Evicts the tiles that were drawn longest ago, in ever larger batches, until the size fits.</summary>
    SKRectI? MakeRoom(SKSizeI size, bool isDrawnOver)
    {
        // Tiles that this frame has not drawn keep their order through it, so they are sorted once.
        if (isDrawnOver || sortedAt != frame)
            SortLeaving(isDrawnOver);
        SKRectI? room = null;
        // The freed cells may lie apart, so each batch is larger than the last.
        for (var wanted = size.Width * size.Height; room is null && nextLeaving < leaving.Count; wanted *= 2)
        {
            for (var freed = 0; freed < wanted && nextLeaving < leaving.Count; nextLeaving++)
                freed += TryEvict(leaving[nextLeaving], isDrawnOver);
            room = FindRoom(size);
        }
        if (isDrawnOver)
            sortedAt = -1;
        return room;
    }

    void SortLeaving(bool isDrawnOver)
    {
        leaving.Clear();
        foreach (var (tile, berth) in berths)
        {
            if (isDrawnOver || berth.LastFrame < frame)
                leaving.Add((tile, berth.LastUse));
        }
        leaving.Sort(static (a, b) => a.LastUse.CompareTo(b.LastUse));
        (nextLeaving, sortedAt) = (0, frame);
    }

    /// <returns>The cells freed: none if the tile has gone already, or has since been drawn when that forbids it.</returns>
    int TryEvict((Tile Tile, long LastUse) old, bool isDrawnOver)
    {
        if (!berths.TryGetValue(old.Tile, out var berth) || (berth.LastFrame == frame && !isDrawnOver))
            return 0;
        Toggle(berth.Cells);
        berths.Remove(old.Tile);
        return berth.Cells.Width * berth.Cells.Height;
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

    /// <param name="LastUse">Counts every tile placed, so that those of one frame are ordered too.</param>
    readonly record struct Berth(SKRectI Cells, long LastFrame, long LastUse);
}
