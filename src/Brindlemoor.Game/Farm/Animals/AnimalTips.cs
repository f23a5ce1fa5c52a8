/*
 * Shows one of three signs by the animal's stored status, both on its own ticks and whenever
 * Animal calls Refresh after a change.
 */
namespace Brindlemoor.Game.Farm;

/// <summary>Over an animal's head: the food it wants, the coin it has ready, or the time until it has.</summary>
sealed class AnimalTips : TickingNode
{
    const int OverEveryAnimal = 1000;

    readonly AnimalRecord record;
    readonly Node hungryTip;
    readonly Node collectTip = Bubble(Icons.Coin).Named("CollectTip");
    readonly ProgressBar gauge = new ProgressBar(116, 30).At(0, 20);

    public AnimalTips(AnimalRecord record)
    {
        this.record = record;
        Order = OverEveryAnimal;
        // A hungry animal lies down.
        hungryTip = new Node { Bubble(record.Kind.Food) }
            .At(0, -22)
            .Named("HungryTip");
        this.With(hungryTip, collectTip, gauge);
    }

    public void Refresh()
    {
        var status = record.Status;
        hungryTip.Active = status == AnimalStatus.Hungry;
        collectTip.Active = status == AnimalStatus.Collect;
        gauge.Active = status == AnimalStatus.Producing;
        // Time left equals the full time just after feeding and turns negative once it has run
        // out, so the text is held between 0 and one second short of full.
        var seconds = Math.Clamp(record.SecondsLeft, 0, AnimalRecord.ProducingSeconds - 1);
        (gauge.Value, gauge.Text) = (record.ShareLeft, Utility.GetTimeString(seconds).Trim());
    }

    protected override void RefreshContent() => Refresh();

    static Node Bubble(string icon)
    {
        var bubble = new Node { new Picture("Farm/Bubble"), new Picture(icon, 58).At(0, 1) }
            .At(0, 32)
            .Scaled(0.74f);
        // The tween sets the bubble's own height, so the hungry tip's drop of 22 sits on a node
        // around it. Random durations keep the bubbles from bobbing in step.
        bubble.MoveToY(39, Dice.Decor.Range(0.7f, 0.9f)).Eased(Ease.InOutSine).Looped(LoopMode.Yoyo);
        return bubble;
    }
}
