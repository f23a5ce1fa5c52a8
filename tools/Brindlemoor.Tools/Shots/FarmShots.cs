/*
 * Lists the farm's screenshots, each a name and an action that brings a fresh game to the moment
 * to be pictured. Stocked prepares a herd with one animal of each kind and enters the farm, and
 * the states build on it. The panel shots start from OnAnimalMenu instead. The waits at the end
 * choose the frame of the animation, so changing one changes the picture.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>The farm with every animal in every state, and its two panels.</summary>
sealed class FarmShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("farm-first-visit", game => game.StartAtLevel(FeedController.OpenLevel).VisitFarm().Wait(1)),
            new("farm-hungry", game => Stocked(game, animal => animal.MakeHungry()).Wait(2)),
            new("farm-eating", Eating),
            new("farm-producing", Producing),
            new("farm-gold-ready", game => Stocked(game, animal => animal.MakeCollectable()).Wait(2)),
            new("farm-collecting", Collecting),
            new("farm-animal-menu", game => OnAnimalMenu(game).Wait(1)),
            new("panel-animal", game => TapAndWait(OnAnimalMenu(game), "Animal3")),
            new("panel-farm-capacity", game => OfferRoom(OnAnimalMenu(game), bought: 3)),
            new("panel-farm-capacity-largest", game => OfferRoom(OnAnimalMenu(game), bought: 9)),
        ];

    /// <summary>
    /// Runs prepare on each new animal inside the start callback, so that the herd is in its state
    /// before the farm is visited.
    /// </summary>
    static GameDriver Stocked(GameDriver game, Action<AnimalRecord> prepare) =>
        game.StartAtLevel(
                120,
                () =>
                {
                    Stored.SetAll(1, "EnterFarm", "AutoFeed");
                    // Room is made for all kinds before the first animal is added.
                    DataManager.SetFarmCapacity(AnimalKinds.All.Length);
                    foreach (var kind in AnimalKinds.All)
                    {
                        // The animal has to be in the herd before prepare can change its record;
                        // index 0 is the first of its kind.
                        Herd.Add(kind);
                        prepare(new(kind, 0));
                    }
                }
            )
            .VisitFarm();

    /// <summary>
    /// Feeding happens after the farm is on screen, so that the picture catches the animals 1.5
    /// seconds into their meal.
    /// </summary>
    static void Eating(GameDriver game)
    {
        Stocked(game, animal => animal.MakeHungry());
        foreach (var kind in AnimalKinds.All)
            FeedController.DoFeed(kind.Type);
        game.Wait(1.5f);
    }

    static void Producing(GameDriver game)
    {
        Stocked(
            game,
            animal =>
            {
                // The clock moves on after every feeding, so the animals are at different points:
                // with three kinds, the first was fed 570 minutes ago and the last 190.
                Herd.Feed(animal.Kind);
                game.Clock.Now += TimeSpan.FromMinutes(190);
            }
        );
        game.Wait(1);
    }

    static void Collecting(GameDriver game)
    {
        Stocked(game, animal => animal.MakeCollectable()).Tap(Texts.Collect);
        game.Wait(0.3f);
    }

    static GameDriver OnAnimalMenu(GameDriver game)
    {
        game.StartAtLevel(45).VisitFarm().Tap(Texts.FarmAnimals);
        return game;
    }

    /// <summary>
    /// Level and capacity are set with the menu already open but before Capacity is tapped, so the
    /// panel opens on the new numbers.
    /// </summary>
    static void OfferRoom(GameDriver game, int bought)
    {
        DataManager.SetFarmLevel(bought);
        DataManager.SetFarmCapacity(bought);
        game.Tap<Capacity>();
        game.Wait(1);
    }

    static void TapAndWait(GameDriver game, string button)
    {
        game.Tap(button);
        game.Wait(1);
    }
}
