/*
 * Measures the wait on the base class's clock: SaveSpinTime records the moment of a spin, and
 * GetNextSpinTime counts from it once IsValid holds.
 */
namespace Brindlemoor.Game.State;

/// <summary>The booster wheel's one free spin a day.</summary>
public sealed class DailyBoosterWheelModel() : FreeSpinModel<DailyBoosterWheelModel>(OpenLevel)
{
    public const int OpenLevel = 15;
    const string SpinKey = "booster_wheel_spin_time";

    public override int GetNextSpinTime() =>
        IsValid() ? DailyClaim.SecondsToNext(SpinKey, Now) : DailyClaim.Unavailable;

    public void SaveSpinTime() => DailyClaim.Save(SpinKey, Now);
}
