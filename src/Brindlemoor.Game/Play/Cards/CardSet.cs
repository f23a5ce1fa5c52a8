namespace Brindlemoor.Game.Play;

/// <summary>The cards of one round that are on screen, by their ids in the rules' state.</summary>
sealed class CardSet(TableState state, CardPool pool)
{
    readonly Dictionary<int, Card> byId = [];

    public Card this[int id] => byId[id];

    /// <summary>Null for a card that has been cleared away.</summary>
    public Card? Find(int id) => byId.GetValueOrDefault(id);

    /// <summary>Brings a card of the state onto the screen, face down.</summary>
    public Card Make(int id, Node parent)
    {
        var card = byId[id] = pool.GetCard();
        card.SetCard(state, id);
        card.TakesTaps = true;
        return card.Under(parent);
    }

    public void Recycle(int id)
    {
        if (byId.Remove(id, out var card))
            pool.RecycleCard(card);
    }

    public void RecycleAll()
    {
        foreach (var id in byId.Keys.ToArray())
            Recycle(id);
    }
}
