namespace Brindlemoor.Rules;

/// <summary>What a deal depends on besides the level and chance.</summary>
public sealed record DealOptions
{
    /// <summary>The game draws <see cref="ValueShift"/> from 0 to one below this.</summary>
    public const int ValueShifts = 10;

    /// <summary>The scripted values, or null for random ones.</summary>
    public FixedDeal? Fixed { get; init; }

    /// <summary>Added to every scripted rank, so that a scripted deal looks different each time.</summary>
    public int ValueShift { get; init; }

    /// <summary>One left joker more than the level has.</summary>
    public bool BonusJoker { get; init; }

    /// <summary>How many of a thousand cards that turn over carry manure for the garden.</summary>
    public int ManurePerThousand { get; init; }
}
