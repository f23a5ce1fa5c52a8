/*
 * Offers a refill of lives, a higher maximum, unlimited time, a video and a share. Build makes the
 * widgets and fills the button fields; RefreshContent then sets their state from LivesModel,
 * ShareRewards and the stored free-refill flag. It runs on enabling, on resuming, through the
 * ticking call and after the maximum is raised. The handlers that take gold go through Till and
 * stop when it returns false, by which time it has opened the gold shop.
 */
namespace Brindlemoor.Game.Store;

/// <summary>Says when the next life comes, and sells lives for coins or a video.</summary>
public sealed class PanelLivesShop : PanelBase
{
    const int RefillPrice = 99;
    const int MaxAddPrice = 199;
    public const int UnlimitedPrice = 299;
    const int UnlimitedHours = 24;
    /// <summary>
    /// While this flag is unset the next refill costs nothing. Refill sets it, and RefreshContent
    /// reads it to show or hide the waiver.
    /// </summary>
    const string FreeRefillUsedKey = "FreeHeart";

    readonly Row hearts = new() { Gap = 2 };
    readonly Caption textTimeLeft = new("", Styles.Ink(30), Dialog.InnerWidth, 66);
    readonly Caption refillText = OfferText("");
    readonly Node waiver = Waiver();
    PillButton buttonRefill = null!;
    PillButton buttonMax = null!;
    PillButton buttonWatch = null!;
    PillButton buttonShare = null!;
    DelayedCall? ticking;

    static LivesModel Model => LivesModel.Instance;

    public override void OnResume()
    {
        base.OnResume();
        RefreshContent();
    }

    protected override Node Build()
    {
        buttonRefill = PriceOf(RefillPrice, Refill).With(waiver);
        buttonMax = PriceOf(MaxAddPrice, AddMaxLife);
        buttonWatch = Buttons.Video(Texts.LivesOneFree, Video, 244, 84);
        buttonShare = Buttons
            .Blue(Texts.LivesShareForCoins.With(ShareRewards.Coins), Share, 244, 84, Icons.Coin)
            .Named("Share");
        return new Dialog(Texts.Lives, Close, gap: 12)
        {
            new Node { hearts }.Sized(Dialog.InnerWidth, 92),
            textTimeLeft,
            OfferRow("Store/Hearts", refillText, buttonRefill),
            OfferRow("Store/ExtraHeart", OfferText(Texts.LivesRaiseMax), buttonMax),
            OfferRow(
                Icons.InfiniteHeart,
                OfferText(Texts.LivesUnlimitedFor.With(UnlimitedHours)),
                PriceOf(UnlimitedPrice, BuyUnlimitedLife)
            ),
            new Row { Gap = 12 }.With(buttonWatch, buttonShare),
        };
    }

    protected override void OnEnable()
    {
        RefreshContent();
        // The countdown and the buttons change as time passes, so they are worked out again each
        // second until OnDisable cancels the call.
        ticking = Every(1, RefreshContent);
    }

    protected override void OnDisable() => ticking?.Cancel();

    static Caption OfferText(Phrase text) => new(text, Styles.Ink(26, Align.Left), 208, 104);

    static PillButton PriceOf(int coins, Action onTap) => Buttons.Price(coins, onTap, 164, 74);

    static Node OfferRow(string art, Node text, Node button) =>
        Plates
            .Inset(Dialog.InnerWidth + 10, 122)
            .With(new Picture(art, 92).At(-196, 0), text.At(-34, 0), button.At(160, 2));

    /// <summary>Strikes out a button's price, and says that it is not asked for.</summary>
    static Node Waiver() =>
        new()
        {
            new Box(Palette.Poppy.Shade, 3).Sized(70, 6).At(24, 5).Turned(16),
            new Picture("Kit/Tag")
                .Sized(150, 34)
                .At(0, 48)
                .With(new Caption(Texts.Free, new TextStyle(23, Palette.Clover.Outline), 134)),
        };

