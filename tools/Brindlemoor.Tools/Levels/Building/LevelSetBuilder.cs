using System.Collections.Concurrent;

namespace Brindlemoor.Tools.Levels;

/// <summary>Builds all the levels. Each has a seed of its own, so the files do not depend on the number of cores.</summary>
static class LevelSetBuilder
{
    const int Seed = 7_411_000;

    public static void Build(LevelFolder folder)
    {
        var built = new ConcurrentDictionary<int, (Level Level, Results Results)>();
        Work.OnAllCores(
            "Building levels",
            new Planner(Seed).PlanAll(),
            plan => built[plan.Number] = new LevelBuilder(plan, Seed + plan.Number).Build()
        );

        var clock = ClockTable.Read(folder.ClockPath);
        foreach (var (number, (level, results)) in built)
        {
            folder.Write(number, level);
            if (!ClockTable.IsSetByHand(number))
                clock[number] = ClockTable.SecondsFor(results);
        }
        ClockTable.Write(folder.ClockPath, clock);
        Console.WriteLine($"{built.Count} levels written.");
    }
}
