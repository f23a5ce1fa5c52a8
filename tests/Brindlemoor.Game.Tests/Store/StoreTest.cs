namespace Brindlemoor.Game.Tests.Store;

/// <summary>A game, and short ways to see what its player owns and what is open.</summary>
public abstract class StoreTest : GameTest
{
    /// <summary>The name of the panel on top.</summary>
    protected static string? Top => PanelManager.Instance.Top?.Name;

    protected static Grant Stock => Belongings.Now with { Lives = LivesModel.Instance.CurrentLives };

    protected static void Open(PanelType panel) => PanelManager.Instance.EnterPanel(panel);

    protected static void SpendLives(int lives)
    {
        for (var life = 0; life < lives; life++)
            LivesModel.Instance.SubtractALife();
    }

    /// <summary>Starts with nothing at all, not even a life, so that <see cref="Stock"/> is what has been gained.</summary>
    protected void StartBroke(int level = 4, Action? setUp = null)
    {
        Game.StartShopper(level, setUp);
        SpendLives(LivesModel.Instance.MaxLives);
    }

    protected void Receive(string message, string argument = "")
    {
        Game.Bridge.Send(message, argument);
        Game.Step();
    }

    protected void Buy(StoreItem item)
    {
        var button = Game.Find<Button>(button => button.Name == item.ToString());
        if (button.Nearest<ScrollView>() is { } list)
            list.Offset -= list.FromScreen(button.ScreenPosition).Y;
        Game.Tap(button);
        Game.ConfirmPurchase();
    }
}
