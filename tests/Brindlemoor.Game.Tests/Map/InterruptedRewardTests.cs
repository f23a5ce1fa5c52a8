/*
 * Earns each reward, cuts the game off at a chosen moment and checks that the player's belongings
 * grew by exactly that reward. An entry in Rewards plays up to the point of earning and returns
 * the expected total, which the theory compares with Belongings.Now after the interruption and
 * again after a restart. The second comparison also asks the entry whether its source is used up,
 * so a reward that could be earned again fails. Each earning method has to work out its total
 * before the payment reaches the belongings, or the reward would be counted twice.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class InterruptedRewardTests
{
    /// <summary>
    /// Seconds between earning and interruption, from the very same moment (0) to 6 s later.
    /// </summary>
    static readonly float[] Moments = [0, 0.1f, 0.4f, 1.5f, 2.9f, 6];

    /// <summary>Each leads by taps to the one that earns the reward, and returns what the player must end up with.</summary>
    static readonly Dictionary<string, (Func<GameDriver, Grant> Earn, Func<bool> IsUsedUp)> Rewards = new()
    {
        ["level chest, opened"] = (OpenLevelChest, () => LevelChest.All[0].IsOpened),
        ["level chest, claimed"] = (ThenTap(OpenLevelChest, Texts.ChestClaim), () => LevelChest.All[0].IsOpened),
        ["star chest, opened"] = (OpenStarChest, IsStarChestUsedUp),
        ["star chest, collected"] = (ThenTap(OpenStarChest, Texts.Collect), IsStarChestUsedUp),
        ["timed task"] = (CollectTimedTask, () => (DataManager.GetTaskIndex(), DataManager.GetTaskCount()) == (2, 0)),
        ["daily gift"] = (CollectDailyGift, () => DailyLoginModel.Instance.BonusIndex == 6),
        ["daily task"] = (CollectDailyTask, () => DailyTask.All[2].IsCollected),
        ["quest"] = (CollectQuest, () => QuestPassLevelsModel.Instance.IsCollected()),
        ["lucky wheel"] = (SpinLuckyWheel, () => DataManager.GetGoldCount() == Tuning.SpinPrice),
        ["booster wheel"] = (SpinBoosterWheel, () => DailyBoosterWheelModel.Instance.GetNextSpinTime() > 0),
        ["new player's gift"] = (ReceiveGift, () => UIGift.HasShowed),
    };

    /// <summary>
    /// Crosses every reward with every kind of interruption. The moments are looped over inside the
    /// test, so one case covers all six.
    /// </summary>
    public static MatrixTheoryData<string, Interruption> Cases => new(Rewards.Keys, Enum.GetValues<Interruption>());

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_reward_is_paid_exactly_once_whenever_it_is_interrupted(string reward, Interruption how)
    {
        foreach (var moment in Moments)
        {
            // Each moment needs a new game, since the reward of the last round is already spent.
            using var game = new GameDriver { FrameSeconds = 0.05f };
            var due = Rewards[reward].Earn(game);
            game.Wait(moment);
            game.Interrupt(how);
            game.Wait(7);
            // The moment sits on both sides of the comparison just so that a failure message tells
            // which one broke.
            Assert.Equal((moment, due), (moment, Belongings.Now));
            Assert.False(game.Engine.Input.IsSuspended);

            // The restart shows what was stored: a payment still owed would arrive a second time
            // here, and a source not marked as used would show up.
            game.Restart().Wait(1);
            Assert.Equal((moment, due, true), (moment, Belongings.Now, Rewards[reward].IsUsedUp()));
        }
    }

    static Func<GameDriver, Grant> ThenTap(Func<GameDriver, Grant> earn, Phrase button) =>
        game =>
        {
            // The total comes from the earning step, before the extra tap, so the tap must not add
            // anything to it.
            var due = earn(game);
            game.TapTwice(button);
            return due;
        };

    static Grant OpenLevelChest(GameDriver game)
    {
        game.StartAtLevel(9, () => DataManager.SetLevelBoxCollected(0, false)).Wait(1);
        // The chest's wait is one hour, so two hours make it free and the button reads Free.
        game.Clock.Now += TimeSpan.FromHours(2);
        var due = Belongings.Now + LevelChest.All[0].Row.Reward;
        game.TapTwice(Texts.Free);
        return due;
    }

    static Grant OpenStarChest(GameDriver game)
    {
        // Fills the star count to exactly what the chest costs, which is why a used chest leaves a
        // count of 0.
        game.StartOnQuietMap(1, () => DataManager.ChangeStarBonusStarCount(StarChestRow.StarsToOpen));
        var due = Belongings.Now + StarChestRow.Next.Reward;
        game.Tap("StarBar");
        game.Tap("OpenChest");
        game.WaitUntil(() => game.Shows(Texts.Collect));
        return due;
    }

    /// <summary>
    /// Opening moves the index on from the first chest to the next and spends the stars, hence 1
    /// and 0.
    /// </summary>
    static bool IsStarChestUsedUp() => (DataManager.GetStarBonusIndex(), DataManager.GetStarBonusStarCount()) == (1, 0);

    static Grant CollectTimedTask(GameDriver game)
    {
        game.StartOnQuietMap(3, () => DataManager.ChangeTaskCount(TaskCycle.Tasks[0].Count));
        return Collect(game, TaskCycle.Tasks[0].Reward);
    }

    static Grant CollectDailyGift(GameDriver game)
    {
        // The gift becomes due by the day that passes during the restart. Collecting it moves the
        // index from 5 to 6, which is what the table checks.
        game.StartAtLevel(6, () => DailyLoginModel.Instance.BonusIndex = 5).Restart(TimeSpan.FromDays(1));
        return Collect(game, new(Joker: 1, Undo: 1));
    }

    static Grant CollectDailyTask(GameDriver game)
    {
        game.StartOnQuietMap(3, () => Prefs.SetInt("FeedFish", 4));
        game.Tap<EnterDailyTask>();
        return Collect(game, new(Coins: 30));
    }

    static Grant CollectQuest(GameDriver game)
    {
        game.StartOnQuietMap(3, () => QuestPassLevelsModel.Instance.IndexLevels += 10);
        game.Tap<QuestIcon>();
        return Collect(game, new(Coins: 30));
    }

    static Grant SpinLuckyWheel(GameDriver game)
    {
        game.StartOnQuietMap(17, () => SpinEvent.SetSpinEndTime(30));
        // Adds one price in advance, because two are handed out next and the spin takes one back.
        // With a price of 50 the player gets 100, pays 50 and keeps 50 plus the prize.
        var before = Belongings.Now + new Grant(Coins: Tuning.SpinPrice);
        DataManager.ChangeGoldCount(2 * Tuning.SpinPrice);
        game.Tap<SpinIcon>();
        return before + Spin(game);
    }

    static Grant SpinBoosterWheel(GameDriver game)
    {
        game.StartOnQuietMap(15);
        game.Tap<PowerUpsItem>();
        game.Tap("OpenWheel");
        // C# evaluates the left operand first, so the belongings are read before the wheel is
        // spun.
        return Belongings.Now + Spin(game);
    }

    static Grant ReceiveGift(GameDriver game)
    {
        game.StartOnQuietMap(4);
        var due = Belongings.Now + new Grant(Coins: 100);
        game.ComeBackFromWinning(4, stars: 1);
        // No tap follows, so the 100 coins have to be paid without the player claiming them.
        game.Find<UIGift>();
        return due;
    }

    static Grant Collect(GameDriver game, Grant reward)
    {
        // Must be read before the tap, which may pay at once.
        var due = Belongings.Now + reward;
        game.TapTwice(Texts.Collect);
        return due;
    }

    /// <summary>Starts a wheel, and tells from the ledger what it has drawn.</summary>
    static Grant Spin(GameDriver game)
    {
        game.TapTwice("Spin");
        // Exactly one kind may be owed at this point. None means that the draw was not recorded
        // when the spin began, and two would make the prize ambiguous; both fail the assertion.
        return Grant.Of(Assert.Single(PanelSpin.Segments, kind => OwedRewards.Total(kind) > 0));
    }
}
