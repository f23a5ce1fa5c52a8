using Brindlemoor.Tools.Windowed;

namespace Brindlemoor.Tools.Soak;

/// <summary>./dev soak kill: the real program, clicked at in its real window, killed, and started on what it left.</summary>
sealed class Killing(int seed) : IDisposable
{
    const int KillsPerSave = 5;
    const int CoresPerWindow = 3;
    const string LaunchesKey = "LuncherCount";

    // What only ever grows, so that a lower figure after a kill is lost progress.
    static readonly string[] Lasting =
    [
        "open_level_count",
        "level_play_times",
        "PassCount",
        "FailCount",
        "FlowerCount",
    ];

    readonly RealWindow window = new();
    readonly Dice dice = new(seed);
    int kills;
    int killsAfterProgress;

    public static int Run(int firstSeed, int times)
    {
        var (kills, killsAfterProgress, failures) = (0, 0, 0);
        Work.OnAllCores(
            "Killing",
            [.. Enumerable.Range(0, times).Chunk(KillsPerSave).Index()],
            batch =>
            {
                using var killing = new Killing(firstSeed + batch.Index);
                try
                {
                    killing.KillRepeatedly(batch.Item.Length);
                }
                catch (Exception fault)
                {
                    Console.WriteLine($"Seed {firstSeed + batch.Index}, after {killing.kills} kills: {fault.Message}");
                    Interlocked.Increment(ref failures);
                }
                Interlocked.Add(ref kills, killing.kills);
                Interlocked.Add(ref killsAfterProgress, killing.killsAfterProgress);
            },
            atMost: Math.Max(1, Environment.ProcessorCount / CoresPerWindow)
        );
        Console.WriteLine(
            $"{kills} kills, {killsAfterProgress} of them after the clicks had changed the store; {failures} failures."
        );
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Checks what a start found against what was on disk a moment before the kill.</summary>
    public static void CheckStore(string folder, Dictionary<string, object> before, Dictionary<string, object> after)
    {
        if (Directory.GetFiles(folder, "*damaged*") is [var file, ..])
            throw new BrokenInvariant($"The store was damaged: {Path.GetFileName(file)}.");
        foreach (var (key, value) in after)
            StoredBounds.Check(key, value is long whole ? int.CreateSaturating(whole) : value);
        foreach (var (key, value) in before.Where(each => Lasting.Any(each.Key.StartsWith)))
        {
            if (after.GetValueOrDefault(key) as long? is var kept && !(kept >= (long)value))
                throw new BrokenInvariant($"{key} was {value} before the kill and is {kept} after it.");
        }
    }

    public void Dispose() => window.Dispose();

    void KillRepeatedly(int times)
    {
        int level;
        using (var game = new GameDriver { Seed = seed })
        {
            game.Clock.Now = DateTime.Now;
            Saves.Start(game, dice);
            level = UIMap.HighestOpenLevel;
            window.Store(game.Saved.ToDictionary(each => each.Key, object? (each) => each.Value));
        }

        var seen = window.AllStored();
        while (true)
        {
            // Blind clicks seldom find the way to the table, so every other run begins there.
            var atTable = kills % 2 == 0;
            window.Start(atTable ? ["--dev", "--level", $"{level}"] : []);
            window.WaitUntil(() => window.Stored(LaunchesKey) as long? > (long)seen[LaunchesKey]);
            CheckStore(window.DataFolder, seen, window.AllStored());
            if (window.Log.Contains("ERROR", StringComparison.Ordinal))
                throw new BrokenInvariant($"The game logged an error:\n{window.Log}");
            if (kills == times)
                return;

            seen = PlayAndKill(atTable);
        }
    }

    /// <returns>What was on disk a moment before the end.</returns>
    Dictionary<string, object> PlayAndKill(bool atTable)
    {
        // Long enough for what a start stores by itself.
        Thread.Sleep(1500);
        var atStart = window.AllStored();
        Dictionary<string, object> seen;
        try
        {
            ClickAbout(atTable);
            seen = window.AllStored();
            // The last click's frame is the likeliest to be writing.
            Click(atTable);
        }
        catch (DriverException)
        {
            // Blind clicks can find the game's own way out, which is neither a kill nor a fault.
            if (window.Stop() != 0)
                throw;
            return atStart;
        }

        Thread.Sleep(dice.Next(40));
        window.Stop("KILL");
        kills++;
        killsAfterProgress += seen.Except(atStart).Any() ? 1 : 0;
        return seen;
    }

    void ClickAbout(bool atTable)
    {
        for (var end = Environment.TickCount64 + dice.Range(3000, 14_000); Environment.TickCount64 < end; )
            Click(atTable);
    }

    void Click(bool atTable)
    {
        var hand = TableLayout.HandPos * Screen.PixelsPerUnit;
        var point = dice.Next(8) switch
        {
            0 => hand,
            // The main button of a panel or of the start screen.
            1 or 2 => new Vector2(dice.Range(-120f, 120), dice.Range(-480f, -100)),
            < 7 when atTable => new Vector2(dice.Range(-330f, 330), dice.Range(-170f, 370)),
            _ => new Vector2(dice.Range(-350f, 350), dice.Range(-630f, 630)),
        };
        window.Click(point.X, point.Y);
    }
}
