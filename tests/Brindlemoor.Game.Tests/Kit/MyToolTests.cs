/*
 * Checks the arc that MyTool.GetCurve draws between two points, by its circle, its ends and its
 * middle.
 */
namespace Brindlemoor.Game.Tests.Kit;

public class MyToolTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void The_points_lie_on_a_circle_that_bulges_to_the_chosen_side(bool clockwise, int side)
    {
        var end = new Vector3(2, 0, 0);

        var points = MyTool.GetCurve(Vector3.Zero, end, 0.5f, 11, clockwise);

        // The chord of 2 and a centre 1 away from it give a radius of √2, about 1.414.
        Assert.All(points, point => Assert.Equal(1.414f, Vector3.Distance(point, new Vector3(1, -side, 0)), 0.001f));
        Assert.Equal(0, points[0].Length() + Vector3.Distance(points[^1], end), 0.001f);
        // The middle one of 11 points lies at 1.414 - 1 from the chord.
        Assert.Equal(0.414f * side, points[5].Y, 0.001f);
    }

    /// <summary>
    /// Start and end coincide, so there is no chord to give the arc a direction.
    /// </summary>
    [Fact]
    public void An_arc_that_goes_nowhere_stays_where_it_is() =>
        Assert.All(
            MyTool.GetCurve(Vector3.One, Vector3.One, 0.5f, 10, true),
            point => Assert.Equal(Vector3.One, point)
        );
}
