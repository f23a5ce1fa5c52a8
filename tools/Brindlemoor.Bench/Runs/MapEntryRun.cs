namespace Brindlemoor.Bench;

/// <summary>Comes back from the table to the map again and again.</summary>
static class MapEntryRun
{
    const int Entries = 21;

    /// <returns>
    /// The median cost of the two frames that an entry takes, in reference frames, which makes it comparable with
    /// another run's whatever the load on the machine.
    /// </returns>
    public static double Run(string dataFolder)
    {
        using var session = new Session(dataFolder);
        return Enumerable.Range(0, Entries).Select(_ => Enter(session)).Median();
    }

    static double Enter(Session session)
    {
        session.Deal(UIMap.HighestOpenLevel);
        session.Game.Step(10);
        var frames = session.Record(() =>
        {
            session.GoTo(SceneType.Level);
            session.Game.Step();
        });
        return frames.Sum(frame => frame.Whole) / frames.Average(frame => frame.Reference);
    }
}
