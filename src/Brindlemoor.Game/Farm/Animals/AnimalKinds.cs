/*
 * Holds the table from which the farm takes its prices, yields, unlock levels, art and habits.
 * Herd walks it in order to list the stored animals, and BonusAnimals walks it to let in those
 * that were won. An animal picks from its kind's habit list for its present status, and a pick's
 * share scales the time it lasts. The chicken's four producing entries include its walk twice, so
 * it walks on half of its picks on average. No hungry list holds a walk, because Pasture counts on
 * hungry animals staying where they are put.
 */
using System.Collections.Immutable;

namespace Brindlemoor.Game.Farm;

/// <summary>The farm's seven animals, in the order of their stored numbers.</summary>
public static class AnimalKinds
{
    /// <summary>
    /// Built once and kept, which matters because AnimalKind compares by reference and AnimalRecord
    /// compares its kind. Were the list built anew on each read, Pasture.Match would find none of
    /// its animals in the herd and would replace them all at every call.
    /// </summary>
    public static ImmutableArray<AnimalKind> All { get; } =
    [
        new()
        {
            // Must equal the entry's position in the list: FeedController.DoFeed looks a kind up
            // by position, while the store's keys are made from this number. A new kind therefore
            // goes at the end, and moving or renumbering one would hand its stored animals to
            // another kind.
            Type = 0,
            Name = Texts.Chicken,
            Rig = "Animals/Chicken",
            Food = "Farm/Foods/Corn",
            Height = 150,
            Price = 100,
            Yield = 30,
            UnlockLevel = 0,
            Producing =
            [
                new("chicken_stand") { Opening = "chicken_fly" },
                new("chicken_stand", 1 / 4f),
                Habit.Walk("chicken_walk"),
                Habit.Walk("chicken_walk"),
            ],
            Collect = [new("chicken_stand", 1 / 2f), new("chicken_hand_ani", 1 / 2f)],
            Hungry = [new("chicken_setting", 1 / 2f)],
            Eating = new("chicken_eat") { Opening = "chicken_stand_up" },
            EatingSeconds = 5.5f,
        },
        new()
        {
            Type = 1,
            Name = Texts.Sheep,
            Rig = "Animals/Sheep",
            Food = "Farm/Foods/Cabbage",
            Height = 138,
            Price = 200,
            Yield = 35,
            UnlockLevel = 20,
            Producing = [Habit.Walk("sheepWalk")],
            Collect = [Habit.Queued("sheepStand", 1 / 4f)],
            Hungry = [new("sheepHangry", 1 / 4f)],
            Eating = new("sheepStandEat"),
        },
        new()
        {
            Type = 2,
            Name = Texts.Dog,
            Rig = "Animals/Dog",
            Food = "Farm/Foods/Bone",
            Height = 126,
            Price = 400,
            Yield = 40,
            UnlockLevel = 30,
            Producing = [Habit.Walk("dog_walk3")],
            Collect = [new("dog_happy", 1 / 6f)],
            Hungry = [new("dog_hungry", 1 / 4f)],
            Eating = new("dog_eat"),
        },
        new()
        {
            Type = 3,
            Name = Texts.Cow,
            Rig = "Animals/Cow",
            Food = "Farm/Foods/Hay",
            Height = 150,
            Price = 600,
            Yield = 45,
            UnlockLevel = 40,
            Producing = [Habit.Walk("cowsWalk")],
            Collect = [Habit.Queued("cowsStand", 1 / 5f)],
            Hungry = [new("cowsHangry", 1 / 5f)],
            Eating = new("cowsStandEat"),
        },
        new()
        {
            Type = 4,
            Name = Texts.Horse,
            Rig = "Animals/Horse",
            Food = "Farm/Foods/Carrots",
            Height = 186,
            Price = 1000,
            Yield = 50,
            UnlockLevel = 60,
            Producing = [Habit.Walk("horse_walk")],
            Collect = [Habit.Queued("horse_stand", 1 / 4f)],
            Hungry = [Habit.Queued("horse_hungry", 1 / 4f)],
            Eating = new("horse_eat"),
        },
        new()
        {
            Type = 5,
            Name = Texts.Alpaca,
            Rig = "Animals/Alpaca",
            Food = "Farm/Foods/Clover",
            Height = 180,
            Price = 1200,
            Yield = 55,
            UnlockLevel = 80,
            Producing = [Habit.Walk("alpaca_walk_eat")],
            Collect = [Habit.Walk("alpaca_walk")],
            Hungry = [Habit.Queued("alpaca_come_back", 1 / 4f)],
            Eating = new("alpaca_eat"),
        },
        new()
        {
            Type = 6,
            Name = Texts.Panda,
            Rig = "Animals/Panda",
            Food = "Farm/Foods/Bamboo",
            Height = 154,
            Price = 2000,
            Yield = 70,
            UnlockLevel = 100,
            Producing = [Habit.Walk("panda_walk")],
            Collect = [Habit.Queued("panda_hungry2", 1 / 4f) with { Opening = "panda_hungry1" }],
            Hungry = [Habit.Queued("panda_hungry3", 1 / 4f)],
            Eating = new("panda_hungry3"),
        },
    ];

    /// <summary>
    /// Relies on the chicken staying first. Herd.Welcome gives this kind on the first visit, and
    /// its unlock level of 0 means that it is offered from the start.
    /// </summary>
    public static AnimalKind Chicken => All[0];
}
