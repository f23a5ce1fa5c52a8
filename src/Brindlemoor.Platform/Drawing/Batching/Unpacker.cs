using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// Unpacks a few tiles at once, on the calling thread and on idle cores, each into a room of its own. It allocates
/// nothing, and a helper that starts late finds the work done and leaves.
/// </summary>
sealed class Unpacker : IThreadPoolWorkItem
{
    /// <summary>Fewer tiles are unpacked sooner on the calling thread alone than shared out.</summary>
    const int FewestShared = 4;

    readonly uint[][] rooms;
    readonly Tile[] tiles;
    int count;
    int next;
    int done;
    int isOpen;
    int helpersQueued;
    int helpersIn;

    public Unpacker()
    {
        var rooms = Math.Clamp(2 * Environment.ProcessorCount, FewestShared, 8);
        (this.rooms, tiles) = (new uint[rooms][], new Tile[rooms]);
        // Never moved by a collection, since they last as long as the game.
        for (var i = 0; i < rooms; i++)
            this.rooms[i] = GC.AllocateArray<uint>(Tile.LargestSide * Tile.LargestSide, pinned: true);
    }

    /// <summary>How many tiles can be unpacked at once.</summary>
    public int Rooms => rooms.Length;

    /// <summary>Unpacks one tile on the calling thread.</summary>
    public ReadOnlySpan<uint> Unpack(Tile tile) => tile.UnpackInto(rooms[0]);

    /// <summary>Unpacks each tile into the room of the same number, and returns once all are done.</summary>
    public void Unpack(ReadOnlySpan<(Tile Tile, SKRectI Area)> these)
    {
        for (var i = 0; i < these.Length; i++)
            tiles[i] = these[i].Tile;
        (count, next, done) = (these.Length, 0, 0);
        Interlocked.Exchange(ref isOpen, 1);
        var wanted = these.Length < FewestShared ? 0 : Math.Min(these.Length, Environment.ProcessorCount) - 1;
        for (var i = Volatile.Read(ref helpersQueued); i < wanted; i++)
        {
            Interlocked.Increment(ref helpersQueued);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        TakeTurns();
        var wait = new SpinWait();
        while (Volatile.Read(ref done) < count)
            wait.SpinOnce(sleep1Threshold: -1);
        // A helper that came in before this is told so, and any later one sees that it is closed.
        Interlocked.Exchange(ref isOpen, 0);
        while (Volatile.Read(ref helpersIn) > 0)
            wait.SpinOnce(sleep1Threshold: -1);
        Array.Clear(tiles);
    }

    /// <summary>The pixels of the tile that the last call unpacked into this room.</summary>
    public ReadOnlySpan<uint> Unpacked(int room, Tile tile) => rooms[room].AsSpan(0, tile.Width * tile.Height);

    void IThreadPoolWorkItem.Execute()
    {
        Interlocked.Decrement(ref helpersQueued);
        Interlocked.Increment(ref helpersIn);
        if (Volatile.Read(ref isOpen) == 1)
            TakeTurns();
        Interlocked.Decrement(ref helpersIn);
    }

    void TakeTurns()
    {
        for (
            int i;
            (i = Interlocked.Increment(ref next) - 1) < Volatile.Read(ref count);
            Interlocked.Increment(ref done)
        )
            tiles[i].UnpackInto(rooms[i]);
    }
}
