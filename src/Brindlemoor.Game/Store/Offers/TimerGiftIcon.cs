namespace Brindlemoor.Game.Store;

/// <summary>Decides when an offer comes up, and on the map counts down the one that ends soonest.</summary>
public sealed class TimerGiftIcon : TickingNode
{
    const int ShopClosesPerVideo = 4;

    /// <summary>No more than a line, so that one text rolls in while the other rolls out.</summary>
    const float RollHeight = 24;
    const float RollSeconds = 0.5f;
    const float TurnSeconds = 2;

    readonly EventIcon slot = new(Icons.Gift, "", Enter, Palette.Plum);
    readonly Caption timeText = new("", Styles.Ink(20), EventIcon.LabelWidth, 26);
    readonly Caption offerText = new(Texts.OfferIcon, Styles.Ink(20), EventIcon.LabelWidth, 26);

    public TimerGiftIcon()
    {
        Size = slot.Size;
        slot.Face.Add(
            new Node { ClipsChildren = true }
                .Sized(EventIcon.Width, 26)
                .At(0, -38)
                .With(timeText, offerText.At(0, -RollHeight))
        );
        Add(slot);
    }

    /// <summary>The pack that came up last, whose page lies in front.</summary>
    public static GiftType Latest
    {
        get => (GiftType)Prefs.GetInt("TimerGiftType");
        private set => Prefs.SetInt("TimerGiftType", (int)value);
    }

    /// <summary>Opens the first offer that is due, or else now and then the gold video; false if it opened nothing.</summary>
    public static bool ShowGiftPanel()
    {
        if (Offer.All.FirstOrDefault(offer => offer.TryStart()) is { } started)
        {
            Latest = started.Type;
            PanelTimerGift.Open();
            return true;
        }

        var shopCloses = DataManager.GetExitGoldCount();
        var shownKey = $"VideoPanelTip{shopCloses}";
        if (shopCloses <= 0 || shopCloses % ShopClosesPerVideo != 0 || Stored.Flag(shownKey))
            return false;
        Stored.SetFlag(shownKey, true);
        PanelVideo.Open(VideoReward.Gold);
        return true;
    }

    protected override void OnStart() =>
        this.Animate(0, 1, TurnSeconds, ShowTurns).Delayed(1).Eased(Ease.Linear).Looped(LoopMode.Incremental);

    static void Enter()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        PanelTimerGift.Open();
    }

    protected override void RefreshContent()
    {
        var soonest = Offer.All.Select(offer => offer.SecondsLeft).Where(left => left > 0).DefaultIfEmpty().Min();
        slot.Active = soonest > 0;
        timeText.Phrase = Utility.GetWatchString(soonest);
    }

    void ShowTurns(float turns)
    {
        var (leaving, coming) = (int)turns % 2 == 0 ? (timeText, offerText) : (offerText, timeText);
        var rolled = RollHeight * Ease.OutQuad.At(Math.Min(1, turns % 1 * TurnSeconds / RollSeconds));
        (leaving.Y, coming.Y) = (rolled < RollHeight ? rolled : -RollHeight, rolled - RollHeight);
    }
}
