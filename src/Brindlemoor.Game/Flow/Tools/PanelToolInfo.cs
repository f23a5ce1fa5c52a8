/*
 * Fills the ToolPanel frame with the tool's help illustration, its description and a button that
 * closes it.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Shows what a booster does.</summary>
public sealed class PanelToolInfo : ToolPanel
{
    public static void Open(Tool tool) => Open(PanelType.ToolInfo, tool);

    protected override IEnumerable<Node> Content() =>
        [HelpPage.Of(Tool).Illustrate(), Description(), Buttons.Green(Texts.Ok, Close)];
}
