/*
 * Checks that a reward promised through OwedRewards reaches the store once, however its animation
 * ends. Owe records a debt, Pay takes a part off it, Split moves one kind into a debt of its own
 * and PayRest settles what is left. A debt still open when the game ends is paid at the next
 * start.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class OwedRewardsTests : GameTest
{
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(1.5f, true)]
    [InlineData(5, true)]
    [InlineData(0.1f, false)]
    [InlineData(1.5f, false)]
    public void A_reward_is_paid_exactly_once_whenever_its_animation_is_cut_short(float after, bool byQuitting)
    {
        Game.Start();
        var host = new Node().Under(Game.Engine.Root);
        host.Run(PayInPieces(new Grant(Coins: 25, Hammer: 2, Undo: 1)));
        Game.Wait(after);

        if (byQuitting)
            Game.Restart();
        else
            host.Active = false;
        Game.Step();
        // Undo starts at 2, hence 3. After 1.5 seconds 10 of the 25 coins have been paid, so 15
        // must follow.
        Assert.Equal((25, 2, 3), Stock());
        Game.Restart();
        Assert.Equal((25, 2, 3), Stock());

        static (int, int, int) Stock() =>
            (DataManager.GetGoldCount(), DataManager.GetToolCount(Tool.Hammer), DataManager.GetUnDoCount());

        static IEnumerable<Wait> PayInPieces(Grant grant)
        {
            // The loop does not pay hammer and undo, and its three payments of 10 exceed the 25
            // coins; the total must still come out exact.
            using var owed = OwedRewards.Owe(grant);
            for (var coin = 0; coin < 3; coin++)
            {
                yield return Wait.Seconds(1);
                owed.Pay(RewardKind.Coins, 10);
            }
        }
    }

    [Fact]
    public void Rewards_on_their_way_together_do_not_pay_for_each_other()
    {
        Game.Start();
        var first = OwedRewards.Owe(new Grant(Coins: 10, Joker: 1));
        OwedRewards.Owe(RewardKind.Coins, 7);
        OwedRewards.Owe(RewardKind.ChestStars, 3).Pay(RewardKind.ChestStars, 1);
        OwedRewards.Owe(RewardKind.PiggyBankCoins, 40);
        var coins = first.Split(RewardKind.Coins);
        // The coins have been split off, so this pays the joker alone.
        first.PayRest();
        Assert.Equal(0, DataManager.GetGoldCount());
        coins.PayRest();
        coins.PayRest();
        Assert.Equal(10, DataManager.GetGoldCount());

        Game.Step();
        Game.Restart();
        string[] keys = ["Gold", "Tool0", "StarBonusStarCount", "PiggyBankGold"];
        // Gold is 10 paid and 7 still owed at the restart; the stars are 1 paid and 2 owed.
        Assert.Equal([17, 1, 3, 40], keys.Select(key => Game.Saved[key]));
    }
}
