namespace Brindlemoor.Bench;

/// <summary>What the game allocated while it was left alone for twenty seconds.</summary>
/// <param name="Ticks">How many frames of each second refresh the once-a-second texts.</param>
/// <param name="Bytes">All that was allocated in the other frames.</param>
sealed record Rest(int Ticks, long Bytes)
{
    public const int Frames = 20 * FramesPerSecond;

    const int FramesPerSecond = 60;

    /// <summary>There are only so many clocks on a screen; any more regular allocation is no tick.</summary>
    const int MostTicks = 4;

    /// <summary>A tick is told by its allocating at the same moment of every single second.</summary>
    public static Rest Of(List<Frame> frames)
    {
        var moments = frames
            .Index()
            .GroupBy(frame => frame.Index % FramesPerSecond, frame => frame.Item.Bytes)
            .ToList();
        var ticks = moments.Where(bytes => bytes.All(count => count > 0)).Take(MostTicks).ToList();
        return new(ticks.Count, moments.Except(ticks).Sum(bytes => bytes.Sum()));
    }
}
