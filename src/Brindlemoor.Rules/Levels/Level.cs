using System.Numerics;

namespace Brindlemoor.Rules;

/// <summary>One table card of a level.</summary>
/// <param name="Position">Where it lies instead of at its cell's own place. All cards of a level have one, or none.</param>
/// <param name="Angle">Degrees anticlockwise.</param>
public readonly record struct LevelCard(Cell Cell, CardDesign Design, Vector2? Position = null, float Angle = 0);

/// <summary>Everything that a level file says.</summary>
public sealed record Level
{
    /// <summary>A level never asks for more gold and blue cards together than this.</summary>
    const int MostTargetCards = 5;

    readonly LevelCard[] cards = [];

    public required GridSize Size { get; init; }

    /// <summary>The table cards, put into grid order. A card's index here is its id in play.</summary>
    public required IReadOnlyList<LevelCard> Cards
    {
        get => cards;
        init
        {
            cards = [.. value.OrderBy(card => (card.Cell.Layer, card.Cell.Row, card.Cell.Column))];
            Beneath = [.. cards.Select(card => CardsBeneath(card.Cell))];
            TargetCard = cards.Count(card => card.Design.IsGold);
            BlueCardCount = Math.Min(
                cards.Count(card => card.Design.IsBlue),
                Math.Max(0, MostTargetCards - TargetCard)
            );
        }
    }

    public int HandCardCount { get; init; }

    /// <summary>The jokers in the pile left of the hand.</summary>
    public int BossCardCount { get; init; }

    public bool IsUseSave { get; init; }

    /// <summary>The score of the first star.</summary>
    public int TargetScore { get; init; }

    /// <summary>The streak to reach, or 0.</summary>
    public int TargetCombo { get; init; }

    public int KelpMax { get; init; }

    /// <summary>The values for the first play, the second and so on; null deals at random.</summary>
    public IReadOnlyList<FixedDeal?> FixedDeals { get; init; } = [];

    /// <summary>The table's scale, or 0 to fit the cards to the screen.</summary>
    public float Scale { get; init; }

    /// <summary>The gold cards, all of which must be collected.</summary>
    public int TargetCard { get; private init; }

    /// <summary>The blue cards that must be collected by the time the other targets are met.</summary>
    public int BlueCardCount { get; private init; }

    internal int[][] Beneath { get; private init; } = [];

    /// <summary>The values for a play of this level, counted from 1, or null for a random deal.</summary>
    public FixedDeal? FixedDealFor(int play) => play >= 1 && play <= FixedDeals.Count ? FixedDeals[play - 1] : null;

    /// <summary>The ids of the cards that a card covers, the nearest layer first.</summary>
    public IReadOnlyList<int> CoveredBy(int card) => Beneath[card];

    int[] CardsBeneath(Cell cell) =>
        [
            .. Enumerable
                .Range(0, cards.Length)
                .Where(id => cell.Covers(cards[id].Cell))
                .OrderByDescending(id => cards[id].Cell.Layer),
        ];
}
