/*
 * Checks routines, delayed calls and animator clips against the engine's frame count and clock.
 * Step runs a number of frames and Pass a number of seconds, at 60 frames a second, and callbacks
 * leave their traces in Events. A routine is an iterator that runs up to its first yield inside
 * Run and is resumed by later frames, so its host's state matters both during that call and
 * afterwards.
 */
namespace Brindlemoor.Platform.Tests.Timing;

public sealed class RoutineTests : BareEngine
{
    [Fact]
    public void A_routine_begins_inside_its_call_and_waits_for_each_kind_of_thing()
    {
        var host = new Node().Under(Root);
        host.Run(Script());
        Assert.Equal(["began 0"], Events);

        Step(100);
        // The reply is given only after 100 frames, so "reply 101" shows that the routine was
        // really waiting for it.
        ServerReply.SetResult(WebReply.FromText("reply"));
        Step();

        // Half a second is 30 frames. The inner routine waits one frame, from 40 to 41, and the
        // outer one goes on within that same frame.
        Assert.Equal(
            ["began 0", "seconds 30", "frame 31", "condition 40", "inner 41", "outer 41", "tween 48", "reply 101"],
            Events
        );

        IEnumerable<Wait> Script()
        {
            Note("began");
            yield return Wait.Seconds(0.5f);
            Note("seconds");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.Until(() => Engine.Frame >= 40);
            Note("condition");
            yield return Wait.For(Inner());
            Note("outer");
            yield return host.MoveToX(1, 0.1f);
            Note("tween");
            var download = Engine.Download("/anything");
            yield return download;
            Note(download.Reply.Text);
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Frame;
            Note("inner");
        }

        void Note(string what) => Events.Add($"{what} {Engine.Frame}");
    }

    /// <summary>
    /// In one case the routine disables its own host before its first yield, while Run is still
    /// under way; in the other the host is disabled from outside once the routine waits.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_stops_for_good_with_its_host_and_lets_go_of_what_it_holds(bool disablesItself)
    {
        var host = new Node();
        var parent = new Node { host }.Under(Root);
        host.Run(Script());
        parent.Active = false;
        parent.Active = true;
        Pass(2);

        Assert.False(Engine.Input.IsSuspended);
        Assert.Empty(Events);

        IEnumerable<Wait> Script()
        {
            // Released only when the iterator is disposed, so input would stay suspended if a
            // stopped routine were merely forgotten.
            using var _ = Engine.Input.Suspend();
            parent.Active = !disablesItself;
            yield return Wait.Seconds(1);
            Events.Add("went on");
        }
    }

    [Fact]
    public void Delayed_calls_run_while_disabled_and_end_by_handle_or_with_the_node()
    {
        var node = new Node().Under(Root);
        node.After(1, () => Events.Add("once"));
        node.After(1, () => Events.Add("cancelled")).Cancel();
        node.Every(1, () => Events.Add("tick"), firstAfter: 0.5f);
        node.Active = false;

        Pass(2);
        // One single frame of two seconds, from 2 to 4. The ticks due at 2.5 and 3.5 both run in
        // it, which makes four in all.
        Engine.Step(2);
        node.Destroy();
        Pass(2);

        Assert.Equal(["tick", "once", "tick", "tick", "tick"], Events);
    }

    [Fact]
    public void An_animator_reports_the_end_only_of_a_clip_that_was_not_cut_short()
    {
        // At double speed a clip of 1 second takes half a second, so 0.25 seconds bring it half
        // way.
        var animator = new Animator { Speed = 2 }.Under(Root);
        animator.Add("open", 1, t => animator.Alpha = t);
        animator.Add("close", 1, t => animator.Alpha = 1 - t);
        animator.Listen(animator.Finished, Events.Add);

        animator.Trigger("open");
        Pass(0.25f);
        Assert.Equal(0.5f, animator.Alpha, 0.01f);
        // Cuts "open" off at its middle, so only "close" may report an end. The 0.55 seconds that
        // follow are just more than it needs.
        animator.Trigger("close");
        Pass(0.55f);

        Assert.Equal(["close"], Events);
        Assert.Equal(0, animator.Alpha);
    }
}
