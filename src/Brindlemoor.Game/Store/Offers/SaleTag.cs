namespace Brindlemoor.Game.Store;

/// <summary>The red tag of the sale: under its clock on the map, and on what it marks in the shop.</summary>
sealed class SaleTag : Node
{
    const float Rim = 2;

    public SaleTag(float width, float height = 31)
    {
        Size = new(width, height);
        Add(new Box(Palette.Poppy.Outline, height / 2 - 0.5f).Sized(width, height));
        Add(new Box(Palette.Poppy.Shade, height / 2 - 2.5f).Sized(width - 2 * Rim, height - 2 * Rim));
    }

    /// <summary>A tag with words on it, which shrink to its width.</summary>
    public static SaleTag Saying(Phrase text, float width, float height) =>
        new SaleTag(width, height).With(
            new Caption(text, Styles.On(Palette.Poppy, height * 0.62f), width - 14, height - 4)
        );
}
