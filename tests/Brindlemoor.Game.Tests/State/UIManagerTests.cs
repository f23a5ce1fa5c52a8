namespace Brindlemoor.Game.Tests.State;

public sealed class UIManagerTests : IDisposable
{
    // Types that no real panel has.
    const UIPanelType Undimmed = UIPanelType.UIMenu;
    const UIPanelType Dimmed = UIPanelType.UITips;

    readonly GameDriver game = new GameDriver().Start();
    readonly Probe undimmed;
    readonly Probe dimmed;

    public UIManagerTests()
    {
        undimmed = Panels.Place(Undimmed, new Probe(isDimmed: false));
        dimmed = Panels.Place(Dimmed, new Probe(isDimmed: true));
    }

    static UIManager Panels => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mask_lies_under_the_top_panel_unless_that_wants_none()
    {
        Open(Undimmed);
        Assert.False(game.Shows<PanelMask>());
        Open(Dimmed);
        Open(Undimmed);
        Assert.Equal(0.7f, game.Find<PanelMask>().Alpha);
        Assert.Null(game.Reach(undimmed));

        game.Tap(dimmed.Ok);
        Assert.True(dimmed.IsOpen);
        game.Wait(0.3f);
        Assert.Same(undimmed, Assert.Single(Panels.PanelStack));
        Assert.False(game.Shows<PanelMask>());
    }

    [Fact]
    public void A_timed_close_takes_only_its_own_panel_and_the_mask_goes_with_the_last()
    {
        Open(Undimmed);
        undimmed.CloseAfter(1);
        Open(Dimmed);
        game.Wait(2);
        undimmed.OnCloseAnimationFinished();
        Assert.Same(dimmed, Assert.Single(Panels.PanelStack));

        game.Tap(dimmed.Ok);
        Assert.Null(game.Reach(dimmed.Ok));
        game.Wait(0.6f);
        Assert.False(game.Shows<PanelMask>());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tap_hurries_a_closing_panel(bool tapped, bool stillOpen)
    {
        Open(Dimmed);
        game.Tap(dimmed.Ok);
        if (tapped)
            game.TapAt(Vector2.Zero);
        game.Step(4);
        Assert.Equal(stillOpen, dimmed.IsOpen);
    }

    [Fact]
    public void A_panel_asked_for_while_it_closes_opens_again_and_outlasts_a_view_switch()
    {
        Open(Dimmed);
        game.Tap(dimmed.Ok);
        Open(Dimmed);
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        game.Wait(1);
        Assert.NotNull(game.Reach(dimmed.Ok));
        Assert.Equal(0.7f, game.Find<PanelMask>().Alpha);
    }

    [Fact]
    public void Whichever_manager_opened_a_panel_last_is_on_top()
    {
        Open(Undimmed);
        PanelManager.Instance.EnterPanel(PanelType.Language);
        Open(Dimmed);
        game.Tap(dimmed.Ok);
        game.Wait(0.5f);
        Assert.Null(game.Reach(undimmed));
        game.Tap(Texts.Done);
        game.Tap(undimmed.Ok);
    }

    void Open(UIPanelType type)
    {
        Panels.OpenPanel(type);
        game.Wait(0.4f);
    }

    sealed class Probe(bool isDimmed) : UIBasePanel
    {
        public override bool IsDimmed => isDimmed;
        public Node Ok { get; private set; } = null!;

        protected override Node Build() => Ok = Buttons.Main(Texts.Ok, OnCloseButtonTapped);
    }
}
