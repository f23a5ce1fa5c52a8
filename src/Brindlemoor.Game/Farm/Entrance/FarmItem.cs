namespace Brindlemoor.Game.Farm;

/// <summary>Lies on the farm's tab: a mark while an animal needs the player, a hand until the first visit, and the time to the next gold.</summary>
public sealed class FarmItem : TickingNode
{
    const string GuideKey = "farm_guide";

    readonly FarmTip tip = new FarmTip().At(44, 40);
    readonly GuideHand guide = new GuideHand().At(0, 20);
    readonly Caption time = new("", Styles.Ink(18), 96, 24);
    readonly Node countdown;

    public FarmItem()
    {
        countdown = new Node { new Picture("Kit/Tag").Sized(104, 28), time }.At(0, 4);
        this.With(countdown, tip, guide);
    }

    public void OnButtonFarmTapped()
    {
        Stored.SetFlag(GuideKey, true);
        RefreshContent();
    }

    protected override void RefreshContent()
    {
        var isAnnounced = Prefs.GetInt(NextLevelStep.FarmOpenedKey) != 0;
        tip.Active = isAnnounced;
        guide.Active = isAnnounced && !Stored.Flag(GuideKey);
        var seconds = Herd.LeastSecondsLeft;
        countdown.Active = seconds is > 0 and < AnimalRecord.ProducingSeconds;
        if (countdown.Active)
            time.Phrase = Utility.GetTimeString(seconds).Trim();
    }
}
