namespace Brindlemoor.Game.State;

/// <summary>What the start screen's buttons do besides leading into the game.</summary>
public static class MainScene
{
    public static void PlayGame() => AudioManager.Instance.PlaySound(SoundName.ButtonClick);

    /// <summary>Shows our other games: in a panel if their list has arrived, else through the store.</summary>
    public static void MoreGame()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // WIRE(store): if (AdManager.Instance.IsMoreGamesLoaded) PanelManager.Instance.EnterPanel(PanelType.MoreGame); else SystemPorting.OpenMore(); SystemPorting.OnOpenMore.Raise();
    }
}
