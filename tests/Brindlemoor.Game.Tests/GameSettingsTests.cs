/*
 * Writes small settings files into a temporary folder and loads them back, checking the values of
 * good files and the messages of bad ones.
 */
namespace Brindlemoor.Game.Tests;

public sealed class GameSettingsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_server_is_optional()
    {
        Assert.Equal(new GameSettings(null, "abcd1234"), Load("""{ "server": "", "levelFileKey": "abcd1234" }"""));
        Assert.Equal(
            new Uri("https://a.test"),
            Load("""{ "server": "https://a.test", "levelFileKey": "abcd1234" }""").Server
        );
    }

    /// <summary>
    /// The last text breaks off after the colon, so it fails as JSON before any setting is looked
    /// at.
    /// </summary>
    [Theory]
    [InlineData("""{ "levelFileKey": "short" }""", "levelFileKey")]
    [InlineData("""{ "server": "ftp://a.test", "levelFileKey": "abcd1234" }""", "server")]
    [InlineData("""{ "server": """, "Cannot read")]
    public void A_wrong_file_says_what_is_wrong(string text, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => Load(text)).Message);

    /// <summary>
    /// Each call overwrites the same file, so a test may load several texts in turn.
    /// </summary>
    GameSettings Load(string text)
    {
        File.WriteAllText(folder.PathTo(GameSettings.FileName), text);
        return GameSettings.Load(folder.PathTo(GameSettings.FileName));
    }
}
