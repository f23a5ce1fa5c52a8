namespace Brindlemoor.Game.Map;

/// <summary>The half hour after certain levels open, in which the lucky wheel can be spun for gold.</summary>
public sealed class SpinEvent : BaseSingleton<SpinEvent>
{
    internal const string EndKey = "spin_end";

    /// <summary>The event whose odds hold; after a restart, the first.</summary>
    public SpinEventRow Row { get; private set; } = SpinEventRow.All[0];

    public static int GetSpinTime() => Utility.GetLeftTime(EndKey);

    public static bool GetSpinOpen(int level) => Stored.Flag($"SpinOpen{level}");

    public static void SetSpinOpen(int level, bool open) => Stored.SetFlag($"SpinOpen{level}", open);

    public static void SetSpinEndTime(int minutes) => Utility.SaveTime(EndKey, WallClock.Now.AddMinutes(minutes));

    /// <summary>Starts the first event whose level is open and that has never run, in place of a running one.</summary>
    public bool TryStart()
    {
        if (
            SpinEventRow.All.FirstOrDefault(row => !DataManager.GetStageStatus(row.Level) && !GetSpinOpen(row.Level))
            is not { } due
        )
            return false;
        SetSpinOpen(due.Level, true);
        SetSpinEndTime(due.Minutes);
        Row = due;
        return true;
    }

    /// <param name="roll">From 0 to 99.</param>
    public int SegmentFor(int roll)
    {
        var segment = 0;
        while ((roll -= Row.Weights[segment]) >= 0)
            segment++;
        return segment;
    }
}
