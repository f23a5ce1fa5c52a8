namespace Brindlemoor.Tools.Levels;

/// <summary>A table's cards as the eye sees them, whatever the grid says. The bottom layer comes first.</summary>
sealed class Spread(IReadOnlyList<Footprint> cards)
{
    /// <summary>An overlap up to this is lost in the cards' round corners and outlines.</summary>
    public const float Unseen = 0.06f;

    /// <summary>An overlap from this on is plain at a glance.</summary>
    const float Plain = 0.4f;

    public IReadOnlyList<Footprint> Cards => cards;

    /// <summary>For each card, all that lie over it, directly or not.</summary>
    public CardSet[] Above => field ??= AboveBy(Plain);

    /// <summary>No two cards of one layer overlap, and no card hangs on a sliver of another.</summary>
    public bool IsClear =>
        Above.SequenceEqual(AboveBy(Unseen))
        && !cards
            .Index()
            .Any(one =>
                cards.Take(one.Index).Any(other => other.Layer == one.Item.Layer && other.Overlap(one.Item) > Unseen)
            );

    public (Vector2 Min, Vector2 Max) Bounds =>
        (
            cards.Select(card => card.Middle - card.Reach).Aggregate(Vector2.Min),
            cards.Select(card => card.Middle + card.Reach).Aggregate(Vector2.Max)
        );

    public float CardsWide => (Bounds.Max.X - Bounds.Min.X) / TableLayout.CardSize.X;

    /// <summary>The top of every card is in view, so that the table could be dealt face up.</summary>
    public bool ShowsEveryRank => Enumerable.Range(0, cards.Count).All(id => Showing(id, [0.3f, 0.8f]) > 0.8f);

    /// <summary>Equal for two tables whose cards lie alike.</summary>
    public string Signature =>
        field ??= string.Join(
            ' ',
            cards
                .Select(card =>
                    (card.Layer, Hundredths(card.Middle.X), Hundredths(card.Middle.Y), Hundredths(card.Angle))
                )
                .Order()
        );

    public static Spread Of(Level level)
    {
        var layout = new TableLayout(level);
        return new([
            .. level.Cards.Select((card, id) => new Footprint(layout.PlaceOnTable(id), card.Angle, card.Cell.Layer)),
        ]);
    }

    /// <summary>The share of a card that shows at the start.</summary>
    public float Showing(int id) => Showing(id, [-0.8f, -0.4f, 0.05f, 0.4f, 0.8f]);

    /// <summary>The same for its lower half, where an obstacle is drawn.</summary>
    public float MarkShowing(int id) => Showing(id, [-0.7f, -0.45f, -0.2f]);

    float Showing(int id, float[] heights) =>
        heights
            .SelectMany(y => Family.Each(-0.75f, -0.25f, 0.25f, 0.75f).Select(x => cards[id].PointAt(x, y)))
            .Average(point => cards.Skip(id + 1).Any(other => other.Contains(point)) ? 0f : 1f);

    CardSet[] AboveBy(float overlap) =>
        CardSet.Above(cards.Count, (upper, lower) => cards[upper].Overlap(cards[lower]) > overlap);

    static int Hundredths(float value) => (int)MathF.Round(value * 100);
}
