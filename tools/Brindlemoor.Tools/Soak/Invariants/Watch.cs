namespace Brindlemoor.Tools.Soak;

/// <summary>All invariants of a started game. Those of the store see every frame; the others look when asked.</summary>
sealed class Watch
{
    readonly IInvariant[] invariants;

    public Watch(GameDriver game)
    {
        StoredBounds.Watch(game);
        RewardsLast.Watch(game);
        invariants =
        [
            new PanelsMatchStacks(game),
            new CardsAreWhole(game),
            new TableMovesOn(game),
            new LedgerEmpties(game),
        ];
    }

    /// <exception cref="BrokenInvariant"/>
    public void Check() => Array.ForEach(invariants, invariant => invariant.Check());
}
