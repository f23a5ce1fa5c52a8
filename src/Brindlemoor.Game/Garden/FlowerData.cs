using System.Collections.Immutable;

namespace Brindlemoor.Game.Garden;

/// <summary>What one level pays in seeds, and the tables by which flowers grow.</summary>
public sealed class FlowerData
{
    /// <summary>The experience that one watering gives.</summary>
    public const int Water = 200;

    const int FirstManureLevel = 2;
    const int ManureCardsPerThousand = 51;
    const int LeastManure = 200;
    const int ManurePercent = 2;
    const int NeedCycle = 35;

    // csharpier-ignore
    static readonly ImmutableArray<int> PlantingOrder =
    [
        0, 1, 2, 3, 4, 5, 6, 7, 3, 5,
        4, 0, 0, 1, 1, 3, 2, 4, 2, 3,
        5, 0, 3, 0, 5, 2, 2, 2, 2, 2,
        4, 5, 1, 5, 4, 0, 0, 3, 0, 0,
        2, 2, 5, 2, 2, 1, 2, 1, 2, 1,
        3, 4, 3, 4, 3, 5, 0, 5, 0, 5,
    ];

    static readonly ImmutableArray<(int From, ImmutableArray<int> Value)> NeedsByFlower =
    [
        (0, [3000, 5000, 6000, 6000, 7000, 7000, 9000]),
        (1, [4000, 5000, 6000, 6000, 7000, 7000, 9000]),
        (2, [5000, 6000, 6000, 7000, 7000, 9000, 12000]),
        (3, [6000, 7000, 7000, 8000, 8000, 10000, 12000]),
        (4, [5000, 7000, 9000, 10000, 10000, 11000, 15000]),
        (5, [7000, 7000, 9000, 10000, 10000, 11000, 17000]),
        (6, [5000, 7000, 9000, 10000, 10000, 11000, 20000]),
        (10, [5000, 5000, 6000, 6000, 6000, 7000, 20000]),
        (15, [5000, 5000, 6000, 6000, 6000, 8000, 20000]),
        (20, [5000, 5000, 6000, 6000, 6000, 9000, 20000]),
        (25, [5000, 5000, 6000, 6000, 6000, 10000, 20000]),
        (30, [5000, 5000, 6000, 6000, 6000, 11000, 20000]),
    ];

    // csharpier-ignore
    static readonly ImmutableArray<(int From, int Value)> ComboBonusByLevel =
    [
        (1, 1000), (20, 1100), (26, 1000), (27, 1100), (39, 1200), (60, 1300), (90, 1400),
        (121, 1900), (150, 1600), (191, 1700), (262, 1800), (321, 1900), (371, 2000),
    ];

    // csharpier-ignore
    static readonly ImmutableArray<(int From, int Value)> TimeBonusByLevel =
    [
        (1, 500), (3, 600), (6, 700), (31, 800), (80, 900), (170, 1000),
    ];

    /// <param name="index">The level's number less one.</param>
    public FlowerData(int index)
    {
        var level = Math.Clamp(index, 0, DataManager.StageMax - 1) + 1;
        ComboBonus = StepAt(ComboBonusByLevel, level);
        TimeBonus = StepAt(TimeBonusByLevel, level);
        TimeBonusTime = BonusClock.SecondsFor(level);
    }

    /// <summary>The seeds for each card taken off the table.</summary>
    public int CardBonus { get; } = 10;

    /// <summary>The seeds for the level's first win.</summary>
    public int ComboBonus { get; }

    /// <summary>The seeds for a first win with time left on the bonus clock.</summary>
    public int TimeBonus { get; }

    /// <summary>The seconds left on the bonus clock.</summary>
    public int TimeBonusTime { get; set; }

    /// <summary>The kind of the flower that is planted in this place, counted from 0.</summary>
    public static FlowerKind KindOf(int flower) => (FlowerKind)PlantingOrder[flower % PlantingOrder.Length];

    /// <summary>The experience that a flower needs to leave a stage.</summary>
    public static int GetFlowerExp(int flower, int stage) => StepAt(NeedsByFlower, flower % NeedCycle)[stage];

    /// <summary>How many of a thousand cards that turn face up carry manure.</summary>
    public static int ManurePerThousand(int level) => level >= FirstManureLevel ? ManureCardsPerThousand : 0;

    /// <summary>The experience that manure gives a flower whose stage needs this much.</summary>
    public static int Manure(int need) => Math.Max(LeastManure, need * ManurePercent / 100);

    static T StepAt<T>(ImmutableArray<(int From, T Value)> steps, int at) => steps.Last(step => step.From <= at).Value;
}
