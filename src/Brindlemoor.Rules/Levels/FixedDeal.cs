namespace Brindlemoor.Rules;

/// <summary>Card values that a level scripts for one of its plays. A code is a rank, 0 to 12, or one of the constants.</summary>
/// <param name="Hand">The first code is the first card drawn; cards below the listed ones are random.</param>
/// <param name="Table">One code for each table card, in grid order.</param>
public sealed record FixedDeal(IReadOnlyList<int> Hand, IReadOnlyList<int> Table)
{
    public const int RedBonus = 21;
    public const int BlueBonus = 22;
    public const int CandyBonus = 23;
    public const int Joker = 1000;

    public static bool IsKnownCode(int code) =>
        code is (>= Rank.Ace and <= Rank.King) or RedBonus or BlueBonus or CandyBonus or Joker;
}
