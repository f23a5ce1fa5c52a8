namespace Brindlemoor.Game;

/// <summary>How this run of the game was asked to behave.</summary>
public sealed record GameOptions
{
    public static GameOptions Current => Engine.Current.Find<GameOptions>()!;

    /// <summary>The key that the level files are enciphered with.</summary>
    public required string LevelKey { get; init; }

    /// <summary>Turns the developer's keys and switches on.</summary>
    public bool Dev { get; init; }

    /// <summary>Goes straight into the game, loading each picture and sound when it is first needed.</summary>
    public bool SkipsBootScreen { get; init; }

    /// <summary>Begins on the map.</summary>
    public bool SkipsStartScreen { get; init; }

    /// <summary>For developers: starts on the table with this level, and plays it at every entry.</summary>
    public int? TargetLevel { get; init; }

    /// <summary>For developers: the aids for making levels that are switched on.</summary>
    public DeveloperAid Aids { get; init; }

    /// <summary>For developers: levels are read from the plain XML files in this folder.</summary>
    public string? PlainLevelFolder { get; init; }
}
