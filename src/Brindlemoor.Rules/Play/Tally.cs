namespace Brindlemoor.Rules;

/// <summary>The counters of a table, which an undo puts back as a whole.</summary>
record struct Tally
{
    public int Score;
    public int Streak;
    public int StreakProgress;
    public int Kelp;
    public int GoldTaken;
    public int BlueTaken;

    /// <summary>One bit for each group whose key has been taken.</summary>
    public byte OpenLocks;

    /// <summary>One bit for each group whose last moss has been taken.</summary>
    public byte CutVines;
}
