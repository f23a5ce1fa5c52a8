/*
 * Breaks a running game in one known way at a time and expects the soak's checks to complain about
 * exactly that. AFaultIsCaught takes a complaint from Faults, lets a healthy game idle under a
 * Watch, plants the fault and looks for the complaint in the exception from WayHome.Find. The
 * other tests cover the soak's own tools: that a seed replays the same game, that the store check
 * after a kill notices loss and damage, that a failure report survives a missing picture, and that
 * the kill loop ends.
 */
using Brindlemoor.Tools.Soak;

namespace Brindlemoor.Game.Tests.Soak;

/// <summary>A clean soak means something only if each of its checks can fail, so these break the game under it.</summary>
public sealed class SoakTests
{
    /// <summary>
    /// The key is both the name of the test case and the text the exception must contain; the
    /// action plants the fault. A new entry becomes a new case by itself through Complaints.
    /// </summary>
    static readonly Dictionary<string, Action<GameDriver>> Faults = new()
    {
        ["Planted"] = game => game.Engine.Post(() => throw new InvalidOperationException("Planted")),
        ["A dead end"] = game =>
        {
            // The dimmer lies on the notice layer above the level scene and nothing there closes
            // it, so no way leads back.
            SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);
            Plates.Dimmer().On(Layers.Notice).Under(game.Engine.Root);
        },
        ["The table takes no taps"] = _ => GameManager.Instance.Round!.Hold(),
        ["Help is closed but still shown"] = _ => PanelManager.Instance.GetPanel(PanelType.Help)!.Active = true,
        ["Help is on top but cannot be seen"] = _ => Open(PanelType.Help).Alpha = 0,
        ["another order than their stack"] = _ =>
        {
            // Language is opened last and so is on top of the stack, but it is now drawn behind
            // Help.
            Open(PanelType.Help);
            Open(PanelType.Language).SendToBack();
        },
        ["The table takes taps under Help"] = _ =>
        {
            // An open panel is expected to keep the table from taking taps; this opens the table
            // again under it.
            Open(PanelType.Help);
            GameManager.Instance.CanTouch = true;
        },
        ["is in 0 places"] = game => ((List<int>)game.Table.Hand).RemoveAt(0),
        ["Card 0 is in 2 places"] = game => ((List<int>)game.Table.Waste).Insert(0, 0),
        ["Card 0 is shown 0 times"] = game => game.CardOf(0).Detach(),
        ["Card 0 is shown 2 times"] = _ => GameManager.Instance.Round!.Cards.Make(0, GameManager.Instance.Round.Table),
        ["does not lie on its pile"] = game => game.CardOf(game.Table.Hand[0]).X += 2,
        ["Gold is stored as 100000"] = _ => Prefs.SetInt("Gold", Tuning.GoldMax + 1),
        ["UnDo is stored as -1"] = _ => Prefs.SetInt("UnDo", -1),
        ["a restart a frame earlier would have lost them"] = game =>
            game.Engine.Root.After(1, Grant.Of(Tool.Joker).Give),
        // Its day is used up, but the gift waits a second in memory and lands as the sale's clock ticks.
        ["Undo came from nothing that was stored (SaleTimerSecond changed)"] = game =>
        {
            DailyLoginModel.Instance.SaveBonusTime();
            game.Engine.Root.After(
                1,
                () =>
                {
                    Prefs.SetInt("SaleTimerSecond", Prefs.GetInt("SaleTimerSecond") + 1);
                    PanelDaily.Gifts[0].Give();
                }
            );
        },
        ["5 Coins stay owed"] = game =>
        {
            // The coins are entered as owed, then input is suspended, so no tap can lead to their
            // being paid out.
            SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);
            QuestPassLevelsModel.Instance.SetCollected();
            OwedRewards.Owe(RewardKind.Coins, 5);
            game.Engine.Input.Suspend();
        },
        ["5 Coins left the ledger and did not arrive"] = _ =>
        {
            // The debt is struck out after a second without any gold being given. The delay lets a
            // check, made each half second, see the 5 coins in the ledger first.
            QuestPassLevelsModel.Instance.SetCollected();
            var owed = OwedRewards.Owe(RewardKind.Coins, 5);
            GameManager.Instance.After(1, () => owed.Cancel(RewardKind.Coins));
        },
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AFaultIsCaught(string complaint)
    {
        using var game = new GameDriver { FrameSeconds = 0.1f }
            .StartSettledAt(7)
            .SitAtTable();
        var watch = new Watch(game);
        // The watch looks only when it is called, so game time and checks advance together, half a
        // second at a time.
        void Idle()
        {
            game.Wait(0.5f);
            watch.Check();
        }
        // Ten seconds without a fault: if a check complained about the healthy game, the test
        // would fail here, before anything is broken.
        for (var look = 0; look < 20; look++)
            Idle();

        Faults[complaint](game);

        // Any exception type will do, as the planted one is not a broken invariant; the message
        // decides. Idle is handed over so the checks go on during the search.
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => WayHome.Find(game, Idle)).Message);
    }

    [Fact]
    public void ASeedPlaysTheSameGameAgainAndGetsDeepIntoIt()
    {
        static (string, string) Play()
        {
            // A session of its own for each run, so the second cannot profit from what the first
            // one left behind.
            using var session = new Session(seed: 3);
            Assert.Null(session.Run(actions: 600));
            // Two runs that got stuck at once would also be equal, so at least 5 different panels
            // must have been met.
            Assert.InRange(session.Coverage.PanelsMet.Count(), 5, int.MaxValue);
            return (session.LastActions, string.Join(' ', session.Game.Saved));
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void AStartAfterAKillMustFindAllProgressAndNoDamage()
    {
        using var folder = new TempFolder();
        Dictionary<string, object> Opened(long levels) => new() { ["open_level_count"] = levels };
        // Going from 8 open levels to 9 is accepted. A drop to 7, a missing count and a count of
        // 501 are each refused below.
        Killing.CheckStore(folder.Root, Opened(8), Opened(9));

        Assert.Throws<BrokenInvariant>(() => Killing.CheckStore(folder.Root, Opened(8), Opened(7)));
        Assert.Throws<BrokenInvariant>(() => Killing.CheckStore(folder.Root, Opened(8), []));
        Assert.Throws<BrokenInvariant>(() => Killing.CheckStore(folder.Root, Opened(8), Opened(501)));
        // The store is opened once over the torn file and closed again. The levels agree
        // afterwards, 8 and 8, so the complaint must come from what that start left in the folder.
        File.WriteAllText(folder.PathTo(SqliteBackend.FileName), "Torn in the middle of a write.");
        new SqliteBackend(folder.Root, new MemoryLog(), TimeProvider.System).Dispose();
        Assert.Throws<BrokenInvariant>(() => Killing.CheckStore(folder.Root, Opened(8), Opened(8)));
    }

    [Fact]
    public void AFailureIsReportedInFullEvenWhenItsLastFrameCannotBeKept()
    {
        using var game = new GameDriver().Start();
        using var folder = new TempFolder();
        var failure = new Failure(7, 2000, "a new player", new BrokenInvariant("Planted."), "  12   3.40 s  tap Play");
        // A file sits where the picture folder is wanted, so saving there fails with an
        // IOException. The report must name it and still give the seed, the error and the actions.
        File.WriteAllText(folder.PathTo("taken"), "Where the pictures should go.");

        Assert.True(File.Exists(SoakCommand.Pictured(failure, game, folder.Root).LastFrame));
        var report = SoakCommand.Pictured(failure, game, folder.PathTo("taken")).ToString();

        Assert.All(
            ["Seed 7", "Planted.", "tap Play", "Its last frame: not kept, since IOException", "--seed 7"],
            part => Assert.Contains(part, report)
        );
    }

    [Fact]
    public void AKillSoakEndsWhenTheGameKeepsClosingByItself()
    {
        // True is a run that was killed and false one that closed by itself. Three kills take all
        // six runs, and one more start follows the last kill, which makes 7.
        var (starts, runs) = (0, new Queue<bool>([false, true, false, false, true, true]));
        Killing.Repeat(3, _ => starts++, runs.Dequeue);
        Assert.Equal(7, starts);

        var fault = Assert.Throws<InvalidOperationException>(() => Killing.Repeat(3, _ => starts++, () => false));
        Assert.Contains("closed by itself 10 times in a row", fault.Message);
    }

    static PanelBase Open(PanelType type)
    {
        // The panel just entered is on top of the stack, which is how the caller gets hold of it.
        PanelManager.Instance.EnterPanel(type);
        return PanelManager.Instance.Top!;
    }
}
