/*
 * Names the four suits in one byte each, which keeps PlayingCard small.
 */
namespace Brindlemoor.Rules;

public enum Suit : byte
{
    Spade = 0,
    Club = 1,
    Heart = 2,
    Diamond = 3,
}
