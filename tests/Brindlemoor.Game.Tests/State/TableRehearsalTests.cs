namespace Brindlemoor.Game.Tests.State;

public sealed class TableRehearsalTests : GameTest
{
    /// <summary>
    /// The rehearsal deals a whole level and opens the shop in a game of its own, so the player's game must come out of it exactly as it
    /// went in: nothing stored, nothing heard, and not a node more or less.
    /// </summary>
    [Fact]
    public void The_rehearsal_deals_a_level_and_opens_the_shop_and_leaves_no_trace_in_the_game()
    {
        Game.StartSettledAt(level: 40);
        var loaded = Game.Engine.Preload();
        var commits = 0;
        Game.Disk.Committing += _ => commits++;
        var (stored, sounds, nodes) = (
            Game.Engine.Store.Values.ToDictionary(),
            Game.Device.Sounds.Count,
            Game.Engine.Root.Descendants().ToList()
        );

        var rehearsal = new TableRehearsal(loaded).Under(Game.Engine.Root);
        Game.WaitUntil(() => rehearsal.Progress == 1);
        Assert.True(rehearsal.HasDealt);
        rehearsal.Destroy();
        Game.Step();

        Assert.Equal(stored, Game.Engine.Store.Values);
        Assert.Equal(0, commits);
        Assert.Equal(sounds, Game.Device.Sounds.Count);
        Assert.Equal(nodes, Game.Engine.Root.Descendants());
    }
}
