/*
 * Runs the end of a lost level, from the record of the failure to the way out. OnEnter takes the
 * life and offers either OK, which plants the seeds, or, for a SaveVersion above 1, a video button
 * beside Retry. SeedVideoWatched swaps that pair for OK, and when Plant has finished only Retry is
 * left of the three. Retry and the close button both leave through Exit, but Retry sets
 * UIMap.IsRetry first.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Records a lost level, takes a life, and lets the player plant the level's seeds before trying again.</summary>
public sealed class PanelFail : ResultPanel
{
    /// <summary>The first Retry at or above each of these levels starts a sale.</summary>
    static readonly int[] SaleLevels = [30, 50, 70];

    readonly Caption heartCount = new("", new TextStyle(64, Palette.Poppy.Shade));
    readonly TargetMarks targets = new();
    readonly ScorePlate seeds = new(Icons.Seed, Texts.SeedsEarned, 76);
    PillButton okButton = null!;
    PillButton retryButton = null!;
    PillButton videoButton = null!;
    IconButton backToMapButton = null!;

    public static PanelFail? Instance => Engine.Current.Find<PanelFail>();

    public override void OnEnter()
    {
        UfoReward.Forfeit();
        var plantsByVideo = Launch.SaveVersion > 1;
        ShowButtons(planting: !plantsByVideo, video: plantsByVideo);
        DataManager.ChangeFailCount(DataManager.Stage, 1);
        Announce(SoundName.Fail, SystemPorting.LoseStage);
        LivesModel.Instance.SubtractALife();
        // Read after the life is taken, so the number shown is what the player has left.
        heartCount.Phrase = LivesModel.Instance.CurrentLives;
        targets.Show(GameManager.Instance);
        Run(Reveal());
    }

    /// <summary>The player has watched a video, and may now plant the level's seeds.</summary>
    public void SeedVideoWatched()
    {
        SeedCounter.Secure();
        ShowButtons(planting: true, video: false);
    }

    protected override void OnWake() => Engine.Register(this);

    protected override Node Build()
    {
        okButton = Buttons.Green(Texts.Ok, ButtonOK, 380, 108, Icons.Seed);
        retryButton = Buttons.Green(Texts.Retry, Retry, 380, 108);
        videoButton = Buttons.Video(Texts.GetSeedsOfPlay, ButtonVideo, 480, 76);
        var dialog = new Dialog(Texts.LevelFailed, Exit, gap: 14)
        {
            new Row
            {
                new Picture(Icons.BrokenHeart, 110),
                new Caption(Texts.LivesLeft, Styles.Ink(30), 190, 84),
                heartCount,
            },
            targets,
            seeds,
            videoButton,
            okButton,
            retryButton,
        };
        backToMapButton = dialog.CloseButton!;
        dialog.Ribbon.Ramp = Palette.Cornflower;
        dialog.Behind.Add([
            new Rig("Flow/Fox", "sulk").Scaled(0.9f).At(0, 26),
            new Picture("Flow/RainCloud").At(-190, 150),
        ]);
        return OverGarden(dialog);
    }

    /// <summary>
    /// Stops the count that Reveal started, which would otherwise go on changing the plate.
    /// </summary>
    protected override void OnLeave() => seeds.KillTweens();

    /// <summary>
    /// Retry is the opposite of planting, so it never shows together with OK. Each call also makes
    /// OK pressable again, which undoes the lock from ButtonOK.
    /// </summary>
    void ShowButtons(bool planting, bool video) =>
        (okButton.Active, okButton.Interactable, retryButton.Active, videoButton.Active) = (
            planting,
            true,
            !planting,
            video
        );

    /// <summary>
    /// Keeps the close button hidden for 0.6 + 1.4 = 2 seconds, while the earned seeds count up.
    /// </summary>
    IEnumerable<Wait> Reveal()
    {
        (seeds.Amount, backToMapButton.Active) = (0, false);
        yield return Wait.Seconds(0.6f);
        seeds.CountTo(Math.Max(0, SeedCounter.EarnedPoint), count => seeds.Amount = $"+{count}");
        yield return Wait.Seconds(1.4f);
        backToMapButton.Active = true;
    }

    void ButtonOK()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // Locked before Plant begins its first wait, so a second press in that half second cannot
        // start a second planting.
        okButton.Interactable = false;
        Run(Plant());
    }

    IEnumerable<Wait> Plant()
    {
        // With no seeds to plant, the waits are skipped and Retry appears at once.
        if (SeedCounter.SeedCount > 0)
        {
            yield return Wait.Seconds(0.5f);
            PanelGetSeed.Open(SeedCounter.SeedCount);
            Garden.HidePraise();
            // Both must hold: the seed panel has gone, leaving this one on top, and the garden has
            // finished planting.
            yield return Wait.Until(() => PanelManager.Instance.Top == this && !Garden.IsPlanting);
        }
        ShowButtons(planting: false, video: false);
    }

    static void ButtonVideo()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        RewardedVideo.WatchIfReady(VideoReward.LossSeeds);
    }

    static void Retry()
    {
        if (!Stored.Flag("NoAds"))
        {
            // The stored flag makes each level count once. At stage 55 with no flags set, both 30
            // and 50 are due, so both flags are set in this one call and 70 is left for later.
            foreach (
                var level in SaleLevels.Where(level => DataManager.Stage >= level && !Stored.Flag($"ShowGift{level}"))
            )
            {
                Stored.SetFlag($"ShowGift{level}", true);
                SaleOff.Restart();
            }
        }
        // Set before Exit, which begins loading the other scene.
        UIMap.IsRetry = true;
        Exit();
    }
}
