namespace Brindlemoor.Game.State;

/// <summary>A spin event: the level that opens it, how long it lasts, and the odds of the wheel's segments.</summary>
/// <param name="Weights">Percent per segment: the seven tools in order, then an undo.</param>
public sealed record SpinEventRow(int Level, int Minutes, IReadOnlyList<int> Weights)
{
    static readonly int[] Levels = [17, 26, 35, 41, 56, 73, 84, 96, 111, 122, 135, 141, 156, 173, 184, 196];

    public static IReadOnlyList<SpinEventRow> All { get; } =
    [.. Levels.Select(level => new SpinEventRow(level, Minutes: 30, Weights: [15, 15, 15, 15, 10, 10, 10, 10]))];
}
