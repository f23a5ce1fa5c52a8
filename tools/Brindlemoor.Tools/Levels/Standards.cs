namespace Brindlemoor.Tools.Levels;

/// <summary>A range of shares, both ends included.</summary>
readonly record struct Band(double Least, double Most)
{
    public bool Contains(double share) => share >= Least && share <= Most;

    public override string ToString() => $"{Least:0%} to {Most:0%}";
}

/// <summary>What every shipped level must live up to.</summary>
static class Standards
{
    public const int LevelCount = 500;
    public const int FewestCards = 9;
    public const int MostCardsAtFirst = 12;
    public const int MostCards = 50;
    public const int MostHandCards = 35;
    public const int MostTargetCards = 5;
    public const float SmallestScale = 0.7f;

    /// <summary>The tables grow until this level, and have at least <see cref="FewestCardsWhenGrown"/> from it on.</summary>
    public const int GrownFrom = 41;
    public const int FewestCardsWhenGrown = 25;

    public const int FewestFamilies = 30;
    public const int FewestLayouts = 400;
    public const int FewestCurvedLevels = 100;

    /// <summary>The level that teaches the pinch, and how many cards wide it must be to want one.</summary>
    public const int PinchLevel = 4;
    public const int PinchWidth = 8;

    public const int SaveSlotFrom = 16;
    public const int LastEasyLevel = 9;

    /// <summary>No feature stays away for more levels than this.</summary>
    public const int LongestAbsence = 25;

    public const double LeastDealWinRate = 0.10;
    public const double LeastOneStarShare = 0.95;
    public const double MostThreeStarShare = 0.5;

    public static Vector2 TableMiddle { get; } = new(0, 2.7f);

    /// <summary>The room round the table's middle that the HUD, the flower bed and the piles leave, in world units.</summary>
    public static Vector2 Room { get; } = new Vector2(696, 552) / Screen.PixelsPerUnit;

    public static IReadOnlyList<int> Numbers { get; } = [.. Enumerable.Range(1, LevelCount)];

    public static bool IsHard(int number) => Tuning.HardLevel.Contains(number);

    public static int ScriptedDeals(int number) => Tuning.FixedAllTimeStage.Contains(number) ? 1 : 5;

    /// <summary>How often the casual player wins the scripted deals. A level that teaches something is gentle.</summary>
    public static Band WinRate(int number) =>
        number <= LastEasyLevel ? new(0.90, 1)
        : IsHard(number) ? new(0.20, 0.45)
        : Features.NewAt(number) is not null ? new(0.75, 0.85)
        : new(0.50, 0.85);

    public static double LeastRandomWinRate(int number) => IsHard(number) ? 0.05 : 0.10;
}
