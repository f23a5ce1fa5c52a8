namespace Brindlemoor.Tools.Levels;

/// <summary>What can be proven of one scripted play of a level, counted from 1, after its tutorial's moves.</summary>
static class Proof
{
    public static bool OfWin(int number, Level level, int play) => Solver.CanAlwaysWin(Start(number, level, play));

    public static bool OfThreeStars(int number, Level level, int play) =>
        Solver.CanAlwaysWin(Start(number, level, play), (level.TargetScore * Scoring.StarTenths[^1] + 9) / 10);

    static TableState Start(int number, Level level, int play) =>
        CasualPlayer.Start(level, level.FixedDealFor(play), opening: Lessons.Opening(number, play, level));
}
