/*
 * Checks which clocks Engine.Hold stops. Four counters tick once a second in different ways,
 * beside a tween moving one unit a second, so after each Pass the numbers can be read as elapsed
 * seconds.
 */
namespace Brindlemoor.Platform.Tests.Timing;

public sealed class HoldTests : BareEngine
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hold_stops_the_games_time_and_lets_covers_and_the_wall_go_on(bool alsoCovers)
    {
        var (game, cover) = (new Node().Under(Root), new Node { RunsThroughHolds = true }.Under(Root));
        // By index: a repeating call on the game node, a routine on it, a repeating call on the
        // cover, and one by wall time beneath the cover.
        var counts = new int[4];
        game.Every(1, () => counts[0]++);
        game.Run(Count(1));
        cover.Every(1, () => counts[2]++);
        new Node().Under(cover).EveryByWallTime(1, () => counts[3]++);
        game.MoveToX(10, 10).Eased(Ease.Linear);

        Pass(2);
        var hold = Engine.Hold(alsoCovers);
        Pass(10);
        Assert.Equal((true, 0f, 2, 2), (Engine.IsHeld, Engine.DeltaTime, counts[0], counts[1]));
        // Two seconds before the hold and ten during it make 12, unless the hold includes covers.
        Assert.Equal((alsoCovers ? 2 : 12, 12), (counts[2], counts[3]));
        Assert.Equal(2, game.X, 0.1f);

        // Nothing that came due while held is made up for, and nothing is lost.
        hold.Dispose();
        // Disposing a second time must change nothing.
        hold.Dispose();
        Step();
        Assert.Equal((2, 2), (counts[0], counts[1]));
        Pass(3);
        Assert.Equal((false, 5, 5, 15), (Engine.IsHeld, counts[0], counts[1], counts[3]));
        Assert.Equal(5, game.X, 0.1f);

        IEnumerable<Wait> Count(int index)
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                counts[index]++;
            }
        }
    }
}
