/*
 * Offers sharing, a video for the level's seeds, the next level and the way home. Prepare decides
 * for each win which video offers appear and what sharing pays, Show fills in the seeds and
 * reveals the column, and CountVideo notes a watched video. Show and CountVideo both end in
 * ShowVideoButton, which withdraws the offers once the win's two videos are used up.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>What the player can do once a won level's seeds are planted: share, earn them again, go on or go home.</summary>
sealed class WinChoices : Column
{
    const int VideosPerWin = 2;
    const int VideoButtonAboveLevel = 10;
    const int PopUpAboveLevel = 8;
    const int WinsPerPopUp = 5;

    readonly ShareButton share = new();
    readonly RewardTag videoBonus = new RewardTag().At(54, 52);
    readonly Caption textWatchPop = new Caption("", Styles.Ink(24), 390).At(-20, 1);
    readonly ButtonWobble videoWobble = new();
    readonly ButtonWobble nextWobble = new();
    readonly PillButton videoButton;
    readonly IconButton videoPopUp;
    int wins;
    int watchVideoCount;
    int seeds;

    public WinChoices(Action exit, Action next)
    {
        Gap = 18;
        videoButton = Buttons.Video(Texts.SeedsAgain, Video, 242, 84).With(videoBonus, videoWobble);
        var hint = Plates.Pill(480, 54).With(textWatchPop, new Picture(Icons.Seed, 40).At(200, 2));
        // With room below it for the tags that stand on the buttons.
        videoPopUp = new IconButton(new Node { hint.At(0, 10) }.Sized(480, 66), Video);
        Add([
            videoPopUp,
            new Row { share, videoButton },
            new Row
            {
                Buttons.Square(Palette.Cornflower, "Flow/Home", exit, 100).Named("Home"),
                Buttons.Green(Texts.NextLevel, next, 384, 104).With(nextWobble),
            },
        ]);
    }

    /// <summary>To be called before the win unlocks a level.</summary>
    public void Prepare(int level)
    {
        var openLevels = LevelDataManager.Instance.OpenLevelsCount;
        videoButton.Active = openLevels > VideoButtonAboveLevel;
        // The pop-up is due at every fifth win counted by this object. The increment stands first,
        // so wins count even while too few levels are open.
        videoPopUp.Active = ++wins % WinsPerPopUp == 0 && openLevels > PopUpAboveLevel;
        watchVideoCount = 0;
        share.Promise(ShareRewards.CountWin(level));
    }

    public void Show(int seedTotal)
    {
        (Active, seeds) = (true, seedTotal);
        textWatchPop.Phrase = Texts.WatchAdFor + $" {seeds}";
        ShowVideoButton();
    }

    public void CountVideo()
    {
        watchVideoCount++;
        ShowVideoButton();
    }

    void ShowVideoButton()
    {
        // With two videos per win, counts of 0 and 1 keep the button usable; at 2 it is disabled,
        // its tag reads 0, and the wobble moves to the next-level button.
        var canClick = watchVideoCount < VideosPerWin;
        (videoButton.Interactable, videoWobble.Active, nextWobble.Active) = (canClick, canClick, !canClick);
        // This can only turn the pop-up off, so one that Prepare left hidden stays hidden.
        videoPopUp.Active &= canClick;
        videoBonus.Show(Icons.Seed, canClick ? seeds : 0);
    }

    static void Video()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        RewardedVideo.WatchIfReady(VideoReward.WinSeeds);
    }
}
