namespace Brindlemoor.Game.Kit;

/// <summary>The round red mark on a corner, with a count or a "!".</summary>
public sealed class Badge : Node
{
    readonly Caption caption;

    public Badge(Phrase text, float side = 44)
    {
        Size = new(side);
        caption = new Caption(text, Styles.On(Palette.Poppy, Math.Max(20, side * 0.56f)), side * 0.94f, side).At(
            0,
            side * 0.04f
        );
        Add([new Picture("Kit/Badge", side * 1.12f), caption]);
    }

    public Phrase Text
    {
        get => caption.Phrase;
        set => caption.Phrase = value;
    }
}
