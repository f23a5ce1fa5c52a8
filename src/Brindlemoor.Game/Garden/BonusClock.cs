namespace Brindlemoor.Game.Garden;

/// <summary>The seconds in which each level must be won to earn its time bonus.</summary>
public sealed class BonusClock
{
    const string File = "BonusClock.txt";
    const int UsualSeconds = 96;

    readonly Dictionary<int, int> secondsByLevel = [];

    /// <param name="text">Lines of a level and its seconds. Any other line is skipped.</param>
    public BonusClock(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            if (
                line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var first, var second]
                && int.TryParse(first, out var level)
                && int.TryParse(second, out var seconds)
                && seconds > 0
            )
                secondsByLevel[level] = seconds;
        }
    }

    public int this[int level] => secondsByLevel.GetValueOrDefault(level, UsualSeconds);

    public static int SecondsFor(int level) => Engine.Current.Content.Parse(File, text => new BonusClock(text))[level];
}
