/*
 * Checks tweens by letting set amounts of time pass and comparing positions with values worked out
 * by hand. Most tests ask for linear easing to keep the sums simple; where none is given, the
 * default eases out and has covered three quarters of the way at half time. End callbacks write to
 * Events, which shows whether and how often a tween ended.
 */
namespace Brindlemoor.Platform.Tests.Timing;

public sealed class TweenTests : BareEngine
{
    [Fact]
    public void A_tween_eases_out_from_where_its_target_is_after_the_delay_even_if_inactive()
    {
        var node = new Node().Hidden().Under(Root);
        node.MoveToX(200, 1).Delayed(1);
        // Set after the tween was made but before its delay is over. The start is read when the
        // tween begins, so half way it stands at 100 + 0.75 × 100 = 175.
        node.X = 100;

        Pass(1.5f);

        Assert.Equal(175, node.X, 0.1f);
    }

    [Fact]
    public void Completing_runs_the_end_callback_and_killing_or_destroying_does_not()
    {
        var (completed, killed, destroyed) = (Moving("completed"), Moving("killed"), Moving("destroyed"));
        Pass(0.5f);

        completed.CompleteTweens();
        killed.KillTweens();
        destroyed.Destroy();
        Pass(1);

        Assert.Equal(["completed"], Events);
        // Completing jumps to the target, while killing and destroying leave the node at the 75 it
        // had reached.
        Assert.Equal([100, 75, 75], new[] { completed, killed, destroyed }.Select(node => Math.Round(node.X)));

        Node Moving(string name)
        {
            var node = new Node().Under(Root);
            node.MoveToX(100, 1).Then(() => Events.Add(name));
            return node;
        }
    }

    [Fact]
    public void A_tween_that_fails_is_logged_once_and_still_ends_on_time()
    {
        // The first tween fails as it begins, the second each time it sets a value, yet each logs
        // one error and still ends after its full second.
        new Tween(Root, 1, () => throw new InvalidOperationException()).Then(() => Events.Add("never began"));
        Root.Animate(0, 1, 1, _ => throw new InvalidOperationException()).Then(() => Events.Add("never moved"));

        Pass(0.9f);
        Assert.Empty(Events);
        Pass(0.1f);

        Assert.Equal(["never began", "never moved"], Events);
        Assert.Equal(2, Log.Errors.Count);
        Log.Errors.Clear();
    }

    [Fact]
    public void A_tween_that_is_completed_again_as_it_begins_ends_once()
    {
        // The begin callback completes the tween while Complete is still starting it, so the end
        // could be reached twice. No frame is needed for any of this.
        Root.MoveToX(1, 1).OnBegin(() => Root.CompleteTweens()).Then(() => Events.Add("end")).Complete();

        Assert.Equal(["end"], Events);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 25, 100)]
    [InlineData(LoopMode.Yoyo, 75, 0)]
    [InlineData(LoopMode.Incremental, 125, 200)]
    public void Loops_go_on_in_their_own_way(LoopMode mode, float intoSecondLoop, float atEnd)
    {
        var node = new Node().Under(Root);
        // Progress goes by length, not by point: a quarter of the way is x = 25, where two equal
        // shares for the unequal stretches would give 20.
        node.Follow([new(40, 0, 0), new(100, 0, 0)], 1, smooth: false).Eased(Ease.Linear).Looped(mode, 2);

        Pass(1.25f);
        // A quarter into the second loop: Restart is at 25 again, Yoyo is on its way back at 75,
        // and Incremental adds to the first loop for 125.
        Assert.Equal(intoSecondLoop, node.X, 0.1f);
        Pass(1);
        Assert.Equal(atEnd, node.X, 0.1f);
    }

    [Fact]
    public void An_endless_tween_rests_while_disabled_and_comes_back_where_the_clock_says()
    {
        var (bobbing, turning) = (new Node().Under(Root), new Node().Under(Root));
        var moves = 0;
        bobbing.Animate(0, 100, 1, x => (bobbing.X, moves) = (x, moves + 1)).Eased(Ease.Linear).Looped(LoopMode.Yoyo);
        turning.RotateBy(90, 1).Eased(Ease.Linear).Looped(LoopMode.Incremental);
        Pass(0.25f);

        (bobbing.Active, turning.Active) = (false, false);
        var movesWhileShown = moves;
        Pass(1.5f);
        // No value is set while the node is disabled, though the tween's time runs on.
        Assert.Equal(movesWhileShown, moves);

        (bobbing.Active, turning.Active) = (true, true);
        Pass(0.5f);
        // The clock stands at 0.25 + 1.5 + 0.5 = 2.25 seconds. Yoyo is a quarter into its third
        // pass, going up again, and the turn has reached 2.25 × 90 = 202.5.
        Assert.Equal(25, bobbing.X, 0.1f);
        Assert.Equal(202.5f, turning.Angle, 0.1f);
    }

    /// <summary>
    /// The values at 0 and 1 are packed into one vector, so a single comparison covers both ends of
    /// an ease.
    /// </summary>
    [Fact]
    public void Every_ease_goes_from_nothing_to_all() =>
        Assert.All(Enum.GetValues<Ease>(), ease => AssertNear(new(0, 1, 0), new(ease.At(0), ease.At(1), 0), 0.0001f));

    [Fact]
    public void A_jump_peaks_half_way_and_a_curve_passes_through_its_points()
    {
        var (jumper, flier) = (new Node().Under(Root), new Node().Under(Root));
        jumper.JumpTo(new(100, 20, 0), height: 50, 1);
        flier.Follow([new(50, 80, 0), new(100, 0, 0)], 1).Eased(Ease.Linear);

        Pass(0.5f);
        // Half way the straight line is at y = 10, and the jump's height of 50 comes on top.
        AssertNear(new(50, 60, 0), jumper.Position);
        AssertNear(new(50, 80, 0), flier.Position);
        Pass(0.5f);
        AssertNear(new(100, 20, 0), jumper.Position);
        AssertNear(new(100, 0, 0), flier.Position);
    }

    [Fact]
    public void Overlapping_punches_come_to_rest_and_a_turn_takes_the_short_way()
    {
        var node = new Node().Turned(350).Under(Root);
        node.RotateTo(10, 1).Eased(Ease.Linear);
        node.PunchScale(0.2f, 0.5f);
        Step(4);
        Assert.InRange(node.Scale.X, 1.15f, 1.25f);
        // Begins while the first punch still has the scale near 1.2. Taking that as the resting
        // scale would leave the node enlarged for good.
        node.PunchScale(0.2f, 0.5f);

        Step(26);
        // Thirty frames are half the turn. The short way from 350 to 10 passes 360, which reads as
        // 0; the long way would be at 180.
        Assert.Equal(0, node.Angle, 0.1f);
        Pass(1);
        AssertNear(Vector3.One, node.Scale, 0.0001f);
    }
}
