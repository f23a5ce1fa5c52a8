/*
 * Puts up the start screen and decides where Play leads. ButtonPlay clears the title away, then
 * picks the map, the story or the level 1 table from UIMap.HighestOpenLevel and TalkAni.IsDue.
 * Each route ends in Leave, which fades this panel out over the view it opens; the story gets
 * there through its onEnd callback.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The start screen. Play leads to the story on the very first run, to level 1 until that is won, then to the map.</summary>
public sealed class StartGamePanel : Node
{
    readonly Node scenery = Scenery();
    readonly FallingCards cards = new FallingCards { Order = 1 }
        .Scaled(0.8f)
        .At(0, 210);
    readonly UIMainSceneAni title;

    public StartGamePanel()
    {
        title = new UIMainSceneAni(ButtonPlay) { Order = 2 };
        (Layer, Size, TakesTaps) = (Layers.Tip, Screen.Size, true);
        Add([scenery, cards, title, new StartAd()]);
    }

    static Node Scenery() =>
        new Picture("Start/Scene")
        {
            new SunAni("Map/Life/Sunlight").At(-290, 570),
            new CloudAni("Map/Life/Cloud").At(-250, 190),
            new CloudAni("Map/Life/Cloud").Scaled(0.7f).At(270, 590),
            new CloudAni("Map/Life/Cloud").Scaled(0.5f).At(60, 130),
            new Node { new RisingCloudAni("Map/Life/Balloon").Scaled(0.8f) }.At(285, 150),
            new Rotate("Map/Life/Sails", secondsPerTurn: 9).Scaled(0.66f).At(230, -18),
        };

    static void EnterTable() => SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Play);

    void ButtonPlay()
    {
        MainScene.PlayGame();
        cards.Stop();
        // The title takes 0.3 seconds to shrink, and a second tap on Play in that time would run
        // the whole choice again.
        title.IgnoresTaps = true;
        title.ScaleTo(0, 0.3f).Eased(Ease.InBack).Then(title.Destroy);

        // The value is 1 while level 2 is still locked; with levels 2 and 3 open it is 3.
        if (UIMap.HighestOpenLevel > 1)
            Leave(() => SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Level));
        else if (TalkAni.IsDue)
        {
            cards.Clear(TalkAni.DimSeconds);
            Add(new TalkAni(onEnd: () => Leave(EnterTable)) { Order = 3 });
        }
        else
        {
            Leave(EnterTable);
            TaskCycle.Count(TaskType.PlayCount, 1);
        }
    }

    void Leave(Action enterView)
    {
        this.FadeTo(0, 0.25f);
        // Just longer than the 0.25-second fade, so the panel is invisible before it goes.
        After(0.3f, Destroy);
        enterView();
    }
}
