/*
 * Opens the settings panel on a tap unless the round is over; with no round yet, it still opens.
 */
namespace Brindlemoor.Game.Play;

/// <summary>Pauses the level.</summary>
public sealed class MenuButton() : IconButton(new Tile(Palette.Marigold, "Table/Pause", 72), ButtonPause)
{
    static void ButtonPause()
    {
        if (!GameManager.Instance.IsGameOver)
            PanelManager.Instance.EnterWithClick(PanelType.UISetting);
    }
}
