using Brindlemoor.Rules;

namespace Brindlemoor.Game.Play;

/// <summary>Finds and deciphers the file of a level.</summary>
public static class LevelFiles
{
    public static string NameOf(int stage) => $"Level{stage:D3}";

    public static Level? TryLoad(int stage) =>
        DeveloperSwitches.Current.PlainLevelFolder is { } folder
            ? LevelReader.Read(File.ReadAllText(Path.Combine(folder, $"{NameOf(stage)}.xml")))
            : null;
}
