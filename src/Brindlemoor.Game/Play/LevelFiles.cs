using System.Security.Cryptography;

namespace Brindlemoor.Game.Play;

/// <summary>Finds and deciphers the file of a level.</summary>
public static class LevelFiles
{
    public static string NameOf(int stage) => $"Level{stage:D3}";

    /// <summary>The downloaded copy if there is a sound one, else the built-in level; null if neither can be read.</summary>
    public static Level? TryLoad(int stage)
    {
        var (options, content, log) = (GameOptions.Current, Engine.Current.Content, Engine.Current.Log);
        if (options.PlainLevelFolder is { } folder)
            return Read(stage, () => File.ReadAllText(Path.Combine(folder, $"{NameOf(stage)}.xml")), log);

        var downloaded = DataManager.MapData.TryGetValue(stage, out var text)
            ? Read(stage, () => EncryptData.DecryptString(text, options.LevelKey), log)
            : null;
        return downloaded
            ?? Read(stage, () => EncryptData.DecryptString(BuiltIn(content, stage), options.LevelKey), log);
    }

    /// <summary>Whether an error is one that a damaged, missing or locked level file gives.</summary>
    public static bool IsUnreadable(Exception error) =>
        error is FormatException or CryptographicException || FileErrors.Covers(error);

    /// <summary>
    /// A job that reads a level for nothing, since the first one also loads the cipher. It may run on any thread, so
    /// it takes what it needs of the game now, on the game's own.
    /// </summary>
    public static Action WarmUp()
    {
        var (content, key, log) = (Engine.Current.Content, GameOptions.Current.LevelKey, Engine.Current.Log);
        return () => Read(1, () => EncryptData.DecryptString(BuiltIn(content, 1), key), log);
    }

    static string BuiltIn(ContentLibrary content, int stage) =>
        content.ReadText($"Map/{NameOf(stage)}.txt") ?? throw new FileNotFoundException("It has no file.");

    static Level? Read(int stage, Func<string> xml, ILog log)
    {
        try
        {
            return LevelReader.Read(xml());
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            log.Info($"Level {stage} cannot be read: {error.Message}");
            return null;
        }
    }
}
