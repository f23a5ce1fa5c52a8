/*
 * Tests the level checks by feeding them shipped levels, most of them deliberately spoilt. A level
 * is read from the shipped folder, changed as a record, written to a temporary LevelFolder and
 * checked there, so the shipped files stay untouched. Other tests damage the written files, run
 * the check of a whole set on one repeated trial, or ask the solver about small sketched tables.
 * The helpers at the end make the altered copies of a level.
 */
using Brindlemoor.Tools.Levels;

namespace Brindlemoor.Game.Tests.Levels;

/// <summary>Shipped levels are spoilt in one way each, and the check has to notice.</summary>
public class LevelCheckTests
{
    /// <summary>
    /// The key is both the name of the test case and a piece of the message that the check must
    /// give; the value holds the shipped level to start from and the change that spoils it.
    /// </summary>
    static readonly Dictionary<string, (int Number, Func<Level, Level> Spoil)> Spoilers = new()
    {
        ["lock without its key"] = (13, level => Without(level, CardType.Key)),
        ["vine without its moss"] = (21, level => Without(level, CardType.Moss)),
        ["not built round Bandage"] = (10, level => Without(level, CardType.Bandage)),
        ["uses Streak before"] = (33, level => level with { TargetCombo = 3 }),
        ["has 0 gold"] = (3, level => Redesigned(level, design => design with { IsGold = false })),
        ["does not fit between"] = (4, level => level with { Scale = 1 }),
        ["is not centred"] = (1, level => level with { Size = level.Size with { Columns = level.Size.Columns + 1 } }),
        ["look covered"] = (
            2,
            level => level with { Cards = [.. level.Cards.Select(card => card with { Position = card.Position * 3 })] }
        ),
        ["does not fit its tutorial"] = (17, level => WithFirstHandCard(level, code => Rank.Shift(code, 6))),
        ["with a bonus card"] = (47, level => WithFirstHandCard(level, _ => FixedDeal.RedBonus)),
        ["no sure win"] = (3, level => level with { HandCardCount = 3, FixedDeals = [AllAces(level)] }),
        ["no sure way to three stars"] = (3, level => level with { TargetScore = level.TargetScore * 3 }),
        ["gives three stars to 100"] = (11, level => level with { TargetScore = 100 }),
        ["not 20% to 45%"] = (16, level => level with { BossCardCount = 20 }),
    };

    /// <summary>
    /// Takes the keys from Spoilers, so a new entry there becomes a test case by itself; Spoilers
    /// must stay a static field for this.
    /// </summary>
    public static TheoryData<string> Faults => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_spoilt_level_is_caught(string fault)
    {
        var (number, spoil) = Spoilers[fault];
        using var temp = new TempFolder();
        var folder = new LevelFolder(temp.Root);
        folder.Write(number, spoil(LevelFolder.Shipped.Read(number)));

        // Looks for one matching message among all of them, since one change can cause further
        // faults.
        Assert.Contains(CheckReport.Check(folder, number).Faults, found => found.Contains(fault));
    }

    [Fact]
    public void A_sound_level_passes_until_its_two_files_differ()
    {
        using var temp = new TempFolder();
        var folder = new LevelFolder(temp.Root);
        folder.Write(47, LevelFolder.Shipped.Read(47));
        Assert.Empty(CheckReport.Check(folder, 47).Faults);

        // A single space at the end is enough: it changes the plain file and leaves its cipher
        // file as it was.
        File.AppendAllText(folder.PlainPath(47), " ");

        Assert.Contains("files differ", Assert.Single(CheckReport.Check(folder, 47).Faults));
    }

    [Fact]
    public void A_level_file_that_cannot_be_opened_is_a_fault_and_not_a_crash()
    {
        using var temp = new TempFolder();
        var folder = new LevelFolder(temp.Root);
        folder.Write(3, LevelFolder.Shipped.Read(3));
        var cipher = folder.CipherPath(3);
        File.Delete(cipher);
        // A folder in the place of the file makes opening it fail, which is another path than a
        // missing file or unreadable text.
        Directory.CreateDirectory(cipher);

        Assert.Contains("cannot be read", Assert.Single(CheckReport.Check(folder, 3).Faults));
    }

