using System.Drawing;
using Brindlemoor.Game.Play;

namespace Brindlemoor.Desktop;

/// <summary>What the command line asks for. Null leaves the choice to the game.</summary>
public sealed record Options(string DataFolder, Uri? Server, Size? Size, int? Seed, bool Developer, int? Level)
{
    public DeveloperAid Aids { get; init; }
    public string? PlainLevelFolder { get; init; }
}
