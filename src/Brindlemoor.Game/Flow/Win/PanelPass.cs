/*
 * Runs the screen that follows a won level. OnEnter records the win and works out its rewards
 * before anything moves, and Celebrate then plays them out: stars, confetti, the seed count and
 * the OK button. Pressing OK plants the seeds and leads either to the choices or straight to Next.
 * Coins still owed to the piggy bank are paid in OnLeave. Build must have run before OnEnter,
 * since it creates the button, the choices and the saucer view.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Records a won level and celebrates it: the stars, their coins, the seeds, and then the way on.</summary>
public sealed class PanelPass : ResultPanel
{
    /// <summary>Below this level the game goes straight on, without offering choices.</summary>
    const int FirstLevelWithChoices = 8;

    static readonly SoundName[] StarSounds = [SoundName.PassStar1, SoundName.PassStar2, SoundName.PassStar3];

    readonly StarArc stars = new();
    readonly ScorePlate score = new(Icons.Cup, Texts.LevelScore, 72);
    readonly SeedTally tally = new();
    readonly StarBank bank = new();
    readonly Confetti confetti = new();
    readonly Node starBursts = new();
    readonly Node panelScore = new();
    readonly Picture partyPig = new("Flow/PartyPig");

    /// <summary>Hangs in the place of the button until the counting is done.</summary>
    readonly Picture bunting = new Picture("Flow/Bunting", 470).At(0, -80);

    PillButton buttonOK = null!;
    WinChoices choices = null!;
    UfoView ufoView = null!;

    public static PanelPass? Instance => Engine.Current.Find<PanelPass>();

    /// <summary>
    /// The order matters. Prepare needs the count of open levels from before LevelRecord.Win
    /// unlocks one, while WasWonBefore is true from a pass count of 2, so it must be asked after
    /// this win has been counted. The bank's Earn sets whether the bank is active, which decides
    /// further down whether the party pig is shown instead.
    /// </summary>
    public override void OnEnter()
    {
        var (level, game) = (DataManager.Stage, GameManager.Instance);
        choices.Prepare(level);
        Announce(SoundName.Pass, SystemPorting.WinStage);
        LevelRecord.Win(level, game.CurrentScore, game.CurrentStarCount);
        bank.Earn(level, game.CurrentStarCount);
        tally.Earn(SeedCounter, isFirstWin: !LevelRecord.WasWonBefore(level));
        var hasEarnedUfo = UfoReward.TryEarn(level, out var isFirstUfo);

        stars.Show(0);
        // Zeroes only the captions; the seeds worked out by Earn stay for Count and Total.
        tally.Clear();
        score.Amount = game.CurrentScore;
        // OK leaves the button disabled and FlowerGrowAni hides the score, so both are restored
        // for the next win.
        panelScore.Active = starBursts.Active = bunting.Active = buttonOK.Interactable = true;
        (choices.Active, buttonOK.Active, ufoView.Active) = (false, false, false);
        partyPig.Active = !bank.Active;
        Run(Celebrate(game.CurrentStarCount, hasEarnedUfo, isFirstUfo));
    }

    public override void OnPause() => starBursts.Active = false;

    public override void OnResume() { }

    /// <summary>The player has watched a video for the level's seeds once more.</summary>
    public void SeedVideoWatched()
    {
        choices.CountVideo();
        SeedCounter.SeedCount += tally.Total;
        SeedCounter.Secure();
        PanelGetSeed.Open(tally.Total);
    }

    protected override void OnWake() => Engine.Register(this);

    protected override Node Build()
    {
        buttonOK = Buttons.Green(Texts.Ok, OK, 340, 104, Icons.Seed);
        choices = new WinChoices(Exit, Next);
        ufoView = new UfoView(onClosed: bank.OfferTip).Hidden();
        var dialog = new Dialog(Texts.LevelWon, gap: 12)
        {
            stars,
            score,
            new Node { panelScore.With(tally.At(0, 60), bunting, buttonOK.At(0, -82)), choices.At(0, -6) }.Sized(
                Dialog.InnerWidth,
                264
            ),
        };
        dialog.Behind.Add([
            Shine.Rays(760).At(0, 60),
            new Picture("Flow/PartySheep").At(-226, 62),
            partyPig.At(228, 58),
            new Rig("Flow/Fox", "cheer").Scaled(0.9f).At(0, 26),
        ]);
        dialog.Top.Add(bank.At(262, 30));
        return new Node { OverGarden(dialog), confetti, starBursts, ufoView };
    }

    protected override void OnLeave()
    {
        bank.Settle();
        tally.Clear();
        starBursts.DestroyChildren();
    }

    IEnumerable<Wait> Celebrate(int starCount, bool hasEarnedUfo, bool isFirstUfo)
    {
        if (bank.Active)
            yield return Wait.For(bank.Arrive());
        yield return Wait.Seconds(1);
        for (var star = 0; star < starCount; star++)
        {
            ShowStar(star);
            // Half a second parts the stars, but the confetti follows the last one after a single
            // frame.
            yield return star + 1 < starCount ? Wait.Seconds(0.5f) : Wait.Frame;
        }
        confetti.Burst();

        Garden.ShowLastField();
        yield return Wait.Seconds(1);
        yield return Wait.For(tally.Count(SeedCounter));
        (bunting.Active, buttonOK.Active) = (false, true);
        buttonOK.Scaled(0.5f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        BottomAds.Instance?.Hide();

        // The bank's tip waits for the saucer view to close, which calls OfferTip itself, so that
        // it does not open over the view.
        if (hasEarnedUfo)
            ufoView.Show(withFlight: isFirstUfo);
        else
            bank.OfferTip();
    }

    /// <summary>
    /// Takes a star counted from 0; there are three sounds, so a win can show at most three stars.
    /// </summary>
    void ShowStar(int star)
    {
        AudioManager.Instance.PlaySound(StarSounds[star]);
        bank.Collect(star, stars[star]);
        stars.Stamp(star);
        var sparks = new Node { Shine.Burst(), Shine.Twinkle(150, 150, count: 3) }.Under(starBursts);
        sparks.ScreenPosition = stars[star].ScreenPosition;
    }

    void OK()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // A second press would start the planting again.
        buttonOK.Interactable = false;
        BottomAds.Instance?.Show();
        Run(FlowerGrowAni());
    }

    IEnumerable<Wait> FlowerGrowAni()
    {
        Garden.SeedFlower();
        yield return Wait.Until(() => !Garden.IsPlanting);
        panelScore.Active = false;
        // At level 7, or at level 20 with no video ready, the game goes on by itself.
        if (DataManager.Stage >= FirstLevelWithChoices && SystemNotify.IsVideoReady)
            choices.Show(tally.Total);
        else
            Next();
    }

    static void Next()
    {
        // On the last level the stage stays as it is and IsNext is not set; the picks are still
        // cleared and the panel left.
        if (DataManager.Stage < DataManager.StageMax)
        {
            UIMap.IsNext = true;
            DataManager.Stage++;
        }
        BoosterPicks.Instance.Clear();
        Exit();
    }
}
