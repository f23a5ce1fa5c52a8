namespace Brindlemoor.Game.Flow;

/// <summary>The rewards of the timed tasks, by the names that TaskData.xml gives them.</summary>
public enum LevelBonusType
{
    Gold,
    Life,
    Joker,

    /// <summary>Pays the hammer, whatever its name says.</summary>
    Add5Card,

    /// <summary>Pays five more cards, whatever its name says.</summary>
    Hammer,
    Rocket,
    CardsFaceup,
    SeeNextCard,
    RemoveAllBlockers,
    Undo,
}
