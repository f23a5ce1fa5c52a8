namespace Brindlemoor.Tools.Levels;

/// <summary>Contact sheets of the tables as they are first dealt, drawn with the game's own cards.</summary>
static class LevelSheets
{
    const int Columns = 6;
    const float Shrink = 1f / Columns;

    static readonly SheetGrid Grid = new(Columns, Rows: 5, new Vector2(Screen.Width, 640) * Shrink, Width: 2160);

    /// <summary>Writes levels-001.png and on, each named after its first level.</summary>
    public static void Write(LevelFolder levels, DirectoryInfo folder)
    {
        folder.Create();
        Work.OnAllCores(
            "Drawing levels",
            [.. Standards.Numbers.Chunk(Grid.Columns * Grid.Rows)],
            numbers => WriteOne(Path.Combine(folder.FullName, $"levels-{numbers[0]:000}.png"), levels, numbers)
        );
        Console.WriteLine($"{Standards.LevelCount} levels drawn on sheets in {folder.FullName}");
    }

    static void WriteOne(string path, LevelFolder levels, int[] numbers) =>
        Grid.Write(path, numbers.Length, index => Tile(numbers[index], levels.Read(numbers[index])).Scaled(Shrink));

    static Node Tile(int number, Level level)
    {
        var title =
            $"{number}{(Standards.IsHard(number) ? " hard" : "")}: {level.Cards.Count} + {level.HandCardCount} cards";
        var tile = new Node
        {
            new Box(Palette.Clover.Shade).Sized(Screen.Width - 8, 580).At(0, -26),
            new Label(title, new(36, Palette.Ink)).At(0, 290),
        };
        var (table, layout) = (CasualPlayer.Start(level, level.FixedDealFor(1)), new TableLayout(level));
        foreach (var id in table.Table)
        {
            var place = layout.PlaceOnTable(id) * layout.Scale * Screen.PixelsPerUnit;
            tile.Add(
                new Node { Face(table, id) }
                    .Turned(level.Cards[id].Angle)
                    .Scaled(layout.Scale)
                    .At(place.X, place.Y - 26)
            );
        }
        return tile;
    }

    static CardFace Face(TableState table, int id)
    {
        var card = table[id];
        var finish =
            card.IsGold ? CardFinish.Gold
            : card.IsBlue ? CardFinish.Blue
            : CardFinish.Plain;
        var face = new CardFace(card.Value, card.Suit, finish) { Covered = card.IsCovered };
        face.ShowMark(table.MarkOf(id), animate: false);
        face.Angles = new Vector3(0, card.IsFaceDown ? 180 : 0, 0);
        return face;
    }
}
