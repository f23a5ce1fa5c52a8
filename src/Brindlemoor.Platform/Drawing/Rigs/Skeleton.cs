using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A joint of a rig at rest, with y up. Its parent comes before it; the first is the rig itself.</summary>
sealed record Bone(string Name, int Parent, Vector2 Offset, float Angle, Vector2 Scale, float Alpha);

/// <summary>The drawing between two bones of an SVG file, which moves with the bone that holds it.</summary>
sealed record Piece(int Bone, RigPart Art);

/// <summary>An SVG file taken apart at its groups of class "bone", with the clips that move them.</summary>
sealed partial class Skeleton
{
    readonly List<Bone> bones = [new("", -1, Vector2.Zero, 0, Vector2.One, 1)];
    readonly List<Piece> pieces = [];

    public Skeleton(SvgFile file)
    {
        ReadBone(XElement.Load(file.Path), 0);
        Clips = RigClip.ReadAll(File.ReadLines(file.ClipsPath), name => bones.FindIndex(bone => bone.Name == name));
    }

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<Piece> Pieces => pieces;

    public IReadOnlyDictionary<string, RigClip> Clips { get; }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();

    static Bone ReadRest(XElement group, int parent)
    {
        var bone = new Bone(
            (string?)group.Attribute("id") ?? "",
            parent,
            Vector2.Zero,
            0,
            Vector2.One,
            (float?)group.Attribute("opacity") ?? 1
        );
        foreach (Match step in TransformStep().Matches((string?)group.Attribute("transform") ?? ""))
        {
            bone = (step.Groups[1].Value, SvgFile.Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => bone with { Offset = new(x, 0) },
                ("translate", [var x, var y]) => bone with { Offset = new(x, -y) },
                ("rotate", [var angle]) => bone with { Angle = -angle },
                ("scale", var scale) => bone with { Scale = bone.Scale * new Vector2(scale[0], scale[^1]) },
                _ => throw new InvalidDataException(
                    $"Bone {bone.Name} may only be moved, turned and scaled, not {step}."
                ),
            };
        }
        return bone;
    }

    void ReadBone(XElement group, int index)
    {
        var drawing = new List<XElement>();
        foreach (var element in group.Elements().Where(element => element.Name.LocalName is not ("defs" or "title")))
        {
            if ((string?)element.Attribute("class") != "bone")
            {
                drawing.Add(element);
                continue;
            }
            EndPiece();
            bones.Add(ReadRest(element, index));
            ReadBone(element, bones.Count - 1);
        }
        EndPiece();

        void EndPiece()
        {
            if (drawing.Count > 0)
                pieces.Add(new(index, new RigPart(group.AncestorsAndSelf().Last(), drawing)));
            drawing.Clear();
        }
    }
}
