/*
 * Feeds finger and wheel reports to the engine's input and checks which node answers. Reports only
 * queue up; nothing reacts until a Step takes them in, so each test reports first, steps next and
 * asserts last. Buttons made by NotingButton write their names into the shared Events list, which
 * thereby shows both which taps arrived and in what order.
 */
namespace Brindlemoor.Platform.Tests.Input;

public sealed class InputTests : BareEngine
{
    InputState Input => Engine.Input;

    [Fact]
    public void A_tap_goes_to_the_topmost_thing_and_a_backdrop_shields_what_is_below()
    {
        var backdrop = new Node
        {
            Size = Screen.Size,
            TakesTaps = true,
            Layer = new("Panels", 1),
        }
            .Hidden()
            .Under(Root);
        NotingButton("lower").Under(Root);
        // Nodes are centred on their position: "lower" covers x from -50 to 50 and "upper" from 10
        // to 110, so the taps at x = 30 hit both.
        var upper = NotingButton("upper").At(60, 0).Under(Root);

        Tap(new(30, 0));
        upper.IgnoresTaps = true;
        Tap(new(30, 0));
        // The backdrop was added first but sits in a higher layer, so it takes the third tap and
        // no button adds an event.
        backdrop.Active = true;
        Tap(new(30, 0));

        Assert.Equal(["upper", "lower"], Events);
        Assert.True(Input.WasPressed);
        Assert.Same(backdrop, Input.PressedNode);
    }

    [Fact]
    public void A_button_does_nothing_when_let_go_elsewhere_switched_off_or_suspended()
    {
        var button = NotingButton("tapped").Under(Root);
        Input.ReportDown(Vector2.Zero);
        // This step must come between down and up, or the Pressed state would be gone before it
        // could be seen.
        Step();
        Assert.Equal(ButtonState.Pressed, button.State);
        Input.ReportUp(new(300, 0));
        Step();

        button.Interactable = false;
        Tap(Vector2.Zero);
        button.Interactable = true;
        using (Input.Suspend())
            Tap(Vector2.Zero);
        Assert.Empty(Events);

        Tap(Vector2.Zero);
        Assert.Equal(["tapped"], Events);
        Assert.Equal(ButtonState.Hover, button.State);
    }

    [Fact]
    public void Two_presses_within_one_frame_are_each_seen_by_a_watcher()
    {
        foreach (var x in new[] { 10, 20 })
        {
            Input.ReportDown(new(x, 0));
            Input.ReportUp(new(x, 0));
        }

        // Both presses are already queued, yet one step delivers only the first; merging them
        // would lose x = 10.
        Step();
        Assert.Equal((true, 10), (Input.WasPressed, Input.Pointer.X));
        Step();
        Assert.Equal((true, 20), (Input.WasPressed, Input.Pointer.X));
    }

    [Fact]
    public void A_second_finger_turns_a_press_into_a_pinch()
    {
        NotingButton("tapped").Under(Root);
        Input.ReportDown(Vector2.Zero, finger: 1);
        Input.ReportDown(new(100, 0), finger: 2);
        Input.ReportMove(new(160, 0), finger: 2);
        Step(2);
        Assert.Equal(160, Input.PinchSpan);

        Input.ReportUp(Vector2.Zero, finger: 1);
        Step();
        Assert.Empty(Events);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_glides_on_and_keeps_drags_from_its_buttons()
    {
        var rows = new Column { Gap = 0 }.With([.. Enumerable.Range(0, 30).Select(i => NotingButton($"row {i}"))]);
        // Thirty rows of 100 make 3000, less the 400 in view, so the furthest offset is 2600.
        var list = new ScrollView(100, 400, rows).Under(Root);
        Tap(new(0, 150));
        // This point lies below the view, which ends at y = -200, so the row that would be there
        // must not answer.
        Tap(new(0, -250));

        Input.ReportDown(new(0, -100));
        for (var y = -80; y <= 100; y += 20)
        {
            Step();
            Input.ReportMove(new(0, y));
        }
        Input.ReportUp(new(0, 100));
        Pass(3);
        // The finger travels 200, so an offset of at least 400 shows that the list glided on after
        // release.
        Assert.InRange(list.Offset, 400, 700);

        Input.ReportWheel(-100);
        Pass(3);
        Tap(new(0, -150));
        Assert.Equal(2600, list.Offset);
        Assert.Equal(["row 0", "row 29"], Events);
    }

    Button NotingButton(string name) => new Button(() => Events.Add(name)).Sized(100, 100);

    void Tap(Vector2 point)
    {
        Input.ReportDown(point);
        Input.ReportUp(point);
        Step();
    }
}
