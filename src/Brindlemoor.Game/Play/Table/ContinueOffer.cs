namespace Brindlemoor.Game.Play;

/// <summary>The panel that offers more cards to a player who has no move left.</summary>
static class ContinueOffer
{
    const UIPanelType Panel = UIPanelType.UIAddMovesAndBoosters;

    public static bool IsOpen => UIManager.Instance.GetPanel(Panel) is { IsOpen: true };

    public static void Open() => UIManager.Instance.OpenPanel(Panel);

    /// <summary>Closes it at once, because the player has found another way on or the level is over.</summary>
    public static void Withdraw()
    {
        if (IsOpen)
            UIManager.Instance.GetPanel(Panel)!.OnCloseAnimationFinished();
    }
}
