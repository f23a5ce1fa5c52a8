using Microsoft.Data.Sqlite;

namespace Brindlemoor.Platform.Storage;

/// <summary>One open SQLite file of keys and values.</summary>
sealed class ProgressFile : IDisposable
{
    // SQLite's codes for a table of another shape, a malformed file, and a file that is no database.
    static readonly int[] DamageCodes = [1, 11, 26];

    readonly SqliteConnection connection;

    ProgressFile(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(settings.ConnectionString);
    }

    Dictionary<string, object> values = [];

    /// <summary>Opens and reads a file, making it if need be. Returns null when it is damaged.</summary>
    public static ProgressFile? Open(string path)
    {
        var file = new ProgressFile(path);
        var sound = false;
        try
        {
            sound = file.Read();
        }
        catch (SqliteException error) when (DamageCodes.Contains(error.SqliteErrorCode)) { }
        finally
        {
            if (!sound)
                file.Dispose();
        }
        return sound ? file : null;
    }

    /// <summary>What the file held when it was opened. It is handed over once, and not kept here.</summary>
    public Dictionary<string, object> TakeValues()
    {
        var taken = values;
        values = [];
        return taken;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            // SQLite has no way to hold a NaN; such a key reads as its default next time.
            if (value is null or float.NaN)
                Run("DELETE FROM prefs WHERE key = ?1", key);
            else
                Run("INSERT OR REPLACE INTO prefs (key, value) VALUES (?1, ?2)", key, value);
        }
        transaction.Commit();
    }

    public void CopyTo(string path) => WholeFile.Replace(path, draft => Run("VACUUM INTO ?1", draft));

    public void Dispose() => connection.Dispose();

    bool Read()
    {
        connection.Open();
        if (Run("PRAGMA integrity_check") is not "ok")
            return false;
        // With a write-ahead log, NORMAL survives a crash without making every frame wait for the disk.
        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        Run("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value)");

        using var query = connection.CreateCommand();
        query.CommandText = "SELECT key, value FROM prefs WHERE key IS NOT NULL";
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            if (ToStoreValue(rows.GetValue(1)) is { } value)
                values[rows.GetString(0)] = value;
        }
        return true;
    }

    static object? ToStoreValue(object column) =>
        column switch
        {
            long whole => int.CreateSaturating(whole),
            double real => (object)(float)real,
            _ => column as string,
        };

    object? Run(string sql, params object[] arguments)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", arguments[i]);
        return command.ExecuteScalar();
    }
}
