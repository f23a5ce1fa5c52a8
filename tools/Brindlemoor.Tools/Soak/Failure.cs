namespace Brindlemoor.Tools.Soak;

/// <summary>What ended a session, and all that is needed to see it happen again.</summary>
sealed record Failure(int Seed, int Actions, string Save, Exception Fault, string LastActions)
{
    /// <summary>Where the picture of the last frame is, or why there is none.</summary>
    public string LastFrame { get; init; } = "not taken";

    public string Headline => Fault is BrokenInvariant ? Fault.Message : $"{Fault.GetType().Name}: {Fault.Message}";

    public override string ToString() =>
        $"""
            Seed {Seed}, from {Save}: {(Fault is BrokenInvariant ? Fault.Message : Fault)}
            {LastActions}
            Its last frame: {LastFrame}
            Replay it with: ./dev soak --seed {Seed} --actions {Actions}

            """;
}
