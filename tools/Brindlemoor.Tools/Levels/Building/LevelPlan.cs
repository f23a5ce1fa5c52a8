namespace Brindlemoor.Tools.Levels;

/// <summary>What one level is to be.</summary>
/// <param name="Blank">Its layout in plain cards.</param>
sealed record LevelPlan(int Number, Level Blank, IReadOnlyList<Feature> Features)
{
    /// <summary>The level brings in a feature, and is built round it.</summary>
    public bool IsDebut => Levels.Features.NewAt(Number) is not null;

    /// <summary>The casual player's wins on the scripted deals: well inside the allowed band, with a gentle swell.</summary>
    public double WinRate
    {
        get
        {
            var progress = (double)Number / Standards.LevelCount;
            var swell = 0.025 * Math.Sin(Number * 0.9);
            return Number <= Standards.LastEasyLevel ? 0.98
                : Standards.IsHard(Number) ? 0.38 - 0.12 * progress + swell / 2
                : IsDebut || Number == 17 ? 0.80
                : 0.78 - 0.21 * progress + swell;
        }
    }

    /// <summary>
    /// The same on the random deals that follow, which decides the size of the hand. It is well below the scripted
    /// deals', because a hand large enough for any shuffle makes a game of little but drawing.
    /// </summary>
    public double RandomWinRate =>
        Standards.IsHard(Number) ? 0.13
        : Number <= Standards.LastEasyLevel ? 0.22
        : WinRate * 0.36;

    /// <summary>The share of casual wins that earn three stars.</summary>
    public double ThreeStarShare => Number <= Standards.LastEasyLevel ? 0.75 : 0.3;

    public bool Has(Feature feature) => Features.Contains(feature);
}
