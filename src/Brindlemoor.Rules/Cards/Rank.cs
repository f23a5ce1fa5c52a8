namespace Brindlemoor.Rules;

/// <summary>Card values: 0 is the Ace, 1 to 9 the ranks two to ten, then Jack, Queen and King.</summary>
public static class Rank
{
    public const int Ace = 0;
    public const int Jack = 10;
    public const int Queen = 11;
    public const int King = 12;
    public const int Count = 13;
    public const int Joker = 100;

    /// <summary>The value of an empty waste pile, on which only a joker fits.</summary>
    public const int None = -100;

    /// <summary>One rank above or below fits, King and Ace are neighbours, and a joker is wild both ways.</summary>
    public static bool Fits(int value, int onto) =>
        value == Joker || onto == Joker || Math.Abs(value - onto) is 1 or Count - 1;

    /// <summary>Moves a rank round the circle of thirteen.</summary>
    public static int Shift(int value, int steps) => ((value + steps) % Count + Count) % Count;

    /// <summary>The rank that a helping hand card gets so that <paramref name="value"/> fits on it.</summary>
    public static int Neighbour(int value) => value == Ace ? Ace + 1 : value - 1;
}
