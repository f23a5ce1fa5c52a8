/*
 * Builds the tweens that move, turn, scale and fade a node. Each method returns a Tween that has
 * already put itself on the engine's schedule, so the caller may chain settings but need not start
 * it. Most go through Blend, which reads the start when the delay is over and then sets absolute
 * values, so of two such tweens on one property the later write wins. Punches and RotateBy go
 * through Offset, which only adds differences and so combines with others.
 */
namespace Brindlemoor.Platform.Timing;

/// <summary>The tweens that a node can be given.</summary>
public static class Tweens
{
    extension(Node node)
    {
        // Also true while a tween is still waiting out its delay.
        public bool IsTweening => node.Engine.Tweens.AnyOf(node);

        public void KillTweens() => node.Engine.Tweens.ForEachOf(node, static tween => tween.Kill());

        // ForEachOf fixes its count beforehand, so tweens that are begun by a Then call during
        // this are not completed with the rest.
        public void CompleteTweens() => node.Engine.Tweens.ForEachOf(node, static tween => tween.Complete());

        /// <summary>Runs any number from one value to another, for as long as the node lives.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> set) =>
            new(node, seconds, () => t => set(float.Lerp(from, to, t)));

        public Tween MoveTo(Vector3 end, float seconds, Space space = Space.Local) =>
            node.Blend(() => node.GetPosition(space), _ => end, seconds, value => node.SetPosition(value, space));

        // Keeps the z that the node has when the tween begins, and writes it back each frame along
        // with x and y.
        public Tween MoveTo(float x, float y, float seconds) =>
            node.Blend(() => node.Position, start => new(x, y, start.Z), seconds, value => node.Position = value);

        // The step is added to where the node is after the delay, not where it was at the call.
        // Two of these at once do not add up, as each sets the whole position.
        public Tween MoveBy(Vector3 step, float seconds) =>
            node.Blend(() => node.Position, start => start + step, seconds, value => node.Position = value);

        public Tween MoveToX(float x, float seconds) => node.Blend(() => node.X, x, seconds, value => node.X = value);

        public Tween MoveToY(float y, float seconds) => node.Blend(() => node.Y, y, seconds, value => node.Y = value);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            node.Blend(() => node.Scale, _ => scale, seconds, value => node.Scale = value);

        /// <summary>Turns about z by the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            node.Blend(
                () => degrees - ShortestTurn(node.Angle, degrees),
                degrees,
                seconds,
                value => node.Angle = value
            );

        /// <summary>Turns about each axis by the shortest way.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) =>
            node.Blend(
                () => angles - ShortestTurn(node.Angles, angles),
                _ => angles,
                seconds,
                value => node.Angles = value
            );

        // Full turns count here: from 0, a turn of 720 goes round twice, whereas RotateTo(720)
        // would not move at all.
        public Tween RotateBy(float degrees, float seconds) => node.RotateBy(new Vector3(0, 0, degrees), seconds);

        /// <summary>Adds to the angles bit by bit, so that it combines with a turn about another axis.</summary>
        public Tween RotateBy(Vector3 turn, float seconds) =>
            node.Offset(seconds, t => turn * t, step => node.Angles += step);

        public Tween FadeTo(float alpha, float seconds) =>
            node.Blend(() => node.Alpha, alpha, seconds, value => node.Alpha = value);

        /// <summary>Moves in arcs that rise <paramref name="height"/> above the straight way.</summary>
        public Tween JumpTo(Vector3 end, float height, float seconds, Space space = Space.Local, int jumps = 1) =>
            new Tween(
                node,
                seconds,
                () =>
                {
                    var start = node.GetPosition(space);
                    return t =>
                    {
                        // With two jumps, t = 0.25 gives a hop of 0.5 and the full height, as 4 *
                        // 0.5 * 0.5 is 1. At t = 1 the hop is 0 again, so the node lands exactly
                        // on the end.
                        var hop = t * jumps % 1;
                        var lift = new Vector3(0, height * 4 * hop * (1 - hop), 0);
                        node.SetPosition(Vector3.Lerp(start, end, t) + lift, space);
                    };
                }
            ).Eased(Ease.Linear);

