/*
 * Takes the current level chest through two phases, told apart by owed: null while the offers
 * stand, set once the chest is opened. In the first, KeepTime redraws clock and price each second.
 * ButtonGold charges that price if time is left, opens the chest and starts OpenAni, which swaps
 * the offers for the prize and then the claim button. Claiming only closes the panel; OnLeave does
 * the handing out.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The current level chest: wait for it, pay, or shorten the wait with a video; then open it and claim.</summary>
public sealed class PanelBoxBonus : PanelBase
{
    readonly Rig chestRig = new Rig("Chests/LevelChest").Scaled(0.9f).At(0, -215);
    readonly Counter clock = new Counter(Icons.Clock, 250).At(0, 56);
    readonly Caption hint = new Caption("", Styles.Ink(28), Dialog.InnerWidth, 140).At(0, 168);
    readonly Node prize = new();
    readonly Row offers = new();
    readonly PillButton goldButton;
    readonly PillButton videoButton;
    readonly PillButton claimButton;
    readonly Dialog dialog;

    /// <summary>The price on the button, which is what a tap pays.</summary>
    int price;
    /// <summary>
    /// Null until the chest is opened; once set, it ends KeepTime and tells OnLeave what to hand
    /// out.
    /// </summary>
    Owed? owed;

    public PanelBoxBonus()
    {
        goldButton = Buttons.Price(0, ButtonGold, 240, 104);
        videoButton = Buttons.Video($"{LevelChestRow.VideoMinutes}M", ButtonVideo, 240, 104);
        claimButton = Buttons.Main(Texts.ChestClaim, Close);
        dialog = new Dialog(Texts.ChestTitle, onClose: Close) { Onlookers = Onlookers.Fox };
    }

    /// <summary>
    /// Falls back on the first chest when none has been reached, so that the price and the reward
    /// can still be read.
    /// </summary>
    static LevelChest Chest => LevelChest.Current ?? LevelChest.All[0];

    public override void OnEnter()
    {
        base.OnEnter();
        BottomAds.Instance?.Hide();
        chestRig.Play("close", loop: true);
        // Has to come before KeepTime, whose ShowTime hides the clock again when no wait is left.
        ShowOffers(true);
        prize.Active = claimButton.Active = false;
        Run(KeepTime());
    }

    protected override Node Build()
    {
        var stage = new Node { Shine.Rays(460).At(0, -70), chestRig, hint, clock, new Node { prize }.At(0, -150) };
        dialog.Add(stage.Sized(Dialog.InnerWidth, 470));
        dialog.Add(new Node { offers.With(goldButton, videoButton), claimButton }.Sized(Dialog.InnerWidth, 120));
        return dialog;
    }

    // However the panel is left, an opened chest is handed out.
    protected override void OnLeave()
    {
        if (owed is not null)
            ChestRewards.HandOut(owed, ChestKind.Level);
        owed = null;
    }

    static void ButtonVideo()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        RewardedVideo.Watch(VideoReward.ChestWait);
    }

    IEnumerable<Wait> KeepTime()
    {
        while (owed is null && IsOpen)
        {
            ShowTime();
            yield return Wait.Seconds(1);
        }
    }

    void ShowTime()
    {
        var seconds = DataManager.GetLevelBoxTime();
        var isWaiting = seconds > 0;
        price = Chest.Row.PriceToOpen(seconds);
        clock.Text = Utility.GetWatchString(seconds);
        clock.Active = videoButton.Active = isWaiting;
        hint.Phrase = isWaiting ? Texts.ChestWaiting : Texts.ChestReady;
        goldButton.Text = isWaiting ? price : Texts.Free;
        (goldButton.Icon, goldButton.Ramp) = isWaiting ? (Icons.Coin, Palette.Marigold) : (null, Palette.Clover);
    }

    void ShowOffers(bool show) => offers.Active = hint.Active = clock.Active = dialog.CloseButton!.Active = show;

    void ButtonGold()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // An opened chest can't be paid for again. With no time left Charge isn't called, so
        // opening is free; a refused charge leaves the chest shut.
        if (Chest.IsOpened || (DataManager.GetLevelBoxTime() > 0 && !Till.Charge(price)))
            return;
        owed = Chest.Open();
        Run(OpenAni());
    }

    IEnumerable<Wait> OpenAni()
    {
        // The close button goes with the offers; the claim button comes after 1.6 seconds of
        // opening and 0.5 of prize movement, about 2.1 in all.
        ShowOffers(false);
        chestRig.Play("oppen1", loop: true);
        chestRig.Queue("oppen2", loop: true, early: 0.1f);
        yield return Wait.Seconds(1.6f);
        // The node is kept between visits, so the last chest's reward has to go first.
        prize.DestroyChildren();
        prize.Add([
            Shine.Glow(280),
            new Row().With([
                .. Chest.Row.Reward.Items().Select(item => new RewardView(item.Kind, item.Count, 150, CountStyle.All)),
            ]),
            Shine.Burst(),
        ]);
        prize.At(0, -50).Scaled(0).Active = true;
        prize.ScaleTo(1, 0.5f);
        yield return prize.MoveToY(300, 0.5f);
        claimButton.Active = true;
    }
}
