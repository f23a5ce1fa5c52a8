namespace Brindlemoor.Game.Play;

/// <summary>The aids for making levels. All are off unless the command line asks for them.</summary>
public sealed class DeveloperSwitches
{
    public static DeveloperSwitches Current => Engine.Current.Shared<DeveloperSwitches>();

    /// <summary>The game starts at the table, and every level entered is this one.</summary>
    public int? TargetLevel { get; set; }

    /// <summary>Levels are read from the plain XML files in this folder.</summary>
    public string? PlainLevelFolder { get; set; }

    /// <summary>See <see cref="Play.LayoutEditor"/>.</summary>
    public bool LayoutEditor { get; set; }

    /// <summary>See <see cref="Play.ValueEditor"/>.</summary>
    public bool ValueEditor { get; set; }

    /// <summary>See <see cref="Play.TipLights"/>.</summary>
    public bool TipLights { get; set; }
}
