namespace Brindlemoor.Game.Garden;

/// <summary>The map's way into the collection, once the first flower is complete.</summary>
public sealed class IconFlower : Node
{
    readonly EventIcon slot = new("Garden/Flowers/Sunflower", Texts.Flowers, EnterFlowerPanel);

    public IconFlower()
    {
        slot.Icon.At(0, 22).Scaled(1.5f);
        Add(slot);
    }

    protected override void OnEnable() => slot.Active = Growth.FlowerCount > 1;

    static void EnterFlowerPanel() => PanelManager.Instance.EnterWithClick(PanelType.UIFlowers);
}
