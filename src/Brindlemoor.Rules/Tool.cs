namespace Brindlemoor.Rules;

/// <summary>The seven boosters. A member's value is its id in the player's stored progress.</summary>
public enum Tool
{
    /// <summary>Lays a wild card on the waste pile.</summary>
    Joker,

    /// <summary>Takes any one free card.</summary>
    Hammer,

    /// <summary>Adds five cards to the hand.</summary>
    FiveCards,

    /// <summary>Turns every table card face up.</summary>
    FaceUp,

    /// <summary>Shows the next hand card.</summary>
    SeeNext,

    /// <summary>Takes every obstacle off the table.</summary>
    RemoveObstacles,

    /// <summary>Clears the last five table cards.</summary>
    Firework,
}
