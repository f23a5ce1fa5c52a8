namespace Brindlemoor.Tools.Levels;

/// <summary>A shape that lies well: centred, large enough to read, and with no doubt about what covers what.</summary>
sealed record Layout(string Family, Spread Spread, float Scale)
{
    const float LargestScale = 1.15f;
    const int MostLayers = 9;

    public int CardCount => Spread.Cards.Count;

    public static Layout? TryMake(string family, Spot[] shape)
    {
        if (shape.Length is < Standards.FewestCards or > Standards.MostCards)
            return null;

        var cards = new List<Footprint>();
        var spots = shape.OrderBy(spot => spot.Tier).ToArray();
        foreach (var spot in spots)
        {
            var card = new Footprint(spot.At * TableLayout.CardSize.X, Upright(spot.Angle), 0);
            int[] below = [.. Enumerable.Range(0, cards.Count).Where(id => cards[id].Overlap(card) > Spread.Unseen)];
            if (below.Any(id => spots[id].Tier == spot.Tier))
                return null;
            cards.Add(card with { Layer = below.Select(id => cards[id].Layer + 1).DefaultIfEmpty().Max() });
        }

        var (min, max) = new Spread(cards).Bounds;
        var spread = new Spread([
            .. cards
                .Select(card => card with { Middle = Vector2.Round((card.Middle - (min + max) / 2) * 100) / 100 })
                .OrderBy(card => card.Layer),
        ]);
        var fit = Standards.Room / (max - min + new Vector2(0.02f));
        var scale = MathF.Floor(Math.Min(Math.Min(fit.X, fit.Y), LargestScale) * 100) / 100;
        return scale >= Standards.SmallestScale && spread.Cards[^1].Layer < MostLayers && spread.IsClear
            ? new Layout(family, spread, scale)
            : null;
    }

    /// <summary>A level of plain cards in this layout, or null if the grid cannot say what covers what in it.</summary>
    public Level? TryLay()
    {
        var gridCells = OwnCells();
        if ((gridCells ?? GridFitter.TryFit(Spread)) is not { } cells)
            return null;

        return new Level
        {
            // The spare row and column are what centres a table that has no positions of its own.
            Size = new GridSize(
                cells.Max(cell => cell.Layer) + 1,
                cells.Max(cell => cell.Row) + 2,
                cells.Max(cell => cell.Column) + 2
            ),
            Cards =
            [
                .. Spread.Cards.Select(
                    (card, id) =>
                        new LevelCard(
                            cells[id],
                            new(CardType.Normal),
                            gridCells is null ? card.Middle : null,
                            card.Angle
                        )
                ),
            ],
            Scale = Scale,
        };
    }

    /// <summary>The cells at whose places the cards lie, or null if some lie elsewhere.</summary>
    Cell[]? OwnCells()
    {
        var corner = new Vector2(Spread.Cards.Min(card => card.Middle.X), Spread.Cards.Max(card => card.Middle.Y));
        var cells = new List<Cell>();
        foreach (var card in Spread.Cards)
        {
            var steps = Vector2.Abs(card.Middle - corner) / (TableLayout.CardSize / 2);
            var whole = Vector2.Round(steps);
            if (card.Angle != 0 || Vector2.Distance(steps, whole) > 0.001f)
                return null;
            cells.Add(new Cell(card.Layer, (int)whole.Y, (int)whole.X));
        }
        return [.. cells];
    }

    /// <summary>A card turned by half a circle takes up the same place, so no rank need stand on its head.</summary>
    static float Upright(float angle) => MathF.Round(MathF.IEEERemainder(angle, 180), 1) + 0f;
}
