/*
 * Plays random moves on random levels to check that Undo retraces them and that Clone makes an
 * independent copy. PlayAny turns a number into a legal move, and Describe turns a table into
 * text, so that two states can be compared as strings. A seed and a list of choices settle a whole
 * game, which lets the copy test replay it. The last test checks by hand that bought cards outlive
 * an undo.
 */
using CsCheck;

namespace Brindlemoor.Rules.Tests;

public class UndoTests
{
    /// <summary>
    /// 3 x 6 x 15 = 270 cells, from which the shuffle takes a different one for each design. Design
    /// n gets code 2n + 1 or 2n + 2, so the first is 1 or 2.
    /// </summary>
    static readonly GridSize Size = new(3, 6, 15);

    /// <summary>Every design of the format once, face up or down, scattered over three layers.</summary>
    static readonly Gen<Level> Levels = Gen.Select(
        Gen.Shuffle(Enumerable.Range(0, Size.CellCount).ToArray(), CardDesign.HighestCode / 2),
        Gen.Int[1, 2].Array[CardDesign.HighestCode / 2],
        Gen.Int[0, 4],
        Gen.Int[0, 6],
        (cells, sides, kelp, streak) =>
            new Level
            {
                Size = Size,
                Cards =
                [
                    .. cells.Select(
                        (cell, n) => new LevelCard(Size.CellAt(cell), CardDesign.FromCode(n * 2 + sides[n]))
                    ),
                ],
                HandCardCount = 30,
                BossCardCount = 6,
                KelpMax = kelp,
                TargetCombo = streak,
            }
    );

    [Fact]
    public void Undoing_random_moves_passes_back_through_every_earlier_table()
    {
        // Samples run on several threads at once and all note here which kinds of change they have
        // undone.
        var undone = new System.Collections.Concurrent.ConcurrentDictionary<ChangeKind, bool>();
        Gen.Select(Levels, Gen.Long, Gen.Int[0, 1000].Array[1, 80])
            .Sample(
                (level, seed, choices) =>
                {
                    var table = level.Start(seed);
                    var earlier = new Stack<string>();
                    foreach (var choice in choices)
                    {
                        var before = Describe(table);
                        if (!PlayAny(table, choice))
                            break;
                        earlier.Push(before);
                        // Some moves end the history. The tables before them can't be reached
                        // again, so they are no longer expected.
                        if (!table.CanUndo())
                            earlier.Clear();
                    }

                    while (earlier.TryPop(out var expected))
                    {
                        undone[table.Undo().Kind] = true;
                        Assert.Equal(expected, Describe(table));
                    }
                    // With the expected tables used up, nothing may be left to undo.
                    Assert.False(table.Undo().Happened);
                },
                iter: 300
            );

        // Guards the test itself: it fails if the random games never undid one of the other kinds
        // of change.
        Assert.Equal(Enum.GetValues<ChangeKind>().Except([ChangeKind.None, ChangeKind.Collected]), undone.Keys.Order());
    }

    [Fact]
    public void A_copy_meets_the_same_luck_and_leaves_the_original_alone() =>
        Gen.Select(Levels, Gen.Long, Gen.Int[0, 1000].Array[40])
            .Sample(
                (level, seed, choices) =>
                {
                    var table = level.Start(seed);
                    var (copy, start) = (table.Clone(), Describe(table));

                    Array.ForEach(choices, choice => PlayAny(copy, choice));
                    // The copy has been played by now, so a pile or mark shared with it would show
                    // up here.
                    Assert.Equal(start, Describe(table));
                    Array.ForEach(choices, choice => PlayAny(table, choice));
                    // The same choices lead to the same table only if the copy took over the state
                    // of the random numbers and didn't share it.
                    Assert.Equal(Describe(table), Describe(copy));
                }
            );

    [Fact]
    public void Bought_cards_stay_when_the_draw_before_them_is_undone()
    {
        var table = Sketch.Level("9+gold", "A 5").Start();
        table.Draw();
        table.AddHandCards(5);

        table.Undo();

        // The drawn 5 goes back on top of the five bought cards, which makes six.
        Assert.Equal((6, "5"), (table.Hand.Count, table.RanksOf(table.Hand.TakeLast(1))));
    }

    /// <summary>Leans toward picks, since random draws alone would hardly reach the lower layers.</summary>
    static bool PlayAny(TableState table, int choice)
    {
        var moves = new List<Move>();
        table.ListMoves(moves, withSaveSlot: true);
        // Even choices take the first move listed. Odd ones spread over the list: 9 with three
        // moves gives 4 % 3 = 1, the second. Without a legal move the result is false, which ends
        // a game in the undo test.
        return moves.Count > 0 && table.Play(moves[choice % 2 == 0 ? 0 : choice / 2 % moves.Count]).Happened;
    }

    /// <summary>
    /// Table cards are sorted by id, so their order in the list doesn't count. IsFaceDown is left
    /// out because a card that has turned over stays face up after an undo.
    /// </summary>
    static string Describe(TableState table) =>
        string.Join(
            '\n',
            [
                .. table.Table.Order().Select(id => $"{id} {table[id].Value} {table[id].IsCovered} {table.MarkOf(id)}"),
                .. new[] { table.Hand, table.Waste, table.LeftJokers }.Select(pile =>
                    $"{string.Join(',', pile)} {table.RanksOf(pile)}"
                ),
                $"{table.Saved} {table.Score} {table.Streak} {table.StreakProgress} {table.Kelp} {table.GoldTaken} {table.BlueTaken}",
            ]
        );
}
