/*
 * Pays Reward once the count in the shared QuestPassLevelsModel reaches Target. RefreshContent
 * redraws the row from that model, trading the bar for the collect area at ten; a tap there checks
 * CanCollect, marks the quest collected, pays and shows the success panel.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The daily quest: coins for passing ten new levels before the server's midnight.</summary>
public sealed class QuestPassLevels : TickingNode
{
    public const int Target = 10;
    static readonly Grant Reward = new(Coins: 30);

    readonly GoalRow row;
    readonly Counter leftTime = new(Icons.Clock, 300);

    public QuestPassLevels()
    {
        row = new GoalRow("Rewards/Flag", Texts.Pass10Levels, Reward.Coins, OnButtonCollectTapped, barWidth: 356);
        var column = new Column { Gap = 12 }
            .With(Plates.Heading(Texts.DailyQuest), row, leftTime)
            .Under(this);
        Size = column.Size;
    }

    public static bool CanCollect => Model.IndexLevels >= Target && !Model.IsCollected();

    static QuestPassLevelsModel Model => QuestPassLevelsModel.Instance;

    protected override void OnEnable()
    {
        base.OnEnable();
        var (bar, passed) = (row.Slider, (float)Model.IndexLevels);
        // Replays the last step: with 4 levels passed the bar runs from 0.3 to 0.4. At zero it is
        // skipped, as the start would be negative.
        if (passed > 0)
            bar.Animate((passed - 1) / Target, passed / Target, 0.5f, fill => bar.Value = fill);
    }

    protected override void RefreshContent()
    {
        var isReached = Model.IndexLevels >= Target;
        row.Slider.Show(Model.IndexLevels, Target);
        row.Show(isReached, Model.IsCollected());
        (row.Slider.Active, row.CollectArea.Active) = (!isReached, isReached);
        leftTime.Text = Utility.GetFullTimeString(Model.GetDailyLeftTime());
    }

    void OnButtonCollectTapped()
    {
        // Midnight may have passed since the button was last refreshed.
        if (CanCollect)
        {
            // Marked before paying, so that CanCollect is already false when a second tap comes.
            Model.SetCollected();
            Reward.Give();
            UISuccessful.Open(Reward);
        }
        RefreshContent();
    }
}
