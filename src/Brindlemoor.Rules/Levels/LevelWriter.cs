/*
 * Builds the XML from a level and refuses one whose cards or deals the format cannot express. The
 * map is written by cell, but positions, angles and scripted table values follow the order of
 * level.Cards. LevelReader numbers cards by ascending cell index, so the cards must be in that
 * order for the lists to match again.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Brindlemoor.Rules;

/// <summary>Writes a level as the XML text that <see cref="LevelReader"/> reads.</summary>
public static class LevelWriter
{
    /// <exception cref="LevelFormatException">The level is one that the format cannot hold.</exception>
    public static string Write(Level level)
    {
        // A null child adds nothing, so a scale of 0 leaves the element out, and the reader turns
        // its absence back into 0.
        var root = new XElement(
            "LevelData",
            new XElement("handCardCount", level.HandCardCount),
            new XElement("bossCardCount", level.BossCardCount),
            new XElement("isUseSave", level.IsUseSave ? 1 : 0),
            new XElement("targetScore", level.TargetScore),
            new XElement("targetCombo", level.TargetCombo),
            new XElement("kelpMax", level.KelpMax),
            new XElement("mapSize", $"{level.Size.Layers},{level.Size.Rows},{level.Size.Columns}"),
            new XElement("map", string.Join(',', Codes(level))),
            new XElement("cardPos", Positions(level.Cards)),
            new XElement("cardAngle", Angles(level.Cards)),
            new XElement("fixedCard", string.Join('%', level.FixedDeals.Select(Entry))),
            level.Scale == 0 ? null : new XElement("scale", Format(level.Scale))
        );
        // The indented XML uses the platform's line breaks; replacing them gives the same text
        // everywhere.
        return root.ToString().ReplaceLineEndings("\n") + "\n";
    }

    /// <summary>One entry of "fixedCard".</summary>
    public static string Entry(FixedDeal? deal) =>
        deal is null ? "Random"
        : deal.Hand.Count >= 2 ? $"{string.Join(',', deal.Hand)}|{string.Join(',', deal.Table)}"
        : throw new LevelFormatException("A fixed deal needs at least two hand codes.");

    static int[] Codes(Level level)
    {
        var codes = new int[level.Size.CellCount];
        foreach (var card in level.Cards)
        {
            // Contains comes first, so that only a cell inside the grid is used as an index. Code
            // 0 means an empty cell, so any other value shows that a card is already there.
            if (!level.Size.Contains(card.Cell) || codes[level.Size.IndexOf(card.Cell)] != 0)
                throw new LevelFormatException($"{card.Cell} is outside the grid or holds two cards.");
            codes[level.Size.IndexOf(card.Cell)] = card.Design.Code;
        }
        return codes;
    }

    static string Positions(IReadOnlyList<LevelCard> cards)
    {
        // OfType skips the nulls, so comparing counts shows whether some cards lack a position: 3
        // of 5 is refused, 0 of 5 gives an empty text.
        Vector2[] positions = [.. cards.Select(card => card.Position).OfType<Vector2>()];
        return positions.Length == 0 || positions.Length == cards.Count
            ? string.Join('|', positions.Select(position => $"{Format(position.X)},{Format(position.Y)}"))
            : throw new LevelFormatException("Either every card has a position or none has.");
    }

    /// <summary>
    /// The sign is flipped because the file counts clockwise: an angle of 15 is written as -15, and
    /// the reader negates it again.
    /// </summary>
    static string Angles(IReadOnlyList<LevelCard> cards) =>
        cards.All(card => card.Angle == 0) ? "" : string.Join(',', cards.Select(card => Format(-card.Angle)));

    // Adding zero turns a negative zero into a plain one.
    static string Format(float number) => (Math.Round(number, 3) + 0.0).ToString("0.###", CultureInfo.InvariantCulture);
}
