/*
 * Works out bonus-clock seconds and keeps them in a text file, one level to a row. LevelSetBuilder
 * recomputes only the rows that IsSetByHand denies, and SetCheck holds only those to SecondsFor.
 */
namespace Brindlemoor.Tools.Levels;

/// <summary>The file of each level's bonus-clock seconds.</summary>
static class ClockTable
{
    const double SecondsPerMove = 1.9;
    const int Shortest = 42;
    const int Longest = 196;

    const string Heading = """
        # The seconds in which a level must be won to earn its time bonus of seeds: LEVEL SECONDS.
        # Levels 1-20, 246, 341 and 491-500 are set by hand; ./dev levels build writes the rest from each level's length.
        """;

    /// <summary>
    /// The heading names the same levels, so the two must change together.
    /// </summary>
    public static bool IsSetByHand(int number) => number is <= 20 or 246 or 341 or >= 491;

    /// <summary>The clock is set so low by hand that only a small table can beat it.</summary>
    public static bool IsShort(int number) => number is 341 or 491 or 494;

    /// <summary>
    /// 40 moves give 76 seconds; 20 give 38, raised to 42, and 110 give 209, cut to 196.
    /// </summary>
    public static int SecondsFor(Results casual) =>
        Math.Clamp((int)Math.Round(casual.MovesPerWin * SecondsPerMove), Shortest, Longest);

    /// <summary>
    /// A level listed twice makes ToDictionary throw.
    /// </summary>
    public static Dictionary<int, int> Read(string path) =>
        File.ReadLines(path)
            .Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => line.Split(' '))
            .ToDictionary(words => int.Parse(words[0]), words => int.Parse(words[1]));

    public static void Write(string path, Dictionary<int, int> seconds) =>
        File.WriteAllText(
            path,
            $"{Heading}\n{string.Concat(seconds.OrderBy(row => row.Key).Select(row => $"{row.Key} {row.Value}\n"))}"
        );
}
