namespace Brindlemoor.Game.Tests.Map;

public sealed class PrizeWheelTests : IDisposable
{
    readonly GameDriver game = new() { FrameSeconds = 0.05f };

    /// <summary>The prize whose picture is nearest the pointer, at the top of the wheel.</summary>
    Grant UnderPointer
    {
        get
        {
            var pictures = game.Find<Wheel>().Shown<Picture>().Where(picture => picture.Art!.StartsWith("Icons/"));
            var art = pictures.MaxBy(picture => picture.ScreenPosition.Y)!.Art;
            return Grant.Of(PanelSpin.Segments.Single(kind => Icons.Of(kind) == art));
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Spin_events_start_one_to_an_entry_and_only_the_first_opens_the_wheel()
    {
        game.StartOnQuietMap(26);
        SpinEvent.SetSpinOpen(17, false);
        SpinEvent.SetSpinOpen(26, false);
        game.EnterMap();
        Assert.Equal((PanelType.UISpin, false), (game.TopPanel, SpinEvent.GetSpinOpen(26)));

        game.Clock.Now += TimeSpan.FromMinutes(20);
        game.EnterMap();
        game.Wait(1.1f);
        Assert.Null(game.TopPanel);
        Assert.True(game.Find<SpinIcon>().Shows("00:29:5"));

        game.Restart(TimeSpan.FromMinutes(29)).Tap<SpinIcon>();
        game.Clock.Now += TimeSpan.FromMinutes(5);
        game.Wait(1.1f);
        Assert.True(game.Find<PanelSpin>().Shows("00:00:00"));
        Assert.False(IconColumn.IsShowing(game.Find<SpinIcon>()));
    }

    [Fact]
    public void The_lucky_wheel_gives_what_it_stops_on_until_the_gold_runs_out()
    {
        const int Spins = 12;
        game.StartOnQuietMap(17, () => SpinEvent.SetSpinEndTime(30));
        DataManager.ChangeGoldCount(Spins * 50);
        game.Tap<SpinIcon>();
        for (var spin = 0; spin < Spins; spin++)
        {
            var before = Belongings.Now;
            game.Tap("Spin");
            game.Find<PanelBonusGet>(panel => panel.IsOpen);
            Assert.Equal(before + new Grant(Coins: -50) + UnderPointer, Belongings.Now);
            game.Tap(Texts.Collect);
        }

        DataManager.ChangeGoldCount(49);
        game.Tap("Spin");
        Assert.Equal((PanelType.GoldShop, 49), (game.TopPanel, DataManager.GetGoldCount()));
    }

    [Fact]
    public void The_hundred_rolls_are_shared_out_by_the_weights()
    {
        game.Start();
        var rolls = Enumerable.Range(0, 100).CountBy(SpinEvent.Instance.SegmentFor);
        Assert.Equal([15, 15, 15, 15, 10, 10, 10, 10], rolls.Select(segment => segment.Value));
    }

    [Fact]
    public void The_booster_wheel_gives_what_it_stops_on_once_a_day()
    {
        game.StartOnQuietMap(15);
        for (var day = 0; day < 8; day++)
        {
            game.Restart(TimeSpan.FromDays(1)).Wait(0.5f);
            game.PressBack();
            game.Tap<PowerUpsItem>();
            game.Tap("OpenWheel");
            var before = Belongings.Now;
            game.Tap("Spin");
            game.Find<UISuccessful>().OnCloseAnimationFinished();
            var due = before + UnderPointer;
            Assert.Equal((due, before.FiveCards), (Belongings.Now, Belongings.Now.FiveCards));

            game.TapAt(game.Find<Button>(button => button.Name == "Spin").ScreenBounds.Center);
            game.Wait(7);
            Assert.Equal((due, true), (Belongings.Now, game.Shows(Texts.ComeBackLater)));
        }
    }

    [Fact]
    public void The_back_key_leaves_the_wheel_and_then_the_power_ups()
    {
        game.StartOnQuietMap(15);
        game.Tap<PowerUpsItem>();
        game.Tap("OpenWheel");

        game.PressBack();
        game.Wait(1);
        Assert.IsType<UIPowerUps>(PanelViews.Instance.Top);
        game.PressBack();
        game.Wait(1);
        Assert.Null(PanelViews.Instance.Top);
    }

    [Fact]
    public void The_free_spin_returns_at_midnight_but_not_for_a_clock_set_back()
    {
        game.Clock.Now = game.Clock.Now.Date + new TimeSpan(23, 59, 30);
        game.StartOnQuietMap(15, () => DailyBoosterWheelModel.Instance.SaveSpinTime());
        game.Tap<PowerUpsItem>();
        Assert.True(game.Shows(Texts.ComeBackForSpin));
        game.Wait(31);
        game.Tap("OpenWheel");
        game.Tap("Spin");

        game.Restart(TimeSpan.FromDays(-2)).Wait(1);
        game.EnterMap();
        game.Tap<PowerUpsItem>();
        game.Wait(1);
        Assert.Null(game.Reach(game.Find<DailyBoosterWheelItem>()));
    }
}
