using System.Xml;
using System.Xml.Linq;

namespace Brindlemoor.Game.State;

/// <summary>Reads the game's XML data. A document with a DTD is refused; a missing element is a format error.</summary>
public static class PlainXml
{
    public static XDocument Parse(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), new() { DtdProcessing = DtdProcessing.Prohibit });
        return XDocument.Load(reader);
    }

    public static XElement Child(this XContainer parent, string name) =>
        parent.Element(name) ?? throw new FormatException($"The element {name} is missing.");

    public static int Number(this XContainer parent, string name) => int.Parse(parent.Child(name).Value);

    public static int[] Numbers(this XContainer parent, string name) =>
        [.. parent.Child(name).Value.Split(',').Select(int.Parse)];
}
