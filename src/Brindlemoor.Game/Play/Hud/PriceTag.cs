namespace Brindlemoor.Game.Play;

/// <summary>A small price in gold, to hang on a button that spends it.</summary>
public sealed class PriceTag : Node
{
    readonly Caption text = new Caption(0, Styles.Ink(22), 50, 28).At(12, 0);

    public PriceTag(int price)
    {
        Add([new Picture("Kit/Tag").Sized(84, 32), new Picture(Icons.Coin, 32).At(-28, 0), text]);
        Price = price;
    }

    public int Price
    {
        get;
        set => text.Phrase = field = value;
    }
}
