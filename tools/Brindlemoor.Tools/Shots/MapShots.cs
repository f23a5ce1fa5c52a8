/*
 * Lists screenshots of the start screen, the map and the chests. OnMap is the usual way in: it
 * starts at a level with given gold and stars, clears the pop-ups and lets the map settle. AtChest
 * starts at a level chest, and OpenChest and ChestCoins each carry on from the step before. Since
 * such helpers already include waits, changing one of them shifts the frame in the shots built on
 * it.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>The start screen, the map in each of its regions, and the chests.</summary>
sealed class MapShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("start-screen", StartScreen),
            new("start-story", Story),
            new("map-new-player", game => game.Start().Wait(5)),
            new("map-meadow", game => OnMap(game, 7)),
            new("map-vale", game => OnMap(game, 21)),
            new("map-moor", game => OnMap(game, 38)),
            new("map-last-level", game => OnMap(game, DataManager.StageMax)),
            new("map-every-icon", EveryIcon),
            new("map-stars-flying", StarsFlying),
            new("map-star-tip", StarTip),
            new("map-spare-widgets", SpareWidgets),
            new("chest-waiting", game => AtChest(game)),
            new("chest-opened", game => OpenChest(game)),
            new("chest-coins", ChestCoins),
            new("chest-ahead", ChestAhead),
            new("chest-again", game => WithPanel(game, PanelType.BoxAgain, seconds: 1)),
            new("chest-fixed-reward", game => WithPanel(game, PanelType.BoxBonusPanel, seconds: 3.8f)),
            new("chest-stars-ahead", game => WithPanel(game, PanelType.StarBonusInfo, seconds: 1.5f)),
            new("chest-stars-closed", game => WithPanel(game, PanelType.StarBonus, seconds: 2)),
            new("chest-stars-opened", StarChestOpened),
        ];

    static void StartScreen(GameDriver game)
    {
        // Has to be set before Start; the copy keeps the other options as they were.
        game.Options = game.Options with { SkipsStartScreen = false };
        game.Start().Wait(4.5f);
    }

    static void Story(GameDriver game)
    {
        StartScreen(game);
        game.Tap(Texts.Play);
        game.Wait(7);
    }

    /// <summary>
    /// The new stars and the star chest's count are set apart, so a shot can have stars arriving
    /// with any chest filling.
    /// </summary>
    static void OnMap(GameDriver game, int level, int chestStars = 12, int newStars = 0)
    {
        game.StartAtLevel(
            level,
            () =>
            {
                Players.EarnStars(level, newStars);
                DataManager.ChangeGoldCount(1250);
                DataManager.ChangeStarBonusStarCount(chestStars);
            }
        );
        // Pop-ups are dismissed before the wait, so that they neither cover the map nor hold a
        // later tap.
        game.DismissPopUps();
        game.Wait(1.9f);
    }

    static void EveryIcon(GameDriver game)
    {
        OnMap(game, 29);
        // Icons that the game would hide are switched on together with their first child; an icon
        // without children would throw here.
        foreach (var icon in game.All<IconColumn>().SelectMany(column => column.Children))
            icon.Active = icon.Children[0].Active = true;
        // One step draws the change, while a longer wait would give the game time to hide icons
        // again.
        game.Step();
    }

    /// <summary>
    /// Together with OnMap's 1.9 seconds, the stars are caught 2.2 seconds after the pop-ups are
    /// gone.
    /// </summary>
    static void StarsFlying(GameDriver game)
    {
        OnMap(game, 13, newStars: 3);
        game.Wait(0.3f);
    }

    static void StarTip(GameDriver game)
    {
        OnMap(game, 4, chestStars: 19, newStars: 1);
        game.Wait(2);
    }

    static void SpareWidgets(GameDriver game)
    {
        // Holds today's day of the year, so that the widgets find the unlimited day to be the
        // current one.
        game.StartAtLevel(1, () => Prefs.SetInt("UnLimitLife_Day", WallClock.Now.DayOfYear));
        game.Engine.Root.Add(
            new Node
            {
                Plates.Dimmer(),
                new Column { new Silver(), new ShowUnlimitedTime(), new Add5ColorTest() },
            }.On(Layers.Panels)
        );
        game.Wait(0.5f);
    }

    /// <summary>
    /// The stars for level 9 are earned and chest 0 is marked as not collected, so that the chest
    /// is there to be opened.
    /// </summary>
    static void AtChest(GameDriver game) =>
        game.StartAtLevel(
                9,
                () =>
                {
                    Players.EarnStars(9);
                    DataManager.SetLevelBoxCollected(0, false);
                }
            )
            .Wait(1.5f);

    static void OpenChest(GameDriver game)
    {
        AtChest(game);
        // The full price is added just before the tap, so the chest can be paid for whatever gold
        // there was.
        DataManager.ChangeGoldCount(LevelChestRow.FullPrice);
        game.Tap("Price");
        game.Wait(3);
    }

    static void ChestCoins(GameDriver game)
    {
        OpenChest(game);
        game.Tap(Texts.ChestClaim);
        game.Wait(1);
    }

    static void ChestAhead(GameDriver game)
    {
        OnMap(game, 5);
        game.Tap<LevelBox>();
        game.Wait(1);
    }

    /// <summary>
    /// Enters the panel directly, so the chest behind it need not be due.
    /// </summary>
    static void WithPanel(GameDriver game, PanelType panel, float seconds)
    {
        OnMap(game, 13);
        PanelManager.Instance.EnterPanel(panel);
        game.Wait(seconds);
    }

    /// <summary>
    /// The first second lets the closed chest's panel come up before its button is tapped; the rest
    /// is for the opening.
    /// </summary>
    static void StarChestOpened(GameDriver game)
    {
        WithPanel(game, PanelType.StarBonus, seconds: 1);
        game.Tap("OpenChest");
        game.Wait(4.7f);
    }
}
