/*
 * Builds the data folders under one temporary root, which Dispose deletes with all that is in it,
 * so the runs that use them must be over by then. Store sets a player up in a windowless game,
 * then copies what that game saved into a SQLite store in a fresh folder, with the streak level
 * beside it. Empty gives a folder with neither.
 */
namespace Brindlemoor.Bench;

/// <summary>Makes data folders that hold the players whom the bench measures, and removes them afterwards.</summary>
sealed class Saves : IDisposable
{
    const int Flowers = 200;

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brindlemoor-bench-");

    public string Empty() => root.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    public string NewPlayer() => Store(level: 1, () => { });

    /// <summary>At the last level, with every star, 200 flowers and as many animals as the farm can hold.</summary>
    public string Veteran() =>
        Store(
            DataManager.StageMax,
            () =>
            {
                for (var level = 1; level < DataManager.StageMax; level++)
                {
                    DataManager.SetStageStars(level, 3);
                    for (var star = 0; star < 3; star++)
                        DataManager.SetStarCollectState(level, star, true);
                }
                Gardening.StoreGarden(Flowers, stage: 1);
                FillFarm();
            }
        );

    public void Dispose() => root.Delete(recursive: true);

    static void FillFarm()
    {
        Stored.SetAll(1, "EnterFarm", "AutoFeed", "BackFromFeedRate");
        // Passes the gap to the most animals, not the total: with room for 12 of 30 it would pass
        // 18.
        DataManager.SetFarmCapacity(Expansion.MostAnimals - DataManager.GetFarmCapacity());
        // Ends only when no place is free, so each Add has to take one. The kinds come in turn,
        // and every second pass feeds its kind.
        for (var animal = 0; Herd.FreePlaces > 0; animal++)
        {
            var kind = AnimalKinds.All[animal % AnimalKinds.All.Length];
            Herd.Add(kind);
            if (animal % 2 == 0)
                Herd.Feed(kind);
        }
    }

    string Store(int level, Action setUp)
    {
        // Stepping moves this clock on faster than real time may pass; starting a minute back
        // leaves room before stored times would lie in the future.
        using var game = new GameDriver { Clock = { Now = DateTime.Now.AddMinutes(-1) } };
        game.StartSettledAt(level);
        setUp();
        game.Step();

        var folder = Empty();
        StreakLevel.WriteTo(folder);
        using var backend = new SqliteBackend(folder, game.Device, TimeProvider.System);
        return backend.TryWrite(game.Saved.ToDictionary(pair => pair.Key, object? (pair) => pair.Value))
            ? folder
            : throw new IOException($"Cannot store a player in {folder}.");
    }
}
