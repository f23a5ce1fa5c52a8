/*
 * Stages the card table, from the deal to tips, tools and streaks. Most shots go through Play,
 * which calls Enter and waits for the table; Enter starts the game with Equip as its preparation
 * and enters the given level or Sample. Shots of something that passes sooner, such as the deal,
 * the banner or the UFO, call Enter directly and time themselves. Streak, DoubleScore and
 * HammerBlow pick cards by their place from the end of the table, so they depend on the order and
 * ranks that Sample lays down.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>The table in its states, mostly on a level of their own whose cards can be taken from the last to the first.</summary>
sealed class TableShots : IShotList
{
    /// <summary>
    /// Equip also stores a garden from this stage on, so shots at a lower stage go without one.
    /// </summary>
    const int LateStage = 42;

    static readonly IReadOnlyList<int> ShippedLevels = [2, 45, 130, 420];

    /// <summary>Row by row from the bottom layer up, the cell codes of three peaks with a few obstacles.</summary>
    static readonly IReadOnlyList<string> Peaks =
    [
        ".  2  .  .  .  4  .  .  .  2  .  .",
        "2  .  13 .  2  .  44 .  57 .  2  .",
        ".  7  .  2  .  3  .  41 .  53 .  .",
        "1  .  1  .  1  .  1  .  11 .  1  .",
        ".  1  .  1  .  1  .  1  .  1  .  .",
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("table-cards", game => ShowCards(game, CardGallery.Faces)),
            new("table-marks", game => ShowCards(game, CardGallery.Marks)),
            new("table-deal", game => Enter(game, LateStage).Wait(1.1f)),
            new("table-banner-gold", game => Banner(game, Sample())),
            new("table-banner-streak", game => Banner(game, Sample() with { TargetCombo = 8 })),
            new("table-banner-blue", game => Banner(game, Sample(withBlue: true))),
            new("table-play", game => Streak(game, 6, then: 3.5f)),
            new("table-garden-in-bloom", InBloom),
            new("table-praise", game => Streak(game, 10, then: 0.45f)),
            new("table-tip-pick", game => Play(game, 1).Wait(1.2f)),
            new("table-tip-zoom", game => Play(game, 4).Wait(1)),
            new("table-tip-save", game => Play(game, 17).Wait(1.2f)),
            new("table-tip-streak", game => Play(game, 34, Sample() with { TargetCombo = 12 }).Wait(1.2f)),
            new(
                "table-tip-blue",
                game => Play(game, LateStage, Sample(withBlue: true) with { TargetCombo = 12 }).Wait(1.2f)
            ),
            new("table-tip-tool", ToolArrow),
            new("table-tool-hammer", game => Use(game, Tool.Hammer, 0.55f)),
            new("table-tool-hammer-blow", HammerBlow),
            new("table-tool-firework", game => Use(game, Tool.Firework, 0.7f)),
            new("table-tool-face-up", game => Use(game, Tool.FaceUp, 1.95f)),
            new("table-double-score", DoubleScore),
            new("table-bonus-card", BonusCard),
            new("table-ufo", Ufo),
            .. ShippedLevels.Select(stage => new Shot($"table-level-{stage:000}", game => Shipped(game, stage))),
        ];

    /// <summary>
    /// Turns Peaks into a level. A row's index serves as both the first and the second coordinate
    /// of its cells, so every row lies on a layer of its own.
    /// </summary>
    static Level Sample(bool withBlue = false)
    {
        const int PlainCode = 1;
        const int BlueCode = 69;
        // Blue replaces a plain card in column 3 or 7 only. In Peaks that hits exactly two cards,
        // both in the last row, since the row above has its plain cards in even columns.
        LevelCard[] cards =
        [
            .. from row in Peaks.Index()
            from cell in row.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
            where cell.Item != "."
            let code = int.Parse(cell.Item, System.Globalization.CultureInfo.InvariantCulture)
            let isBlue = withBlue && code == PlainCode && cell.Index is (3 or 7)
            select new LevelCard(
                new Cell(row.Index, row.Index, cell.Index),
                CardDesign.FromCode(isBlue ? BlueCode : code)
            ),
        ];
        // The fixed deal makes ranks rise by one from the last card to the first, starting over at
        // Rank.Count. With the 25 cards of Peaks, id 24 gets 1, id 23 gets 2 and id 22 gets 3, so
        // taking the last card again and again keeps a streak going.
        return new Level
        {
            Size = new GridSize(Peaks.Count, Peaks.Count + 1, 12),
            Cards = cards,
            HandCardCount = 18,
            BossCardCount = 1,
            IsUseSave = true,
            TargetScore = 1400,
            FixedDeals = [new FixedDeal([0, 0], [.. cards.Select((_, id) => (cards.Length - id) % Rank.Count)])],
        };
    }

    static GameDriver Enter(GameDriver game, int stage, Level? level = null, bool withUfo = false)
    {
        game.StartAtLevel(stage, () => Equip(stage, withUfo));
        game.EnterLevel(stage, level ?? Sample());
        return game;
    }

    /// <summary>
    /// Unlocks the tools that the stage has reached and leaves the others as they are. Counts run
    /// from 1 to 3 by the tool's number, so the buttons differ; SeeNext gets none.
    /// </summary>
    static void Equip(int stage, bool withUfo)
    {
        foreach (var tool in Enum.GetValues<Tool>().Where(tool => stage >= Tuning.ToolUnlockLevel(tool)))
        {
            DataManager.SetToolStatus(tool, isLock: false);
            DataManager.ChangeToolCount(tool, tool == Tool.SeeNext ? 0 : 1 + (int)tool % 3);
        }
        Prefs.SetFloat("CardBonusFillAmount", 0.75f);
        Stored.SetFlag("UFO", withUfo);
        if (stage >= LateStage)
            Gardening.StoreGarden(flowers: 4, stage: 3, experience: 2600);
    }

    static GameDriver Play(GameDriver game, int stage, Level? level = null)
    {
        Enter(game, stage, level).WaitForTable();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Passes no level to EnterLevel, unlike Enter, which would put Sample in place of the stage's
    /// own cards.
    /// </summary>
    static void Shipped(GameDriver game, int stage)
    {
        game.Saved["BlueTip"] = 1;
        game.StartAtLevel(stage, () => Equip(stage, withUfo: false)).EnterLevel(stage);
        game.WaitForTable();
        game.Wait(1);
    }

    /// <summary>A field of flowers in bloom, under a level whose cards reach as low as any.</summary>
    static void InBloom(GameDriver game)
    {
        const int LowLevel = 58;
        game.StartAtLevel(LowLevel, () => Equip(LowLevel, withUfo: false));
        // Comes after the start because Equip, at stage 58, has stored a younger garden that this
        // one must replace, and before EnterLevel so that the table opens with it.
        Gardening.StoreGarden(flowers: FlowerSlot.Places, stage: Growth.InBloom, experience: 0);
        game.EnterLevel(LowLevel);
        game.WaitForTable();
        game.Wait(1);
    }

    /// <summary>
    /// Cannot use Play, which waits for the table: the banner is awaited by itself, and the time
    /// counts from its appearance.
    /// </summary>
    static void Banner(GameDriver game, Level level)
    {
        Enter(game, LateStage, level).WaitUntil(() => StartTip.Instance.IsShowing);
        game.Wait(1.3f);
    }

    static void Streak(GameDriver game, int length, float then)
    {
        Play(game, LateStage);
        for (var i = 0; i < length; i++)
        {
            game.Wait(0.5f);
            // The last card is looked up anew in each round, as the one before has been taken. A
            // length of 6 takes the ranks 1 to 6 of Sample, and the length must stay within its 25
            // cards.
            game.Pick(game.Table.Table[^1]);
        }
        game.Wait(then);
    }

    static void Use(GameDriver game, Tool tool, float then)
    {
        Play(game, LateStage).TapTool(tool);
        game.Wait(then);
    }

    static void HammerBlow(GameDriver game)
    {
        Use(game, Tool.Hammer, 0.5f);
        // The tool is already in hand from Use, so this tap names the card to be struck.
        game.Tap(game.CardOf(game.Table.Table[^3]));
        game.Wait(0.56f);
    }

    static void ToolArrow(GameDriver game)
    {
        Play(game, 12);
        GameUIManager.Instance.ToolInPlay.ShowArrow(Tool.Hammer);
        game.Wait(0.6f);
    }

    /// <summary>
    /// Aims at a blue card: in Sample's order the second from the end is the one in column 7 of the
    /// last row. Its rank is 2, one past the last card's 1, and the joker is played before it is
    /// picked out of turn.
    /// </summary>
    static void DoubleScore(GameDriver game)
    {
        Play(game, LateStage, Sample(withBlue: true) with { TargetCombo = 12 });
        game.Tap(TipManager.Instance.Mask);
        game.Tap(TipManager.Instance.Mask);
        game.Play(Move.LeftJoker);
        game.Wait(0.2f);
        game.Pick(game.Table.Table[^2]);
        game.Wait(0.2f);
    }

    static void BonusCard(GameDriver game)
    {
        var level = Sample();
        // Swaps only the deal's first list, to put the candy bonus second, and keeps the table's
        // ranks. The Draw below then brings the bonus up.
        Play(
            game,
            LateStage,
            level with
            {
                FixedDeals = [new([0, FixedDeal.CandyBonus], level.FixedDealFor(1)!.Table)],
            }
        );
        game.Play(Move.Draw);
        game.Wait(1.2f);
    }

    static void Ufo(GameDriver game)
    {
        Enter(game, LateStage, Sample() with { BossCardCount = 0 }, withUfo: true);
        game.Find<Rig>(rig => rig.Playing == "standby_light");
        game.Wait(0.15f);
    }

    static void ShowCards(GameDriver game, Func<IEnumerable<CardFace>> faces)
    {
        const int PerRow = 6;
        game.Start();
        var lawn = new Box(Palette.Clover.Base)
            .Sized(Screen.Width, Screen.Height)
            .On(Layers.Notice)
            .Under(game.Engine.Root);
        // Lays the faces out in rows of six, centred on x = 0. Face 0 lands at (-295, 555), face 5
        // at (295, 555), and face 6 opens the next row at (-295, 397).
        foreach (var (i, face) in faces().Index())
            lawn.Add(face.At((i % PerRow - 2.5f) * 118, 555 - i / PerRow * 158));
        game.Wait(0.5f);
    }
}
