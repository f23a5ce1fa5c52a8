/*
 * Compares the cards of the running round with its rules state and with the card nodes on the
 * screen. A card in two places, or an ordinary one in none, fails at once, because the state has
 * no animation to wait for. What the picture shows differently goes through Grace, and fails only
 * if it lasts.
 */
namespace Brindlemoor.Tools.Soak;

/// <summary>Every card of the level is in one place, and is shown there once.</summary>
sealed class CardsAreWhole(GameDriver game) : IInvariant
{
    const float Slack = 0.3f;

    readonly Grace grace = new(game, seconds: 4);

    public void Check()
    {
        if (GameManager.Instance.Round is not { IsOver: false } round)
        {
            // An empty list wipes the standing complaints, so none of them carries its age into
            // the next round. A busy round does the same below.
            grace.Allow([]);
            return;
        }

        var table = round.State;
        int[] inPlay =
        [
            .. table.Table,
            .. table.Hand,
            .. table.Waste,
            .. table.LeftJokers,
            .. table.Saved is { } saved ? [saved] : (int[])[],
        ];
        for (var id = 0; id < table.CardCount; id++)
        {
            // A bonus card leaves the game once it has acted.
            var places = inPlay.AsSpan().Count(id);
            if (places > 1 || (places == 0 && !table[id].Type.IsBonus()))
                throw new BrokenInvariant($"Card {id} is in {places} places.");
        }
        grace.Allow(round.IsBusy ? [] : Mismatches(round, inPlay));
    }

    static IEnumerable<string> Mismatches(Round round, int[] inPlay)
    {
        var table = round.State;
        var shown = round.Shown<Card>().ToLookup(card => card.Id);
        // The union also catches a card that is shown but no longer in play: it is expected zero
        // times. Single is sound further down because Check has already thrown for a card in two
        // places, so equal counts here mean one.
        foreach (var id in inPlay.Union(shown.Select(cards => cards.Key)))
        {
            if (shown[id].Count() != inPlay.AsSpan().Count(id))
                yield return $"Card {id} is shown {shown[id].Count()} times.";
            else if (
                !table[id].IsOnTable
                && shown[id].Single() is { IsFlying: false } card
                && IsAstray(card, round.Piles)
            )
                yield return $"Card {id} does not lie on its pile.";
        }
        // Face up and face down are opposites, so equal values mean that picture and state
        // disagree.
        foreach (
            var id in table.Table.Where(id =>
                shown[id].Any(card => card.Parent != round.Table || card.IsFaceUp == table[id].IsFaceDown)
            )
        )
            yield return $"Card {id} does not lie on the table as the rules have it.";
        if (table.Waste is [.., var top] && shown[top].Any(card => !card.IsFaceUp))
            yield return $"Card {top} lies face down on the waste pile.";
    }

    static bool IsAstray(Card card, Piles piles) =>
        card.Parent != piles || Vector2.Distance(card.Position.AsVector2(), piles.PlaceOf(card.Id).AsVector2()) > Slack;
}
