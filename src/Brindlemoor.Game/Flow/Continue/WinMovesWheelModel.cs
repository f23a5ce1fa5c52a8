namespace Brindlemoor.Game.Flow;

/// <summary>The extra-cards wheel's free spin, which comes back two days after it was used.</summary>
public sealed class WinMovesWheelModel() : FreeSpinModel<WinMovesWheelModel>(openLevel: 1)
{
    const int Period = 2 * DailyClaim.SecondsPerDay;
    const string SpinKey = "win_move_spin_time";

    public override int GetNextSpinTime() => DailyClaim.SecondsToNext(SpinKey, Now, Period);

    public void SaveSpinTime() => Utility.SaveTime(SpinKey, Now);
}
