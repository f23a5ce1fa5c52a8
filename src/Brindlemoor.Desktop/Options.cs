using System.Drawing;

namespace Brindlemoor.Desktop;

/// <summary>What the command line asks for. Null leaves the choice to the game.</summary>
public sealed record Options(string DataFolder, Uri? Server, Size? Size, int? Seed, bool Developer, int? Level);
