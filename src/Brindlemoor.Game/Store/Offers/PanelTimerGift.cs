namespace Brindlemoor.Game.Store;

/// <summary>The running offers side by side, the latest in front, with arrows to page through them.</summary>
public sealed class PanelTimerGift : PanelBase
{
    const float PagePitch = 920;
    const float Seconds = 0.5f;

    readonly Node pages = new();
    IReadOnlyList<Offer> order = Offer.All;
    IconButton last = null!;
    IconButton next = null!;
    int giftIndex;

    /// <summary>An offer can come up after a purchase made in this very panel; it then takes the front.</summary>
    public static void Open()
    {
        PanelManager.Instance.GetPanel(PanelType.TimerGift)!.Close();
        PanelManager.Instance.EnterPanel(PanelType.TimerGift);
    }

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.OpenGiftPanel);
        FadeIn(0.85f, Seconds);
        pages.DestroyChildren();
        order = [.. order.OrderByDescending(offer => offer.Type == TimerGiftIcon.Latest)];
        var running = order.Where(offer => offer.SecondsLeft > 0);
        pages.Add(running.Select((offer, index) => new PanelGiftBase(offer, Close).At(index * PagePitch, 0)));
        (giftIndex, pages.X) = (0, 0);
        ScrollGift(0);

        // The last offer can end between its icon's tick and the tap, and no page means no close button.
        if (pages.Children.Count == 0)
            CloseAfter(0);
    }

    public override void OnExit()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelExit);
        FadeOut(Seconds);
        foreach (var page in pages.OfType<PanelGiftBase>())
            page.Trigger(CloseClip);
    }

    protected override Node Build()
    {
        last = new IconButton(new Picture("Store/PageArrow").Mirrored(), () => ScrollGift(-1)).Named("Last");
        next = new IconButton(new Picture("Store/PageArrow"), () => ScrollGift(1)).Named("Next");
        return new Node { pages, last.At(-314, 120), next.At(314, 120) };
    }

    void ScrollGift(int step)
    {
        var lastIndex = Math.Max(0, pages.Children.Count - 1);
        giftIndex = Math.Clamp(giftIndex + step, 0, lastIndex);
        pages.KillTweens();
        pages.MoveToX(-giftIndex * PagePitch, Seconds);
        (last.Active, next.Active) = (giftIndex > 0, giftIndex < lastIndex);
    }
}
