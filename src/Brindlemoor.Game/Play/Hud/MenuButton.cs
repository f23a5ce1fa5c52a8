namespace Brindlemoor.Game.Play;

/// <summary>Pauses the level.</summary>
public sealed class MenuButton() : IconButton(new Tile(Palette.Marigold, "Table/Pause", 72), ButtonPause)
{
    static void ButtonPause()
    {
        if (GameManager.Instance.IsGameOver)
            return;
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        PanelManager.Instance.EnterPanel(PanelType.UISetting);
    }
}
