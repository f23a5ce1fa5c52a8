using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A picture under Art/. Only its first tag is read until it has to be drawn.</summary>
sealed class SvgFile : Artwork
{
    public SvgFile(string path)
    {
        Path = path;
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var viewBox = Numbers(
            reader.GetAttribute("viewBox") ?? throw new InvalidDataException($"{path} has no viewBox.")
        );
        (Corner, Size) = (new(viewBox[0], viewBox[1]), new(viewBox[2], viewBox[3]));
        Slice = reader.GetAttribute("data-slice") is { } slice ? new Vector4(Numbers(slice)) : default;
        IsSoft = reader.GetAttribute("data-soft") is not null;
        var clips = reader.GetAttribute("data-clips") ?? System.IO.Path.GetFileNameWithoutExtension(path);
        ClipsPath = System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path)!, clips + ".clips");
    }

    public string Path { get; }
    public string ClipsPath { get; }
    public bool IsRig => File.Exists(ClipsPath);

    /// <summary>The top left corner of the view box.</summary>
    public Vector2 Corner { get; }

    public override Vector2 Size { get; }

    internal override Vector4 Slice { get; }

    internal override bool IsSoft { get; }

    public static float[] Numbers(string list) =>
        Array.ConvertAll(
            list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    /// <summary>Paints a document so that its view box fills the given size.</summary>
    public static void PaintMarkup(SKCanvas canvas, string markup, Vector2 size) =>
        PaintOnce(canvas, SvgService.FromSvg(markup), size);

    private protected override void Paint(SKCanvas canvas) => PaintOnce(canvas, Read(), Size);

    /// <summary>
    /// Turns the document into drawing commands and plays them onto the canvas. Nothing else is made of it: the
    /// library's own loader would also record a native picture of the whole document, which is never drawn.
    /// </summary>
    static void PaintOnce(SKCanvas canvas, SvgDocument? document, Vector2 size)
    {
        var skia = new SkiaModel(new SKSvgSettings());
        var model = document is null
            ? null
            : SvgSceneRuntime.CreateModel(document, new SkiaSvgAssetLoader(skia), DrawAttributes.None);
        if (model is null)
            throw new InvalidDataException("The picture cannot be read.");
        canvas.Scale(size.X / model.CullRect.Width, size.Y / model.CullRect.Height);
        PicturePlayer.Play(skia, OpacityFolding.Fold(model), canvas);
    }

    SvgDocument? Read()
    {
        using var stream = File.OpenRead(Path);
        return SvgService.Open(stream, null);
    }
}
