/*
 * Puts the booster wheel and the quest levels in one dialog; the wheel is a field, so entering the
 * panel and later refreshes update the node that Build placed there.
 */
namespace Brindlemoor.Game.Map;

/// <summary>What the server's day brings: the booster wheel and the quest.</summary>
public sealed class UIPowerUps : UIBasePanel
{
    readonly DailyBoosterWheelItem wheelItem = new();

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
    }

    public override void RefreshContent() => wheelItem.RefreshContent();

    protected override Node Build()
    {
        var dialog = new Dialog(Texts.PowerUps, OnCloseButtonTapped) { Onlookers = Onlookers.Sheep };
        dialog.Body.With(wheelItem, new QuestPassLevels());
        return new Node { dialog }.At(0, -40);
    }
}
