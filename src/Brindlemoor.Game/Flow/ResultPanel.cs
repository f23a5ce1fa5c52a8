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

    /// <summary>Stands a dialog above the flower bed, with a sky between the two in place of the dimmed deck.</summary>
    protected static Node OverGarden(Dialog dialog) => new() { new Sky().At(0, -300), dialog.At(0, 14) };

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

    /// <summary>Clears while the garden is down behind the panels, where it would hide the flowers.</summary>
    sealed class Sky() : Picture("Garden/Sky")
    {
        protected override void OnFrame() => Alpha = PanelManager.Instance.Top is null or ResultPanel ? 1 : 0;
    }
}
