using ShimSkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// Gives a lone shape's opacity to its paint. A picture's reader puts each translucent element in a layer of its own,
/// often as large as the whole picture, and blending those back costs most of the time that a map takes to draw.
/// </summary>
static class OpacityFolding
{
    public static SKPicture Fold(SKPicture picture)
    {
        var commands = picture.Commands ?? [];
        var folded = new List<CanvasCommand>(commands.Count);
        for (var i = 0; i < commands.Count; i++)
        {
            // A layer that holds one shape and only fades it blends exactly as the shape drawn faded.
            if (
                i + 2 < commands.Count
                && commands[i] is SaveLayerCanvasCommand { Paint: { Color: { } fade } layer }
                && IsFadeAlone(layer)
                && commands[i + 1] is DrawPathCanvasCommand { Paint: { Color: { } color } paint } draw
                && commands[i + 2] is RestoreCanvasCommand
            )
            {
                var faded = paint.Clone();
                faded.Color = new SKColor(
                    color.Red,
                    color.Green,
                    color.Blue,
                    (byte)((color.Alpha * fade.Alpha + 127) / 255)
                );
                folded.Add(draw with { Paint = faded });
                i += 2;
            }
            else
                folded.Add(commands[i]);
        }
        return new(picture.CullRect, folded);
    }

    static bool IsFadeAlone(SKPaint layer) =>
        layer
            is { Shader: null, ColorFilter: null, ImageFilter: null, PathEffect: null, BlendMode: SKBlendMode.SrcOver };
}
