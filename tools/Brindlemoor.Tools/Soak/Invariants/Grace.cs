namespace Brindlemoor.Tools.Soak;

/// <summary>Lets the picture lag behind the state for as long as an animation takes, and no longer.</summary>
sealed class Grace(GameDriver game, float seconds)
{
    // An action may take seconds, in which one passing state can end and a like one begin.
    const int LeastSightings = 8;

    Dictionary<string, (double Since, int Sightings)> standing = [];
    Engine? engine;

    /// <summary>Takes all that is amiss now, and fails on what has been amiss at every look for too long.</summary>
    public void Allow(IEnumerable<string> complaints)
    {
        if (engine != game.Engine)
            (engine, standing) = (game.Engine, []);
        var still = new Dictionary<string, (double, int)>();
        foreach (var complaint in complaints)
        {
            var (since, sightings) = standing.GetValueOrDefault(complaint, (engine.Time, 0));
            if (engine.Time - since > seconds && sightings >= LeastSightings)
                throw new BrokenInvariant(complaint);
            still[complaint] = (since, sightings + 1);
        }
        standing = still;
    }

    /// <summary>Between two looks: forgets what is no longer amiss, so that a like complaint later starts afresh.</summary>
    public void ForgetMended(Func<IEnumerable<string>> complaints)
    {
        if (engine != game.Engine || standing.Count == 0)
            return;
        foreach (var mended in standing.Keys.Except(complaints()).ToList())
            standing.Remove(mended);
    }
}
