using Brindlemoor.Tools.Windowed;

namespace Brindlemoor.Tools.Soak;

/// <summary>./dev soak kill: the real program, clicked at in its real window, killed, and started on what it left.</summary>
sealed class Killing(int seed) : IDisposable
{
    const int KillsPerSave = 5;

    // Blind clicks find the game's own way out now and then, but not every time.
    const int ClosingsInARow = 10;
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

    /// <summary>Starts the program and checks the start, then plays and kills it, until it has been killed so often.</summary>
    /// <param name="startAndCheck">Is told how many kills there have been.</param>
    /// <param name="playAndKill">False if the game closed by itself before it could be killed.</param>
    /// <exception cref="InvalidOperationException">It closed by itself too often in a row to be killed at all.</exception>
    public static void Repeat(int times, Action<int> startAndCheck, Func<bool> playAndKill)
    {
        for (var (kills, closings) = (0, 0); ; )
        {
            startAndCheck(kills);
            if (kills == times)
                return;
            if (playAndKill())
                (kills, closings) = (kills + 1, 0);
            else if (++closings == ClosingsInARow)
                throw new InvalidOperationException(
                    $"The game closed by itself {closings} times in a row, so the clicks found no moment to kill it."
                );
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
        var atTable = true;
        Repeat(
            times,
            killed =>
            {
                kills = killed;
                // Blind clicks seldom find the way to the table, so every other run begins there.
                atTable = kills % 2 == 0;
                window.Start(atTable ? ["--dev", "--level", $"{level}"] : []);
                window.WaitUntil(() => window.Stored(LaunchesKey) as long? > (long)seen[LaunchesKey]);
                CheckStore(window.DataFolder, seen, window.AllStored());
                if (window.Log.Contains("ERROR", StringComparison.Ordinal))
                    throw new BrokenInvariant($"The game logged an error:\n{window.Log}");
            },
            () => PlayAndKill(atTable, out seen)
        );
    }

    /// <param name="seen">What was on disk a moment before the end.</param>
    /// <returns>False if the game closed by itself.</returns>
    bool PlayAndKill(bool atTable, out Dictionary<string, object> seen)
    {
        // Long enough for what a start stores by itself.
        Thread.Sleep(1500);
        var atStart = window.AllStored();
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
            seen = atStart;
            return false;
        }

        Thread.Sleep(dice.Next(40));
        window.Stop("KILL");
        killsAfterProgress += seen.Except(atStart).Any() ? 1 : 0;
        return true;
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
