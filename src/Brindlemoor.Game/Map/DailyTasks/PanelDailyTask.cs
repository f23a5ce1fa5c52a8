/*
 * Lists the daily tasks as rows and pays coins for those collected. Rows are made in the order of
 * DailyTask.All and paired with it again by position, so that order must stay the same. Progress
 * is read on entering and after a collection, not in between.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The day's three tasks, each with its coins to collect.</summary>
public sealed class PanelDailyTask : PanelBase
{
    readonly GoalRow[] rows;

    public PanelDailyTask() =>
        rows = [
            .. DailyTask.All.Select(task => new GoalRow(
                task.Art,
                task.Wording.With(task.Target),
                DailyTask.Coins,
                () => Collect(task)
            )),
        ];

    public override void OnEnter()
    {
        base.OnEnter();
        ShowTask();
    }

    protected override Node Build()
    {
        var dialog = new Dialog(Texts.DailyTasksTitle, onClose: Close, gap: 14) { Onlookers = Onlookers.Pig };
        dialog.Body.With(rows).Add(Plates.Heading(Texts.DailyTasksHint));
        return new Node { dialog }.At(0, -40);
    }

    void ShowTask()
    {
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole numbers would give 0.
        foreach (var (task, row) in DailyTask.All.Zip(rows))
        {
            (row.Slider.Value, row.Slider.Text) = ((float)task.Count / task.Target, $"{task.Count}/{task.Target}");
            row.Show(task.Count >= task.Target, task.IsCollected);
        }
    }

    void Collect(DailyTask task)
    {
        AudioManager.Instance.PlaySound(SoundName.GoldCollcet);
        // Set before ShowTask, which reads it back to replace the button with the tick.
        task.IsCollected = true;
        ShowTask();
        PanelBonusGet.Open(new Grant(Coins: DailyTask.Coins));
    }
}
