namespace Brindlemoor.Game.Store;

/// <summary>Sells the sweet gift. On the table it is a last offer: the level is lost once it closes.</summary>
public sealed class PanelBallCatGift : PanelBase
{
    protected override Node Build()
    {
        var goods = Catalogue.Of(StoreItem.SweetGift);
        return new Dialog(goods.Name, Exit)
        {
            Prizes.Showcase(new Picture(goods.Art, 280), 250),
            Plates.Inset(Dialog.InnerWidth, 244).With(Prizes.Of(goods, 92).InRows(4, 20)),
            Buttons.Main(goods.Price, Buy),
        };
    }

    void Exit()
    {
        Close();
        if (SceneManager.Instance.NowScene == SceneType.Play)
            GameManager.Instance.Fail();
    }

    void Buy()
    {
        Exit();
        SystemPorting.BuyItem(StoreItem.SweetGift);
    }
}
