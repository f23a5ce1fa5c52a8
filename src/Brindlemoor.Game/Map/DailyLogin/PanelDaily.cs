/*
 * Shows a page for each gift and hands out the one that is due. While the panel is open, a routine
 * redraws it once a second from the model's day index and remaining seconds, so pages, button and
 * countdown change without a tap. The due page and the button both lead to ButtonCollect, which
 * starts Bonus to record the time, owe the gift and animate it.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The calendar of seven daily gifts. It moves on only when one is collected, so a missed day costs nothing.</summary>
public sealed class PanelDaily : PanelBase
{
    const int Columns = 3;
    const float PageWidth = 158;
    const float ColumnPitch = 172;
    const float RowPitch = 184;

    /// <summary>Where the pop-up that follows shows the gift.</summary>
    static readonly Vector3 Showcase = new(0, 40, 0);

    readonly DayPage[] pages;
    readonly PillButton collectButton;
    readonly Counter timeLeft = new Counter(Icons.Clock, 300).At(0, -28);
    readonly Caption waitText = new Caption("", Styles.Ink(28), Dialog.InnerWidth, 70);

    public PanelDaily()
    {
        pages = [.. Gifts.Select(Page)];
        collectButton = Buttons.Main(Texts.Collect, ButtonCollect);
    }

    public static IReadOnlyList<Grant> Gifts { get; } =
    [
        new(Undo: 1),
        new(SeeNext: 1),
        new(RemoveObstacles: 1),
        new(Joker: 1),
        new(Hammer: 1),
        new(Joker: 1, Undo: 1),
        new(Hammer: 1, SeeNext: 1),
    ];

    static DailyLoginModel Model => DailyLoginModel.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        Run(KeepUpToDate());
    }

    protected override Node Build()
    {
        pages[^1].With(new Picture("Kit/Sprig").At(-190, -36), new Picture("Kit/Sprig").At(190, -36).Mirrored());
        var dialog = new Dialog(Texts.DailyTitle, onClose: Close, gap: 10) { Onlookers = Onlookers.Herd };
        dialog.Add(new Node().With(pages).Sized(Dialog.InnerWidth, 3 * RowPitch));
        dialog.Add(new Node { collectButton, waitText, timeLeft }.Sized(Dialog.InnerWidth, 124));
        return new Node { dialog }.At(0, -50);
    }

    /// <summary>Two rows of three, and the last day across the whole sheet.</summary>
    DayPage Page(Grant gift, int day)
    {
        // Day 4 gives row 1, column 1 and so lands at (0, 0). Day 6 gives row 2, column 0, but as
        // the last day it is centred at (0, -184) and is 502 wide, as far as three columns reach.
        var (row, column) = Math.DivRem(day, Columns);
        var isLast = day == Gifts.Count - 1;
        return new DayPage(day, gift, isLast ? PageWidth + 2 * ColumnPitch : PageWidth, ButtonCollect).At(
            isLast ? 0 : (column - 1) * ColumnPitch,
            (1 - row) * RowPitch
        );
    }

    IEnumerable<Wait> KeepUpToDate()
    {
        while (IsOpen)
        {
            RefreshContent();
            yield return Wait.Seconds(1);
        }
    }

    void RefreshContent()
    {
        // Zero seconds means the next gift is due, more is the time still to wait, and less means
        // the clock was set back.
        var (next, seconds) = (Model.BonusIndex, Model.GetNextBonusTime());
        foreach (var (day, page) in pages.Index())
        {
            // With index 2 and 50 seconds left, days 0 and 1 are taken and the others lie ahead;
            // at 0 seconds day 2 becomes due.
            page.Show(
                day < next ? DayState.Taken
                : day == next && seconds == 0 ? DayState.Due
                : DayState.Ahead
            );
        }
        // The index must lie within the pages, 0 to 6, or this throws.
        pages[next].BringToFront();

        // With the clock set back there is no time to count down.
        (collectButton.Active, waitText.Active, timeLeft.Active) = (seconds == 0, seconds != 0, seconds > 0);
        (waitText.Phrase, waitText.Y) = seconds > 0 ? (Texts.NextRewardIn, 36) : (Texts.ComeBackTomorrow, 0);
        timeLeft.Text = Utility.GetFullTimeString(seconds);
    }

    void ButtonCollect()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // The time is asked for again because what the screen shows can be up to a second old.
        if (Model.GetNextBonusTime() == 0)
            Run(Bonus(Model.BonusIndex));
        RefreshContent();
    }

    IEnumerable<Wait> Bonus(int day)
    {
        // The day was read before this save and is passed along, so payment, animation and pop-up
        // agree on one gift whatever the save does to the model's index.
        Model.SaveBonusTime();
        using var owed = OwedRewards.Owe(Gifts[day]);
        BonusAni(day);
        yield return Wait.Seconds(0.15f);
        UISuccessful.Open(Gifts[day]);
    }

    void BonusAni(int day)
    {
        // Only the gift's first item flies, even on the two days that give two. The flight starts
        // at 0.15 seconds, when the pop-up is due to open, and lands at 0.75.
        var flyer = new Node
        {
            Shine.Glow(170),
            new Picture(Icons.Of(Gifts[day].Items()[0].Kind), 84),
            Shine.Twinkle(120, 120),
        }
            .On(Layers.BonusTip)
            .Scaled(1.5f)
            .Under(this);
        // This must come before the curve is made, since the curve starts from the flyer's
        // position.
        flyer.ScreenPosition = pages[day].ScreenPosition;
        flyer.ScaleTo(1, 0.3f).Delayed(0.5f);
        flyer
            .Follow(MyTool.GetCurve(flyer.Position, Showcase, 0.5f, 10, isDeasil: true), 0.6f)
            .Delayed(0.15f)
            .Then(Land);

        void Land()
        {
            flyer.DestroyChildren();
            flyer.Add(Shine.Burst());
            flyer.After(1, flyer.Destroy);
            AudioManager.Instance.PlaySound(SoundName.GoldCollcet);
        }
    }
}
