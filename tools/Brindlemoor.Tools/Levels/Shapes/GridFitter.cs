namespace Brindlemoor.Tools.Levels;

/// <summary>
/// The rules read what covers what from the grid, not from where the cards are drawn. This finds cells for freely
/// placed cards in which the two agree.
/// </summary>
sealed class GridFitter
{
    const int Attempts = 30;
    const int StepsPerAttempt = 400;

    readonly Spread spread;
    readonly int[][] touching;
    readonly Cell?[] cells;
    readonly Random random = new(1);
    int stepsLeft;

    GridFitter(Spread spread)
    {
        this.spread = spread;
        cells = new Cell?[spread.Cards.Count];
        touching = [.. Ids.Select(id => Ids.Where(other => RestsOn(id, other) || RestsOn(other, id)).ToArray())];
    }

    IEnumerable<int> Ids => Enumerable.Range(0, cells.Length);

    public static Cell[]? TryFit(Spread spread) => new GridFitter(spread).Fit();

    /// <summary>Fits each heap of touching cards by itself, and sets the heaps side by side.</summary>
    Cell[]? Fit()
    {
        var fitted = new Cell?[cells.Length];
        var nextColumn = 0;
        while (Array.IndexOf(fitted, null) is >= 0 and var first)
        {
            if (!Enumerable.Range(0, Attempts).Any(_ => TryHeap(first)))
                return null;

            var heap = Ids.Where(id => cells[id] is not null).Select(id => (Id: id, Cell: cells[id]!.Value)).ToList();
            var (top, left) = (heap.Min(card => card.Cell.Row), heap.Min(card => card.Cell.Column) - nextColumn);
            foreach (var (id, cell) in heap)
                fitted[id] = cell with { Row = cell.Row - top, Column = cell.Column - left };
            nextColumn = heap.Max(card => card.Cell.Column) - left + 2;
        }
        return [.. fitted.OfType<Cell>()];
    }

    bool TryHeap(int first)
    {
        Array.Clear(cells);
        cells[first] = new Cell(spread.Cards[first].Layer, 0, 0);
        stepsLeft = StepsPerAttempt;
        return PlaceRest();
    }

    /// <summary>Backtracks, always going on with the card that has the fewest cells left.</summary>
    bool PlaceRest()
    {
        var (next, choices) = Ids.Where(id => cells[id] is null && touching[id].Any(other => cells[other] is not null))
            .Select(id => (Id: id, Choices: ChoicesFor(id)))
            .OrderBy(card => card.Choices.Length)
            .FirstOrDefault();
        if (choices is null)
            return true;

        foreach (var cell in choices.OrderBy(cell => Strain(next, cell) + random.NextSingle()))
        {
            if (stepsLeft-- <= 0)
                break;
            cells[next] = cell;
            if (PlaceRest())
                return true;
        }
        cells[next] = null;
        return false;
    }

    Cell[] ChoicesFor(int id)
    {
        var anchor = touching[id].Select(other => cells[other]).OfType<Cell>().First();
        return
        [
            .. from row in Enumerable.Range(anchor.Row - 1, 3)
            from column in Enumerable.Range(anchor.Column - 1, 3)
            let cell = new Cell(spread.Cards[id].Layer, row, column)
            where Ids.All(other => cells[other] is not { } placed || Agree(id, cell, other, placed))
            select cell,
        ];
    }

    bool Agree(int one, Cell oneCell, int other, Cell otherCell) =>
        oneCell.Covers(otherCell) || otherCell.Covers(oneCell)
            ? spread.Above[one].Has(other) || spread.Above[other].Has(one)
            : oneCell != otherCell && !touching[one].Contains(other);

    /// <summary>How far a cell is from where the card's place among its neighbours suggests. It only guides the search.</summary>
    float Strain(int id, Cell cell) =>
        touching[id]
            .Sum(other =>
                cells[other] is { } placed
                    ? Vector2.Distance(
                        (spread.Cards[id].Middle - spread.Cards[other].Middle) / (TableLayout.CardSize / 2),
                        new Vector2(cell.Column - placed.Column, placed.Row - cell.Row)
                    )
                    : 0
            );

    /// <summary>Whether one card lies on another with none between them.</summary>
    bool RestsOn(int upper, int lower) =>
        spread.Above[lower].Has(upper) && !Ids.Any(id => spread.Above[lower].Has(id) && spread.Above[id].Has(upper));
}
