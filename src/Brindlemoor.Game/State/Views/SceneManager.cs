namespace Brindlemoor.Game.State;

/// <summary>Switches between the map, the table and the farm, which all stay in the tree.</summary>
public sealed class SceneManager : ServiceNode<SceneManager>
{
    const float MaskSeconds = 2;

    // The music changes after 15 levels, and back after 13 more.
    const int MusicCycle = 28;
    const int LevelsOfFirstTrack = 15;

    readonly Node[] views = [.. Enum.GetValues<SceneType>().Select(view => new Node().Named($"{view}View").Hidden())];
    readonly Node loadingMask = new Picture("Logo/Meadow") { Name = "LoadingMask", TakesTaps = true }
        .With(
            new Picture("Logo/Logo").At(0, 260),
            new Caption(Texts.Loading, Styles.On(Palette.Oak, 44), 480).At(0, -420)
        )
        .On(Layers.BonusTip)
        .Hidden();

    public SceneManager() => this.With(views).Add(loadingMask);

    public SceneType NowScene { get; private set; }

    /// <summary>The node that holds all of a view.</summary>
    public Node this[SceneType view] => views[(int)view];

    /// <summary>Closes the panels of <see cref="PanelManager"/>, leaves one view and enters another, or the same anew.</summary>
    public void LoadScene(SceneType fromScene, SceneType toScene, bool showMask = false)
    {
        NowScene = toScene;
        PanelManager.Instance.OnLoadScene();
        loadingMask.Active = showMask;
        After(MaskSeconds, () => loadingMask.Active = false);

        this[fromScene].Active = false;
        if (fromScene == SceneType.Play)
            GameManager.Instance.ResetData();

        this[toScene].Active = true;
        if (toScene == SceneType.Play)
            EnterTable(DataManager.Stage);
        else if (toScene == SceneType.Level)
            Run(EnterMap(isBackFromFarm: fromScene == SceneType.Feed));
    }

    static void EnterTable(int level)
    {
        GameManager.Instance.Initialize();
        AudioManager.Instance.PlayMusic(
            level % MusicCycle is >= 1 and <= LevelsOfFirstTrack ? MusicName.BGM : MusicName.BGM1
        );
        LevelDataManager.Instance.AddOneLevelPlayTimes(level);
        PanelContinue.LevelVideoAddCardsTimes = 0;
    }

    IEnumerable<Wait> EnterMap(bool isBackFromFarm)
    {
        yield return Wait.Frame;
        if (NowScene != SceneType.Level)
            yield break;
        // What the last level or farm visit left behind is garbage now. The engine lets go of the nodes of a view
        // that was left only as the next frame begins, so the collection waits for that. The cut to the map hides the
        // pause it takes to give the memory back, where a pause in play would show. Without a window many games share
        // the process, and each collection would hold up all of them.
        if (!Engine.Device.IsHeadless)
            Heaps.Shrink(finalized: false);
        UIMap.Instance?.Init();
        if (isBackFromFarm && Prefs.GetInt("BackFromFeedRate") == 0)
        {
            Prefs.SetInt("BackFromFeedRate", 1);
            PanelManager.Instance.EnterPanel(PanelType.UIRateUS);
        }
    }
}
