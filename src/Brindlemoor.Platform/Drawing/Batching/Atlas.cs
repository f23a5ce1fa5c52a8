using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// The tiles that were drawn lately, unpacked side by side on one sheet, so that a whole frame is drawn from one
/// texture. Room is handed out in square cells.
/// </summary>
sealed class Atlas : IDisposable
{
    /// <summary>Cells along a side: one for each bit of a row.</summary>
    public const int Cells = 128;

    /// <summary>Tiles that lingered any longer would scatter new ones all over the sheet.</summary>
    const int FramesKept = 240;

    readonly Sheet sheet;
    readonly UInt128[] taken = new UInt128[Cells];
    readonly Dictionary<Tile, Berth> berths = new(capacity: 2048);
    readonly List<(Tile Tile, long Order)> leaving = new(capacity: 2048);
    readonly List<(Tile Tile, SKRectI Area)> arriving = new(capacity: 256);
    readonly Unpacker unpacker = new();
    readonly int cellSide;
    long frame;
    long uses;

    /// <summary>What <see cref="uses"/> was when the frame began, so that a berth tells whether it has drawn the tile.</summary>
    long usesBefore;

    long sortedAt = -1;
    int nextLeaving;
    bool isReservedFull;

    public Atlas(Sheet sheet) => (this.sheet, cellSide) = (sheet, sheet.Image.Width / Cells);

    public SKImage Image => sheet.Image;

    public void BeginFrame()
    {
        (usesBefore, isReservedFull) = (uses, false);
        if (++frame % 30 == 0)
            Evict(FramesKept);
    }

    /// <summary>
    /// Keeps the room of a tile that this frame is about to draw, and finds room for it if it is new, unless that needs
    /// this frame's tiles to give way. Once a new tile has found none, the rest are placed one by one as they are drawn.
    /// </summary>
    public void Reserve(Tile tile)
    {
        if (berths.TryGetValue(tile, out var berth))
            berths[tile] = berth with { LastFrame = frame };
        else if (!isReservedFull && FindRoomOrMake(tile, isDrawnOver: false) is { } cells)
        {
            Toggle(cells);
            berths[tile] = new(cells, frame, usesBefore);
            arriving.Add((tile, SKRectI.Create(cells.Left * cellSide, cells.Top * cellSide, tile.Width, tile.Height)));
        }
        else
            isReservedFull = true;
    }

    /// <summary>Unpacks the new tiles that were reserved, on as many cores as are idle. It must come before drawing them.</summary>
    public void UnpackReserved()
    {
        for (var first = 0; first < arriving.Count; first += unpacker.Rooms)
        {
            var these = CollectionsMarshal
                .AsSpan(arriving)
                .Slice(first, Math.Min(unpacker.Rooms, arriving.Count - first));
            unpacker.Unpack(these);
            // Only this thread may hand pixels to the driver.
            for (var i = 0; i < these.Length; i++)
                sheet.Write(these[i].Area, unpacker.Unpacked(i, these[i].Tile));
        }
        arriving.Clear();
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
            if (FindRoomOrMake(tile, isDrawnOver) is not { } cells)
                return null;
            berth = new(cells, frame, uses);
            Toggle(cells);
            var area = SKRectI.Create(cells.Left * cellSide, cells.Top * cellSide, tile.Width, tile.Height);
            sheet.Write(area, unpacker.Unpack(tile));
        }
        berths[tile] = berth with { LastFrame = frame, LastUse = ++uses };
        return new Vector2(berth.Cells.Left, berth.Cells.Top) * cellSide + Vector2.One - tile.Area.Min;
    }

    SKRectI? FindRoomOrMake(Tile tile, bool isDrawnOver)
    {
        var size = new SKSizeI((tile.Width - 1) / cellSide + 1, (tile.Height - 1) / cellSide + 1);
        return FindRoom(size) ?? MakeRoom(size, isDrawnOver);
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
            // Tiles that this frame has reserved but not yet drawn are still to come, so they go last.
            if (isDrawnOver)
                leaving.Add((tile, berth.LastUse > usesBefore ? berth.LastUse : berth.LastUse + uses + 1));
            else if (berth.LastFrame < frame)
                leaving.Add((tile, berth.LastUse));
        }
        leaving.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        (nextLeaving, sortedAt) = (0, frame);
    }

    /// <returns>The cells freed: none if the tile has gone already, or is wanted by this frame when that forbids it.</returns>
    int TryEvict((Tile Tile, long Order) old, bool isDrawnOver)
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

    /// <param name="LastFrame">The last frame that drew or reserved it.</param>
    /// <param name="LastUse">Counts every tile drawn, so that those of one frame are ordered too.</param>
    readonly record struct Berth(SKRectI Cells, long LastFrame, long LastUse);
}
