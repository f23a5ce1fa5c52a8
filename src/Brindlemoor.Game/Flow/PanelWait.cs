namespace Brindlemoor.Game.Flow;

/// <summary>Covers the game while a purchase runs, and gives up waiting after five seconds.</summary>
public sealed class PanelWait : PanelBase
{
    const float Patience = 5;

    public override void OnEnter()
    {
        base.OnEnter();
        CloseAfter(Patience);
    }

    protected override Node Build()
    {
        var coin = new Picture(Icons.Coin, 96).At(0, 30);
        coin.RotateBy(new Vector3(0, 360, 0), 1.4f).Eased(Ease.InOutSine).Looped(LoopMode.Incremental);
        return Plates.Board(340, 220).With(coin, new Caption(Texts.WaitForPurchase, Styles.Ink(28), 290).At(0, -52));
    }
}
