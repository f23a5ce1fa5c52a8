/*
 * Checks the life of nodes and the order of work within a frame. Most expectations are read from
 * the shared Events list, into which Witness nodes and small callbacks write as they run, so a
 * wrong order fails as surely as a missing call. Creating and attaching nodes can already raise
 * wake and enable, while start and frame wait for a Step. Tests that provoke exceptions read them
 * from Log.Errors and then empty it.
 */
namespace Brindlemoor.Platform.Tests.Scene;

public sealed class NodeTests : BareEngine
{
    [Fact]
    public void A_node_wakes_once_when_first_active_and_starts_before_its_first_frame()
    {
        var child = new Witness("child", Events);
        var parent = new Witness("parent", Events) { child }
            .Hidden()
            .Under(Root);
        Step();
        Assert.Empty(Events);

        parent.Active = true;
        Step();
        // Each phase runs through the whole branch, parent first, before the next begins, so a
        // start may rely on the entire branch being awake and enabled.
        Assert.Equal(
            [
                "parent wake",
                "child wake",
                "parent enable",
                "child enable",
                "parent start",
                "child start",
                "parent frame",
                "child frame",
            ],
            Events
        );

        Events.Clear();
        // Switching off and on takes effect at once, without waiting for a frame, and brings
        // neither a second wake nor a second start.
        child.Active = false;
        child.Active = true;
        Step();
        child.Destroy();
        Step();
        Assert.Equal(
            ["child disable", "child enable", "parent frame", "child frame", "child disable", "parent frame"],
            Events
        );
    }

    [Fact]
    public void Subscriptions_outlive_being_disabled_and_end_with_the_node()
    {
        var signal = new Signal<string>();
        var child = new Node();
        var parent = new Node { child }.Under(Root);
        child.Listen(signal, Events.Add);

        parent.Active = false;
        signal.Raise("while disabled");
        parent.Destroy();
        // Listening through a node that has been destroyed, here along with its parent, must add
        // no subscription.
        child.Listen(signal, Events.Add);
        signal.Raise("when destroyed");

        Assert.Equal(["while disabled"], Events);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_commits_once_at_the_end()
    {
        var node = new Witness("node", Events).Under(Root);
        new Button(() => Events.Add("tap")).Sized(50, 50).Under(Root);
        // "Late" is set when the tween ends, in the last phase seen here, yet it must still be
        // part of this frame's commit.
        node.Animate(0, 1, 0, _ => Events.Add("tween")).Then(() => Prefs.SetInt("Late", 1));
        node.Run(Script());
        node.After(0, () => Events.Add("delayed call"));
        Engine.Post(() => Events.Add("message"));
        Engine.Input.ReportDown(Vector2.Zero);
        Engine.Input.ReportUp(Vector2.Zero);
        // Drops the wake and enable that attaching the witness caused, leaving only what the frame
        // itself does.
        Events.Clear();

        Step();

        Assert.Equal(
            ["tap", "message", "node start", "node frame", "delayed call", "routine sees 0 on disk", "tween"],
            Events
        );
        // "Early" was set before the routine saw 0 values on disk, so both values were written
        // together after the tween.
        Assert.Equal(2, Disk.Values.Count);

        IEnumerable<Wait> Script()
        {
            yield return Wait.Frame;
            Prefs.SetInt("Early", 1);
            Events.Add($"routine sees {Disk.Values.Count} on disk");
        }
    }

    [Fact]
    public void An_exception_in_any_callback_is_logged_and_the_rest_goes_on()
    {
        var node = new Node().Under(Root);
        var signal = new Signal();
        node.Listen(signal, Throw);
        node.Listen(signal, () => Events.Add("second handler"));
        Engine.Post(Throw);
        node.After(0, Throw);
        node.After(0, signal.Raise);
        node.MoveToX(1, 0).Then(Throw);
        // The routine yields once before it throws, so the exception arises inside a frame rather
        // than in this call.
        var routine = node.Run(Failing());

        Step(2);

        Assert.Equal(["second handler"], Events);
        Assert.True(routine.IsDone);
        // One each from the first signal handler, the posted message, the delayed call, the
        // tween's end and the routine.
        Assert.Equal(5, Log.Errors.Count);
        Log.Errors.Clear();

        static void Throw() => throw new InvalidOperationException();

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            Throw();
        }
    }

