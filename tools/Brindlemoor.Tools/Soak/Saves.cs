namespace Brindlemoor.Tools.Soak;

/// <summary>The points of the game that a soak starts from.</summary>
static class Saves
{
    // A new player, the levels before something is introduced, and the far end of the road.
    static readonly int[] Landmarks = [1, 1, 3, 5, 7, 9, 11, 13, 15, 16, 18, 22, 29, 33, 46, 57, 71, 499, 500];
    static readonly int[] Purses = [0, 40, 300, 5000, Tuning.GoldMax - 10];

    /// <summary>Starts the game on one of them, and says which.</summary>
    public static string Start(GameDriver game, Dice dice)
    {
        var level = dice.Next(3) == 0 ? dice.Range(2, DataManager.StageMax) : dice.Pick(Landmarks);
        if (level == 1)
        {
            game.Start();
            return "a new player";
        }

        var gold = dice.Pick(Purses);
        game.StartAtLevel(
            level,
            () =>
            {
                DataManager.ChangeGoldCount(gold);
                DataManager.ChangeStarBonusStarCount(dice.Next(StarChestRow.StarsToOpen + 1));
                LivesModel.Instance.CurrentLives = LivesModel.Instance.MaxLives;
                Gardening.StoreGarden(1 + level / 3, stage: dice.Next(Growth.InBloom));
                DataManager.SetPiggyBankGoldCount(dice.Next(700));
                // For half of the players the timed offers are yet to come.
                if (dice.Next(2) == 0)
                    Array.ForEach(
                        [
                            .. game.Engine.Store.Values.Keys.Where(key =>
                                key.StartsWith("GiftIndex", StringComparison.Ordinal)
                            ),
                        ],
                        Prefs.Delete
                    );
                foreach (var tool in Enum.GetValues<Tool>().Where(tool => Tuning.ToolUnlockLevel(tool) < level))
                {
                    DataManager.SetToolStatus(tool, isLock: false);
                    DataManager.ChangeToolCount(tool, dice.Pick([0, 2, 20, Tuning.ToolMax]));
                }
            }
        );
        return $"level {level} with {gold} gold";
    }
}
