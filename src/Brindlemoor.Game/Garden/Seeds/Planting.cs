namespace Brindlemoor.Game.Garden;

/// <summary>Turns the counter's seeds into growth, a handful at a time, and waits for a tap at each stage it reaches.</summary>
sealed class Planting(UISeedCount counter, FlowerBed bed, ResultSetting setting)
{
    const int Handful = 100;
    const float SecondsApart = 0.05f;
    const int PairOfBees = 3;

    Routine? run;

    // How many of the counter's seeds the level task has been told of.
    int counted;

    public bool IsRunning => run is { IsDone: false };

    /// <summary>While a planting is under way, it takes in any new seeds instead of a second one starting.</summary>
    public void Start()
    {
        TaskCycle.Count(TaskType.SeedCount, Math.Max(0, counter.SeedCount - counted));
        counted = counter.SeedCount;
        if (!IsRunning)
            run = bed.Run(PlantAll());
    }

    IEnumerable<Wait> PlantAll()
    {
        setting.BeginPlanting();
        bed.MoveField(bed.Fields.Count);
        bed.Fields[^1].SetBeeAni(PairOfBees);
        bool hasPassedStage;
        do
        {
            hasPassedStage = bed.AddExp(ThrowHandful());
            yield return hasPassedStage ? Wait.For(OfferStage()) : Wait.Seconds(SecondsApart);
        } while (hasPassedStage || counter.SeedCount > 0);
        setting.EndPlanting();
    }

    int ThrowHandful()
    {
        var seeds = Math.Clamp(counter.SeedCount, 0, Handful);
        counter.SeedCount -= seeds;
        counted = Math.Max(0, counted - seeds);
        AudioManager.Instance.PlayFadeSound(SoundName.ScoreEnd);

        var seed = new Picture(Icons.Seed, 52).Under(bed);
        seed.ScreenPosition = counter.Icon.ScreenPosition;
        seed.RotateBy(Dice.Decor.Range(-160f, 160f), 0.5f);
        seed.ScaleTo(0.5f, 0.25f).Delayed(0.25f);
        seed.FadeTo(0, 0.1f).Delayed(0.4f);
        seed.MoveTo(bed.Gauge.Position, 0.5f).Then(seed.Destroy).Then(bed.Gauge.Pulse);
        return seeds;
    }

    IEnumerable<Wait> OfferStage()
    {
        var mark = new FlowerMark(bed.Gauge).Under(bed);
        bed.Gauge.Alpha = 0;
        yield return Wait.Until(() => mark.IsDestroyed);

        if (bed.IsAboutToBloom)
            setting.AnnounceBloom(bed.Growing.Kind);
        bed.ShowNextStage();
        yield return Wait.Seconds(3.25f);
        yield return bed.Gauge.FadeTo(1, 0.25f);
    }
}
