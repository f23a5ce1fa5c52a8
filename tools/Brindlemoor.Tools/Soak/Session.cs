/*
 * Plays one seeded game from a chosen save until enough actions are on the trail, and turns
 * whatever exception ends it into a Failure. Each action goes through Take, which checks the
 * invariants and notes the panels. Now and then, and at the end, the session must also find its
 * way back to the map.
 */
namespace Brindlemoor.Tools.Soak;

/// <summary>One save and the random actions that follow from one seed, with every invariant watched.</summary>
sealed class Session : IDisposable
{
    public const int Length = 2000;

    const int ActionsBetweenWaysHome = 300;

    /// <summary>
    /// Shared by the save, the actor and the session itself, so an added or reordered draw changes
    /// what a seed replays.
    /// </summary>
    readonly Dice dice;
    readonly Trail trail;
    readonly Actor actor;
    string save = "a save that did not start";

    public Session(int seed)
    {
        (Seed, dice, Game) = (seed, new Dice(seed), new GameDriver { Seed = seed });
        // Some players have a server, with ads to show and no time to tell.
        Game.Web = dice.Next(6) == 0 ? new SampleAds() : null;
        trail = new Trail(Game);
        actor = new Actor(Game, dice, trail);
    }

    public int Seed { get; }
    public GameDriver Game { get; }
    public Coverage Coverage { get; } = new();
    public int Actions => trail.Count;
    public string LastActions => trail.ToString();

    /// <returns>Null if all went well.</returns>
    public Failure? Run(int actions)
    {
        try
        {
            save = Saves.Start(Game, dice);
            var watch = new Watch(Game);
            Coverage.Watch(Game);
            for (var nextWayHome = ActionsBetweenWaysHome; Actions < actions; )
            {
                Take(actor.Act, watch);
                // Reaching the action limit falls through as well, so a session without a fault
                // ends with a way home.
                if (Actions < nextWayHome && Actions < actions)
                    continue;
                WayHome.Find(Game, () => Take(actor.HeadHome, watch));
                nextWayHome = Actions + dice.Next(2 * ActionsBetweenWaysHome);
            }
            return null;
        }
        catch (Exception fault)
        {
            // The cause is taken out of a DriverException because Failure words a BrokenInvariant
            // differently from other faults.
            return new Failure(
                Seed,
                actions,
                save,
                fault is DriverException { InnerException: { } cause } ? cause : fault,
                LastActions
            );
        }
    }

    public void Dispose() => Game.Dispose();

    void Take(Action action, Watch watch)
    {
        action();
        // A game that has quit is restarted first, so that the checks look at a running one.
        if (Game.Device.HasQuit)
            actor.Restart();
        watch.Check();
        Coverage.Look();
    }
}
