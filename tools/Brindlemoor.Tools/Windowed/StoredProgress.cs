using Microsoft.Data.Sqlite;

namespace Brindlemoor.Tools.Windowed;

/// <summary>Reads the progress that a running or ended game left on disk, without disturbing it.</summary>
public static class StoredProgress
{
    /// <returns>Each key's value: a long, a double or a string.</returns>
    public static Dictionary<string, object> In(string folder)
    {
        using var file = new SqliteConnection(
            $"Data Source={Path.Combine(folder, SqliteBackend.FileName)};Mode=ReadOnly;Pooling=false"
        );
        file.Open();
        using var query = new SqliteCommand("SELECT key, value FROM prefs", file);
        using var rows = query.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);
        return values;
    }
}
