namespace Brindlemoor.Game.State;

/// <summary>The music tracks. A member's name is its file's name.</summary>
public enum MusicName
{
    BGM,
    BGM1,
}
