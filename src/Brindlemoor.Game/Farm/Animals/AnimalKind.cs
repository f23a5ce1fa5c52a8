using System.Collections.Immutable;

namespace Brindlemoor.Game.Farm;

/// <summary>All that sets one kind of animal apart from the others. <see cref="AnimalKinds"/> lists them.</summary>
public sealed class AnimalKind
{
    /// <summary>The number under which the kind and its food are stored.</summary>
    public required int Type { get; init; }

    public required Phrase Name { get; init; }
    public required string Rig { get; init; }
    public required string Food { get; init; }

    /// <summary>From the ground to the top of the head, in the rig's own units.</summary>
    public required float Height { get; init; }

    public required int Price { get; init; }

    /// <summary>The gold from one collection.</summary>
    public required int Yield { get; init; }

    /// <summary>How many levels must be open before the animal and its food are offered.</summary>
    public required int UnlockLevel { get; init; }

    // In each status the animal picks one of these at random, so a habit listed twice is twice as likely.
    public required ImmutableArray<Habit> Producing { get; init; }
    public required ImmutableArray<Habit> Collect { get; init; }
    public required ImmutableArray<Habit> Hungry { get; init; }

    public required Habit Eating { get; init; }
    public float EatingSeconds { get; init; } = 2.5f;

    public int SalePrice => Price / 3;

    public ImmutableArray<Habit> HabitsWhen(AnimalStatus status) =>
        status switch
        {
            AnimalStatus.Producing => Producing,
            AnimalStatus.Collect => Collect,
            _ => Hungry,
        };
}
