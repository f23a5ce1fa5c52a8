using Brindlemoor.Rules;

namespace Brindlemoor.Tools.Driving;

/// <summary>
/// Writes a small level in a line. A card is a rank (A 2 … 10 J Q K, or * for a joker) with traits joined by '+', as in
/// "6+gold+lock0+hidden". '/' starts the next layer up, where a card covers the one at the same place below it, and
/// '.' leaves a place empty. The hand lists the first card drawn first and may hold red, blue and candy.
/// </summary>
public static class Sketch
{
    const int CardsPerRow = 6;
    static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static Level Level(string table, string hand)
    {
        var layers = table.Split('/');
        var cards = layers
            .SelectMany(
                (layer, height) => Words(layer).Select((word, place) => (Traits: word.Split('+'), height, place))
            )
            .Where(card => card.Traits[0] != ".")
            .ToArray();
        int[] handCodes = [.. Words(hand).Select(Code)];
        var places = cards.Max(card => card.place) + 1;
        return new Level
        {
            Size = new GridSize(
                layers.Length,
                (places + CardsPerRow - 1) / CardsPerRow * 2,
                Math.Min(places, CardsPerRow) * 2
            ),
            Cards =
            [
                .. cards.Select(card => new LevelCard(
                    new Cell(card.height, card.place / CardsPerRow * 2, card.place % CardsPerRow * 2),
                    card.Traits.Skip(1).Aggregate(new CardDesign(CardType.Normal), Apply)
                )),
            ],
            HandCardCount = handCodes.Length,
            TargetScore = 1000,
            // The file format wants two hand codes at least, and ignores those beyond the pile.
            FixedDeals = [new FixedDeal([.. handCodes, 0, 0], [.. cards.Select(card => Code(card.Traits[0]))])],
        };
    }

    /// <summary>Deals the level with the ranks as written and turns the first hand card.</summary>
    public static TableState Start(this Level level, long seed = 1)
    {
        var table = Dealer.Deal(level, new DealOptions { Fixed = level.FixedDealFor(1) }, seed);
        table.Open();
        return table;
    }

    /// <summary>The ranks of a pile, its top first.</summary>
    public static string RanksOf(this TableState table, IEnumerable<int> pile) =>
        string.Join(' ', pile.Reverse().Select(id => table[id].IsJoker ? "*" : Ranks[table[id].Value]));

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static int Code(string word) =>
        word switch
        {
            "*" => FixedDeal.Joker,
            "red" => FixedDeal.RedBonus,
            "blue" => FixedDeal.BlueBonus,
            "candy" => FixedDeal.CandyBonus,
            _ => Ranks.Contains(word) ? Array.IndexOf(Ranks, word) : throw new ArgumentException($"{word} is no rank."),
        };

    static CardDesign Apply(CardDesign design, string trait) =>
        trait switch
        {
            "gold" => design with { IsGold = true },
            "blue" => design with { IsBlue = true },
            "hidden" => design with { IsFaceDown = true },
            "up" or "down" => design with
            {
                StepsDown = trait == "down",
                Type = design.Type switch
                {
                    CardType.Moss => CardType.MossUpDown,
                    CardType.Vine => CardType.VineUpDown,
                    _ => CardType.UpDown,
                },
            },
            _ when char.IsDigit(trait[^1]) => Apply(design, trait[..^1]) with { Group = trait[^1] - '0' },
            _ => design with { Type = Enum.Parse<CardType>(trait, ignoreCase: true) },
        };
}
