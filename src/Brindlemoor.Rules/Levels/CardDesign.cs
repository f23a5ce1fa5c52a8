namespace Brindlemoor.Rules;

/// <summary>What a cell code of a level's grid stands for.</summary>
/// <param name="Group">Pairs keys with locks (0 to 4) and moss with vines (0 or 1).</param>
public readonly record struct CardDesign(
    CardType Type,
    int Group = 0,
    bool IsGold = false,
    bool IsBlue = false,
    bool StepsDown = false,
    bool IsFaceDown = false
)
{
    /// <summary>Each design has two codes in a row, the odd one face up and the even one face down, from 1 on.</summary>
    static readonly CardDesign[] ByCodePair =
    [
        .. PlainAndGold(CardType.Normal),
        new(CardType.Joker),
        .. PlainAndGold(CardType.Bandage),
        .. Enumerable.Range(0, 5).SelectMany(group => Pair(CardType.Key, CardType.Lock, group)),
        .. Enumerable.Range(0, 2).SelectMany(group => Pair(CardType.Moss, CardType.Vine, group)),
        .. UpAndDown(CardType.UpDown, 0),
        .. PlainAndGold(CardType.Chain),
        .. PlainAndGold(CardType.Kelp),
        .. PlainAndGold(CardType.Leaf),
        new(CardType.Normal, IsBlue: true),
        new(CardType.Moss, 0, IsGold: true),
        new(CardType.Moss, 1, IsGold: true),
        .. UpAndDown(CardType.MossUpDown, 0),
        .. UpAndDown(CardType.MossUpDown, 1),
        .. UpAndDown(CardType.VineUpDown, 0),
        .. UpAndDown(CardType.VineUpDown, 1),
    ];

    public static int HighestCode => ByCodePair.Length * 2;

    /// <summary>Whether the level format has a code for this; there is no gold key, for one.</summary>
    public bool HasCode => PairIndex >= 0;

    public int Code =>
        HasCode
            ? PairIndex * 2 + (IsFaceDown ? 2 : 1)
            : throw new LevelFormatException(
                $"There is no cell code for a {(IsGold ? "gold " : "")}{(IsBlue ? "blue " : "")}{Type} card of group {Group}."
            );

    int PairIndex => Array.IndexOf(ByCodePair, this with { IsFaceDown = false });

    public static CardDesign FromCode(int code) =>
        code >= 1 && code <= HighestCode
            ? ByCodePair[(code - 1) / 2] with
            {
                IsFaceDown = code % 2 == 0,
            }
            : throw new LevelFormatException($"\"map\" holds the unknown cell code {code}.");

    static CardDesign[] PlainAndGold(CardType type, int group = 0) =>
        [new(type, group), new(type, group, IsGold: true)];

    static CardDesign[] Pair(CardType opener, CardType held, int group) =>
        [new(opener, group), .. PlainAndGold(held, group)];

    static CardDesign[] UpAndDown(CardType type, int group) => [new(type, group), new(type, group, StepsDown: true)];
}
