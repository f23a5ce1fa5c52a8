/*
 * Picks items in proportion to weight: with weights 1 and 3, a roll of 2.5 passes the first,
 * leaving 1.5.
 */
namespace Brindlemoor.Tools.Soak;

static class Odds
{
    public static T Weighted<T>(this Dice dice, IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        double[] weights = [.. items.Select(weightOf)];
        var (roll, index) = (dice.NextDouble() * weights.Sum(), 0);
        while (index < items.Count - 1 && (roll -= weights[index]) >= 0)
            index++;
        return items[index];
    }
}
