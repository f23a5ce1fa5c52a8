namespace Brindlemoor.Game.Flow;

/// <summary>The fox in tears beside a broken heart: the picture of a life lost.</summary>
sealed class Heartbreak : Node
{
    public Heartbreak()
    {
        Size = new(Dialog.InnerWidth, 220);
        Add(new Rig("Flow/Fox", "sulk").Scaled(0.85f).At(-100, -104));
        Add(new Picture(Icons.BrokenHeart, 150).At(135, 10).Turned(-8));
    }
}
