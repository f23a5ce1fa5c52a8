namespace Brindlemoor.Rules;

/// <summary>A place in a level's grid. Layer 0 is the bottom, row 0 the top, and a step is half a card.</summary>
public readonly record struct Cell(int Layer, int Row, int Column)
{
    /// <summary>A card covers those of lower layers within one row and one column.</summary>
    public bool Covers(Cell other) =>
        Layer > other.Layer && Math.Abs(Row - other.Row) <= 1 && Math.Abs(Column - other.Column) <= 1;
}

/// <summary>The size of a level's grid.</summary>
public readonly record struct GridSize(int Layers, int Rows, int Columns)
{
    public int CellCount => Layers * Rows * Columns;

    public bool Contains(Cell cell) =>
        (uint)cell.Layer < Layers && (uint)cell.Row < Rows && (uint)cell.Column < Columns;

    /// <summary>The cell's place in grid order: layer by layer, row by row, column by column.</summary>
    public int IndexOf(Cell cell) => (cell.Layer * Rows + cell.Row) * Columns + cell.Column;

    public Cell CellAt(int index) => new(index / (Rows * Columns), index / Columns % Rows, index % Columns);
}
