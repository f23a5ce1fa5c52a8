namespace Brindlemoor.Game.Farm;

/// <summary>Where the animals roam. It holds one <see cref="Animal"/> for each that is stored.</summary>
public sealed class Pasture : Node
{
    /// <summary>Pixels to each of the units that the animals move in.</summary>
    public const float Zoom = 1.6f;

    const float ShortestWalk = 200;
    const int Tries = 30;

    public Pasture() => this.At(24, -168).Scaled(Zoom).On(Layers.Card);

    public IEnumerable<Animal> Animals => Children.OfType<Animal>();

    /// <summary>A place a good walk away; from the very middle there is none, and a far one has to do.</summary>
    public static Vector3 GetMoveTarget(Vector3 from) =>
        RandomPlaces().MaxBy(place => Math.Min(ShortestWalk, Vector3.Distance(place, from)));

    /// <summary>Takes away the animals that have been sold, and places those that are new.</summary>
    public void Match(IReadOnlyList<AnimalRecord> herd)
    {
        foreach (var sold in Animals.Where(animal => !herd.Contains(animal.Record)).ToList())
            sold.Destroy();
        foreach (var record in herd.Except(Animals.Select(animal => animal.Record)).ToList())
            Add(new Animal(record) { Position = RandomPlaces().MaxBy(RoomAt) });
    }

    static IEnumerable<Vector3> RandomPlaces() =>
        Enumerable.Range(0, Tries).Select(_ => new Vector3(Dice.Decor.Range(-180, 150), Dice.Decor.Range(-30, 180), 0));

    // A hungry animal stays where it is put, so it must not be put behind another.
    float RoomAt(Vector3 place) =>
        Animals.Select(animal => Vector3.Distance(animal.Position, place)).DefaultIfEmpty().Min();
}