    static void Refill()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // Checked before the flag and the charge, so that a tap at full lives uses up neither the
        // free refill nor any gold.
        if (Model.IsFull)
            return;
        if (!Stored.Flag(FreeRefillUsedKey))
            Stored.SetFlag(FreeRefillUsedKey, true);
        else if (!Till.Charge(RefillPrice, "RefillLife"))
            return;
        // The grant is the whole maximum and not just the missing lives: at 3 of 5 it is still 5.
        PanelBonusGet.Open(new Grant(Lives: Model.MaxLives));
    }

    static void BuyUnlimitedLife()
    {
        if (!Till.Charge(UnlimitedPrice, "BuyUnlimitedLife"))
            return;
        PanelBonusGet.Show(new Grant(Lives: PanelBonusGet.UnlimitedLives));
        // The grant shown above names no duration, so the time is added here: 24 hours make 86,400
        // seconds.
        Model.AddUnlimitedLivesTime(UnlimitedHours * 3600);
    }

    static void Video()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // The result can be dropped, because Watch itself opens the not-ready panel when there is
        // no video.
        RewardedVideo.Watch(VideoReward.Life);
    }

    static void Share()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SystemPorting.OpenShare();
    }

    void AddMaxLife()
    {
        if (!Till.Charge(MaxAddPrice))
            return;
        Model.AddMaxLives();
        // Must come before the next line: it adds the picture for the new life, which is then
        // looked up. Going from 5 to 6, the child at index 5 exists only after this call.
        RefreshContent();
        hearts.Children[Model.MaxLives - 1].Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack);

        // No panel comes over this one, so the second half of a double click would buy again.
        DoubleClick.Swallow();
    }

    void RefreshContent()
    {
        var unlimitedSeconds = Model.GetUnlimitedLeftTime();
        buttonRefill.Interactable = buttonWatch.Interactable = unlimitedSeconds == 0 && !Model.IsFull;
        buttonMax.Interactable = Model.MaxLives < LivesModel.MaxLivesLimited;
        buttonShare.Active = ShareRewards.AreCoinsOnOffer;
        waiver.Active = !Stored.Flag(FreeRefillUsedKey);
        refillText.Phrase = waiver.Active ? Texts.LivesFirstRefill : Texts.LivesRefill;
        // Unlimited time comes before full lives, and full lives before the countdown: with 90
        // unlimited seconds left and 5 of 5 lives, the text tells the 90 seconds.
        textTimeLeft.Phrase =
            unlimitedSeconds > 0 ? Texts.UnlimitedLivesEndIn + " " + Utility.GetFullTimeString(unlimitedSeconds)
            : Model.IsFull ? Texts.LivesAreFull
            : Texts.NextLifeIn + " " + Utility.GetTimeShortString(Model.SecondsToNextLife);
        ShowHearts(unlimitedSeconds > 0);
    }

    void ShowHearts(bool areUnlimited)
    {
        while (hearts.Children.Count < Model.MaxLives)
            hearts.Add(new Picture());
        // Hearts shrink to share the width but never pass 92. If the inner width were 480, 5
        // hearts would have 96 - 2 = 94 and be held to 92, while 8 would get 60 - 2 = 58.
        var side = Math.Min(92, Dialog.InnerWidth / Model.MaxLives - hearts.Gap);
        foreach (var (index, heart) in hearts.OfType<Picture>().Index())
        {
            // With 3 of 5 lives, the hearts at index 3 and 4 are grey and faint; during unlimited
            // time none are.
            var isSpent = !areUnlimited && index >= Model.CurrentLives;
            heart.Fitted(side, side).Art = areUnlimited ? Icons.InfiniteHeart : Icons.Heart;
            (heart.IsGrey, heart.Alpha) = (isSpent, isSpent ? 0.35f : 1);
        }
    }
}
