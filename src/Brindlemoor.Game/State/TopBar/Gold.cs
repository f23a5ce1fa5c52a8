namespace Brindlemoor.Game.State;

/// <summary>The gold counter of a top bar. A tap opens the gold shop; coins fly to its <see cref="Counter.Icon"/>.</summary>
public sealed class Gold : Counter
{
    Tween? pulse;

    public Gold(float width = 230)
        : base(Icons.Coin, width, ButtonAdd)
    {
        Listen(DataManager.OnGoldChange, Show);
        Show();
    }

    public static void ButtonAdd() => PanelManager.Instance.EnterPanel(PanelType.GoldShop);

    /// <summary>Pulses for a coin that has landed; coins that land during a pulse share it.</summary>
    public void ShowAni()
    {
        if (pulse is null or { IsDone: true })
            pulse = this.ScaleTo(Scale * 1.1f, 0.1f).Looped(LoopMode.Yoyo, 2);
    }

    void Show() => Text = DataManager.GetGoldCount();
}
