/*
 * Tests how UIManager stacks panels, places the dimming mask and closes panels over time. Two
 * probe panels, one that wants the mask and one that does not, stand in for real ones and are
 * opened through Open, which also waits for them to settle. The tests then tap their buttons and
 * check the stack, the mask and what a tap can reach.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class UIManagerTests : GameTest
{
    // Types that no real panel has.
    const UIPanelType Undimmed = UIPanelType.UIMenu;
    const UIPanelType Dimmed = UIPanelType.UITips;

    readonly Probe undimmed;
    readonly Probe dimmed;

    public UIManagerTests()
    {
        Game.Start();
        undimmed = Panels.Place(Undimmed, new Probe(isDimmed: false));
        dimmed = Panels.Place(Dimmed, new Probe(isDimmed: true));
    }

    static UIManager Panels => UIManager.Instance;

    [Fact]
    public void The_mask_lies_under_the_top_panel_unless_that_wants_none()
    {
        Open(Undimmed);
        Assert.False(Game.Shows<PanelMask>());
        Open(Dimmed);
        Open(Undimmed);
        Assert.Equal(0.7f, Game.Find<PanelMask>().Alpha);
        // Asking for a panel that is already open neither raises it nor adds it twice: the dimmed
        // one stays on top, and a single entry is left once that closes.
        Assert.Null(Game.Reach(undimmed));

        Game.Tap(dimmed.Ok);
        // Closing takes time, so the panel still counts as open right after the tap.
        Assert.True(dimmed.IsOpen);
        Game.Wait(0.3f);
        Assert.Same(undimmed, Assert.Single(Panels.PanelStack));
        Assert.False(Game.Shows<PanelMask>());
    }

    [Fact]
    public void A_timed_close_takes_only_its_own_panel_and_the_mask_goes_with_the_last()
    {
        Open(Undimmed);
        undimmed.CloseAfter(1);
        Open(Dimmed);
        Game.Wait(2);
        // The timer has already closed this panel beneath the other. A late second report of its
        // end must not take the dimmed panel off the stack.
        undimmed.OnCloseAnimationFinished();
        Assert.Same(dimmed, Assert.Single(Panels.PanelStack));

        Game.Tap(dimmed.Ok);
        Assert.Null(Game.Reach(dimmed.Ok));
        Game.Wait(0.6f);
        Assert.False(Game.Shows<PanelMask>());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tap_hurries_a_closing_panel(bool tapped, bool stillOpen)
    {
        Open(Dimmed);
        Game.Tap(dimmed.Ok);
        if (tapped)
            Game.TapAt(Vector2.Zero);
        // Four frames are too few for the panel to finish closing by itself, but enough after a
        // tap elsewhere has hurried it.
        Game.Step(4);
        Assert.Equal(stillOpen, dimmed.IsOpen);
    }

    [Fact]
    public void A_panel_asked_for_while_it_closes_opens_again_and_outlasts_a_view_switch()
    {
        Open(Dimmed);
        Game.Tap(dimmed.Ok);
        // Reopening has to cancel the close in progress, or its end would take away the panel just
        // asked for.
        Open(Dimmed);
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        Game.Wait(1);
        Assert.NotNull(Game.Reach(dimmed.Ok));
        Assert.Equal(0.7f, Game.Find<PanelMask>().Alpha);
    }

    [Fact]
    public void Whichever_manager_opened_a_panel_last_is_on_top()
    {
        Open(Undimmed);
        PanelManager.Instance.EnterPanel(PanelType.Language);
        Open(Dimmed);
        Game.Tap(dimmed.Ok);
        Game.Wait(0.5f);
        // The language panel belongs to the other manager but was opened after this one, so it
        // still covers it until Done is tapped.
        Assert.Null(Game.Reach(undimmed));
        Game.Tap(Texts.Done);
        Game.Tap(undimmed.Ok);
    }

    [Fact]
    public void The_store_rings_its_coins_before_it_opens()
    {
        Panels.Place(UIPanelType.UIStore, new Probe(isDimmed: true));
        Open(Undimmed);
        // Drops the sounds of the first panel, so that only those of the store are compared, in
        // order.
        Game.Device.Sounds.Clear();
        Open(UIPanelType.UIStore);
        Assert.Equal(["Sound/coins_shop_open", "Sound/dailog_enter"], Game.Device.Sounds.Select(sound => sound.Clip));
    }

    void Open(UIPanelType type)
    {
        Panels.OpenPanel(type);
        Game.Wait(0.4f);
    }

    sealed class Probe(bool isDimmed) : UIBasePanel
    {
        public override bool IsDimmed => isDimmed;
        public Node Ok { get; private set; } = null!;

        /// <summary>
        /// The button runs the panel's own close path. Ok is set only when the panel is built, so a
        /// test must open the probe before it taps.
        /// </summary>
        protected override Node Build() => Ok = Buttons.Main(Texts.Ok, OnCloseButtonTapped);
    }
}
