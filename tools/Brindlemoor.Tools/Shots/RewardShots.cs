/*
 * Stages the map with its task, calendar, wheels and gift through small recipes that build on one
 * another. Reading Shots runs none of them: a shot's delegate later gets a driver that has not
 * been started, so the first step of a chain has to start the game. BusyMap, WithTask, CalendarDue
 * and Gift do that, while Then and Enter add a tap and a wait. The last wait picks the moment the
 * picture shows.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>The timed task, the daily rewards, the wheels and the gift.</summary>
sealed class RewardShots : IShotList
{
    const int TaskWithLongestTexts = 12;

    public IEnumerable<Shot> Shots =>
        [
            new("reward-map", BusyMap),
            new("reward-task-running", game => WithTask(game, TaskWithLongestTexts, progress: 26)),
            new("reward-task-completed", TaskCompleted),
            new("reward-task-timed-out", TaskTimedOut),
            new("reward-task-paid", game => Then(game, TaskCompleted, Texts.Collect, seconds: 1.3f)),
            new("reward-calendar-due", CalendarDue),
            new("reward-calendar-waiting", game => Then(game, CalendarDue, Texts.Collect, seconds: 4)),
            new("reward-daily-tasks", game => Enter<EnterDailyTask>(game)),
            new("reward-lucky-wheel", game => Enter<SpinIcon>(game)),
            new("reward-power-ups", game => Enter<PowerUpsItem>(game)),
            new("reward-power-ups-waiting", game => Then(game, WheelSpun, "Close", seconds: 1)),
            new("reward-booster-wheel", BoosterWheel),
            new("reward-booster-wheel-spun", WheelSpun),
            new("reward-gift", Gift),
        ];

    static void Then(GameDriver game, Action<GameDriver> first, Phrase button, float seconds)
    {
        first(game);
        game.Tap(button);
        game.Wait(seconds);
    }

    static void BusyMap(GameDriver game)
    {
        game.StartWithEveryIcon();
        game.Wait(1.5f);
    }

    static void Enter<TIcon>(GameDriver game)
        where TIcon : Node
    {
        BusyMap(game);
        game.Tap<TIcon>();
        game.Wait(1);
    }

    static void WithTask(GameDriver game, int number, int progress)
    {
        game.StartAtLevel(7, () => Players.TakeTask(number)).Wait(0.5f);
        Players.EarnStars(7);
        DataManager.ChangeTaskCount(progress);
        // The stars and the count change after the start, so the level scene is loaded over itself
        // to come up with the new numbers.
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Level);
        game.Wait(2.4f);
    }

    static void TaskCompleted(GameDriver game) => WithTask(game, 2, progress: 25);

    static void TaskTimedOut(GameDriver game)
    {
        WithTask(game, 4, progress: 3);
        game.Restart(TimeSpan.FromHours(2)).Wait(1);
    }

    static void CalendarDue(GameDriver game) =>
        game.StartAtLevel(7, () => DailyLoginModel.Instance.BonusIndex = 3).Restart(TimeSpan.FromDays(1)).Wait(1.2f);

    static void BoosterWheel(GameDriver game) => Then(game, Enter<PowerUpsItem>, "OpenWheel", seconds: 1);

    /// <summary>
    /// Runs BusyMap, a tap on PowerUpsItem, OpenWheel and Spin. With Close on top,
    /// reward-power-ups-waiting waits 1.5 + 1 + 1 + 9 + 1 = 13.5 seconds, and a change to any step
    /// moves that shot too.
    /// </summary>
    static void WheelSpun(GameDriver game) => Then(game, BoosterWheel, "Spin", seconds: 9);

    static void Gift(GameDriver game)
    {
        game.StartAtLevel(UIGift.OpenLevel, () => UIGift.HasShowed = false).Step(2);
        UIMap.Instance!.MoveNext(0);
        game.Wait(1.7f);
    }
}