    [Fact]
    public void A_level_that_cannot_be_read_is_named_and_the_others_are_still_drawn()
    {
        using var temp = new TempFolder();
        var folder = new LevelFolder(temp.Root);
        folder.Write(1, LevelFolder.Shipped.Read(1));
        folder.Write(2, LevelFolder.Shipped.Read(2));
        // Level 2 has a torn file and level 3 none at all. Both must be reported, in order, while
        // level 1 still gets its sheet.
        File.WriteAllText(folder.CipherPath(2), "Torn.");

        var faults = LevelSheets.Write(folder, new DirectoryInfo(temp.PathTo("sheets")), [1, 2, 3]);

        Assert.True(File.Exists(temp.PathTo("sheets/levels-001.png")));
        Assert.Collection(
            faults,
            fault => Assert.StartsWith("Level 2 cannot be read", fault),
            fault => Assert.StartsWith("Level 3 cannot be read", fault)
        );
    }

    [Fact]
    public void One_table_over_and_over_is_no_set_of_levels()
    {
        var trial = Trial.Run(1, LevelFolder.Shipped.Read(1));
        // One trial is enough for every number, because only the Number differs; the set then has
        // a single layout and a single family.
        var set = new SetCheck([.. Standards.Numbers.Select(number => trial with { Number = number })]);

        // Gives level 100 a clock of 500 s, which is the source of the last expected fault.
        var faults = string.Join('\n', set.Faults(new Dictionary<int, int> { [100] = 500 }));

        Assert.All(
            [
                "same family",
                "Only 1 layouts",
                "Only 1 families",
                "0 levels have curves",
                "Kelp stays away",
                "clock of 500 s",
            ],
            fault => Assert.Contains(fault, faults)
        );
    }

    /// <summary>
    /// In the first row the 9 leads nowhere, but the 2 takes the 3 and the 3 takes the 4. With two
    /// nines neither card can be played.
    /// </summary>
    [Theory]
    [InlineData("4+gold / 3", "9 2", true)]
    [InlineData("4+gold / 3", "9 9", false)]
    // The leaf's five cards and the candy's three might fit, but nothing says so.
    [InlineData("9+gold 2+leaf", "A 5", false)]
    [InlineData("9+gold 2+leaf", "A 8", true)]
    [InlineData("9+gold", "A candy", false)]
    // The bonus card may take the gold card, or may not.
    [InlineData("9+gold", "A red", false)]
    [InlineData("9+gold", "A red 8", true)]
    // If it takes the 6 and then the 4, nothing leads to the 7 any more.
    [InlineData("7+gold 4 / 6", "A blue 5", false)]
    public void The_solver_counts_on_no_luck(string table, string hand, bool isSure)
    {
        var level = Sketch.Level(table, hand);

        // What is left to chance changes with the seed, but the answer may not: a win that hangs
        // on a lucky draw must count as unsure for all twenty.
        Assert.All(Enumerable.Range(1, 20), seed => Assert.Equal(isSure, Solver.CanAlwaysWin(level.Start(seed))));
    }

    static Level Redesigned(Level level, Func<CardDesign, CardDesign> change) =>
        level with
        {
            Cards = [.. level.Cards.Select(card => card with { Design = change(card.Design) })],
        };

    /// <summary>
    /// Turns the cards of the type into normal ones but keeps their gold, so that the count of gold
    /// cards is not spoilt as well.
    /// </summary>
    static Level Without(Level level, CardType type) =>
        Redesigned(level, design => design.Type == type ? new(CardType.Normal, IsGold: design.IsGold) : design);

    /// <summary>
    /// Changes the first hand card in every fixed deal, and needs a level whose deals are all
    /// present, as a null one would throw.
    /// </summary>
    static Level WithFirstHandCard(Level level, Func<int, int> change) =>
        level with
        {
            FixedDeals =
            [
                .. level.FixedDeals.Select(deal => deal! with { Hand = [change(deal.Hand[0]), .. deal.Hand.Skip(1)] }),
            ],
        };

    /// <summary>
    /// Three cards match the HandCardCount of 3 that goes with it, and the table needs one code for
    /// each card of the level.
    /// </summary>
    static FixedDeal AllAces(Level level) => new([Rank.Ace, Rank.Ace, Rank.Ace], new int[level.Cards.Count]);
}