    [Fact]
    public void A_node_that_fails_to_be_measured_or_hovered_stops_neither_the_frame_nor_the_picture()
    {
        new Box(Color.Hex(0xFF0000)).Sized(50, 50).Under(Root);
        new Row { new Unmeasurable() }.Under(Root);
        new Unhoverable().Sized(50, 50).Under(Root);
        Root.After(0, () => Events.Add("rest of the frame"));

        Engine.Input.ReportMove(Vector2.Zero);
        Step();

        Assert.Equal(["rest of the frame"], Events);
        Assert.Equal("red", ColorAt(0, 0));
        // The same fault may be logged more than once, as measuring can be repeated, so only the
        // distinct messages are compared.
        Assert.Equal(["hover", "size"], Log.Errors.Select(error => error.Message).Distinct().Order());
        Log.Errors.Clear();
    }

    [Fact]
    public void The_world_is_36_units_high_and_a_node_keeps_its_place_under_a_new_parent()
    {
        var world = new WorldSpace().Under(Root);
        var card = new Node().At(0, 18).Under(world);
        // Half of the 36 units is 18, which lands 640 above the centre of the screen.
        AssertNear(new(0, 640, 0), card.ScreenPosition);

        var table = new Node { Position = new(3, 1, -2) }
            .Scaled(0.5f)
            .Turned(90)
            .Under(world);
        card.MoveUnder(table);

        AssertNear(new(0, 18, 0), card.WorldPosition);
        // From the table the card is at (-3, 17, 2). Undoing the turn of 90 gives (17, 3, 2), and
        // undoing the scale of 0.5 doubles it to (34, 6, 4).
        AssertNear(new(34, 6, 4), card.Position);
        Assert.Equal((2, -90), (card.Scale.X, card.Angle));
    }

    [Fact]
    public void Decoration_does_not_disturb_the_play_dice()
    {
        Dice.Decor.Next();
        // Holds only if Play still stands at the first number for seed 7 after Decor has drawn
        // one.
        Assert.Equal(new Dice(7).Next(), Dice.Play.Next());
    }

    [Fact]
    public void A_view_that_was_left_can_be_collected_from_the_next_frame()
    {
        var left = DrawTapAndLeave();
        // The engine may hold on to destroyed nodes until the next frame, so this step has to come
        // before the collection.
        Step();
        GC.Collect();
        Assert.All(left, node => Assert.False(node.IsAlive));
    }

    /// <summary>Apart, so that no local of the test's keeps the nodes alive.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference[] DrawTapAndLeave()
    {
        var button = new Button(() => { }) { Size = new(100, 100) };
        var view = new Witness("view", Events) { button }.Under(Root);
        Step();
        // The hit test and the colour reading make input and drawing deal with the nodes first, so
        // a reference kept by either would show up as a leak.
        Assert.Same(button, Engine.Input.NodeAt(Vector2.Zero));
        ColorAt(0, 0);
        view.Destroy();
        return [new(view), new(button)];
    }

    sealed class Unmeasurable : Node
    {
        public override Vector2 Size => throw new InvalidOperationException("size");
    }

    /// <summary>
    /// Throws when its state is shown, which a pointer coming over it brings about; the message
    /// tells this fault from the one in measuring.
    /// </summary>
    sealed class Unhoverable() : Button(() => { })
    {
        protected override void ShowState() => throw new InvalidOperationException("hover");
    }

    sealed class Witness(string name, List<string> events) : Node
    {
        protected override void OnWake() => events.Add($"{name} wake");

        protected override void OnEnable() => events.Add($"{name} enable");

        protected override void OnStart() => events.Add($"{name} start");

        protected override void OnFrame() => events.Add($"{name} frame");

        protected override void OnDisable() => events.Add($"{name} disable");
    }
}
