/*
 * Fills the ToolPanel frame with a single pack and its price button, which subclasses can reuse
 * for other packs.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Sells one of a tool for gold.</summary>
public class PanelToolShop : ToolPanel
{
    public static void Open(Tool tool) => Open(PanelType.ToolShop, tool);

    protected override IEnumerable<Node> Content() =>
        [Showcase(), Description(), PriceButton(ToolPack.Single(Tool), 300, 104)];

    private protected PillButton PriceButton(ToolPack pack, float width, float height) =>
        Buttons.Price(pack.Price, () => Buy(pack), width, height);

    void Buy(ToolPack pack)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // A full stock or too little gold makes this false, and the panel stays open.
        if (pack.TryBuy())
            Close();
    }
}
