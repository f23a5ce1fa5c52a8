/*
 * Holds the art paths of shared icons as constants, and picks a path for a tool or a reward kind,
 * so that callers need not spell paths themselves.
 */
namespace Brindlemoor.Game.Kit;

/// <summary>The small pictures that many screens share. Each is about 100 pixels square.</summary>
public static class Icons
{
    public const string BrokenHeart = "Icons/BrokenHeart";
    public const string Chest = "Icons/Chest";
    public const string Clock = "Icons/Clock";
    public const string Coin = "Icons/Coin";
    public const string Cup = "Icons/Cup";
    public const string Gift = "Icons/Gift";
    public const string Heart = "Icons/Heart";
    public const string InfiniteHeart = "Icons/InfiniteHeart";
    public const string Lock = "Icons/Lock";
    public const string Plus = "Icons/Plus";
    public const string Seed = "Icons/Seed";
    public const string Star = "Icons/Star";
    public const string StarDark = "Icons/StarDark";
    public const string StarEmpty = "Icons/StarEmpty";
    public const string Tick = "Icons/Tick";
    public const string Undo = "Icons/Undo";
    public const string Video = "Icons/Video";

    /// <summary>
    /// The path ends in the enum member's name, so renaming a member also changes which art is
    /// asked for.
    /// </summary>
    public static string Of(Tool tool) => $"Icons/{tool}";

    /// <summary>
    /// Kinds listed here borrow a shared icon, so PiggyBankCoins gives "Icons/Coin"; another kind
    /// needs art named exactly like its member.
    /// </summary>
    public static string Of(RewardKind kind) =>
        kind switch
        {
            RewardKind.Coins or RewardKind.PiggyBankCoins => Coin,
            RewardKind.Lives => Heart,
            RewardKind.ChestStars => Star,
            RewardKind.Seeds => Seed,
            _ => $"Icons/{kind}",
        };
}
