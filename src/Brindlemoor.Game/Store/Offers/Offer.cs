namespace Brindlemoor.Game.Store;

/// <summary>A pack that is on sale for a limited time: when it comes, how it looks, and what its buttons sell.</summary>
/// <param name="Items">One for each of the pack's prices.</param>
/// <param name="Read">Makes an item's grant from the pack's counts and the item's place.</param>
public sealed record Offer(
    GiftType Type,
    Phrase Name,
    Ramp Ramp,
    StoreItem[] Items,
    Func<IReadOnlyList<int>, int, Grant> Read
)
{
    /// <summary>In the order in which they are tried.</summary>
    public static IReadOnlyList<Offer> All { get; } =
    [
        new(
            GiftType.StarterPack,
            Texts.OfferStarter,
            Palette.Poppy,
            [StoreItem.StarterPack],
            (b, _) => new(b[1], Joker: b[0])
        ),
        new(
            GiftType.ProgressBooster,
            Texts.OfferProgress,
            Palette.Clover,
            [StoreItem.ProgressBooster],
            (b, _) => new(b[0], FiveCards: b[1], Joker: b[2], SeeNext: b[3], Hammer: b[4])
        ),
        new(
            GiftType.ExtraCoins,
            Texts.OfferExtraCoins,
            Palette.Marigold,
            [StoreItem.ExtraCoins1, StoreItem.ExtraCoins2, StoreItem.ExtraCoins3],
            (b, i) => new(b[i])
        ),
        new(
            GiftType.FireworkBlast,
            Texts.OfferFirework,
            Palette.Cornflower,
            [StoreItem.FireworkBlast],
            (b, _) => new(b[1], Firework: b[0])
        ),
        new(
            GiftType.LivesBundle,
            Texts.OfferLives,
            Palette.Poppy,
            [StoreItem.LivesBundle],
            (b, _) => new(b[1], Lives: b[0])
        ),
        new(
            GiftType.SeasonGift,
            "",
            Palette.Poppy,
            [StoreItem.SeasonGift1, StoreItem.SeasonGift2],
            (b, i) => i == 0 ? new(b[0], Lives: b[2], Joker: b[3]) : new(b[4], Lives: b[6], Firework: b[7], Undo: b[8])
        )
        {
            Times = CountStyle.All,
        },
        new(
            GiftType.JokerPack,
            Texts.OfferJokers,
            Palette.Plum,
            [StoreItem.Jokers1, StoreItem.Jokers2, StoreItem.Jokers3],
            (b, i) => new(b[2 * i + 1], Joker: b[2 * i])
        )
        {
            Times = CountStyle.None,
        },
    ];

    public CountStyle Times { get; init; }

    public Phrase Title => IsSeasonal ? Season.Now.Title : Name;
    public string Art => $"Store/Offers/{(IsSeasonal ? Season.Now.Name : Type)}";

    /// <summary>The clock goes on while the game is closed, and a purchase does not stop it.</summary>
    public int SecondsLeft => Utility.GetLeftTime(EndKey);

    bool IsSeasonal => Type == GiftType.SeasonGift;
    GiftPackData Data => DataManager.FixedData[Type];
    internal string EndKey => $"time_limited_gift_end_time{Type}";

    public static Offer Selling(StoreItem item) => All.First(offer => offer.Items.Contains(item));

    public Goods GoodsOf(StoreItem item)
    {
        var place = Array.IndexOf(Items, item);
        return new(Title, Art, Data.Price.Split(',')[place].Trim(), Read(Data.Bonus, place))
        {
            SurpriseBoosters = IsSeasonal ? Data.Bonus[place == 0 ? 1 : 5] : 0,
        };
    }

    /// <summary>Starts the clock anew if one of the pack's groups of conditions holds. Each group does so only once.</summary>
    public bool TryStart()
    {
        for (var group = 0; group < Data.Triggers.Count; group++)
        {
            var usedKey = $"GiftIndex{Type}{group}";
            if (Stored.Flag(usedKey) || !Data.Triggers[group].All(trigger => trigger.Holds()))
                continue;
            Stored.SetFlag(usedKey, true);
            Utility.SaveTime(EndKey, WallClock.Now.AddMinutes(Data.Time));
            return true;
        }
        return false;
    }
}
