namespace Brindlemoor.Platform;

/// <summary>The log in the data folder. A full file becomes the one older file, so the two stay small.</summary>
/// <param name="echo">Also gets every entry, for a developer's terminal.</param>
public sealed class FileLog(string folder, TimeProvider clock, TextWriter? echo = null) : ILog
{
    public const string FileName = "game.log";
    public const string OlderFileName = "game.old.log";
    public const int MaxBytes = 256 * 1024;

    readonly Lock gate = new();
    readonly string path = Path.Combine(folder, FileName);
    string? lastMessage;

    public void Error(Exception exception) => Info($"ERROR {exception}");

    public void Info(string message)
    {
        lock (gate)
        {
            // A fault in a per-frame call would otherwise push out what led up to it.
            if (message == lastMessage)
                return;
            lastMessage = message;
            Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {message}{Environment.NewLine}");
        }
    }

    void Append(string entry)
    {
        try
        {
            echo?.Write(entry);
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllText(path, entry);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // There is nowhere left to report this, and the game must go on without its log.
        }
    }
}