        /// <summary>Moves from where the node is through the points, on a smooth curve or in straight lines.</summary>
        public Tween Follow(
            IReadOnlyList<Vector3> points,
            float seconds,
            Space space = Space.Local,
            bool smooth = true
        ) =>
            new(
                node,
                seconds,
                () =>
                {
                    // The points are read when the tween begins, so a list changed during the
                    // delay counts as changed. The route itself is even; the pace comes from the
                    // tween's ease, which is OutQuad unless Eased is called.
                    var route = new Route([node.GetPosition(space), .. points], smooth);
                    return t => node.SetPosition(route.At(t), space);
                }
            );

        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10) =>
            node.Punch(punch, seconds, vibrato, step => node.Position += step);

        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10) =>
            node.Punch(punch, seconds, vibrato, step => node.Angles += step);

        public Tween PunchScale(float punch, float seconds, int vibrato = 10) =>
            node.Punch(new Vector3(punch), seconds, vibrato, step => node.Scale += step);

        /// <summary>Swings out and back, <paramref name="vibrato"/> times a second and ever less, ending at rest.</summary>
        Tween Punch(Vector3 punch, float seconds, int vibrato, Action<Vector3> add)
        {
            // Counts half waves of the sine, and is at least 1. A vibrato of 10 over 0.5 seconds
            // gives 5 - 1 = 4, two to each side. Being whole, it brings the sine back to zero at t
            // = 1.
            var swings = Math.Max(2, (int)(vibrato * seconds)) - 1;
            // What the fading factor 1 - t has come to at the first crest of the sine. For 4
            // swings that is at t = 0.125, so dividing by 0.875 gives the first swing the full
            // punch.
            var firstPeak = 1 - 0.5f / swings;
            return node.Offset(seconds, t => punch * float.SinPi(t * swings) * (1 - t) / firstPeak, add)
                .Eased(Ease.Linear);
        }

        /// <summary>Applies only what has changed since the last frame, so overlapping tweens leave nothing behind.</summary>
        Tween Offset(float seconds, Func<float, Vector3> offsetAt, Action<Vector3> add)
        {
            // Belongs to this one tween and lasts through its loops. When a loop restarts, the
            // offset falls back to its beginning and the next step takes the earlier ones back.
            var applied = Vector3.Zero;
            return node.Animate(
                0,
                1,
                seconds,
                t =>
                {
                    var offset = offsetAt(t);
                    // For a turn of 90, shares of 0.25 and then 0.5 add 22.5 each. A tween killed
                    // midway leaves what it has added so far.
                    add(offset - applied);
                    applied = offset;
                }
            );
        }

        // Carries the number in all three parts of a vector, so that there is one Blend to
        // maintain, and reads it back from X.
        Tween Blend(Func<float> get, float end, float seconds, Action<float> set) =>
            node.Blend(() => new Vector3(get()), _ => new Vector3(end), seconds, value => set(value.X));

        Tween Blend(Func<Vector3> get, Func<Vector3, Vector3> endFrom, float seconds, Action<Vector3> set) =>
            new(
                node,
                seconds,
                () =>
                {
                    // Start and end are fixed here once. Lerp does not clamp, so OutBack can
                    // overshoot the end, and an Incremental loop moves on by the same distance
                    // again.
                    var start = get();
                    var end = endFrom(start);
                    return t => set(Vector3.Lerp(start, end, t));
                }
            );
    }

    /// <summary>
    /// Lies between -180 and 180. From 350 to 10 it is 20, so RotateTo starts from -10, which looks
    /// the same as 350, and ends on exactly 10.
    /// </summary>
    static float ShortestTurn(float from, float to) => float.Ieee754Remainder(to - from, 360);

    static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(ShortestTurn(from.X, to.X), ShortestTurn(from.Y, to.Y), ShortestTurn(from.Z, to.Z));
}
