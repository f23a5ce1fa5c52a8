namespace Brindlemoor.Game.Tests;

/// <summary>What the player owns, in the shape of a grant, so that a test can add a reward to it and compare.</summary>
static class Belongings
{
    public static Grant Now =>
        Enum.GetValues<Tool>()
            .Aggregate(
                new Grant(Coins: DataManager.GetGoldCount(), Undo: DataManager.GetUnDoCount()),
                (stock, tool) => stock + Grant.Of(tool, DataManager.GetToolCount(tool))
            );
}
