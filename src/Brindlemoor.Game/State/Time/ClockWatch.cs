namespace Brindlemoor.Game.State;

/// <summary>
/// Notices the device's clock being set back, and moves the stored times of what was bought or is running back with
/// it: so no such time is lengthened, nothing that had ended comes back, and nothing stands still until the clock has
/// caught up again. The clocks that have a rule of their own for a clock set back (the refill of lives, the level
/// chest, the daily rewards) keep to it.
/// </summary>
public sealed class ClockWatch : ServiceNode<ClockWatch>
{
    /// <summary>Written along with whatever else is stored.</summary>
    public const string LatestKey = "clock_latest_seen";

    /// <summary>Most animals of one kind that a farm can hold, with room to spare.</summary>
    const int MostAnimalsOfAKind = 100;

    DateTime? latest;

    /// <summary>Compares the clock with the latest time that it has shown, here or in an earlier run.</summary>
    public void Check()
    {
        var now = WallClock.Now;
        if ((latest ?? Utility.GetTime(LatestKey)) is { } seen && now < seen)
        {
            foreach (var key in RunningClocks())
                Utility.ShiftTime(key, now - seen);
            Utility.SaveTime(LatestKey, now);
        }
        latest = now;
    }

    // The store lasts exactly as long as this service, which is the game's.
    protected override void OnWake() => Engine.Store.Writing += Note;

    protected override void OnFrame() => Check();

    // Only with what is stored anyway, so that a game left alone writes nothing. A clock set back while the game is
    // closed is then measured from the last thing stored, which is at most the time that it stood idle too little.
    void Note()
    {
        if (latest is { } time)
            Utility.SaveTime(LatestKey, time);
    }

    static IEnumerable<string> RunningClocks() =>
        [
            LivesModel.UnlimitedEndKey,
            SpinEvent.EndKey,
            DataManager.TaskStartKey,
            .. Offer.All.Select(offer => offer.EndKey),
            .. Enumerable
                .Range(0, Tuning.AnimalKinds)
                .SelectMany(kind =>
                    Enumerable
                        .Range(0, Math.Clamp(DataManager.GetAniCount(kind), 0, MostAnimalsOfAKind))
                        .Select(animal => DataManager.AnimalTimeKey(kind, animal))
                ),
        ];
}
