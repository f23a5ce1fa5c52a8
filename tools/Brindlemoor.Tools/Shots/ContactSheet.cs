/*
 * Splits a list of picture files into pages of ten and has SheetGrid draw each page as one PNG. A
 * page travels with its index, so its file name does not depend on when it is finished: 23
 * pictures give sheets 01 and 02 with ten each and 03 with three.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>Screenshots side by side under their names, drawn by the game's own engine.</summary>
static class ContactSheet
{
    const int Columns = 5;

    /// <summary>
    /// A cell has the screen's proportions at a fifth of its size, plus 12 for the name, which is
    /// why WriteOne moves the picture down by 6.
    /// </summary>
    static readonly SheetGrid Grid = new(
        Columns,
        Rows: 2,
        new(Screen.Width / Columns, Screen.Height / Columns + 12),
        Width: 1800
    );

    /// <summary>Writes sheet-01.png and on.</summary>
    public static void Write(string folder, IReadOnlyList<string> pictures) =>
        Work.OnAllCores(
            "Making sheets",
            [.. pictures.Chunk(Grid.Columns * Grid.Rows).Index()],
            sheet => WriteOne(Path.Combine(folder, $"sheet-{sheet.Index + 1:00}.png"), sheet.Item)
        );

    static void WriteOne(string path, string[] pictures) =>
        Grid.Write(
            path,
            pictures.Length,
            index => new Node
            {
                new Picture { Artwork = Photo.Decode(File.ReadAllBytes(pictures[index])) }
                    .Fitted(Grid.Cell.X - 3, Grid.Cell.Y)
                    .At(0, -6),
                new Label(Path.GetFileNameWithoutExtension(pictures[index]), new(7, Palette.Ink)).At(
                    0,
                    Grid.Cell.Y / 2 - 8
                ),
            }
        );
}
