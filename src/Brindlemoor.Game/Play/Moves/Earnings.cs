namespace Brindlemoor.Game.Play;

/// <summary>Passes on what a move earned: to the HUD, the garden, the card-bonus meter and the tasks.</summary>
sealed class Earnings(Round round)
{
    static readonly Vector3 WaterFrom = new(0, 3, 0);

    TableState State => round.State;
    static GameUIManager Hud => GameUIManager.Instance;

    public static void ChangeSeeds(int cards) =>
        Hud.SeedCount.ChangeSeed(cards * GameManager.Instance.FlowerData.CardBonus);

    /// <summary>For a table card that has been taken, while it still lies at its place.</summary>
    public void Pay(Card card, Change change)
    {
        ShowStreak(change);
        Count(change, 1);
        if (change.GaveManure)
            Hud.Flower.Manure(card.Face.ManureMark.WorldPosition);
        card.Face.Manure = false;
        if (change.LeafCards.Count > 0)
            round.Gifts.ShowLeafCards(change.LeafCards, card.WorldPosition);
    }

    public void TakeBack(Change pick) => Count(pick, -1);

    /// <summary>For a move that set the streak, with the rewards that the streak brings.</summary>
    public void ShowStreak(Change change)
    {
        if (State.Streak > Prefs.GetInt(DailyTask.BestStreakKey))
            Prefs.SetInt(DailyTask.BestStreakKey, State.Streak);
        Hud.ShowCurrentCombo(State.Streak, canBonus: true);
        Hud.ShowTargetCount();
        if (change.Watered)
            Hud.Flower.Water(WaterFrom);
        if (change.StreakCards.Count > 0)
            round.Gifts.ShowStreakCards(change.StreakCards);
    }

    public void ShowRestoredStreak()
    {
        Hud.ShowCurrentCombo(State.Streak, canBonus: false);
        Hud.ShowTargetCount();
    }

    void Count(Change change, int cards)
    {
        Hud.ChangeScore(State.Score);
        Hud.ChangeCardBonus(cards);
        ChangeSeeds(cards);
        // A card picked for its key, moss, arrow or leaf has done its work, and is not counted as well.
        if (!change.ShedMark && CountsForTask(State[change.Card]))
            DataManager.ChangeTaskCount(cards);
    }

    static bool CountsForTask(PlayingCard card) =>
        DataManager.GetTaskType() switch
        {
            TaskType.CardJ => card.Value == Rank.Jack,
            TaskType.CardQ => card.Value == Rank.Queen,
            TaskType.CardK => card.Value == Rank.King,
            TaskType.CardA => card.Value == Rank.Ace,
            TaskType.CardSpade => card.Suit == Suit.Spade,
            TaskType.CardHeart => card.Suit == Suit.Heart,
            TaskType.CardClub => card.Suit == Suit.Club,
            TaskType.CardDiamond => card.Suit == Suit.Diamond,
            _ => false,
        };
}
