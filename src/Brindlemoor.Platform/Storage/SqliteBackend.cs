using Microsoft.Data.Sqlite;

namespace Brindlemoor.Platform.Storage;

/// <summary>
/// Keeps the progress in the data folder. Each good start leaves a copy; a damaged file is set aside, never
/// deleted, and the copy takes its place.
/// </summary>
public sealed class SqliteBackend : IStoreBackend, IDisposable
{
    public const string FileName = "progress.db";
    public const string CopyName = "progress.copy.db";

    // All that SQLite says when there is no room for the index of its write-ahead log.
    const int InputOutputError = 10;

    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    readonly string path;
    readonly string copyPath;
    readonly ILog log;
    readonly TimeProvider clock;
    readonly IDisposable folderLock;
    readonly ProgressFile file;
    readonly Queue<StoreProblem> problems = [];
    IReadOnlyDictionary<string, object?>? unwritten;
    long? lastFailure;

    /// <summary>What the file held on opening, until the store takes it over.</summary>
    IReadOnlyDictionary<string, object> loaded;

    /// <exception cref="DataFolderException">Another game has the folder, or it cannot be used.</exception>
    public SqliteBackend(string folder, ILog log, TimeProvider clock)
    {
        this.log = log;
        this.clock = clock;
        path = Path.Combine(folder, FileName);
        copyPath = Path.Combine(folder, CopyName);
        try
        {
            folderLock = FolderLock.Take(folder);
            file = OpenOrRecover();
            loaded = file.TakeValues();
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            folderLock?.Dispose();
            var hint = error is SqliteException { SqliteErrorCode: InputOutputError } ? " Is the disk full?" : "";
            throw new DataFolderException($"Cannot keep progress in {folder}: {error.Message}{hint}", error);
        }
        KeepCopy();
    }

    /// <summary>Lets go of what it read, which the store keeps from now on.</summary>
    public IReadOnlyDictionary<string, object> Load()
    {
        var values = loaded;
        loaded = new Dictionary<string, object>();
        return values;
    }

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        var resting = lastFailure is { } failure && clock.GetElapsedTime(failure) < RetryInterval;
        unwritten = !resting && Write(changes) ? null : changes;
        return unwritten is null;
    }

    public StoreProblem? TakeProblem() => problems.TryDequeue(out var problem) ? problem : null;

    public void Dispose()
    {
        if (unwritten is not null)
            Write(unwritten);
        unwritten = null;
        file.Dispose();
        folderLock.Dispose();
    }

    static bool IsDiskTrouble(Exception error) => error is SqliteException || FileErrors.Covers(error);

    bool Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            file.Write(changes);
            return true;
        }
        catch (SqliteException error)
        {
            log.Info($"Cannot save progress: {error.Message}");
            if (lastFailure is null)
                problems.Enqueue(StoreProblem.CannotWrite);
            lastFailure = clock.GetTimestamp();
            return false;
        }
    }

    ProgressFile OpenOrRecover()
    {
        var hasCopy = File.Exists(copyPath);
        // SQLite takes a lost or emptied file for a new one, but a copy shows that there was progress.
        var lost = hasCopy && new FileInfo(path) is { Exists: false } or { Length: 0 };
        if (!lost && ProgressFile.Open(path) is { } sound)
            return sound;

        SetAside(path);
        if (hasCopy)
        {
            WholeFile.Replace(path, draft => File.Copy(copyPath, draft));
            if (ProgressFile.Open(path) is { } restored)
            {
                problems.Enqueue(StoreProblem.RestoredFromCopy);
                return restored;
            }
            SetAside(copyPath);
            File.Delete(path);
        }
        problems.Enqueue(StoreProblem.StartedAfresh);
        return ProgressFile.Open(path) ?? throw new IOException("A new file does not read back.");
    }

    void SetAside(string damaged)
    {
        string[] endings = ["", "-wal", "-shm"];
        var aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(damaged, $"damaged-{number}.db"))
            .First(name => !endings.Any(ending => File.Exists(name + ending)));
        foreach (var ending in endings.Where(ending => File.Exists(damaged + ending)))
            File.Move(damaged + ending, aside + ending);
        log.Info($"{damaged} is damaged or lost; what is left of it is kept as {aside}.");
    }

    void KeepCopy()
    {
        if (loaded.Count == 0)
            return;
        try
        {
            file.CopyTo(copyPath);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            log.Info($"Cannot keep a copy of the progress: {error.Message}");
        }
    }
}
