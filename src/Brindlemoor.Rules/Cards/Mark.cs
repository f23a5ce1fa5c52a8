namespace Brindlemoor.Rules;

/// <summary>The obstacle that a card shows at this moment.</summary>
/// <param name="Kind">An obstacle kind; <see cref="None"/> has no obstacle.</param>
/// <param name="Number">Which key, lock, moss or vine it is; for a chain the links left, for kelp the count.</param>
/// <param name="StepsDown">The arrow of an up/down kind points down.</param>
public readonly record struct Mark(CardType Kind, int Number = 0, bool StepsDown = false)
{
    public static Mark None => default;

    public bool IsNone => Kind == default;

    /// <summary>Whether the card cannot be taken while it shows this mark.</summary>
    public bool Holds => Kind is CardType.Lock or CardType.Chain or CardType.Kelp || Kind.IsVine();
}
