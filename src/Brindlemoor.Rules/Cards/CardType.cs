namespace Brindlemoor.Rules;

/// <summary>The kind of a card, which decides what a tap on it does. A card keeps its kind after its mark is gone.</summary>
public enum CardType : byte
{
    Hand = 0,
    Normal = 1,
    Joker = 2,
    JokerLeft = 3,
    Bandage = 4,
    Key = 5,
    Lock = 6,
    Moss = 7,
    Vine = 8,
    UpDown = 9,
    Chain = 10,
    Kelp = 11,
    MossUpDown = 12,
    Leaf = 13,
    VineUpDown = 14,
    RedBonus = 15,
    BlueBonus = 16,
    CandyBonus = 17,
}

/// <summary>The families that several kinds belong to.</summary>
public static class CardTypes
{
    public static bool IsMoss(this CardType type) => type is CardType.Moss or CardType.MossUpDown;

    public static bool IsVine(this CardType type) => type is CardType.Vine or CardType.VineUpDown;

    /// <summary>Whether the card's rank moves by one on every draw.</summary>
    public static bool Steps(this CardType type) =>
        type is CardType.UpDown or CardType.MossUpDown or CardType.VineUpDown;

    public static bool IsBonus(this CardType type) =>
        type is CardType.RedBonus or CardType.BlueBonus or CardType.CandyBonus;
}
