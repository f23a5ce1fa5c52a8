/*
 * Checks the stack of panels that PanelManager keeps: which panel can be used, which calls a panel
 * gets and in what order. Two probes, a and b, are placed under borrowed panel types and write
 * their calls into one shared list, which tests compare with the expected course. Open enters
 * panels and lets 0.4 seconds pass before the test goes on.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class PanelManagerTests : GameTest
{
    // Types that no real panel has.
    const PanelType A = PanelType.Fish;
    const PanelType B = PanelType.Food;

    readonly List<string> calls = [];
    readonly Probe a;
    readonly Probe b;

    public PanelManagerTests()
    {
        Game.Start();
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        a = Panels.Place(A, new Probe("a", calls));
        b = Panels.Place(B, new Probe("b", calls));
    }

    static PanelManager Panels => PanelManager.Instance;

    [Fact]
    public void A_panel_covers_and_pauses_the_one_below_until_the_back_key_closes_it()
    {
        Open(A, B);
        Assert.Null(Game.Reach(a.Ok));
        Assert.False(a.Sparkle.Active);

        Game.PressBack();
        Game.Wait(0.6f);
        Assert.True(a.Sparkle.Active);
        Assert.False(b.Active);
        Game.Tap(a.Ok);

        Assert.Equal(
            ["a enter", "a pause", "b enter", "b exit", "b leave", "a resume", "a ok", "a exit", "a leave"],
            calls
        );
    }

    [Fact]
    public void A_double_click_acts_once_and_does_not_reach_the_panel_below()
    {
        Open(A, B);
        var spot = Game.Reach(b.Ok)!.Value;
        Game.TapAt(spot);
        Game.Wait(0.1f);
        // The second tap falls while b is closing, and neither b nor a may take it.
        Game.TapAt(spot);
        Assert.Equal(["b ok"], calls.Where(call => call.EndsWith("ok")));
    }

    [Fact]
    public void A_panel_entered_again_during_its_exit_fade_stays()
    {
        Open(A);
        a.CloseAfter(1);
        // The pending close at 1 second and the running fade both belong to the first entry; at
        // 2.7 seconds the second one must still stand.
        Panels.ExitPanel();
        Game.Wait(0.3f);
        Open(A);
        Game.Wait(2);
        Assert.NotNull(Game.Reach(a.Ok));
    }

    [Fact]
    public void A_panel_entered_twice_can_be_used_until_it_has_been_closed_twice()
    {
        Open(A, A);
        Game.Tap(a.Ok);
        Game.Wait(1);
        Game.Tap(a.Ok);
        Game.Wait(1);
        Assert.Empty(Panels.PanelStack);
        Assert.False(a.Active);
        // Leaving comes with the last closing, so two entries give one leave.
        Assert.Single(calls, "a leave");
    }

    [Fact]
    public void A_panel_entered_twice_goes_back_under_the_one_between_and_still_closes_by_itself()
    {
        Open(A, B, A);
        a.CloseAfter(2);

        Game.Wait(3);
        // The stack lists its panels from the bottom up. The timed close has taken the upper a at
        // 2 seconds; the lower one is still there at 3 and gone by 5.
        Assert.Equal([a, b], Panels.PanelStack);
        Assert.NotNull(Game.Reach(b.Ok));

        Game.Wait(2);
        Assert.Same(b, Assert.Single(Panels.PanelStack));
    }

    [Fact]
    public void A_timed_close_takes_only_its_own_panel_from_under_another()
    {
        Open(A);
        a.CloseAfter(1);
        Open(B);
        Game.Wait(2);
        // The timer has closed a already, so this second close must not touch b. As a lay under b,
        // it gets no resume.
        a.Close();
        Assert.Same(b, Assert.Single(Panels.PanelStack));
        Assert.Equal(["a enter", "a pause", "b enter", "a exit", "a leave"], calls);
    }

    [Fact]
    public void A_view_switch_drops_every_panel_at_once_and_lets_each_settle_up()
    {
        Open(A, B);
        calls.Clear();
        SceneManager.Instance.LoadScene(SceneType.Feed, SceneType.Feed);
        // Dropped panels get leave without exit, the top one first.
        Assert.Equal(["b leave", "a leave"], calls);
        Assert.False(a.Active || b.Active);

        Open(A);
        // The cover by b had paused a before both were dropped, and that pause must not outlast
        // the next entry.
        Assert.True(a.Sparkle.IsActiveInTree);
    }

    [Fact]
    public void Nothing_opens_for_an_unknown_panel_or_for_the_back_key_on_the_farm()
    {
        Panels.EnterPanel("Nonsense");
        // Enum parsing accepts a number as text, so this must be refused as well as an unknown
        // name.
        Panels.EnterPanel($"{(int)A}");
        Panels.EnterPanel(PanelType.Cooking);
        Panels.ExitPanel();
        Game.PressBack();
        Assert.Empty(Panels.PanelStack);
    }

    [Fact]
    public void Only_the_first_return_from_the_farm_asks_for_a_rating()
    {
        Panels.Place(PanelType.UIRateUS, new Probe("rate", calls));
        for (var visit = 0; visit < 2; visit++)
        {
            SceneManager.Instance.LoadScene(SceneType.Feed, SceneType.Level);
            Game.Wait(0.1f);
            SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        }
        Assert.Single(calls, "rate enter");
    }

    void Open(params PanelType[] types)
    {
        Array.ForEach(types, Panels.EnterPanel);
        Game.Wait(0.4f);
    }

    sealed class Probe(string name, List<string> calls) : PanelBase
    {
        /// <summary>
        /// Build fills this in, so a probe must have been built before a test taps it.
        /// </summary>
        public Node Ok { get; private set; } = null!;
        public Node Sparkle { get; } = Shine.Twinkle(100, 100);

        public override void OnEnter() => Note("enter", base.OnEnter);

        public override void OnExit() => Note("exit", base.OnExit);

        public override void OnPause() => Note("pause", base.OnPause);

        public override void OnResume() => Note("resume", base.OnResume);

        protected override void OnLeave() => Note("leave", base.OnLeave);

        protected override Node Build()
        {
            return new Dialog(name) { Sparkle, (Ok = Buttons.Main(Texts.Ok, () => Note("ok", Close))) };
        }

        void Note(string call, Action then)
        {
            // The name is written before the call goes on, so calls made within it come later in
            // the list, as exit does after ok.
            calls.Add($"{name} {call}");
            then();
        }
    }
}
