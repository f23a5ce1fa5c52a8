namespace Brindlemoor.Platform;

/// <summary>The log in the data folder. A full file becomes the one older file, so the two stay small.</summary>
/// <param name="echo">Also gets every entry, for a developer's terminal.</param>
public sealed class FileLog(string folder, TimeProvider clock, TextWriter? echo = null) : ILog
{
    public const string FileName = "game.log";
    public const string OlderFileName = "game.old.log";
    public const int MaxBytes = 256 * 1024;

    const int MostErrorsRemembered = 100;

    readonly Lock gate = new();
    readonly string path = Path.Combine(folder, FileName);
    readonly HashSet<string> knownErrors = [];
    string? lastMessage;

    /// <summary>Each fault is written once: those in per-frame calls would push out what led up to them.</summary>
    public void Error(Exception exception)
    {
        var message = $"ERROR {exception}";
        lock (gate)
        {
            if (knownErrors.Count >= MostErrorsRemembered)
                knownErrors.Clear();
            if (knownErrors.Add(message))
                Append(message);
        }
    }

    public void Info(string message)
    {
        lock (gate)
        {
            if (message != lastMessage)
                Append(message);
        }
    }

    void Append(string message)
    {
        lastMessage = message;
        var entry = $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {message}{Environment.NewLine}";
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
