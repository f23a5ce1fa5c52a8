namespace Brindlemoor.Tools.Soak;

/// <summary>One save and the random actions that follow from one seed, with every invariant watched.</summary>
sealed class Session : IDisposable
{
    public const int Length = 2000;

    const int ActionsBetweenWaysHome = 300;

    readonly Dice dice;
    readonly Trail trail;
    readonly Actor actor;
    readonly IInvariant[] invariants;
    string save = "a save that did not start";

    public Session(int seed)
    {
        (Seed, dice, Game) = (seed, new Dice(seed), new GameDriver { Seed = seed });
        trail = new Trail(Game);
        actor = new Actor(Game, dice, trail);
        invariants = [new PanelsMatchStacks(Game), new CardsAreWhole(Game), new TableMovesOn(Game)];
    }

    public int Seed { get; }
    public GameDriver Game { get; }
    public Coverage Coverage { get; } = new();
    public int Actions => trail.Count;

    /// <returns>Null if all went well.</returns>
    public Failure? Run(int actions)
    {
        try
        {
            save = Saves.Start(Game, dice);
            StoredBounds.Watch(Game);
            RewardsLast.Watch(Game);
            Coverage.Watch(Game);
            for (var nextWayHome = ActionsBetweenWaysHome; Actions < actions; )
            {
                Take(actor.Act);
                if (Actions < nextWayHome && Actions < actions)
                    continue;
                WayHome.Find(Game, () => Take(actor.HeadHome));
                nextWayHome = Actions + dice.Next(2 * ActionsBetweenWaysHome);
            }
            return null;
        }
        catch (Exception fault)
        {
            return new Failure(
                Seed,
                actions,
                save,
                fault is DriverException { InnerException: { } cause } ? cause : fault,
                trail.ToString()
            );
        }
    }

    public void Dispose() => Game.Dispose();

    void Take(Action action)
    {
        action();
        if (Game.Device.HasQuit)
            actor.Restart();
        foreach (var invariant in invariants)
            invariant.Check();
        Coverage.Look();
    }
}
