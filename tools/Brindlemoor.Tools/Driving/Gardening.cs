namespace Brindlemoor.Tools.Driving;

/// <summary>Short cuts into the garden and the farm.</summary>
public static class Gardening
{
    /// <summary>Stores a garden of this many flowers, the last of them at a stage and some way toward the next.</summary>
    public static void StoreGarden(int flowers, int stage, int experience = 0)
    {
        DataManager.ChangeFlowerCount(flowers - DataManager.GetFlowerCount());
        DataManager.SetFlowerExp(experience);
        for (var flower = 0; flower < flowers; flower++)
        {
            DataManager.SetFlowerType(flower, (int)FlowerData.KindOf(flower));
            DataManager.SetFlowerAniType(flower, flower == flowers - 1 ? stage : Growth.InBloom);
        }
    }

    /// <summary>Enters a level that is won by picking its four cards in order, and waits for the deal.</summary>
    public static GameDriver SitAtTable(this GameDriver game)
    {
        // A tool that is due would be introduced over the table.
        Players.UnlockTools();
        game.EnterLevel(7, Sketch.Level("3 4 5 6+gold", hand: "2 9 K"));
        game.WaitForTable();
        return game;
    }

    public static GameDriver VisitFarm(this GameDriver game)
    {
        SceneManager.Instance.LoadScene(SceneManager.Instance.NowScene, SceneType.Feed);
        game.Step();
        return game;
    }
}
