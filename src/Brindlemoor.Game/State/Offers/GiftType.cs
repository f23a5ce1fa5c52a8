namespace Brindlemoor.Game.State;

/// <summary>The timed offer packs. The names are in the offer data and in stored keys.</summary>
public enum GiftType
{
    StarterPack = 1,
    ProgressBooster,
    ExtraCoins,
    FireworkBlast,
    LivesBundle,
    SeasonGift,
    JokerPack,
}
