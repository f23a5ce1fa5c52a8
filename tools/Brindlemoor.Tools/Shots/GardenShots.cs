/*
 * Lists screenshots of the flowers, the bed beside the card table and the garden's panels. Chart
 * lays flowers out in a grid with no level running. The others store a garden first: AtTable sits
 * down at a level with it, AfterLevel wins that level, and Plant goes on past the win panel to the
 * planting. Collection opens the flower panel from the map instead.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>Every flower at every stage, the flower bed at work, and the garden's two panels.</summary>
sealed class GardenShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "garden-every-stage",
                game => Chart(game, Growth.InBloom + 1, (kind, stage) => new Flower(kind, stage))
            ),
            new("garden-every-mood", game => Chart(game, Enum.GetValues<FlowerMood>().Length, InMood)),
            new("garden-water-and-manure", Tended),
            new("garden-rainbow", game => AfterLevel(game, flowers: 10, stage: 4).Wait(1.4f)),
            new("garden-planting", game => Plant(AfterLevel(game, flowers: 13, stage: 3), seconds: 0.8f)),
            new("garden-stage-reached", game => Plant(AfterLevel(game, flowers: 2, stage: 1), seconds: 3)),
            new("garden-flower-complete", Completed),
            new("panel-seeds", Seeds),
            new("panel-flowers", game => Collection(game, notches: 0)),
            new("panel-flowers-top", game => Collection(game, notches: 10)),
        ];

    /// <summary>
    /// Gives one row to each kind and one column to each number from 0, so stages up to InBloom
    /// need InBloom + 1 columns.
    /// </summary>
    static void Chart(GameDriver game, int columns, Func<FlowerKind, int, Flower> flower)
    {
        game.Start();
        var chart = new Node { new Picture("Garden/Glasshouse") }
            .On(Layers.Notice)
            .Under(game.Engine.Root);
        foreach (var kind in Enum.GetValues<FlowerKind>())
        {
            // Columns are centred in a width of 690: with five, they stand at -276, -138, 0, 138
            // and 276. Rows go down by 156 from 488, so kind 1 is at 332.
            for (var column = 0; column < columns; column++)
                chart.Add(
                    flower(kind, column)
                        .At(((column + 0.5f) / columns - 0.5f) * 690, 488 - 156 * (int)kind)
                        .Scaled(0.95f)
                );
        }
        game.Wait(0.5f);
    }

    /// <summary>
    /// The column number is cast to a mood, which needs the moods to be numbered from 0 without
    /// gaps.
    /// </summary>
    static Flower InMood(FlowerKind kind, int mood)
    {
        var flower = new Flower(kind, Growth.InBloom);
        flower.Show((FlowerMood)mood);
        return flower;
    }

    /// <summary>
    /// The garden is stored in the start callback, so that the table is set up with it.
    /// </summary>
    static UIFlower AtTable(GameDriver game, int flowers, int stage)
    {
        game.StartAtLevel(7, () => Gardening.StoreGarden(flowers, stage, experience: 2600)).SitAtTable();
        return game.Find<UIFlower>();
    }

    /// <summary>
    /// The picture shows the manure 0.4 seconds in, and the watering and the bee 3.6 seconds in.
    /// </summary>
    static void Tended(GameDriver game)
    {
        var garden = AtTable(game, flowers: 4, stage: 2);
        garden.Water(new(0, 3, 0));
        garden.BeeAni(0);
        game.Wait(3.2f);
        garden.Manure(new(-5, 2, 0));
        game.Wait(0.4f);
    }

    /// <summary>
    /// Returns as soon as the win panel is found, so that a caller can picture the bed during the
    /// count or go on with Plant.
    /// </summary>
    static GameDriver AfterLevel(GameDriver game, int flowers, int stage)
    {
        AtTable(game, flowers, stage);
        game.Pick(0, 1, 2, 3);
        game.Find<PanelPass>();
        return game;
    }

    static void Plant(GameDriver game, float seconds)
    {
        game.WaitUntil(() => game.Shows(Texts.Ok));
        // Replaces the seeds won with 9000 before OK is tapped, so that the planting does not
        // depend on the level's score.
        game.Find<UISeedCount>().SeedCount = 9000;
        game.Tap(Texts.Ok);
        game.Wait(seconds);
    }

    static void Completed(GameDriver game)
    {
        Plant(AfterLevel(game, flowers: 18, stage: 5), seconds: 3);
        game.Tap("Grow");
        game.Wait(1.6f);
    }

    static void Seeds(GameDriver game)
    {
        AtTable(game, flowers: 3, stage: 2);
        PanelGetSeed.Open(240);
        game.Wait(1);
    }

    static void Collection(GameDriver game, int notches)
    {
        game.StartSettledAt(120);
        // Stored after the start but before the panel is opened, which is when the flowers are
        // shown.
        Gardening.StoreGarden(flowers: 10, stage: 4);
        game.Tap(Texts.Flowers);
        game.Wait(1);
        game.TurnWheel(notches);
        game.Wait(1);
    }
}
