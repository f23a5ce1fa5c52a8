namespace Brindlemoor.Game.Flow;

/// <summary>The door into a level: its best stars and target, the boosters to take along, and the check for a life.</summary>
public sealed class PanelLevel : PanelBase
{
    /// <summary>Until this level is open, the panel counts down to the first chest.</summary>
    const int FirstChestLevel = 9;

    const int VideoLevel = 6;
    const float SwitchDelay = 0.4f;

    const float MiddleY = -50;

    /// <summary>The top of the plain start panel, under whose onlookers the top bar ends.</summary>
    const float TopEdge = 342;

    readonly PanelType type;
    readonly StarArc stars;
    readonly ScorePlate target = new(Icons.Cup, Texts.TargetScore);
    readonly Caption textPass = new Caption("", Styles.Ink(26), 390, 76).At(48, 0);
    readonly BoosterSlot[] slots = [.. BoosterPicks.Offered.Select(offer => new BoosterSlot(offer.Tool, offer.Price))];
    Dialog dialog = null!;
    PillButton videoButton = null!;
    BoosterSlot? unlocking;
    int enterTimes;

    /// <param name="type">Which of the three start panels this is.</param>
    public PanelLevel(PanelType type)
    {
        this.type = type;
        // The chest's line takes height that the stars give up, so that the video offer under Play stays clear of
        // the tab bar.
        stars = new(type == PanelType.UIPlayGoal ? 0.7f : 1);
    }

    static bool IsVideoOnOffer => SystemNotify.IsVideoReady && !DataManager.GetStageStatus(VideoLevel);

    /// <summary>Makes a level the current one and opens the start panel that suits it.</summary>
    public static void Open(int level)
    {
        DataManager.Stage = level;
        PanelManager.Instance.EnterPanel(
            LevelDataManager.Instance.OpenLevelsCount < FirstChestLevel ? PanelType.UIPlayGoal
            : Tuning.HardLevel.Contains(level) ? PanelType.HardLevel
            : PanelType.UIPlay
        );
    }

    /// <summary>Whether the player has picked a booster to be applied when the level is dealt.</summary>
    public static bool IsUseLevelTool(Tool tool) => BoosterPicks.Instance.Has(tool);

    public override void OnEnter()
    {
        base.OnEnter();
        enterTimes++;
        BoosterPicks.Instance.DropUnowned();

        var level = DataManager.Stage;
        dialog.Ribbon.Title = Texts.LevelTitle.With(level);
        stars.Show(DataManager.GetStageStars(level));
        target.Amount = LevelFiles.TryLoad(level)?.TargetScore.ToString() ?? "?";
        var levelsToChest = FirstChestLevel - LevelDataManager.Instance.OpenLevelsCount;
        textPass.Phrase = Texts.Pass + $" <color=#ff0000>{levelsToChest}</color> " + Texts.MoreLevelsToChest;
        Array.ForEach(slots, slot => slot.Show());
        videoButton.Active = false;
        Run(MakeOffers());
    }

    public override void OnResume()
    {
        base.OnResume();
        Array.ForEach(slots, slot => slot.Show());
        if (unlocking is not null)
            EffectManager.Instance.ShowToolUnLockEffect(
                unlocking.Tool,
                unlocking.WorldPosition,
                aniTime: 0.5f,
                delayTime: 0.5f,
                isHigh: false
            );
        unlocking = null;
    }

    protected override Node Build()
    {
        videoButton = Buttons.Video(Texts.PlayWithDoubleSeeds, ButtonVideo, 320, 76);
        // The chest's line and the hard level's sash take room from the gaps, so that the onlookers stay clear of
        // the top bar.
        dialog = new Dialog(
            "",
            Close,
            gap: type switch
            {
                PanelType.UIPlay => 16,
                PanelType.HardLevel => 8,
                _ => 6,
            }
        )
        {
            Onlookers = type == PanelType.HardLevel ? Onlookers.Fox : Onlookers.Herd,
        };
        dialog.Body.Add([stars, target]);
        if (type == PanelType.UIPlayGoal)
            dialog.Add(Plates.Inset(Dialog.InnerWidth, 84).With(new Picture(Icons.Chest, 78).At(-198, 0), textPass));
        if (type == PanelType.HardLevel)
            DressAsHard();
        dialog.Body.Add([
            Plates.Heading(Texts.PickYourBoosters),
            new Row { Gap = 26 }.With(slots),
            // The video button hangs over the frame, so that Play does not move from under the finger when it appears.
            new Node
            {
                Buttons.Main(Texts.Play, Play).With(new ButtonWobble(firstDelay: 1.9f)),
                videoButton.At(0, -114).With(new ButtonWobble()),
            }.Sized(380, 120),
        ]);
        // On the sheet beside the stars, so that it belongs to the panel and leaves the map's icons alone.
        dialog.Top.Add(new UFOIcon().Scaled(0.75f).At(-230, -140));
        // The chest's line makes the panel taller, and it hangs from the same top as the plain one rather than
        // pushing its onlookers into the top bar. The hard one has a tall fox and a video button below, and is left
        // where it stands.
        return dialog.At(0, type == PanelType.UIPlayGoal ? TopEdge - dialog.Size.Y / 2 : MiddleY);
    }

    void DressAsHard()
    {
        dialog.Ribbon.Ramp = Palette.Plum;
        dialog.UseSprig("Flow/Bramble");
        var banner = new Picture("Flow/HardSash");
        banner.Add(new Caption(Texts.HardLevel, Styles.On(Palette.Plum, 34), 290).At(0, 2));
        banner.Add([new HardLevelAni().Fitted(84, 84).At(-205, 0), new HardLevelAni().Fitted(84, 84).At(205, 0)]);
        dialog.Add(new Node { banner }.Sized(440, 76));
    }

    IEnumerable<Wait> MakeOffers()
    {
        yield return Wait.Seconds(0.3f);
        videoButton.Active = IsOpen && enterTimes % 3 == 2 && IsVideoOnOffer && DataManager.CanShowAd();
        yield return Wait.Seconds(0.2f);
        unlocking = IsOpen ? slots.FirstOrDefault(slot => PanelToolUnLock.IsDue(slot.Tool)) : null;
        if (unlocking is not null)
            PanelToolUnLock.Open(unlocking.Tool);
    }

    void Play()
    {
        if (!TryStart())
            return;
        TaskCycle.Count(TaskType.PlayCount, 1);
        Downloads.Instance.LoadMap(DataManager.Stage + 1);
    }

    void ButtonVideo()
    {
        videoButton.Active = false;
        if (!IsVideoOnOffer)
            RewardedVideo.ShowNotReady();
        else if (TryStart())
            RewardedVideo.Request(VideoReward.DoubleSeeds);
    }

    /// <summary>A life is needed to start, but is taken only when the level is lost.</summary>
    bool TryStart()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (LivesModel.Instance.GetUnlimitedLeftTime() <= 0 && LivesModel.Instance.CurrentLives <= 0)
        {
            PanelManager.Instance.EnterPanel(PanelType.LivesShop);
            return false;
        }
        // A level that cannot be read sends the player straight back, and must not cost them anything.
        if (LevelFiles.TryLoad(DataManager.Stage) is not null)
            BoosterPicks.Instance.Spend();
        Close();
        PanelManager.Instance.Run(GoToTable());
        return true;
    }

    IEnumerable<Wait> GoToTable()
    {
        // The boosters are paid for, so the map must not lead anywhere else meanwhile.
        using (Input.Suspend())
            yield return Wait.Seconds(SwitchDelay);
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Play);
    }
}
