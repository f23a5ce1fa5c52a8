/*
 * Turns the XML text of a level into a Level, or refuses it with a LevelFormatException. The order
 * of reading matters: the grid size fixes how many codes the map needs, and the number of occupied
 * cells then fixes how many entries the per-card lists and the scripted deals need. Number parses
 * all numeric text, so one set of rules holds for whole numbers and fractions alike. Nothing is
 * kept between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Brindlemoor.Rules;

/// <summary>Reads a level from its XML text. A level that it returns can be dealt and played.</summary>
public static class LevelReader
{
    // Far beyond any real level; these only keep a damaged download from exhausting memory.
    const int MostCardsInAPile = 999;
    const int LargestGridSide = 200;

    /// <exception cref="LevelFormatException">The text is not a sound level.</exception>
    public static Level Read(string xml)
    {
        var root = Parse(xml);
        var size = ReadSize(Text(root, "mapSize"));
        var cards = ReadCards(root, size);
        // Only 1 turns isUseSave on; another whole number such as 2 reads as false, while text
        // that is no number is refused.
        return new Level
        {
            Size = size,
            Cards = cards,
            HandCardCount = Count(root, "handCardCount", MostCardsInAPile),
            BossCardCount = Count(root, "bossCardCount", MostCardsInAPile),
            IsUseSave = Number<int>(Text(root, "isUseSave"), "isUseSave") == 1,
            TargetScore = Count(root, "targetScore"),
            TargetCombo = Count(root, "targetCombo"),
            KelpMax = Count(root, "kelpMax"),
            FixedDeals = ReadFixedDeals(Text(root, "fixedCard"), cards.Length),
            Scale = ReadScale(root),
        };
    }

    static XElement Parse(string xml)
    {
        try
        {
            // A byte order mark left at the start of the string would make the parser reject the
            // text, so it is cut off first.
            using var reader = XmlReader.Create(new StringReader(xml.TrimStart('\uFEFF')));
            var root = XElement.Load(reader);
            // This exception is not an XmlException, so it passes the catch below unwrapped.
            return root.Name == "LevelData"
                ? root
                : throw new LevelFormatException($"The root element is \"{root.Name}\", not \"LevelData\".");
        }
        catch (XmlException error)
        {
            throw new LevelFormatException($"The level is not well-formed XML: {error.Message}", error);
        }
    }

    /// <summary>
    /// The list pattern accepts exactly three numbers, so "2,8" and "2,8,10,1" both fail, while
    /// "2,8,10," passes because Numbers drops trailing commas.
    /// </summary>
    static GridSize ReadSize(string text) =>
        Numbers<int>(text, "mapSize") is [var layers, var rows, var columns] sides
        && sides.All(side => side is >= 1 and <= LargestGridSide)
            ? new GridSize(layers, rows, columns)
            : throw new LevelFormatException($"\"mapSize\" must be three numbers from 1 to {LargestGridSide}.");

    static LevelCard[] ReadCards(XElement root, GridSize size)
    {
        var codes = Numbers<int>(Text(root, "map"), "map");
        // Only a shortage is an error; codes beyond the last cell are ignored.
        RequireLength(codes.Length, size.CellCount, "\"map\"");
        // A card's number is its place in this array, not its cell index. With codes 0,5,0,7 the
        // array is [1, 3], so card 0 lies in cell 1 and takes the first entry of each per-card
        // list.
        int[] occupied = [.. Enumerable.Range(0, size.CellCount).Where(index => codes[index] != 0)];
        if (occupied.Length is 0 or > MostCardsInAPile)
            throw new LevelFormatException($"\"map\" must hold from 1 to {MostCardsInAPile} cards.");

        var positions = PerCard(root, "cardPos", '|', occupied.Length, ReadPosition);
        // The file counts its angles clockwise.
        var angles = PerCard(root, "cardAngle", ',', occupied.Length, text => -Number<float>(text, "cardAngle"));
        return
        [
            .. occupied.Select(
                (index, card) =>
                    new LevelCard(
                        size.CellAt(index),
                        CardDesign.FromCode(codes[index]),
                        positions?[card],
                        angles?[card] ?? 0
                    )
            ),
        ];
    }

    /// <summary>A list with one entry for each card. A lone entry stands for "none", as an empty text does.</summary>
    static T[]? PerCard<T>(XElement root, string name, char separator, int cardCount, Func<string, T> read)
    {
        var entries = Text(root, name).Split(separator);
        // Split returns one entry even for an empty text. The rule holds for a level of one card
        // too.
        if (entries.Length <= 1)
            return null;
        RequireLength(entries.Length, cardCount, $"\"{name}\"");
        // Surplus entries are dropped before they are read, so the empty one after a trailing
        // separator does no harm.
        return [.. entries.Take(cardCount).Select(read)];
    }

    static Vector2 ReadPosition(string text) =>
        Numbers<float>(text, "cardPos") is [var x, var y]
            ? new Vector2(x, y)
            : throw new LevelFormatException($"\"cardPos\" holds \"{text}\" where a pair of numbers belongs.");

    /// <summary>
    /// Without the empty check, Split would yield one entry and so a single random deal instead of
    /// an empty list.
    /// </summary>
    static FixedDeal?[] ReadFixedDeals(string text, int cardCount) =>
        text.Length == 0 ? [] : [.. text.Split('%').Select(entry => ReadFixedDeal(entry, cardCount))];

    static FixedDeal? ReadFixedDeal(string entry, int cardCount)
    {
        var parts = entry.Split('|');
        // "Random" and a hand part of a single code both deal at random.
        if (!parts[0].Contains(','))
            return null;

        // An entry without a table part gets an empty table, which the length check below refuses,
        // since a level has at least one card.
        var deal = new FixedDeal(ValueCodes(parts[0]), parts.Length > 1 ? ValueCodes(parts[1]) : []);
        RequireLength(deal.Table.Count, cardCount, "The table part of \"fixedCard\"");
        return deal;
    }

    static int[] ValueCodes(string text)
    {
        var codes = Numbers<int>(text, "fixedCard");
        foreach (var code in codes.Where(code => !FixedDeal.IsKnownCode(code)))
            throw new LevelFormatException($"\"fixedCard\" holds the unknown value code {code}.");
        return codes;
    }

    static float ReadScale(XElement root)
    {
        // Unlike the other elements this one may be missing. That reads as 0, which makes
        // TableLayout work out a fitting scale itself.
        var scale = root.Element("scale") is { } element ? Number<float>(element.Value, "scale") : 0;
        return scale >= 0 ? scale : throw new LevelFormatException("\"scale\" must not be negative.");
    }

    static void RequireLength(int length, int needed, string list)
    {
        if (length < needed)
            throw new LevelFormatException($"{list} has {length} entries but needs {needed}.");
    }

    /// <summary>
    /// A missing element is an error, but an empty one gives an empty text, which the caller has to
    /// judge.
    /// </summary>
    static string Text(XElement root, string name) =>
        root.Element(name)?.Value.Trim() ?? throw new LevelFormatException($"The element \"{name}\" is missing.");

    static int Count(XElement root, string name, int most = int.MaxValue)
    {
        var count = Number<int>(Text(root, name), name);
        return count >= 0 && count <= most ? count : throw new LevelFormatException($"\"{name}\" cannot be {count}.");
    }

    /// <summary>
    /// Trailing commas are dropped, so "1,2," gives two numbers. A gap inside, as in "1,,2", or an
    /// empty text fails in Number.
    /// </summary>
    static T[] Numbers<T>(string text, string name)
        where T : struct, INumber<T> => [.. text.TrimEnd(',').Split(',').Select(part => Number<T>(part, name))];

    /// <summary>
    /// The Float style lets whole numbers carry a zero fraction: "3.0" reads as 3, but "3.5" fails
    /// for an int. The finite check stops "NaN" and infinities, which would otherwise parse as
    /// floats.
    /// </summary>
    static T Number<T>(string text, string name)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new LevelFormatException($"\"{name}\" holds \"{text.Trim()}\" where a number belongs.");
}
