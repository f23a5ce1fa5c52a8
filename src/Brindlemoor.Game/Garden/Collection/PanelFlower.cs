namespace Brindlemoor.Game.Garden;

/// <summary>The collection: every flower that has been planted, on shelves that fill from the bottom.</summary>
public sealed class PanelFlower : PanelBase
{
    const int LeastShelves = 4;
    const float Headroom = 200;

    // The header and the foot are equally high; the map's tab bar lies over the foot.
    const float BarHeight = 120;

    readonly ScrollView scroll = new(Screen.Width, Screen.Height - 2 * BarHeight, new Node());

    protected override Node Build() =>
        new Node
        {
            new Picture("Garden/Glasshouse"),
            scroll,
            Bar().At(0, (BarHeight - Screen.Height) / 2),
            Bar().At(0, (Screen.Height - BarHeight) / 2).Turned(180),
            new Ribbon(Texts.Flowers).At(0, 574),
            Buttons.Close(Exit).At(306, 586),
        };

    protected override void OnEnable()
    {
        var shelves = Math.Max(LeastShelves, Growth.FlowerCount / UIFlowerSlot.Places + 1);
        var content = scroll.Content.Sized(Screen.Width, shelves * UIFlowerSlot.Height + Headroom);
        var bottom = content.Bounds.Min.Y;
        // From the top down, so that a tall flower stands in front of the shelf above it.
        for (var index = shelves - 1; index >= 0; index--)
            content.Add(new UIFlowerSlot(index).At(0, bottom + (index + 0.5f) * UIFlowerSlot.Height));
        content.Add(new Picture("Garden/ShelfTop").At(0, bottom + shelves * UIFlowerSlot.Height + 20));
        scroll.Offset = scroll.MaxOffset;
    }

    protected override void OnDisable() => scroll.Content.DestroyChildren();

    static Picture Bar() => new Picture("Garden/Ledge").Sized(Screen.Width, BarHeight);

    void Exit()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Close();
    }
}
