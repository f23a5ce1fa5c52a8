namespace Brindlemoor.Game.Farm;

/// <summary>One way in which an animal passes its time.</summary>
/// <param name="Clip">The animation that loops meanwhile.</param>
/// <param name="Share">How long it lasts, as a share of the time that a walk across the pasture takes.</param>
public sealed record Habit(string Clip, float Share = 1)
{
    /// <summary>An animation that plays once before the loop.</summary>
    public string? Opening { get; init; }

    /// <summary>Lets the running animation end first.</summary>
    public bool IsQueued { get; init; }

    public bool IsWalk { get; private init; }

    public static Habit Walk(string clip) => new(clip) { IsWalk = true };

    public static Habit Queued(string clip, float share) => new(clip, share) { IsQueued = true };
}
