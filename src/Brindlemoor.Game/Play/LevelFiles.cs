using System.Security.Cryptography;

namespace Brindlemoor.Game.Play;

/// <summary>Finds and deciphers the file of a level.</summary>
public static class LevelFiles
{
    public static string NameOf(int stage) => $"Level{stage:D3}";

    /// <summary>The downloaded copy if there is a sound one, else the built-in level; null if neither can be read.</summary>
    public static Level? TryLoad(int stage)
    {
        if (GameOptions.Current.PlainLevelFolder is { } folder)
            return Read(stage, () => File.ReadAllText(Path.Combine(folder, $"{NameOf(stage)}.xml")));

        var downloaded = DataManager.MapData.TryGetValue(stage, out var text)
            ? Read(stage, () => Decipher(text))
            : null;
        return downloaded ?? Read(stage, () => Decipher(BuiltIn(stage)));
    }

    /// <summary>Whether an error is one that a damaged, missing or locked level file gives.</summary>
    public static bool IsUnreadable(Exception error) =>
        error is FormatException or CryptographicException || FileErrors.Covers(error);

    /// <summary>Reads a level for nothing, since the first one also loads the cipher. May be called from any thread.</summary>
    public static void WarmUp() => Read(1, () => Decipher(BuiltIn(1)));

    static string BuiltIn(int stage) =>
        Engine.Current.Content.ReadText($"Map/{NameOf(stage)}.txt")
        ?? throw new FileNotFoundException("It has no file.");

    static string Decipher(string text) => EncryptData.DecryptString(text, GameOptions.Current.LevelKey);

    static Level? Read(int stage, Func<string> xml)
    {
        try
        {
            return LevelReader.Read(xml());
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Engine.Current.Log.Info($"Level {stage} cannot be read: {error.Message}");
            return null;
        }
    }
}
