namespace Brindlemoor.Game.Map;

/// <summary>How one kind of reward's coins fly.</summary>
public sealed record CoinFlightStyle
{
    /// <summary>From the middle of the screen, with the player free to go on.</summary>
    public static CoinFlightStyle Chest { get; } = new();

    /// <summary>From the current level's button, quickly, with the player held until it is over.</summary>
    public static CoinFlightStyle OverMap =>
        new()
        {
            From = UIMap.Instance?.CurrentLevelPlace ?? Vector2.Zero,
            Scatter = new(71, 36),
            Bob = (4, 11),
            FlightSeconds = 0.6f,
            TotalFadesIn = true,
            HoldsInput = true,
        };

    /// <summary>The middle of the heap, on the screen.</summary>
    public Vector2 From { get; init; } = new(0, 35);

    /// <summary>How far from there a coin may lie, either way.</summary>
    public Vector2 Scatter { get; init; } = new(70, 10);

    /// <summary>How high a waiting coin bobs.</summary>
    public (float Min, float Max) Bob { get; init; } = (10, 20);

    /// <summary>How far a coin draws back before it flies.</summary>
    public float StepBack { get; init; } = 1.5f * Screen.PixelsPerUnit;

    public float FlightSeconds { get; init; } = 1;

    /// <summary>The total grows out of nothing, and is gone a little sooner.</summary>
    public bool TotalFadesIn { get; init; }

    public bool HoldsInput { get; init; }
}
