namespace Brindlemoor.Platform;

/// <summary>A stream of random numbers that follows from the run's seed.</summary>
public sealed class Dice(int seed) : Random(seed)
{
    /// <summary>For all that changes the outcome: deals, prizes, odds.</summary>
    public static Dice Play => Engine.Current.PlayDice;

    /// <summary>For looks alone, so that a new sparkle never changes a deal.</summary>
    public static Dice Decor => Engine.Current.DecorDice;

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public int Range(int from, int below) => below > from ? Next(from, below) : from;

    public float Range(float from, float to) => float.Lerp(from, to, NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];
}
