/*
 * Builds card faces for pictures, in two lists. Faces covers ranks, suits, bonus cards and
 * finishes, while Marks covers the marks that can lie on a card, first face up and then partly
 * again turned over. Both build their faces while being enumerated, so going through a list a
 * second time makes new nodes.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>Every look that a card can have.</summary>
static class CardGallery
{
    public static IEnumerable<CardFace> Faces()
    {
        // Goes through the ranks twice. The suit is i % 4 in the first pass and (i + 1) % 4 in the
        // second, because i / Rank.Count adds one there.
        for (var i = 0; i < 2 * Rank.Count; i++)
            yield return new CardFace(i % Rank.Count, (Suit)((i + i / Rank.Count) % 4));
        yield return new CardFace(Rank.Joker, Suit.Spade);

        foreach (var kind in (CardType[])[CardType.RedBonus, CardType.BlueBonus, CardType.CandyBonus])
        {
            var bonus = new CardFace(4, Suit.Heart);
            bonus.ShowBonus(kind);
            yield return bonus;
        }

        foreach (var finish in Enum.GetValues<CardFinish>())
        {
            yield return new CardFace(9, Suit.Club, finish);
            yield return new CardFace(Rank.Queen, Suit.Heart, finish);
            yield return new CardFace(6, Suit.Diamond, finish) { Manure = true };
            yield return new CardFace(Rank.King, Suit.Spade, finish) { Covered = true };
            yield return TurnedOver(new CardFace { Finish = finish });
            yield return TurnedOver(new CardFace { Finish = finish, Covered = true });
        }
    }

    public static IEnumerable<CardFace> Marks()
    {
        Mark[] marks =
        [
            .. Numbered(CardType.Key, 0, 5),
            new(CardType.Bandage),
            .. Numbered(CardType.Lock, 0, 5),
            new(CardType.Leaf),
            .. Numbered(CardType.Moss, 0, 2),
            .. Numbered(CardType.Vine, 0, 2),
            new(CardType.UpDown),
            new(CardType.UpDown, StepsDown: true),
            .. Numbered(CardType.MossUpDown, 0, 2),
            .. Numbered(CardType.VineUpDown, 0, 2),
            new(CardType.Kelp, 3),
            new(CardType.Kelp, 12),
            .. Numbered(CardType.Chain, 1, 4),
        ];
        // The 28 marks give 28 upright cards and 20 turned ones: leaving out every fourth index
        // keeps 21, and Take drops the last. Marked counts places afresh after the filter, so a
        // mark may get another rank and suit the second time.
        return marks
            .Select(Marked)
            .Concat(marks.Where((_, i) => i % 4 != 3).Take(20).Select(Marked).Select(TurnedOver));
    }

    /// <summary>
    /// Only number 1 steps down, so a run from 0 shows it on its second card and the chains, which
    /// start at 1, on their first.
    /// </summary>
    static IEnumerable<Mark> Numbered(CardType kind, int first, int count) =>
        Enumerable.Range(first, count).Select(number => new Mark(kind, number, StepsDown: number == 1));

    static CardFace Marked(Mark mark, int place)
    {
        var face = new CardFace(place % Rank.Count, (Suit)(place % 4));
        face.ShowMark(mark, animate: false);
        return face;
    }

    static CardFace TurnedOver(CardFace face)
    {
        face.Angles = new Vector3(0, 180, 0);
        return face;
    }
}
