/*
 * Pins rows of the flower tables, what happens past their ends, and how the bonus clock reads its
 * text.
 */
namespace Brindlemoor.Game.Tests.Garden;

public class FlowerDataTests
{
    [Theory]
    [InlineData(0, 1000, 500, 147)]
    [InlineData(19, 1100, 700, 130)]
    [InlineData(245, 1700, 1000, 530)]
    [InlineData(499, 2000, 1000, 121)]
    [InlineData(700, 2000, 1000, 121)]
    public void A_level_pays_by_its_row_or_the_last(int index, int combo, int time, int seconds)
    {
        using var game = new GameDriver().Start();
        var level = new FlowerData(index);
        Assert.Equal((combo, time, seconds), (level.ComboBonus, level.TimeBonus, level.TimeBonusTime));
    }

    [Fact]
    public void Needs_and_kinds_start_over_after_their_tables()
    {
        // The table of needs has 35 rows: flower 34 reads the last, while 35 and 70 both come back
        // to row 0 and its 3000.
        Assert.Equal(
            [3000, 5000, 3000, 3000],
            new[] { 0, 34, 35, 70 }.Select(flower => FlowerData.GetFlowerExp(flower, 0))
        );
        Assert.Equal(FlowerKind.Hydrangea, FlowerData.KindOf(67));
    }

    [Fact]
    public void The_bonus_clock_skips_lines_that_it_cannot_use()
    {
        // Only level 2 has a usable number, despite its double space and carriage return; the
        // comment, the word, the negative and the missing number all leave 96.
        var clock = new BonusClock("# 1 5\r\n2  80\r\n3 soon\n4 -7\n5");
        Assert.Equal([96, 80, 96, 96, 96], Enumerable.Range(1, 5).Select(level => clock[level]));
    }
}
