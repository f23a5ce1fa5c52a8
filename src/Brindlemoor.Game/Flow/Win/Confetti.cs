/*
 * Throws paper in six colours from three emitters built with the node: a looping shower along the
 * top edge, and two side poppers that Burst restarts together.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Two poppers that go off at the sides of the screen, and a steady fall of paper after them.</summary>
public sealed class Confetti : Node
{
    static readonly string[] Pieces =
    [
        .. new[] { "Red", "Yellow", "Blue", "Green", "Pink", "Purple" }.Select(hue => $"Flow/Confetti/{hue}"),
    ];

    readonly Particles[] poppers = [Popper(-1), Popper(1)];

    public Confetti()
    {
        var fall = new Particles(Pieces)
        {
            Size = new(Screen.Width, 200),
            Count = 26,
            Loops = true,
            Lifetime = 3.4f,
            Direction = -90,
            Spread = 30,
            Speed = (110, 200),
            Spin = 220,
        };
        Add([fall.At(0, Screen.Height / 2), .. poppers]);
    }

    public void Burst() => Array.ForEach(poppers, popper => popper.Restart());

    /// <summary>
    /// The side is -1 for the left edge and 1 for the right, and it also tilts the aim 20 degrees
    /// from straight up towards the middle: 90 - 20 = 70 on the left, 110 on the right.
    /// </summary>
    static Particles Popper(int side) =>
        new Particles(Pieces)
        {
            Count = 42,
            Lifetime = 2.6f,
            Direction = 90 + 20 * side,
            Spread = 44,
            Speed = (900, 2500),
            Drag = 2.6f,
            Gravity = 190,
            Spin = 400,
            StartScale = (0.7f, 1.2f),
        }.At(side * Screen.Width / 2, -260);
}
