namespace Brindlemoor.Game.State;

/// <summary>The three views.</summary>
public enum SceneType
{
    /// <summary>The level map.</summary>
    Level,

    /// <summary>The card table.</summary>
    Play,

    /// <summary>The farm.</summary>
    Feed,
}
