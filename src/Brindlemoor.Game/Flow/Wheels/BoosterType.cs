/*
 * Names the wheel prizes and maps each to the reward that is paid out for it.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>What the prize wheels give, in the order of their pictures and names.</summary>
public enum BoosterType
{
    Joker,
    Hammer,
    AllFaceUp,
    ForeseeACard,
    RemoveBarrier,
    Undo,
    Add5Cards,
}

public static class BoosterTypes
{
    extension(BoosterType booster)
    {
        // The mapping goes by name, not by number, since the two enums name some prizes
        // differently. Add5Cards takes the default, as would any value without a case.
        public RewardKind Kind =>
            booster switch
            {
                BoosterType.Joker => RewardKind.Joker,
                BoosterType.Hammer => RewardKind.Hammer,
                BoosterType.AllFaceUp => RewardKind.FaceUp,
                BoosterType.ForeseeACard => RewardKind.SeeNext,
                BoosterType.RemoveBarrier => RewardKind.RemoveObstacles,
                BoosterType.Undo => RewardKind.Undo,
                _ => RewardKind.FiveCards,
            };
    }
}
