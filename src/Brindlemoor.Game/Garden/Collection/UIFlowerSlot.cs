namespace Brindlemoor.Game.Garden;

/// <summary>One shelf of the collection, with a pot for each of its flowers.</summary>
public sealed class UIFlowerSlot : Node
{
    public const int Places = 4;
    public const float Height = 350;

    const float Spacing = 160;

    /// <param name="index">The shelf's number, counted from the bottom.</param>
    public UIFlowerSlot(int index)
    {
        Add(new Picture("Garden/Shelf"));
        for (var place = 0; place < Places; place++)
        {
            var flower = index * Places + place;
            var x = (place - (Places - 1) / 2f) * Spacing;
            if (flower < Growth.FlowerCount)
                Add(new Flower(Growth.KindOf(flower), Growth.StageOf(flower)).At(x, -46).Scaled(1.38f));
            Add(new Picture("Garden/Pot").At(x, -72));
        }
    }
}
