namespace Brindlemoor.Game.Play;

/// <summary>The cards that earlier levels have used, kept so that replaying builds no new ones.</summary>
sealed class CardPool
{
    readonly Stack<Card> idle = new();

    public Card GetCard() => idle.TryPop(out var card) ? card : new Card();

    public void RecycleCard(Card card)
    {
        card.OnRecycle();
        idle.Push(card);
    }
}
