/*
 * Spins the lucky wheel and the booster wheel and checks that the player receives the prize the
 * wheel visibly stops on. UnderPointer reads that prize from the pictures on the screen, and the
 * tests compare it with the change in Belongings, so drawing, payment and animation have to agree.
 * The other tests cover when a wheel is offered: timed spin events, the price, the free spin of
 * the day and the back key.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class PrizeWheelTests : GameTest
{
    /// <summary>The prize whose picture is nearest the pointer, at the top of the wheel.</summary>
    Grant UnderPointer
    {
        get
        {
            // Prizes are told from the wheel's other pictures by their art path.
            var pictures = Game.Find<Wheel>().Shown<Picture>().Where(picture => picture.Art!.StartsWith("Icons/"));
            // Y grows upwards, so the greatest one is at the top, where the pointer is.
            var art = pictures.MaxBy(picture => picture.ScreenPosition.Y)!.Art;
            // Single needs each segment to have a picture of its own; two kinds with the same icon
            // would throw here.
            return Grant.Of(PanelSpin.Segments.Single(kind => Icons.Of(kind) == art));
        }
    }

    public PrizeWheelTests() => Game.FrameSeconds = 0.05f;

    [Fact]
    public void Spin_events_start_one_to_an_entry_and_only_the_first_opens_the_wheel()
    {
        Game.StartOnQuietMap(26);
        SpinEvent.SetSpinOpen(17, false);
        SpinEvent.SetSpinOpen(26, false);
        Game.EnterMap();
        // Both events are due, but an entry starts one of them: the one for 26 is still unopened.
        Assert.Equal((PanelType.UISpin, false), (Game.TopPanel, SpinEvent.GetSpinOpen(26)));

        Game.Clock.Now += TimeSpan.FromMinutes(20);
        Game.EnterMap();
        Game.Wait(1.1f);
        Assert.Null(Game.TopPanel);
        // The first event had about ten minutes left. A time of 29 minutes and fifty-odd seconds
        // shows that the second gave a fresh half hour, this time without opening the wheel.
        Assert.True(Game.Find<SpinIcon>().Shows("00:29:5"));

        Game.Restart(TimeSpan.FromMinutes(29)).Tap<SpinIcon>();
        // Less than a minute is left after the restart, so the event ends with the wheel open and
        // its clock must stop at zero.
        Game.Clock.Now += TimeSpan.FromMinutes(5);
        Game.Wait(1.1f);
        Assert.True(Game.Find<PanelSpin>().Shows("00:00:00"));
        Assert.False(IconColumn.IsShowing(Game.Find<SpinIcon>()));
    }

    [Fact]
    public void The_lucky_wheel_gives_what_it_stops_on_until_the_gold_runs_out()
    {
        const int Spins = 12;
        Game.StartOnQuietMap(17, () => SpinEvent.SetSpinEndTime(30));
        DataManager.ChangeGoldCount(Spins * 50);
        Game.Tap<SpinIcon>();
        for (var spin = 0; spin < Spins; spin++)
        {
            var before = Belongings.Now;
            Game.Tap("Spin");
            // The pointer may be read once the prize panel is open, because the wheel has come to
            // rest by then.
            Game.Find<PanelBonusGet>(panel => panel.IsOpen);
            Assert.Equal(before + new Grant(Coins: -50) + UnderPointer, Belongings.Now);
            Game.Tap(Texts.Collect);
        }

        // The twelve spins have used up the gold, so this leaves the player one coin short of the
        // price.
        DataManager.ChangeGoldCount(49);
        Game.Tap("Spin");
        Assert.Equal((PanelType.GoldShop, 49), (Game.TopPanel, DataManager.GetGoldCount()));
    }

    [Fact]
    public void The_hundred_rolls_are_shared_out_by_the_weights()
    {
        Game.Start();
        // Feeds in each roll from 0 to 99 once and counts per segment, in the order in which the
        // segments first turn up: 4 * 15 + 4 * 10 = 100.
        var rolls = Enumerable.Range(0, 100).CountBy(SpinEvent.Instance.SegmentFor);
        Assert.Equal([15, 15, 15, 15, 10, 10, 10, 10], rolls.Select(segment => segment.Value));
    }

    [Fact]
    public void The_booster_wheel_gives_what_it_stops_on_once_a_day()
    {
        Game.StartOnQuietMap(15);
        for (var day = 0; day < 8; day++)
        {
            // A day must pass for the free spin to return. Eight days give the draw a chance to
            // land on different prizes.
            Game.Restart(TimeSpan.FromDays(1)).Wait(0.5f);
            Game.PressBack();
            Game.Tap<PowerUpsItem>();
            Game.Tap("OpenWheel");
            var before = Belongings.Now;
            Game.Tap("Spin");
            Game.Find<UISuccessful>().OnCloseAnimationFinished();
            var due = before + UnderPointer;
            // A prize of five cards would satisfy the first comparison on its own, so the second
            // checks that the wheel never gave one here.
            Assert.Equal((due, before.FiveCards), (Belongings.Now, Belongings.Now.FiveCards));

            // Taps the place and not the button, to try a second spin on the same day; the
            // belongings must stay as they were.
            Game.TapAt(Game.Find<Button>(button => button.Name == "Spin").ScreenBounds.Center);
            Game.Wait(7);
            Assert.Equal((due, true), (Belongings.Now, Game.Shows(Texts.ComeBackLater)));
        }
    }

    [Fact]
    public void The_back_key_leaves_the_wheel_and_then_the_power_ups()
    {
        Game.StartOnQuietMap(15);
        Game.Tap<PowerUpsItem>();
        Game.Tap("OpenWheel");

        Game.PressBack();
        Game.Wait(1);
        Assert.IsType<UIPowerUps>(PanelViews.Instance.Top);
        Game.PressBack();
        Game.Wait(1);
        Assert.Null(PanelViews.Instance.Top);
    }

    [Fact]
    public void The_free_spin_returns_at_midnight_but_not_for_a_clock_set_back()
    {
        // Half a minute before midnight the spin is stored as used. Waiting 31 s crosses into the
        // next day, when the wheel can be opened again.
        Game.Clock.Now = Game.Clock.Now.Date + new TimeSpan(23, 59, 30);
        Game.StartOnQuietMap(15, () => DailyBoosterWheelModel.Instance.SaveSpinTime());
        Game.Tap<PowerUpsItem>();
        Assert.True(Game.Shows(Texts.ComeBackForSpin));
        Game.Wait(31);
        Game.Tap("OpenWheel");
        Game.Tap("Spin");

        // Two days back is a different date from the stored spin but an earlier one, so it must
        // not count as a new day.
        Game.Restart(TimeSpan.FromDays(-2)).Wait(1);
        Game.EnterMap();
        Game.Tap<PowerUpsItem>();
        Game.Wait(1);
        Assert.Null(Game.Reach(Game.Find<DailyBoosterWheelItem>()));
    }
}
