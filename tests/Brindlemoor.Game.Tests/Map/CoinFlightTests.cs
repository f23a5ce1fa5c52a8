/*
 * Checks how a reward is split into coins and how those coins reach the player's gold, one landing
 * at a time. The second test notes the time and total at each change of gold while the flight
 * runs.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class CoinFlightTests
{
    /// <summary>
    /// In the rows from 19 up, a coin is worth a tenth of the amount, rounded down, and the last
    /// takes what is left: 35 is 11 × 3 + 2. Zero gives no coins, hence the defaults below.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(7, 1, 7, 7)]
    [InlineData(19, 19, 1, 1)]
    [InlineData(35, 12, 3, 2)]
    [InlineData(60, 10, 6, 6)]
    [InlineData(95, 11, 9, 5)]
    public void An_amount_is_split_into_coins_that_add_up(int amount, int coins, int first, int last)
    {
        var values = CoinFlight.Split(amount);
        Assert.Equal(
            (amount, coins, first, last),
            (values.Sum(), values.Length, values.FirstOrDefault(), values.LastOrDefault())
        );
    }

    [Theory]
    [InlineData(false, 1.2)]
    [InlineData(true, 0.8)]
    public void Coins_land_one_by_one(bool overMap, double firstLanding)
    {
        using var game = new GameDriver().Start();
        var (start, landings) = (game.Engine.Time, new List<(double Time, int Gold)>());
        // Subscribed before the flight starts, so that no landing is missed.
        DataManager.OnGoldChange.Subscribe(() =>
            landings.Add((Math.Round(game.Engine.Time - start, 1), DataManager.GetGoldCount()))
        );

        var flight = CoinFlight.Fly(
            OwedRewards.Owe(RewardKind.Coins, 60),
            overMap ? CoinFlightStyle.OverMap : CoinFlightStyle.Chest
        );
        Assert.Equal(overMap, game.Engine.Input.IsSuspended);
        // Ten coins land 0.2 s apart, the last 1.8 s after the first: at 3.0 s for the later
        // start.
        game.WaitUntil(() => flight.IsDone, seconds: 3.1f);
        // A further second would reveal a coin that lands too often.
        game.Wait(1);

        Assert.Equal(
            Enumerable.Range(0, 10).Select(coin => (Math.Round(firstLanding + 0.2 * coin, 1), 6 * (coin + 1))),
            landings
        );
        Assert.False(game.Engine.Input.IsSuspended);
        Assert.False(game.Shows<CoinFlight>());
    }
}
