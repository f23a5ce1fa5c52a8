namespace Brindlemoor.Tools.Levels;

/// <summary>Upright cards laid like bricks, each row half a card below the last and half a card aside.</summary>
static class Bricks
{
    /// <summary>The ways to stack one outline: the tier of a card from its column and row, both counted from the middle.</summary>
    static readonly Func<int, int, int>[] Stackings =
    [
        (_, row) => row,
        (_, row) => -row,
        (_, row) => Math.Abs(row),
        (_, row) => -Math.Abs(row),
        (_, row) => Math.Abs(Math.Abs(row) - 2),
        (_, row) => -Math.Abs(Math.Abs(row) - 2),
        (_, row) => -Math.Abs(Math.Abs(row - 1) - 2),
        (_, row) => (row + 12) % 3,
        (column, _) => Math.Abs(column),
        (column, _) => -Math.Abs(column),
        (column, _) => Math.Abs(Math.Abs(column) - 3),
        (column, _) => -Math.Abs(Math.Abs(column) - 4),
    ];

    /// <summary>A card on the grid, whose steps are half a card.</summary>
    public static Spot At(int column, int row, int tier) => new(column * 0.5f, row * -0.7f, tier: tier);

    /// <summary>Each drawing in every stacking. A drawing is its rows from the top, each centred, with '#' for a card.</summary>
    public static IEnumerable<Spot[]> Drawn(params string[] drawings) =>
        drawings.SelectMany(drawing =>
            Stacked(
                from row in drawing.Split(' ').Index()
                from place in row.Item.Index()
                where place.Item == '#'
                select (2 * place.Index - (row.Item.Length - 1), row.Index)
            )
        );

    /// <summary>The bricks that pass a test of their column and row, in every stacking. Column 0 of row 0 is a brick.</summary>
    public static IEnumerable<Spot[]> Where(int halfWidth, int rows, Func<int, int, bool> isInside) =>
        Stacked(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(-halfWidth, 2 * halfWidth + 1)
            where (column + row) % 2 == 0 && isInside(column, row)
            select (column, row)
        );

    static IEnumerable<Spot[]> Stacked(IEnumerable<(int Column, int Row)> outline)
    {
        var cells = outline.ToArray();
        var middle = cells.Max(cell => cell.Row) / 2;
        return Stackings.Select(tierOf =>
            cells.Select(cell => At(cell.Column, cell.Row, tierOf(cell.Column, cell.Row - middle))).ToArray()
        );
    }
}
