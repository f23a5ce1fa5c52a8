namespace Brindlemoor.Game.Farm;

/// <summary>The farm's animals as they are stored, and what buying, selling and feeding do to them.</summary>
public static class Herd
{
    public static IEnumerable<AnimalRecord> All => AnimalKinds.All.SelectMany(Of);

    public static int FreePlaces => DataManager.GetFarmCapacity() - DataManager.GetAnimalAllCount();

    /// <summary>Whether any animal is hungry or has gold to collect.</summary>
    public static bool NeedsAttention => All.Any(animal => animal.Status != AnimalStatus.Producing);

    /// <summary>The least time left over all animals, hungry ones included; a whole day without any.</summary>
    public static int LeastSecondsLeft =>
        All.Select(animal => animal.SecondsLeft).DefaultIfEmpty(AnimalRecord.ProducingSeconds).Min();

    public static int CountOf(AnimalKind kind) =>
        Math.Clamp(DataManager.GetAniCount(kind.Type), 0, Expansion.MostAnimals);

    public static IEnumerable<AnimalRecord> Of(AnimalKind kind) =>
        Enumerable.Range(0, CountOf(kind)).Select(index => new AnimalRecord(kind, index));

    public static bool IsUnlocked(AnimalKind kind) =>
        Enumerable.Range(1, DataManager.StageMax).Count(level => !DataManager.GetStageStatus(level))
        >= kind.UnlockLevel;

    public static bool IsAnyHungry(AnimalKind kind) => Hungry(kind).Any();

    public static bool HasBeenFed(AnimalKind kind) => Prefs.GetInt(FeedTimesKey(kind)) != 0;

    /// <summary>Whether the first visit's chicken has been given.</summary>
    public static bool HasWelcomed => Stored.Flag(WelcomedKey);

    /// <summary>On the first visit the player is given a chicken, with its gold ready to collect.</summary>
    public static void Welcome()
    {
        if (!HasWelcomed)
        {
            Stored.SetFlag(WelcomedKey, true);
            Add(AnimalKinds.Chicken);
        }

        if (!Stored.Flag("AutoFeed") && All.Any())
        {
            Stored.SetFlag("AutoFeed", true);
            All.First().MakeCollectable();
        }
    }

    public static void Add(AnimalKind kind) => DataManager.ChangeAniCount(kind.Type, 1);

    public static void Buy(AnimalKind kind)
    {
        DataManager.ChangeGoldCount(-kind.Price);
        DataManager.ResetAnimalTime(kind.Type, CountOf(kind));
        Add(kind);
    }

    /// <summary>Sells the newest animal of a kind. The next one to take its place starts hungry.</summary>
    public static void Sell(AnimalKind kind)
    {
        Of(kind).Last().MakeHungry();
        DataManager.ChangeGoldCount(kind.SalePrice);
        DataManager.ChangeAniCount(kind.Type, -1);
    }

    /// <summary>Feeds the newest hungry animal of a kind, and tells which that was.</summary>
    public static AnimalRecord? Feed(AnimalKind kind)
    {
        if (!IsAnyHungry(kind))
            return null;

        var animal = Hungry(kind).Last();
        animal.Feed();
        Stored.Add(DailyTask.FeedingsKey, 1);
        Stored.Add(FeedTimesKey(kind), 1);
        return animal;
    }

    static IEnumerable<AnimalRecord> Hungry(AnimalKind kind) =>
        Of(kind).Where(animal => animal.Status == AnimalStatus.Hungry);

    const string WelcomedKey = "EnterFarm";

    static string FeedTimesKey(AnimalKind kind) => $"feed_times{kind.Type}";
}
