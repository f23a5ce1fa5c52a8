namespace Brindlemoor.Game.Farm;

/// <summary>A hand that keeps tapping at its origin.</summary>
sealed class GuideHand : Node
{
    public GuideHand()
    {
        var hand = new Picture("Table/Hand", 84).At(32, -34).Under(this);
        hand.MoveBy(new(10, -14, 0), 0.45f).Eased(Ease.InOutSine).Looped(LoopMode.Yoyo);
    }
}
