namespace Brindlemoor.Game.Tests.Flow;

/// <summary>A running game, and short ways to a level that is won or stuck.</summary>
public abstract class FlowTest : GameTest
{
    /// <summary>An ordinary level with no tutorial, at which every tool is unlocked.</summary>
    protected const int Stage = 24;

    /// <summary>Won with three stars by picking its cards in order.</summary>
    protected static readonly Level Easy = Sketch.Level("5 6+gold 7+gold", "4 9 2 J") with { TargetScore = 100 };

    /// <summary>Has no move left once its first card is picked.</summary>
    protected static readonly Level DeadEnd = Sketch.Level("5 9+gold+lock0 J+gold+lock0", "4");

    protected static int Coins => DataManager.GetGoldCount();
    protected static int Lives => LivesModel.Instance.CurrentLives;
    protected static SceneType View => SceneManager.Instance.NowScene;

    protected static bool IsOpen(PanelType panel) => PanelManager.Instance.IsOpen(panel);

    protected static int Stock(Tool tool) => DataManager.GetToolCount(tool);

    protected static void SetStock(Tool tool, int count) => DataManager.ChangeToolCount(tool, count - Stock(tool));

    protected void Deal(Level level, int stage = Stage)
    {
        // The same cards for each of the level's first plays.
        Game.EnterLevel(stage, level with { FixedDeals = [.. Enumerable.Repeat(level.FixedDeals[0], 3)] });
        Game.WaitForTable();
    }

    protected void Win(int stage = Stage, Level? level = null)
    {
        Deal(level ?? Easy, stage);
        Game.Pick(0, 1, 2);
        WaitFor(PanelType.Pass);
    }

    protected void GetStuck(int stage = Stage)
    {
        Deal(DeadEnd, stage);
        Game.Pick(0);
        WaitForOffer();
    }

    protected void WaitForOffer()
    {
        Game.WaitUntil(() => ContinueOffer.IsOpen);
        Game.Wait(0.6f);
    }

    protected void WaitFor(PanelType panel) => Game.WaitUntil(() => IsOpen(panel));

    /// <summary>Taps a button three times in as many frames.</summary>
    protected void TapThrice(Phrase text)
    {
        Game.Tap(text);
        var point = Game.Engine.Input.Pointer;
        Game.TapAt(point);
        Game.TapAt(point);
    }

    protected void TakeVideosAway()
    {
        Game.Bridge.Send(BridgeMessage.VideoReady, "0");
        Game.Step();
    }
}
