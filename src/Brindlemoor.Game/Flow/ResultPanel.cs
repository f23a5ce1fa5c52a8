namespace Brindlemoor.Game.Flow;

/// <summary>What the win and loss panels share: they slide up above the flower bed, and every way out leads to the map.</summary>
public abstract class ResultPanel : PanelBase
{
    protected static UISeedCount SeedCounter => GameUIManager.Instance.SeedCount;
    protected static UIFlower Garden => GameUIManager.Instance.Flower;

    public override void OnExit()
    {
        OnLoadScene();
        Exit();
    }

    protected static void Exit()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);
        DoubleClick.Swallow();
    }

    /// <param name="report">Tells the store of the result, which only a level's first result does.</param>
    protected void Announce(SoundName sound, Action<int> report)
    {
        SystemPorting.OpenFullScreenAd();
        AudioManager.Instance.PlaySound(sound);
        if (!DataManager.IsEndGame)
        {
            DataManager.IsEndGame = true;
            report(DataManager.Stage);
        }
        FadeIn(0.72f);
        Body.CompleteTweens();
        Body.At(0, -1000).MoveToY(0, 0.5f);
    }
}
