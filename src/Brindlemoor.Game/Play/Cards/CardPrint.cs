namespace Brindlemoor.Game.Play;

/// <summary>
/// A card's rank and suit: large along the top and small in the bottom right corner, so that they can be read from
/// whichever side the card is overlapped.
/// </summary>
sealed class CardPrint : Node
{
    static readonly IReadOnlyList<string> RankNames = "A 2 3 4 5 6 7 8 9 10 J Q K".Split(' ');
    static readonly IReadOnlyList<string> CourtNames = ["Jack", "Queen", "King"];

    readonly Picture cornerTab = new Picture("Cards/Corner").At(35, -42);
    readonly Picture rank = new Picture().At(-21, 39);
    readonly Picture suit = new();
    readonly Picture cornerRank = new Picture().At(35, -52).Scaled(0.47f);
    readonly Picture cornerSuit = new Picture().At(35, -27).Scaled(0.3f);

    public CardPrint() => Add([cornerTab, rank, suit, cornerRank, cornerSuit]);

    /// <summary>The big pip or the portrait. It is no child of the print, because marks lie between the two.</summary>
    public Picture Figure { get; } = new();

    public float Opacity
    {
        get => Alpha;
        set => Alpha = Figure.Alpha = value;
    }

    public void Show(int value, Suit cardSuit, bool isMarked, bool isCovered)
    {
        var ink = cardSuit is Suit.Heart or Suit.Diamond ? "Red" : "Dark";
        rank.Art = cornerRank.Art = $"Cards/Ranks/{ink}{RankNames[value]}";
        suit.Art = cornerSuit.Art = $"Cards/Suits/{cardSuit}";
        cornerTab.Active = isMarked;

        // The suit makes room for the small copy of the mark that a covered card shows.
        if (isMarked && isCovered)
            suit.At(30, 56).Scaled(0.4f);
        else
            suit.At(29, 45).Scaled(0.62f);

        var isCourt = value >= Rank.Jack;
        Figure.Art = isCourt ? $"Cards/Courts/{CourtNames[value - Rank.Jack]}" : suit.Art;
        Figure.At(-11, isCourt ? -32 : -29);
    }
}
