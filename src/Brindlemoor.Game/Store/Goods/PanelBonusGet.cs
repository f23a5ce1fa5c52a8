namespace Brindlemoor.Game.Store;

/// <summary>Shows whatever was bought, won or collected. Coins alone pass by; anything more waits to be collected.</summary>
public sealed class PanelBonusGet : PanelBase
{
    /// <summary>In a grant's lives, says that they are unlimited now and adds none.</summary>
    public const int UnlimitedLives = -1;

    /// <summary>In a grant's lives, says that the maximum was raised and adds none.</summary>
    public const int OneMoreMaxLife = -2;

    const float CoinsSeconds = 2;
    const float CoinsDrop = 250;
    const float OfferDelay = 0.5f;

    readonly Caption singleGoldText = new("", Styles.Gold(84), 400);
    readonly Column slots = new();
    Button singleSlot = null!;
    Dialog multiSlot = null!;
    DelayedCall? autoExit;
    Grant grant = Grant.Nothing;

    /// <summary>Pays the grant and shows it.</summary>
    public static void Open(Grant grant)
    {
        grant.Give();
        Show(grant);
    }

    /// <summary>Shows a grant that has been paid.</summary>
    public static void Show(Grant grant)
    {
        var panel = PanelManager.Instance.GetPanel<PanelBonusGet>(PanelType.BonusGet);
        panel.Close();
        panel.grant = grant;
        PanelManager.Instance.EnterPanel(PanelType.BonusGet);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        var isCoinsOnly = grant with { Coins = 0 } == Grant.Nothing;
        (singleSlot.Active, multiSlot.Active) = (isCoinsOnly, !isCoinsOnly);
        if (isCoinsOnly)
            ShowCoins();
        else
            ShowSlots();
        AudioManager.Instance.PlaySound(SoundName.BonusGet);
    }

    public override void OnExit()
    {
        base.OnExit();
        singleSlot.KillTweens();
        singleSlot.MoveToY(CoinsDrop, 0.5f).Eased(Ease.InBack);
        singleSlot.FadeTo(0, 0.5f).Eased(Ease.InQuad);
    }

    protected override Node Build()
    {
        singleSlot = new Button(Exit)
            .Named("Coins")
            .Sized(Screen.Width, Screen.Height)
            .With(
                Shine.Glow(640).At(0, 40),
                Shine.Rays(560).At(0, 70),
                new Picture("Store/Coins3", 300).At(0, 90),
                Shine.Burst(260).At(0, 70),
                new Ribbon(Texts.Reward, Palette.Clover).At(0, 310),
                singleGoldText.At(0, -96)
            );
        // The names of prizes in words hang lower than counts, and the Arabic ones came within a few pixels of the button.
        multiSlot = new Dialog(Texts.Reward, Exit, gap: 34) { Onlookers = Onlookers.Fox };
        multiSlot.Body.With(slots, Buttons.Main(Texts.Collect, Exit));
        multiSlot.Underlay.With(Shine.Rays(380).At(0, 56));
        multiSlot.Top.With(Shine.Burst(300).At(0, -220));
        return new Node { singleSlot, multiSlot };
    }

    protected override void OnLeave() => autoExit?.Cancel();

    void ShowCoins()
    {
        singleGoldText.Phrase = grant.Coins;
        singleSlot.KillTweens();
        (singleSlot.Y, singleSlot.Alpha) = (CoinsDrop, 1);
        singleSlot.MoveToY(0, 0.5f).Eased(Ease.OutBack);
        autoExit = After(CoinsSeconds, Exit);
    }

    void ShowSlots()
    {
        var kinds = grant.Items().Count + (grant.Lives < 0 ? 1 : 0);
        var side = kinds switch
        {
            1 => 190,
            <= 3 => 146,
            _ => 110,
        };
        var prizes = Prizes.Of(grant, side).ToList();
        float? wordsWidth = kinds == 1 ? Dialog.InnerWidth : null;
        if (grant.Lives == UnlimitedLives)
            prizes.Add(new RewardView(Icons.InfiniteHeart, Texts.RewardUnlimitedLives, side, wordsWidth));
        else if (grant.Lives == OneMoreMaxLife)
            prizes.Add(new RewardView(Icons.Heart, Texts.RewardOneMoreMaxLife, side, wordsWidth));
        slots.DestroyChildren();
        slots.Add((Node)prizes.InRows(4));
    }

    void Exit()
    {
        Close();
        After(OfferDelay, () => TimerGiftIcon.ShowGiftPanel());
    }
}
