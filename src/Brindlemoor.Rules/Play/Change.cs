namespace Brindlemoor.Rules;

public enum ChangeKind : byte
{
    /// <summary>The move was not allowed, or there was nothing to do.</summary>
    None,

    /// <summary>A table card went to the waste pile by the rank rule.</summary>
    Picked,

    /// <summary>A table card went to the waste pile by a tool or a bonus card.</summary>
    Collected,

    /// <summary>A table card lost its bandage, and a hand card was drawn if there was one.</summary>
    Unbandaged,
    Drawn,
    LeftJoker,

    /// <summary>The top of the waste pile went into the save slot, and a hand card was drawn.</summary>
    Parked,
    PutBack,
}

/// <summary>
/// What a move did, for the game to show. Marks, ranks and covers that changed on other cards are read from the table.
/// </summary>
/// <param name="Card">The id of the card that the move was about.</param>
public readonly record struct Change(ChangeKind Kind, int Card = 0)
{
    public bool Happened => Kind != ChangeKind.None;

    /// <summary>The hand card that went to the waste pile.</summary>
    public int? Drawn { get; init; }

    public int Points { get; init; }

    /// <summary>The picked card gave up a key, moss, an arrow or a leaf of its own.</summary>
    public bool ShedMark { get; init; }

    /// <summary>The taken card carried manure for the garden.</summary>
    public bool GaveManure { get; init; }

    /// <summary>The streak earned the garden a watering.</summary>
    public bool Watered { get; init; }

    /// <summary>The hand card that the streak earned.</summary>
    public CardRange StreakCards { get; init; }

    /// <summary>The hand cards that a leaf brought.</summary>
    public CardRange LeafCards { get; init; }
}

/// <summary>The ids of cards that joined the hand pile together, the lowest in the pile first.</summary>
public readonly record struct CardRange(int First, int Count)
{
    public IEnumerable<int> Ids => Enumerable.Range(First, Count);
}
