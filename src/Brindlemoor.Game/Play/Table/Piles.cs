namespace Brindlemoor.Game.Play;

/// <summary>The hand, waste and left-joker piles, which stay put however the table is zoomed.</summary>
sealed class Piles(Round round) : Node
{
    public const float CardScale = 1.1f;

    /// <summary>The top card may be edge-on in a flip, so the one beneath it has to be drawn too.</summary>
    const int DrawnCards = 2;

    readonly HashSet<int> arriving = [];

    TableState State => round.State;

    /// <summary>The place of the hand pile's top card.</summary>
    public Vector3 HandTop => Stacked(TableLayout.HandPos, State.Hand.Count);

    /// <summary>Where a card that is in one of the piles, or in the save slot, comes to rest.</summary>
    public Vector3 PlaceOf(int id) =>
        PlaceIn(State.Waste, TableLayout.UsedPos, id)
        ?? PlaceIn(State.Hand, TableLayout.HandPos, id)
        ?? PlaceIn(State.LeftJokers, TableLayout.BossPos, id)
        ?? Stacked(TableLayout.SavePos, 0);

    /// <summary>Brings a card onto the screen at its place in its pile.</summary>
    public Card Make(int id)
    {
        var card = round.Cards.Make(id, this).Scaled(CardScale);
        card.Position = PlaceOf(id);
        return card;
    }

    /// <summary>Readies a card for a journey to the pile that the rules have put it on, and returns its place there.</summary>
    public Vector3 Send(Card card)
    {
        card.Settle();
        card.TakesTaps = card.Id != State.Saved && !State.Waste.Contains(card.Id);
        card.IsBuried = false;
        return PlaceOf(card.Id);
    }

    /// <summary>Cards are on their way to the hand pile.</summary>
    public bool IsLanding => arriving.Any(id => round.Cards.Find(id) is { IsFlying: true });

    /// <summary>Keeps a new hand card out of the counter until it has landed.</summary>
    public void CountOnLanding(Card card, Tween flight)
    {
        arriving.Add(card.Id);
        flight.Then(() =>
        {
            arriving.Remove(card.Id);
            ShowHandCount();
        });
    }

    public void ShowHandCount() =>
        GameUIManager.Instance.ShowHandCardCount(State.Hand.Count(id => !arriving.Contains(id)));

    public void ShowLeftJokerCount() =>
        GameUIManager.Instance.ShowBossCardCount(State.LeftJokers.Count(id => round.Cards.Find(id) is not null));

    /// <summary>Turns the hand pile face down, but for its top card while the player may see that.</summary>
    public void TurnHand(bool showTop = true, float delay = 0.1f)
    {
        foreach (var id in State.Hand)
            round.Cards.Find(id)?.Flip(showTop && State.SeesNext && id == State.Hand[^1], delay);
    }

    protected override void OnFrame()
    {
        Tidy(State.Hand);
        Tidy(State.Waste);
        Tidy(State.LeftJokers);
    }

    void Tidy(IReadOnlyList<int> pile)
    {
        var restingAbove = 0;
        for (var i = pile.Count - 1; i >= 0; i--)
        {
            if (round.Cards.Find(pile[i]) is not { } card)
                continue;
            card.IsBuried = restingAbove >= DrawnCards && !card.IsFlying;
            // A slow card that has been overtaken slips in under the faster one.
            if (restingAbove > 0)
                card.Order = null;
            if (card.IsFlying)
                continue;
            // A left joker can be played from under the bonus joker, which then sinks into its place.
            card.Position = card.Position with
            {
                Z = Stacked(default, i + 1).Z,
            };
            restingAbove++;
        }
    }

    static Vector3? PlaceIn(IReadOnlyList<int> pile, Vector2 place, int id)
    {
        for (var i = pile.Count - 1; i >= 0; i--)
        {
            if (pile[i] == id)
                return Stacked(place, i + 1);
        }
        return null;
    }

    static Vector3 Stacked(Vector2 place, int height) => new(place, -height * Tuning.CardHigh);
}
