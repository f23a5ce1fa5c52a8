namespace Brindlemoor.Tools;

/// <summary>Tiles laid out in rows on a cream sheet and drawn by the game's own engine, as contact sheets are.</summary>
/// <param name="Cell">A tile's room, in interface pixels.</param>
/// <param name="Width">The picture's width in pixels.</param>
sealed record SheetGrid(int Columns, int Rows, Vector2 Cell, int Width)
{
    /// <summary>Writes a PNG of the band that the tiles fill, from the top left on.</summary>
    /// <param name="tile">Makes a tile by its place among the others.</param>
    public void Write(string path, int count, Func<int, Node> tile)
    {
        using var game = new GameDriver().Start();
        var sheet = new Box(Palette.Cream.Light)
            .Sized(Screen.Width, Screen.Height)
            .On(new DrawLayer("Sheet", int.MaxValue));
        game.Engine.Root.Add(sheet);
        for (var index = 0; index < count; index++)
        {
            var place = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * Cell;
            sheet.Add(tile(index).At(place.X, place.Y));
        }

        var zoom = Width / Screen.Width;
        using var surface = new CpuSurface(Width, (int)(Screen.Height * zoom));
        game.Engine.Draw(surface);
        surface.SavePng(path, middleRows: (int)(Cell.Y * Rows * zoom));
    }
}
