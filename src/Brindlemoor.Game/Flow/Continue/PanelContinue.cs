/*
 * Offers the ways on when the cards run out, and ends the level if the player declines them.
 * OnEnter sets the offers and starts the countdown, and a give-up button appears only when that
 * ends. Five cards are paid for in AddCard, three come through Add3Card after a video, and the
 * wheel is a panel of its own that closes this one when its cards are played. The counts of
 * openings and videos live in a tally shared through the engine, not in the panel, and they decide
 * the price and whether a video is offered.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>
/// The ways on for a player who is stuck: five cards, three for a video, the wheel, or giving up. It covers only the
/// piles, so the table stays in sight and the tool bar in reach.
/// </summary>
public sealed class PanelContinue : UIPanelSingleton<PanelContinue>
{
    /// <summary>
    /// The wheel hands out the same number when its cards are played on.
    /// </summary>
    internal const int CardsBought = 5;

    const int CardsByVideo = 3;
    const int VideosPerDay = 15;
    const int PriceStep = 30;

    readonly GiveUpCountdown timer = new();
    readonly QuitTip quitTip = new();
    readonly Caption textNextFreeSpin = new("", Styles.Soft(21), 600, 26);
    readonly Node buttons = new();
    PillButton buttonFive = null!;
    PillButton buttonWinMoves = null!;
    PillButton[] giveUpButtons = null!;
    Node videoOffer = null!;

    /// <summary>How often the panel has opened in this level without a free booster to offer.</summary>
    public static int Count
    {
        get => Tally.Openings;
        set => Tally.Openings = value;
    }

    /// <summary>
    /// Videos that have paid out in this level. One is enough to withdraw the video offer.
    /// </summary>
    public static int LevelVideoAddCardsTimes
    {
        get => Tally.Videos;
        set => Tally.Videos = value;
    }

    public override bool IsDimmed => false;

    public override bool ClosesOnBack => false;

    static LevelTally Tally => Engine.Current.Shared<LevelTally>();
    static int FreeCount => DataManager.GetToolCount(Tool.FiveCards);
    /// <summary>
    /// Each counted opening adds 30. The first costs 60, or 80 with a save version above zero, and
    /// the second 90 or 110.
    /// </summary>
    static int Price => PriceStep * Count + (Launch.SaveVersion > 0 ? 50 : 30);
    /// <summary>
    /// The key changes with the day, so the daily limit starts afresh without anything being reset.
    /// </summary>
    static string TodaysVideosKey => $"add_by_video{WallClock.Now.Year}{WallClock.Now.DayOfYear}";

    public override void OnEnter()
    {
        var giveUpRamp = GiveUpColor();
        // Both buttons stay hidden until the countdown has run out.
        foreach (var button in giveUpButtons)
            (button.Active, button.Ramp) = (false, giveUpRamp);
        ShowDoubleSeed(false);
        // This must come before ShowFiveCards, since the price is worked out from Count. An
        // opening with a free booster in hand does not raise the price.
        if (FreeCount <= 0)
            Count++;
        ShowFiveCards();
        AudioManager.Instance.PlaySound(SoundName.PanelEnter);
        buttons.Active = true;
        buttons.KillTweens();
        buttons.At(0, -500).MoveToY(0, 0.5f);

        quitTip.Active = false;
        videoOffer.Active =
            Prefs.GetInt(TodaysVideosKey) < VideosPerDay && SystemNotify.IsVideoReady && LevelVideoAddCardsTimes <= 0;
        // The choice is made when the countdown ends: the narrower button if the video is on
        // offer, the wider one if not.
        timer.Start(onEnd: () => giveUpButtons[videoOffer.Active ? 0 : 1].Active = true);
        Run(RefreshWinCards());
    }

    public override void OnPause() => buttons.Active = false;

    public override void OnResume() => buttons.Active = true;

    public override void OnExit()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelExit);
        ShowDoubleSeed(true);
    }

    /// <summary>Pays for a video that has been watched.</summary>
    public void Add3Card()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        GameManager.Instance.UseTool3(CardsByVideo);
        Close();
        // Both tallies go up only here, after the cards are given, so a video that was merely
        // requested uses up neither limit.
        LevelVideoAddCardsTimes++;
        Stored.Add(TodaysVideosKey, 1);
    }

    protected override Node Build()
    {
        buttonFive = Buttons.Green("", AddCard, 186, 70).Named("AddCards");
        buttonWinMoves = Buttons.Blue(Texts.WinCards, OnButtonWinCardsTapped, 186, 70);
        videoOffer = Offer(ThreeCards(), Buttons.Video(Texts.Free, OnButtonWatchTapped, 186, 70));
        // The order matters, because OnEnter picks index 0 beside a video offer and index 1
        // without one.
        giveUpButtons =
        [
            Buttons.Red(Texts.GiveUp, ButtonEndGame, 230, 62),
            Buttons.Red(Texts.GiveUp, ButtonEndGame, 320, 66),
        ];
        // Keeps the button right while the panel is open: it switches between the number of free
        // boosters and the price when the tool count changes.
        Listen(DataManager.OnToolChange, ShowFiveCards);

        var dialog = new Dialog(Texts.OutOfCards, width: 690, gap: 8)
        {
            new Row
            {
                Offer(new Picture(Icons.Of(Tool.FiveCards), 108), buttonFive),
                videoOffer,
                Offer(new Picture("Flow/Wheel/Icon", 100), buttonWinMoves),
            },
            textNextFreeSpin,
            new Node { timer.Scaled(0.8f).At(0, 4) }
                .With(giveUpButtons)
                .Sized(320, 56),
        };
        dialog.Underlay.Add(new Gold().Scaled(0.9f).At(0, -204));
        return new Node { buttons.With(dialog.At(0, -272)), new Node { quitTip }.At(0, 536) };
    }

    /// <summary>The wheel is only a way to continue, so it goes when this panel does.</summary>
    protected override void OnLeave() =>
        UIManager.Instance.GetPanel(UIPanelType.UIWinMovesWheel)?.OnCloseAnimationFinished();

    static Node Offer(Node picture, Node button) =>
        new Node { Shine.Glow(170).At(0, 40), picture.At(0, 40), button.At(0, -50) }.Sized(186, 176);

    /// <summary>
    /// Fans the cards out around the middle: i runs through -1, 0 and 1, which gives x of -24, 0
    /// and 24 and y of 1, 6 and 1. The start at -1 centres the fan for three cards only.
    /// </summary>
    static Node ThreeCards() =>
        new Node()
            .With([
                .. Enumerable
                    .Range(-1, CardsByVideo)
                    .Select(i => new Picture("Cards/BackPlain", 78).At(24 * i, 6 - 5 * Math.Abs(i)).Turned(-16 * i)),
            ])
            .With(new Caption($"+{CardsByVideo}", Styles.Gold(50)).At(0, -18));

    /// <summary>Drawn once for each player: half get a red button, half an orange one.</summary>
    static Ramp GiveUpColor()
    {
        const string key = "SetEndGameColor";
        const int red = 1;
        const int orange = 2;
        // Zero means that no colour has been drawn yet, so neither colour may be stored as 0. The
        // statistic is sent in this branch alone, when the colour is drawn.
        if (Prefs.GetInt(key) == 0)
        {
            var isRed = Dice.Play.Range(0, 100) < 50;
            Prefs.SetInt(key, isRed ? red : orange);
            SystemPorting.SendStatisticsToAndroid(isRed ? "EndGameColorIsRed" : "EndGameColorIsOrange");
        }
        return Prefs.GetInt(key) == red ? Palette.Poppy : Palette.Marigold;
    }

    static void ShowDoubleSeed(bool show) => DoubleSeed.Instance?.Active = show;

    void ShowFiveCards() =>
        (buttonFive.Text, buttonFive.Icon) =
            FreeCount > 0 ? (Texts.FreeTimes.With(FreeCount), null) : ((Phrase)Price, Icons.Coin);

    /// <summary>
    /// Looks at the wheel's state once a second, so the button and the waiting time follow the
    /// clock. While the model is not valid the seconds count as 0 and the line stays empty.
    /// </summary>
    IEnumerable<Wait> RefreshWinCards()
    {
        var model = WinMovesWheelModel.Instance;
        while (true)
        {
            buttonWinMoves.Interactable = model.IsValid();
            var seconds = model.IsValid() ? model.GetNextSpinTime() : 0;
            textNextFreeSpin.Phrase = seconds > 0 ? $"{Utility.GetWatchString(seconds)} " + Texts.ToNextFreeSpin : "";
            yield return Wait.Seconds(1);
        }
    }

    void AddCard()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // A free booster is used before any coins. If the charge fails, the method returns with
        // the panel still open and no cards given.
        if (FreeCount > 0)
            DataManager.ChangeToolCount(Tool.FiveCards, -1);
        else if (!Till.Charge(Price, "Add5Card"))
            return;
        GameManager.Instance.UseTool3(CardsBought);
        Close();
        // The panel leaves no mask behind, so a quick second click would otherwise land on the
        // table.
        DoubleClick.Swallow();
    }

    /// <summary>
    /// Only asks for the video. The cards, the closing of the panel and the tallies are left to
    /// Add3Card.
    /// </summary>
    static void OnButtonWatchTapped()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        RewardedVideo.Request(VideoReward.ThreeCards);
    }

    static void OnButtonWinCardsTapped()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        UIManager.Instance.OpenPanel(UIPanelType.UIWinMovesWheel);
    }

    void ButtonEndGame()
    {
        // The first tap only drops the tip in, and a tap while the tip is showing gives up.
        // Without a table there is nothing to warn about, so the first tap already ends the level.
        if (!quitTip.Active && GameManager.Instance.Table is { } table)
        {
            quitTip.DropIn(table);
            // Keeps a double click from passing the warning and giving up at once.
            DoubleClick.Swallow();
            return;
        }
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        OnCloseAnimationFinished();
        GameManager.Instance.Fail();
    }

    sealed class LevelTally
    {
        public int Openings { get; set; }
        public int Videos { get; set; }
    }
}
