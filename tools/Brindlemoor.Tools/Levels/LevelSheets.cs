using System.Collections.Concurrent;

namespace Brindlemoor.Tools.Levels;

/// <summary>Contact sheets of the tables as they are first dealt, drawn with the game's own cards.</summary>
static class LevelSheets
{
    const int Columns = 6;
    const float Shrink = 1f / Columns;

    static readonly SheetGrid Grid = new(Columns, Rows: 5, new Vector2(Screen.Width, 640) * Shrink, Width: 2160);

    /// <summary>Draws every level, and says which cannot be read.</summary>
    /// <returns>The exit code: 0 if all could be drawn.</returns>
    public static int Run(LevelFolder levels, DirectoryInfo folder)
    {
        var faults = Write(levels, folder, Standards.Numbers);
        foreach (var fault in faults)
            Console.Error.WriteLine($"{fault}.");
        Console.WriteLine(
            $"{Standards.LevelCount - faults.Count} of {Standards.LevelCount} levels drawn on sheets in {folder.FullName}"
        );
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Writes levels-001.png and on, each named after its first level. A level that cannot be read keeps its place,
    /// marked, so that the others are still there to look at.
    /// </summary>
    /// <returns>What is wrong with those that cannot be read.</returns>
    public static IReadOnlyList<string> Write(LevelFolder levels, DirectoryInfo folder, IReadOnlyList<int> numbers)
    {
        folder.Create();
        var unreadable = new ConcurrentDictionary<int, string>();
        Work.OnAllCores(
            "Drawing levels",
            [.. numbers.Chunk(Grid.Columns * Grid.Rows)],
            sheet =>
                Grid.Write(
                    Path.Combine(folder.FullName, $"levels-{sheet[0]:000}.png"),
                    sheet.Length,
                    index => Tile(sheet[index], levels, unreadable).Scaled(Shrink)
                )
        );
        return [.. unreadable.OrderBy(each => each.Key).Select(each => $"Level {each.Key} {each.Value}")];
    }

    static Node Tile(int number, LevelFolder levels, ConcurrentDictionary<int, string> unreadable)
    {
        if (levels.TryRead(number, out var fault) is { } level)
            return Tile(number, level);
        unreadable[number] = fault;
        return Frame($"{number}: cannot be read", Palette.Poppy.Shade);
    }

    static Node Tile(int number, Level level)
    {
        var title =
            $"{number}{(Standards.IsHard(number) ? " hard" : "")}: {level.Cards.Count} + {level.HandCardCount} cards";
        var tile = Frame(title, Palette.Clover.Shade);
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

    static Node Frame(string title, Color ground) =>
        new Node
        {
            new Box(ground).Sized(Screen.Width - 8, 580).At(0, -26),
            new Label(title, new(36, Palette.Ink)).At(0, 290),
        };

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
