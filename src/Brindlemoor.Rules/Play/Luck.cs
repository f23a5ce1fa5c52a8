namespace Brindlemoor.Rules;

/// <summary>
/// The chance of one table (SplitMix64). It is a value, so a copy of a table meets the same luck as the original.
/// </summary>
struct Luck(ulong state)
{
    ulong state = state;

    /// <summary>A whole number from 0 to one below <paramref name="sides"/>.</summary>
    public int Roll(int sides)
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (int)Math.BigMul(bits ^ (bits >> 31), (ulong)sides, out _);
    }
}
