using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>Some elements of a rig's file as a picture of their own, cut to what they cover.</summary>
sealed partial class RigPart : Artwork
{
    /// <summary>No piece reaches further than this from its bone.</summary>
    const float Reach = 1024;

    readonly Lazy<Recording> recording;

    public RigPart(XElement document, IReadOnlyList<XElement> elements)
    {
        var alone = new XElement(
            document.Name,
            document.Attributes(),
            new XElement(document.Name.Namespace + "defs", Needs(document, elements)),
            elements
        );
        alone.SetAttributeValue("viewBox", FormattableString.Invariant($"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"));
        var markup = alone.ToString(SaveOptions.DisableFormatting);
        recording = new(() => Record(markup));
    }

    public override Vector2 Size => Area.Size;

    /// <summary>Where it lies from its bone, with y up.</summary>
    public Rect Area => recording.Value.Area;

    private protected override void Paint(SKCanvas canvas) =>
        canvas.DrawPicture(recording.Value.Picture, -Reach - Area.Min.X, Area.Max.Y - Reach);

    [GeneratedRegex(@"^(?:url\()?#([^)]+)")]
    private static partial Regex Reference();

    /// <summary>What the elements refer to, directly or not, elsewhere in the document.</summary>
    static HashSet<XElement> Needs(XElement document, IReadOnlyList<XElement> elements)
    {
        var byId = document.Descendants().ToLookup(element => (string?)element.Attribute("id"));
        var needed = new HashSet<XElement>();
        var waiting = new Queue<XElement>(elements);
        while (waiting.TryDequeue(out var element))
        {
            var references = element
                .DescendantsAndSelf()
                .Attributes()
                .Select(attribute => Reference().Match(attribute.Value));
            foreach (
                var found in references
                    .Where(match => match.Success)
                    .SelectMany(match => byId[match.Groups[1].Value].Take(1))
            )
            {
                if (needed.Add(found))
                    waiting.Enqueue(found);
            }
        }
        return needed;
    }

    static Recording Record(string markup)
    {
        using var recorder = new SKPictureRecorder();
        // With a tree of bounds the recording knows how much of its area was really drawn on.
        SvgFile.PaintMarkup(
            recorder.BeginRecording(SKRect.Create(2 * Reach, 2 * Reach), useRTree: true),
            markup,
            new(2 * Reach)
        );
        var picture = recorder.EndRecording();
        var drawn = SKRectI.Ceiling(SKRect.Inflate(picture.CullRect, 2, 2), outwards: true);
        return new(
            picture,
            new(new(drawn.Left - Reach, Reach - drawn.Bottom), new(drawn.Right - Reach, Reach - drawn.Top))
        );
    }

    sealed record Recording(SKPicture Picture, Rect Area);
}
