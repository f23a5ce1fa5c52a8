/*
 * Describes the help pages and draws the scene of cards on each. A page keeps its scene as a
 * function, and Illustrate calls it to build new nodes every time, so a caller may destroy the
 * picture and ask for another. The small helpers at the end make the pieces of a scene: cards,
 * marks, fans, arrows and the tapping hand. All lists the pages in reading order, and SaveSlot and
 * Of also give single pages to other callers.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>One rule in words, and in real cards that are read from left to right.</summary>
sealed record HelpPage(Phrase Title, Phrase Text, Func<Node[]> Scene)
{
    const float SceneWidth = 456;

    /// <summary>
    /// Must stay above All: static initializers run in the order they are written, and All would
    /// take a null for this page if it came first.
    /// </summary>
    public static HelpPage SaveSlot { get; } =
        new(
            Texts.HelpSaveSlotTitle,
            Texts.HelpSaveSlot,
            () => [Card(9, Suit.Heart), Arrow(), new Picture("Table/SaveSlot", 160)]
        );

    /// <summary>
    /// The order here is the order in which PanelHelp turns the pages. The tools come last, one
    /// page for each value of Tool, so a new value gets a page without a change here.
    /// </summary>
    public static IReadOnlyList<HelpPage> All { get; } =
    [
        new(
            Texts.HelpBasicsTitle,
            Texts.HelpBasics,
            () => [Card(6, Suit.Club), Arrow(), Card(7, Suit.Heart), Arrow().Mirrored(), Tapped(Card(8, Suit.Spade))]
        ),
        new(Texts.HelpHandTitle, Texts.HelpHand, () => [Tapped(Backs(3)), Arrow(), Card(12, Suit.Diamond)]),
        new(
            Texts.HelpTargetsTitle,
            Texts.HelpTargets,
            () =>
                [Card(13, Suit.Heart, CardFinish.Gold), Card(4, Suit.Spade, CardFinish.Blue), Arrow(), Icon(Icons.Cup)]
        ),
        new(Texts.HelpStreakTitle, Texts.HelpStreak, () => [Run(3, 5), Arrow(), Icon(Icons.Star)]),
        new(
            Texts.Joker,
            Texts.HelpJoker,
            () => [Card(2, Suit.Diamond), Arrow(), Joker(), Arrow().Mirrored(), Card(11, Suit.Club)]
        ),
        new(Texts.HelpBandageTitle, Texts.HelpBandage, () => [Tapped(Marked(5, CardType.Bandage)), Arrow(), Card(5)]),
        new(
            Texts.HelpKeyTitle,
            Texts.HelpKey,
            () => [Tapped(Marked(3, CardType.Key)), Marked(9, CardType.Lock), Arrow(), Card(9)]
        ),
        new(
            Texts.HelpMossTitle,
            Texts.HelpMoss,
            () => [Tapped(Marked(5, CardType.Moss)), Marked(10, CardType.Vine), Arrow(), Card(10)]
        ),
        new(
            Texts.HelpUpDownTitle,
            Texts.HelpUpDown,
            () => [Marked(7, CardType.UpDown), Arrow(), Marked(8, CardType.UpDown), Arrow(), Marked(9, CardType.UpDown)]
        ),
        new(
            Texts.HelpChainTitle,
            Texts.HelpChain,
            () => [Marked(9, CardType.Chain, 4), Arrow(), Marked(9, CardType.Chain, 2), Arrow(), Card(9)]
        ),
        new(
            Texts.HelpKelpTitle,
            Texts.HelpKelp,
            () => [Marked(4, CardType.Kelp, 3), Arrow(), Marked(4, CardType.Kelp, 1), Arrow(), Card(4)]
        ),
        new(Texts.HelpLeafTitle, Texts.HelpLeaf, () => [Tapped(Marked(2, CardType.Leaf)), Arrow(), Gain(5)]),
        new(
            Texts.HelpRedTitle,
            Texts.HelpRed,
            () => [Bonus(CardType.RedBonus), Arrow(), Card(3, Suit.Spade), Card(10, Suit.Club)]
        ),
        new(
            Texts.HelpBlueTitle,
            Texts.HelpBlue,
            () => [Bonus(CardType.BlueBonus), Arrow(), Card(8, Suit.Heart), Card(2, Suit.Diamond)]
        ),
        new(Texts.HelpCandyTitle, Texts.HelpCandy, () => [Bonus(CardType.CandyBonus), Arrow(), Gain(3)]),
        SaveSlot,
        new(Texts.Undo, Texts.HelpUndo, () => [Card(7), Arrow().Mirrored(), Tapped(Icon(Icons.Undo))]),
        .. Enum.GetValues<Tool>().Select(Of),
    ];

    /// <summary>
    /// Puts the tool's icon first and the cards from EffectOf after it, so the scene reads as the
    /// tool and then what it does.
    /// </summary>
    public static HelpPage Of(Tool tool) =>
        new(tool.Title, tool.Description, () => [Icon(Icons.Of(tool)), .. EffectOf(tool)]);

    /// <summary>The scene on a patch of lawn, as large as fits.</summary>
    public Node Illustrate()
    {
        var row = new Row { Gap = 14 }.With(Scene());
        // Fits the row to SceneWidth but never enlarges it beyond 1.2 times. A row 570 wide gets
        // 456 / 570 = 0.8, while one of 380 or less gets 1.2.
        return new Picture("Flow/HelpLawn").With(row.Scaled(Math.Min(1.2f, SceneWidth / row.Size.X)).At(0, 8));
    }

    /// <summary>
    /// A tool without a case of its own falls to the last one, a fan of five mixed cards.
    /// </summary>
    static Node[] EffectOf(Tool tool) =>
        tool switch
        {
            Tool.Joker => [Arrow(), Joker()],
            Tool.Hammer => [Arrow(), Tapped(Marked(13, CardType.Lock))],
            Tool.FiveCards => [Arrow(), Gain(5)],
            Tool.FaceUp => [Backs(1), Arrow(), Card(12)],
            Tool.SeeNext => [Arrow(), Fan(Back(), Back(), Card(4, Suit.Club))],
            Tool.RemoveObstacles => [Marked(6, CardType.Vine), Arrow(), Card(6)],
            _ =>
            [
                Arrow(),
                Fan(Card(9, Suit.Club), Card(2), Card(5, Suit.Spade), Card(1, Suit.Diamond), Card(11, Suit.Club)),
            ],
        };

    /// <param name="rank">From 1 for the ace to 13 for the king.</param>
    static CardFace Card(int rank, Suit suit = Suit.Heart, CardFinish finish = CardFinish.Plain) =>
        new(rank - 1, suit, finish);

    /// <summary>
    /// Goes round Card, which takes ranks from 1 to 13 and subtracts one.
    /// </summary>
    static CardFace Joker() => new(Rank.Joker, Suit.Spade);

    /// <summary>
    /// The card is a heart, the default suit of Card. The mark is set without animation, because
    /// the scene is a still picture.
    /// </summary>
    static CardFace Marked(int rank, CardType kind, int number = 0)
    {
        var card = Card(rank);
        card.ShowMark(new Mark(kind, number), animate: false);
        return card;
    }

    static CardFace Bonus(CardType kind)
    {
        var card = Card(1);
        card.ShowBonus(kind);
        return card;
    }

    static Picture Back() => new("Cards/BackPlain");

    static Node Backs(int count) => Fan([.. Enumerable.Range(0, count).Select(_ => Back())]);

    /// <summary>
    /// Backs and caption share one count, so Gain(5) shows five backs and +5.
    /// </summary>
    static Node Gain(int count) => Backs(count).With(new Caption($"+{count}", Styles.Gold(68)).At(0, -46));

    /// <summary>
    /// The suit number is 2 for an odd rank and 0 for an even one, so neighbours differ: ranks 3 to
    /// 7 give 2, 0, 2, 0, 2.
    /// </summary>
    static Node Run(int first, int count) =>
        Fan([.. Enumerable.Range(first, count).Select(rank => Card(rank, (Suit)(rank * 2 % 4)))]);

    /// <summary>
    /// Needs at least one card, since the size of the fan is taken from the first.
    /// </summary>
    static Node Fan(params Node[] cards)
    {
        const float pitch = 42;
        // Allows 50 for each card after the first, though they stand 42 apart, which leaves some
        // room for the tilt of the outer cards.
        var fan = new Node().Sized(cards[0].Size.X + (pitch + 8) * (cards.Length - 1), cards[0].Size.Y);
        for (var i = 0; i < cards.Length; i++)
        {
            // The place counted from the middle of the fan. Five cards give -2 to 2, so the
            // outermost stand 84 to the side, 12 lower and turned by 12. Dividing by 2f keeps the
            // half that an even count needs: two cards give -0.5 and 0.5.
            var offCentre = i - (cards.Length - 1) / 2f;
            fan.Add(cards[i].At(pitch * offCentre, -3 * offCentre * offCentre).Turned(-6 * offCentre));
        }
        return fan;
    }

    static Picture Icon(string art) => new(art, 124);

    static Picture Arrow() => new("Flow/Arrow", 54);

    /// <summary>
    /// The wrapper takes the size of the node alone, so the hand hangs over the edge without
    /// widening the row that Illustrate measures.
    /// </summary>
    static Node Tapped(Node node) =>
        new Node { node, new Picture("Table/Hand", 84).At(44, -98) }.Sized(node.Size.X, node.Size.Y);
}
