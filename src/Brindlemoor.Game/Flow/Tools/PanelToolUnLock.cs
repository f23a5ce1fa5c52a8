namespace Brindlemoor.Game.Flow;

/// <summary>Unlocks a tool whose level has been reached, and gives one of it, or two for a video.</summary>
public sealed class PanelToolUnLock : ToolPanel
{
    bool showTip;
    Owed? gift;

    protected override Phrase Title => Texts.NewBooster;

    static PanelToolUnLock Instance => PanelManager.Instance.GetPanel<PanelToolUnLock>(PanelType.ToolUnLock);

    public static bool IsDue(Tool tool) =>
        DataManager.Stage >= Tuning.ToolUnlockLevel(tool) && DataManager.GetToolStatus(tool);

    /// <param name="showTip">Whether the tool bar then points at the tool, for the player to try it.</param>
    public static void Open(Tool tool, bool showTip = false)
    {
        Instance.showTip = showTip;
        Open(PanelType.ToolUnLock, tool);
    }

    /// <summary>Pays for the video of the tool that was unlocked last.</summary>
    public static void VideoWatched()
    {
        DataManager.SetToolStatus(Instance.Tool, isLock: false);
        DataManager.ChangeToolCount(Instance.Tool, 2);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        DataManager.SetToolStatus(Tool, isLock: false);
        // The panel never comes again for this tool, so the gift must not hang on how it is left.
        gift?.PayRest();
        gift = OwedRewards.Owe(Grant.Of(Tool));
    }

    protected override void OnLeave() => gift?.PayRest();

    protected override Dialog Frame() => new Dialog(Title) { Onlookers = Onlookers.Fox }.At(0, -50);

    protected override IEnumerable<Node> Content() =>
        [
            Showcase(),
            new Caption(Tool.Title, new TextStyle(44, Palette.Poppy.Shade), Dialog.InnerWidth),
            Description(),
            new Row { Buttons.Video(Texts.ClaimTwo, Video, 264), Buttons.Green(Texts.ClaimBooster, Claim, 220) },
        ];

    void Claim()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Close();
        if (SceneManager.Instance.NowScene == SceneType.Play)
            GameUIManager.Instance.ToolInPlay.ShowUnLockAni(Tool);
        PointAtTool();
    }

    void Video()
    {
        if (!RewardedVideo.WatchIfReady(VideoReward.UnlockTool))
            return;
        // The video pays in place of the one that Claim gives, and only once it has been watched.
        gift?.Cancel(Tool.AsReward());
        Close();
        PointAtTool();
    }

    void PointAtTool()
    {
        if (!showTip)
            return;
        showTip = false;
        GameManager.Instance.CanTouch = false;
        GameUIManager.Instance.ToolInPlay.ShowArrow(Tool);
    }
}
