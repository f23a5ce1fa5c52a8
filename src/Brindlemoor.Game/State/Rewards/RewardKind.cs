namespace Brindlemoor.Game.State;

/// <summary>
/// Something that a player can be given. The first ten are the slots of a <see cref="Grant"/>, in order.
/// What is owed is stored under these names.
/// </summary>
public enum RewardKind
{
    Coins,
    Lives,
    Joker,
    Hammer,
    FiveCards,
    FaceUp,
    SeeNext,
    RemoveObstacles,
    Firework,
    Undo,
    ChestStars,
    PiggyBankCoins,
    Seeds,
}
