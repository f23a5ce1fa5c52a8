namespace Brindlemoor.Game.Play;

/// <summary>The number of cards in a pile, on a tag at the pile's foot. Its origin is the middle of the pile.</summary>
public sealed class PileCount : Node
{
    const float Foot = -82;

    readonly Caption text = new Caption(0, Styles.On(Palette.Marigold, 30), 58).At(0, Foot + 5);

    public PileCount() => Add([new Picture("Table/PileTag").At(0, Foot), text]);

    public int Count
    {
        get;
        set => text.Phrase = field = value;
    }
}
