namespace Brindlemoor.Tools.Shots;

/// <summary>Screenshots side by side under their names, drawn by the game's own engine.</summary>
static class ContactSheet
{
    const int Columns = 5;
    const int Rows = 2;
    const int SheetWidth = 1800;

    static readonly Vector2 Cell = new(Screen.Width / Columns, Screen.Height / Columns + 12);

    /// <summary>Writes sheet-01.png and on.</summary>
    public static void Write(string folder, IReadOnlyList<string> pictures) =>
        Work.OnAllCores(
            "Making sheets",
            [.. pictures.Chunk(Columns * Rows).Index()],
            sheet => WriteOne(Path.Combine(folder, $"sheet-{sheet.Index + 1:00}.png"), sheet.Item)
        );

    static void WriteOne(string path, string[] pictures)
    {
        using var game = new GameDriver().Start();
        var sheet = new Box(Palette.Cream.Light)
            .Sized(Screen.Width, Screen.Height)
            .On(new DrawLayer("Sheet", int.MaxValue));
        game.Engine.Root.Add(sheet);
        foreach (var (index, file) in pictures.Index())
        {
            var place = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * Cell;
            sheet.Add(
                new Picture { Artwork = Photo.Decode(File.ReadAllBytes(file)) }
                    .Fitted(Cell.X - 3, Cell.Y)
                    .At(place.X, place.Y - 6)
            );
            sheet.Add(
                new Label(Path.GetFileNameWithoutExtension(file), new(7, Palette.Ink)).At(
                    place.X,
                    place.Y + Cell.Y / 2 - 8
                )
            );
        }

        const float Zoom = SheetWidth / Screen.Width;
        using var surface = new CpuSurface(SheetWidth, (int)(Screen.Height * Zoom));
        game.Engine.Draw(surface);
        surface.SavePng(path, middleRows: (int)(Cell.Y * Rows * Zoom));
    }
}
