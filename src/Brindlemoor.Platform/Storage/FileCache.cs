namespace Brindlemoor.Platform.Storage;

/// <summary>
/// Files that the game can do without, such as downloaded pictures. A name may come from a server, so only a
/// plain file name is taken. A failure is logged and never thrown.
/// </summary>
public sealed class FileCache(string folder, ILog log)
{
    /// <summary>The file's bytes, or null when there are none to be had.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        Try(name, path => bytes = File.Exists(path) ? File.ReadAllBytes(path) : null);
        return bytes;
    }

    /// <summary>Replaces the file whole, or returns false and leaves it as it was.</summary>
    public bool Write(string name, byte[] bytes) =>
        Try(
            name,
            path =>
            {
                Directory.CreateDirectory(folder);
                WholeFile.Replace(path, draft => File.WriteAllBytes(draft, bytes));
            }
        );

    static bool IsPlain(string name) =>
        name.Length > 0
        && name[0] != '.'
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');

    bool Try(string name, Action<string> use)
    {
        if (!IsPlain(name))
        {
            log.Info($"Refused the cache file name \"{name}\".");
            return false;
        }
        try
        {
            use(Path.Combine(folder, name));
            return true;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            log.Info($"Cannot use the cache file {name}: {error.Message}");
            return false;
        }
    }
}
