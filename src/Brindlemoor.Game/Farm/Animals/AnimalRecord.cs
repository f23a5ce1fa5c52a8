namespace Brindlemoor.Game.Farm;

/// <summary>One animal as it is stored. Its feeding time is its only clock, so it produces while the game is closed.</summary>
/// <param name="Index">Its place among the animals of its kind.</param>
public readonly record struct AnimalRecord(AnimalKind Kind, int Index)
{
    public const int ProducingSeconds = Tuning.CollectInterval * 60;

    public AnimalStatus Status =>
        DataManager.GetAnimalHungry(Kind.Type, Index) ? AnimalStatus.Hungry
        : MinutesSinceFed < Tuning.CollectInterval ? AnimalStatus.Producing
        : AnimalStatus.Collect;

    /// <summary>Until a day has passed since the last feeding; negative after that.</summary>
    public int SecondsLeft => ProducingSeconds - DataManager.GetAnimalSeconds(Kind.Type, Index);

    public float ShareLeft => 1 - (float)MinutesSinceFed / Tuning.CollectInterval;

    int MinutesSinceFed => DataManager.GetAnimalTime(Kind.Type, Index);

    public void Feed()
    {
        DataManager.SetAnimalHungry(Kind.Type, Index, false);
        DataManager.ResetAnimalTime(Kind.Type, Index);
    }

    public void MakeHungry() => DataManager.SetAnimalHungry(Kind.Type, Index, true);

    /// <summary>As if it had been fed a day ago.</summary>
    public void MakeCollectable()
    {
        Feed();
        Utility.ShiftTime(DataManager.AnimalTimeKey(Kind.Type, Index), TimeSpan.FromSeconds(-ProducingSeconds));
    }
}
