/*
 * Tests how SqliteBackend keeps values on disk, through restarts, damage and failed writes. Each
 * call of Run is one session of the game: it opens the backend, lets the test use a KeyValueStore,
 * commits and closes, so what a later Run sees has come from disk. Sql reaches the same database
 * over a connection of its own, to look at rows or to make writes fail. All backends of a test
 * share one fake clock, which moves only in CommitLater.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Brindlemoor.Platform.Tests.Storage;

public sealed class SqliteBackendTests : IDisposable
{
    /// <summary>
    /// Refuses only the key "Seeds". RAISE(FAIL) does not undo rows written earlier in the
    /// transaction, so if those vanish as well it is the backend that rolled them back.
    /// </summary>
    const string RefuseSeeds =
        "CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'Seeds' BEGIN SELECT RAISE(FAIL, 'full'); END";

    readonly TempFolder folder = new();
    readonly FakeTimeProvider clock = new();

    string Database => folder.PathTo(SqliteBackend.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        // The values are compared as objects, so 1f must return as a float and not as the integer
        // 1, and the long number in quotes must remain text.
        Dictionary<string, object> values = new()
        {
            ["Gold"] = -5,
            ["Stars"] = 3,
            ["Score"] = 256,
            ["Music"] = 1f,
            ["Sound"] = 0.1f,
            ["Time"] = "637134336000000000",
            ["'); DROP TABLE prefs; --"] = "日本語",
            ["Empty"] = "",
        };
        // Saved in a session of its own, so that the later Delete has a stored row to remove.
        Run(store => store.Set("Gone", 1));
        Run(store =>
        {
            foreach (var (key, value) in values)
                store.Set(key, value);
            store.Delete("Gone");
            // NaN is absent from the expected values, so the comparison also shows that it is not
            // kept, and that this counts as no problem.
            store.Set("Broken", float.NaN);
        });

        Run(store =>
        {
            Assert.Equal(values.OrderBy(pair => pair.Key), store.Values.OrderBy(pair => pair.Key));
            Assert.Null(store.TakeProblem());
        });
        Assert.Equal("wal", Sql("PRAGMA journal_mode"));
    }

    [Fact]
    public void EqualSmallNumbersShareOneBox()
    {
        Run(store =>
        {
            store.Set("Stars_1", 3);
            store.Set("Stars_2", 3);
        });
        // In this session the first two values are loaded from disk and the third is set, so both
        // ways must arrive at the same boxed object.
        Run(store =>
        {
            store.Set("Stars_3", 3);
            Assert.Same(store.Values["Stars_1"], store.Values["Stars_2"]);
            Assert.Same(store.Values["Stars_1"], store.Values["Stars_3"]);
        });
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("scrambled")]
    public void ADamagedFileIsSetAsideAndTheLastGoodStartComesBack(string damage)
    {
        Run(store => store.Set("Gold", 100));
        // The second session starts from 100 and then saves 200. The copy dates from a session's
        // start, so after the damage 100 comes back, not 200.
        Run(store => store.Set("Gold", 200));
        var bytes = File.ReadAllBytes(Database);
        // The last case leaves the first 4096 bytes as they are, SQLite's header among them, and
        // inverts the rest, so looking at the header alone would not reveal the damage.
        byte[] damaged = damage switch
        {
            "overwritten" => [.. bytes.Select(_ => (byte)'x')],
            "cut short" => bytes[..5000],
            "emptied" => [],
            _ => [.. bytes[..4096], .. bytes[4096..].Select(value => (byte)~value)],
        };
        File.WriteAllBytes(Database, damaged);

        Run(store =>
        {
            Assert.Equal(100, store.Get("Gold", 0));
            Assert.Equal(StoreProblem.RestoredFromCopy, store.TakeProblem());
            Assert.Null(store.TakeProblem());
        });

        Assert.Equal(damaged, File.ReadAllBytes(folder.PathTo("progress.damaged-1.db")));
        Run(store => Assert.Null(store.TakeProblem()));
    }

    [Fact]
    public void WithoutAGoodCopyTheGameStartsAfreshAndNoDamagedFileIsLost()
    {
        string[] wrecks = ["first wreck", "second wreck", "wrecked copy"];
        File.WriteAllText(Database, wrecks[0]);
        Run(store => Assert.Equal(StoreProblem.StartedAfresh, store.TakeProblem()));
        // The first session left a sound database and this overwrites it. With the copy wrecked
        // too, there is nothing to restore, and all three wrecks must end up under names of their
        // own.
        File.WriteAllText(Database, wrecks[1]);
        File.WriteAllText(folder.PathTo(SqliteBackend.CopyName), wrecks[2]);

        Run(store =>
        {
            Assert.Equal(StoreProblem.StartedAfresh, store.TakeProblem());
            store.Set("Gold", 1);
        });

        Assert.Equivalent(wrecks, Directory.GetFiles(folder.Root, "*damaged*").Select(File.ReadAllText));
        Assert.Equal(1L, Sql("SELECT value FROM prefs"));
    }

    [Fact]
    public void AFailedWriteChangesNothingIsReportedOnceAndIsRetried()
    {
        Run(store =>
        {
            Sql(RefuseSeeds);
            store.Set("Gold", 5);
            store.Set("Seeds", 7);
            // Two commits fail here, but the problem is handed out once, and "Gold" is held back
            // along with the refused "Seeds".
            CommitLater(store);
            CommitLater(store);
            Assert.Equal(0L, Sql("SELECT count(*) FROM prefs"));
            Assert.Equal(StoreProblem.CannotWrite, store.TakeProblem());
            Assert.Null(store.TakeProblem());

            Sql("DROP TRIGGER full");
            CommitLater(store);
            // 5 + 7 = 12: both values were kept in memory and written once the obstacle was gone.
            Assert.Equal(12L, Sql("SELECT sum(value) FROM prefs"));
        });
    }

    [Fact]
    public void QuittingRightAfterAFailedWriteTriesOnceMore()
    {
        Run(store =>
        {
            Sql(RefuseSeeds);
            store.Set("Seeds", 7);
            // This commit fails. The clock then stands still, so the value must be saved by what
            // Run does at the end, without waiting for a later retry.
            store.Commit();
            Sql("DROP TRIGGER full");
        });

        Assert.Equal(7L, Sql("SELECT value FROM prefs"));
    }

    [Fact]
    public void AFolderThatIsInUseOrUnusableIsRefusedWithItsReason()
    {
        Run(_ =>
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => Open(folder.Root)).Message)
        );

        // The path names the database file left by the session above, and a file cannot serve as
        // the folder.
        Assert.Contains("Cannot keep progress", Assert.Throws<DataFolderException>(() => Open(Database)).Message);
    }

    SqliteBackend Open(string root) => new(root, new MemoryLog(), clock);

    void Run(Action<KeyValueStore> play)
    {
        using var backend = Open(folder.Root);
        var store = new KeyValueStore(backend);
        play(store);
        store.Commit();
    }

    /// <summary>
    /// Moves the clock on a minute first, so that a retry which waits after a failure has come due.
    /// </summary>
    void CommitLater(KeyValueStore store)
    {
        clock.Advance(TimeSpan.FromMinutes(1));
        store.Commit();
    }

    object? Sql(string sql)
    {
        // Without pooling, disposing really closes the file, so no idle connection is left on a
        // database that a test goes on to use or replace.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
