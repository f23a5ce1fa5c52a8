namespace Brindlemoor.Game.State;

/// <summary>What the start screen's buttons do besides leading into the game.</summary>
public static class MainScene
{
    public static void PlayGame() => AudioManager.Instance.PlaySound(SoundName.ButtonClick);

    /// <summary>Shows our other games: in a panel if their list has arrived, else through the store.</summary>
    public static void MoreGame()
    {
        MoreGames.Open();
        SystemPorting.OnOpenMore.Raise();
    }
}
