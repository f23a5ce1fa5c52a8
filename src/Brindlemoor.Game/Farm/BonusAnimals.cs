namespace Brindlemoor.Game.Farm;

/// <summary>Animals that were won elsewhere. They wait in the store until the farm has room for all of them.</summary>
public static class BonusAnimals
{
    public static void Add(int type) => Stored.Add(Key(type), 1, min: 0);

    /// <summary>Moves the waiting animals onto the farm; false when they do not fit.</summary>
    public static bool TryMoveIn()
    {
        if (AnimalKinds.All.Sum(kind => (long)Waiting(kind)) > Math.Max(0, Herd.FreePlaces))
            return false;

        foreach (var kind in AnimalKinds.All)
        {
            for (var left = Waiting(kind); left > 0; left--)
                Herd.Add(kind);
            Prefs.Delete(Key(kind.Type));
        }
        return true;
    }

    static int Waiting(AnimalKind kind) => Math.Max(0, Prefs.GetInt(Key(kind.Type)));

    static string Key(int type) => $"BonusAnimal{type}";
}
