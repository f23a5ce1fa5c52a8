/*
 * Changes the player's progress through DataManager and reads it back from the store, where keys
 * and value forms have to fit existing saves. Some tests write to the store directly to plant
 * values that DataManager would not write itself. Others move the game's clock or call a method
 * twice, because the answer depends on the day or on what was asked before. The game must be
 * started first, as DataManager works on its store and fixed data.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class DataManagerTests : GameTest
{
    /// <summary>
    /// 30 less 50 stops at 0, and 99990 plus 20 at 99999. Adding the largest int to 500 must not
    /// wrap round to a negative sum, and text in place of a number counts as 0, so 7 remains.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 0)]
    [InlineData(99990, 20, 99999)]
    [InlineData(500, int.MaxValue, 99999)]
    [InlineData("plenty", 7, 7)]
    public void Gold_stays_within_its_bounds_and_the_counter_follows(object stored, int change, int expected)
    {
        Game.Start();
        // Written past DataManager, so that a value of the wrong type can get in.
        Game.Engine.Store.Set("Gold", stored);
        var counter = new Gold().Under(Game.Engine.Root);

        DataManager.ChangeGoldCount(change);
        Game.Step();

        Assert.Equal(expected, Game.Saved["Gold"]);
        Assert.Equal($"{expected}", counter.Caption.Text);
        // The spending sound belongs to a negative change only, even when the result is held at 0.
        Assert.Equal(change < 0, Game.Device.Sounds.Any(sound => sound.Clip == "Sound/UseGold"));
    }

    [Fact]
    public void Many_coins_landing_at_once_give_one_pulse_that_leaves_the_counter_as_it_was()
    {
        Game.Start();
        var counter = new Gold().Under(Game.Engine.Root);
        // A coin lands on each of ten frames in a row. Pulses that built on each other would go
        // past the limit of a tenth, and the last must end at exactly the starting size.
        for (var coin = 0; coin < 10; coin++, Game.Step())
        {
            counter.ShowAni();
            Assert.InRange(counter.Scale.X, 1, 1.101f);
        }
        Game.Wait(0.05f);
        Assert.Equal(Vector3.One, counter.Scale);
    }

    [Fact]
    public void Progress_is_stored_under_the_keys_that_players_already_have()
    {
        Game.Start();
        // Several calls go past a limit on purpose: 500 tools are stored as 99 and 25 stars as 20.
        // Opening stage 7 after 10 leaves the highest at 10, and 2 stars after 3 leave the 3.
        DataManager.ChangeToolCount(Tool.FaceUp, 500);
        DataManager.SetToolStatus(Tool.Hammer, isLock: false);
        DataManager.ChangeUnDoCount(int.MaxValue);
        DataManager.SetStageStatus(10, isLock: false);
        DataManager.SetStageStatus(7, isLock: false);
        DataManager.SetStageStars(4, 3);
        DataManager.SetStageStars(4, 2);
        DataManager.SetStarCollectState(12, 2, true);
        DataManager.ChangeStarBonusStarCount(25);
        DataManager.ChangeStarBonusIndex(42);
        DataManager.ChangeStarBonusIndex(1);
        DataManager.SetPiggyBankGoldCount(int.MaxValue);
        DataManager.SetTaskType(TaskType.CardClub);
        DataManager.SetFarmCapacity(1);
        DataManager.ChangeAniCount(3, 2);
        DataManager.SetAnimalHungry(3, 1, hungry: false);
        DataManager.ResetAnimalTime(3, 1);
        // The lock and hunger keys are stored the other way round from the arguments: isLock false
        // and hungry false are both written as 1.
        var expected = new Dictionary<string, object>
        {
            ["Tool3"] = 99,
            ["ToolLock1"] = 1,
            ["UnDo"] = int.MaxValue,
            ["StageLock7"] = 1,
            ["open_level_count"] = 10,
            ["Stage4Star"] = 3,
            ["CollectStar12Star2"] = 1,
            ["StarBonusStarCount"] = 20,
            ["StarBonusIndex"] = 0,
            ["PiggyBankGold"] = DataManager.FixedData.PiggyBankData.FullCount,
            ["LevelTaskType"] = "CardClub",
            ["FarmCapacity"] = 2,
            ["Animal3Count"] = 2,
            ["3Animal1Hungry"] = 1,
            ["3_animal_1"] = $"{Game.Clock.Now.Ticks}",
        };

        // Only the expected keys are compared, so the store may hold others.
        Assert.Equal(expected, expected.Keys.ToDictionary(key => key, key => Game.Engine.Store.Values[key]));
    }

    /// <summary>
    /// A plain enum parse would accept the 7 as a number, so it is among the cases, as are empty
    /// text and a name in the wrong letter case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("cardk")]
    public void A_task_kind_that_is_not_a_name_reads_as_aces(string stored)
    {
        Game.Start();
        Prefs.SetString("LevelTaskType", stored);
        Assert.Equal(TaskType.CardA, DataManager.GetTaskType());
    }

    [Fact]
    public void Five_videos_count_in_a_day_and_none_on_the_next()
    {
        Game.Start();
        // 4 and 4 would make 8, but the day's count stops at 5. A day later it reads 0 without
        // anything having been reset by the test.
        DataManager.ChangeVideoCount(4);
        DataManager.ChangeVideoCount(4);
        Assert.Equal(5, DataManager.GetVideoCount());
        Game.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal(0, DataManager.GetVideoCount());
    }

    [Fact]
    public void The_piggy_bank_is_revealed_once_when_its_level_opens()
    {
        Game.Start();
        Assert.False(DataManager.ShowPiggyBankPanel());
        // Every level in the trigger list is opened. The first question after that is answered
        // with yes and uses the reveal up, so the second gets no.
        foreach (var level in DataManager.FixedData.PiggyBankData.Trigger)
            DataManager.SetStageStatus(level, isLock: false);
        Assert.True(DataManager.ShowPiggyBankPanel());
        Assert.False(DataManager.ShowPiggyBankPanel());
    }

    [Theory]
    [InlineData(0, 500)]
    [InlineData(0.25f, 625)]
    public void The_extra_share_raises_a_coin_pack(float extra, int coins)
    {
        Game.Start();
        // Set after the start and before the count is read: 500 coins with a quarter more make
        // 625.
        DataManager.ExtraCoins = extra;
        Assert.Equal(coins, DataManager.GetShopCoinsCount(1));
    }

    /// <summary>
    /// 45 minutes are half of the wait and 15 is half of the price, so this chest's full wait is 90
    /// minutes and its full price 30.
    /// </summary>
    [Fact]
    public void A_chest_half_way_through_its_wait_opens_for_half_the_price() =>
        Assert.Equal(15, LevelChestRow.At(9).PriceToOpen(secondsLeft: 45 * 60));
}
