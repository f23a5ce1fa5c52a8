/*
 * Checks how TableLayout scales and places the cards of a level, and which lower cards
 * Level.CoveredBy finds. The layout tests build their levels with Corners, whose two cards mark
 * the ends of the occupied area.
 */
using System.Numerics;

namespace Brindlemoor.Rules.Tests;

public class TableLayoutTests
{
    [Theory]
    [InlineData(15, 7, 0.8f)]
    [InlineData(10, 6, 0.9326f)]
    [InlineData(6, 4, 1.2f)]
    [InlineData(6, 8, 0.8f)]
    [InlineData(18, 4, 0.69f)]
    public void The_table_is_scaled_to_fit(int width, int height, float scale) =>
        Assert.Equal(scale, new TableLayout(Corners(new GridSize(1, 20, 20), height - 2, width - 2)).Scale, 0.0001f);

    [Fact]
    public void Cells_lie_half_a_card_apart_and_the_occupied_rows_are_centred()
    {
        // The scale set here is kept instead of a fitted one. The upper level has the same grid
        // but fewer occupied rows, so its origin must differ.
        var whole = new TableLayout(Corners(new GridSize(1, 7, 12), 6, 11) with { Scale = 1.5f });
        var upper = new TableLayout(Corners(new GridSize(1, 7, 12), 2, 11));

        Assert.True(Vector2.Distance(new Vector2(-7.5f, 5.25f), whole.PlaceOnTable(0)) < 0.001f);
        // From card 0 this is 16.5 over 11 columns and 12.6 down over 6 rows, so 1.5 and 2.1 a
        // step at scale 1.5.
        Assert.True(Vector2.Distance(new Vector2(9, -7.35f), whole.PlaceOnTable(1)) < 0.001f);
        Assert.Equal((1.5f, 3.7f), (whole.Scale, whole.Origin.Y));
        Assert.Equal(-0.3f, upper.Origin.Y, 0.001f);
    }

    [Fact]
    public void A_card_covers_lower_cards_within_one_row_and_column()
    {
        Cell[] cells =
        [
            new(0, 2, 3),
            new(0, 3, 6),
            new(0, 4, 5),
            new(0, 5, 4),
            new(1, 3, 4),
            new(1, 3, 5),
            new(2, 2, 4),
        ];
        var level = new Level { Size = new GridSize(3, 8, 8), Cards = [.. cells.Select(Plain)] };

        // Card 1 is two columns away from card 4, and card 3 two rows away, so neither is covered.
        // Card 6 reaches through to layer 0, and the nearer layer is listed first.
        Assert.Equal([0, 2], level.CoveredBy(4));
        Assert.Equal([4, 5, 0], level.CoveredBy(6));
    }

    static Level Corners(GridSize size, int lastRow, int lastColumn) =>
        new() { Size = size, Cards = [Plain(new Cell(0, 0, 0)), Plain(new Cell(0, lastRow, lastColumn))] };

    static LevelCard Plain(Cell cell) => new(cell, new CardDesign(CardType.Normal));
}
