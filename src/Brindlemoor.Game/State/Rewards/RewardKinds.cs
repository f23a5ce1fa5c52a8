/*
 * Adds paid rewards to the player's stock and maps tools to reward kinds and back by their
 * distance from Joker. Owed.Pay and OwedRewards.PayLeftovers strike the count off the ledger first
 * and then call Give. Give itself leaves the ledger alone.
 */
namespace Brindlemoor.Game.State;

public static class RewardKinds
{
    public static RewardKind AsReward(this Tool tool) => RewardKind.Joker + (int)tool;

    /// <summary>The tool that this kind stands for, if it is one.</summary>
    public static Tool? AsTool(this RewardKind kind) =>
        kind is >= RewardKind.Joker and <= RewardKind.Firework ? (Tool)(kind - RewardKind.Joker) : null;

    /// <summary>Adds to the player's stock of this kind.</summary>
    public static void Give(this RewardKind kind, int count)
    {
        switch (kind)
        {
            case RewardKind.Coins:
                DataManager.ChangeGoldCount(count);
                break;
            case RewardKind.Lives:
                LivesModel.Instance.AddLives(count);
                break;
            case RewardKind.Undo:
                DataManager.ChangeUnDoCount(count);
                break;
            case RewardKind.ChestStars:
                DataManager.ChangeStarBonusStarCount(count);
                break;
            case RewardKind.PiggyBankCoins:
                // Summed as long, so a total past int.MaxValue stops there instead of wrapping to
                // a negative count.
                DataManager.SetPiggyBankGoldCount(
                    (int)Math.Min((long)DataManager.GetPiggyBankGoldCount() + count, int.MaxValue)
                );
                break;
            case RewardKind.Seeds:
                DataManager.ChangeFlowerExp(count);
                break;
            default:
                // Only Joker to Firework get here; a new kind that is no tool needs its own case,
                // or Value throws.
                DataManager.ChangeToolCount(kind.AsTool()!.Value, count);
                break;
        }
    }
}
