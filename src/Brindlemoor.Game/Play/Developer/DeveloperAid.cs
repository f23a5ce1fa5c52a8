namespace Brindlemoor.Game.Play;

/// <summary>The aids for making levels, which the command line switches on by name.</summary>
[Flags]
public enum DeveloperAid
{
    None = 0,

    /// <summary>See <see cref="LayoutEditor"/>.</summary>
    Layout = 1,

    /// <summary>See <see cref="ValueEditor"/>.</summary>
    Values = 2,

    /// <summary>See <see cref="TipLights"/>.</summary>
    Lights = 4,

    /// <summary>Test mode: a new player gets every tool, and the keys T and B work at the table.</summary>
    Test = 8,
}
