namespace Brindlemoor.Game.Flow;

/// <summary>Drops in to say what giving up would cost.</summary>
sealed class QuitTip : Node
{
    const int FewCards = 4;

    readonly Picture picture = new Picture(null, 140).At(-225, 0);
    readonly Caption text = new Caption("", Styles.Ink(30), 420, 140).At(80, 2);

    public QuitTip()
    {
        // It lies over the HUD, whose pause button must not be tapped unseen.
        (Size, TakesTaps) = (new(716, 204), true);
        Add([Plates.Board(Size.X, Size.Y), picture, text]);
    }

    public void DropIn(TableState table)
    {
        var isClose = table.Table.Count <= FewCards && table.Table.Count(id => table[id].IsGold) == 1;
        (picture.Art, text.Phrase) =
            isClose ? ("Table/Targets/Gold", Texts.GiveUpTipGoldCard)
            : UfoReward.IsActive ? (Icons.Of(Tool.Joker), Texts.GiveUpTipUfo)
            : (Icons.BrokenHeart, Texts.GiveUpTipLife);
        Active = true;
        this.KillTweens();
        this.At(0, 1000).MoveToY(0, 0.5f).Eased(Ease.OutBack);
    }
}
