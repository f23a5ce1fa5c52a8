namespace Brindlemoor.Game.Garden;

/// <summary>The collection: every flower that has been planted, on shelves that fill from the bottom.</summary>
public sealed class PanelFlower : PanelBase
{
    const int LeastShelves = 4;
    const float Headroom = 200;
    const float FootY = -520;

    readonly ScrollView scroll = new(Screen.Width, Screen.Height / 2 - FootY, new Node());

    protected override Node Build() =>
        new Node
        {
            new Picture("Garden/Glasshouse"),
            scroll.At(0, (Screen.Height / 2 + FootY) / 2),
            new Picture("Garden/Ledge")
                .Sized(Screen.Width, Screen.Height / 2 + FootY)
                .At(0, (FootY - Screen.Height / 2) / 2),
            new Ribbon(Texts.Flowers).At(0, 570),
            Buttons.Close(Exit).At(306, 586),
        };

    protected override void OnEnable()
    {
        int shelves = Math.Max(LeastShelves, Growth.FlowerCount / UIFlowerSlot.Places + 1);
        var content = scroll.Content.Sized(Screen.Width, shelves * UIFlowerSlot.Height + Headroom);
        float bottom = content.Bounds.Min.Y;
        // From the top down, so that a tall flower stands in front of the shelf above it.
        for (int index = shelves - 1; index >= 0; index--)
            content.Add(new UIFlowerSlot(index).At(0, bottom + (index + 0.5f) * UIFlowerSlot.Height));
        content.Add(new Picture("Garden/ShelfTop").At(0, bottom + shelves * UIFlowerSlot.Height + 20));
        scroll.Offset = scroll.MaxOffset;
    }

    protected override void OnDisable() => scroll.Content.DestroyChildren();

    void Exit()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Close();
    }
}
