using System.Text;
using System.Text.Json;

namespace Brindlemoor.Game;

/// <summary>The settings file beside the program.</summary>
/// <param name="Server">The game's server; null keeps the game off the network.</param>
/// <param name="LevelFileKey">The key that the level files are enciphered with.</param>
public sealed record GameSettings(Uri? Server, string LevelFileKey)
{
    public const string FileName = "settings.json";

    const int KeyLength = 8;

    /// <exception cref="InvalidDataException">The file is missing or wrong; the message says how.</exception>
    public static GameSettings Load(string path)
    {
        var values = ReadValues(path);
        var key = values.GetValueOrDefault("levelFileKey");
        if (key is not { Length: KeyLength } || !Ascii.IsValid(key))
            throw new InvalidDataException($"{path}: \"levelFileKey\" must be {KeyLength} ASCII characters.");

        var address = values.GetValueOrDefault("server");
        if (string.IsNullOrWhiteSpace(address))
            return new GameSettings(null, key);
        var server =
            WebAddress.Parse(address)
            ?? throw new InvalidDataException($"{path}: \"server\" must be empty or an http or https address.");
        return new GameSettings(server, key);
    }

    static Dictionary<string, string?> ReadValues(string path)
    {
        try
        {
            // The serializer would add a twentieth of a second to every start.
            using var file = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, string?>();
            foreach (var setting in file.RootElement.EnumerateObject())
                values[setting.Name] = setting.Value.GetString();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || FileErrors.Covers(error))
        {
            throw new InvalidDataException($"Cannot read {path}: {error.Message}", error);
        }
    }
}
