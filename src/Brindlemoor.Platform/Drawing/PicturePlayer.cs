using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// Plays a picture's drawing commands onto a canvas, and frees each native object that it makes once it is drawn.
/// The library's own player keeps them all for pictures that may come later, which for us never do, and leaves them to
/// be finalized: while loading, thousands at a time waited for it, and each collection had to carry them.
/// </summary>
static class PicturePlayer
{
    public static void Play(SkiaModel skia, Shim.SKPicture picture, SKCanvas canvas)
    {
        foreach (var command in picture.Commands ?? [])
            Play(skia, command, canvas);
    }

    static void Play(SkiaModel skia, Shim.CanvasCommand command, SKCanvas canvas)
    {
        switch (command)
        {
            case Shim.SaveCanvasCommand:
                canvas.Save();
                break;
            case Shim.RestoreCanvasCommand:
                canvas.Restore();
                break;
            case Shim.SetMatrixCanvasCommand { DeltaMatrix: var delta }:
                var matrix = skia.ToSKMatrix(delta);
                canvas.Concat(in matrix);
                break;
            case Shim.ClipRectCanvasCommand clip:
                canvas.ClipRect(skia.ToSKRect(clip.Rect), skia.ToSKClipOperation(clip.Operation), clip.Antialias);
                break;
            case Shim.ClipPathCanvasCommand { ClipPath: { } shape } clip:
                using (var path = skia.ToSKPath(shape))
                {
                    if (path is not null)
                        canvas.ClipPath(path, skia.ToSKClipOperation(clip.Operation), clip.Antialias);
                }
                break;
            case Shim.SaveLayerCanvasCommand layer:
                // The canvas keeps a copy of the layer's paint.
                using (var paint = layer.Paint is { } shim ? new Paint(skia, shim) : null)
                {
                    if (layer.Bounds is { } bounds)
                        canvas.SaveLayer(skia.ToSKRect(bounds), paint?.Native);
                    else
                        canvas.SaveLayer(paint?.Native);
                }
                break;
            case Shim.DrawPathCanvasCommand { Path: { } shape, Paint: { IsStrokeNonScaling: false } shim }:
                using (var path = skia.ToSKPath(shape))
                using (var paint = new Paint(skia, shim))
                    canvas.DrawPath(path, paint.Native);
                break;
            case Shim.DrawPictureCanvasCommand { Picture: { } inner }:
                Play(skia, inner, canvas);
                break;
            default:
                // Text, images and strokes that keep their width are drawn the library's way. Our art has none of them.
                skia.Draw(command, canvas);
                break;
        }
    }

    /// <summary>A native paint together with the native parts that it holds, which are freed with it.</summary>
    sealed class Paint : IDisposable
    {
        readonly SKShader? shader;
        readonly SKColorFilter? colorFilter;
        readonly SKImageFilter? imageFilter;
        readonly SKPathEffect? pathEffect;

        public Paint(SkiaModel skia, Shim.SKPaint paint)
        {
            (shader, colorFilter) = (skia.ToSKShader(paint.Shader), skia.ToSKColorFilter(paint.ColorFilter));
            (imageFilter, pathEffect) = (
                skia.ToSKImageFilter(paint.ImageFilter),
                skia.ToSKPathEffect(paint.PathEffect)
            );
            Native = new SKPaint
            {
                Style = skia.ToSKPaintStyle(paint.Style),
                IsAntialias = paint.IsAntialias,
                StrokeWidth = paint.StrokeWidth,
                StrokeCap = skia.ToSKStrokeCap(paint.StrokeCap),
                StrokeJoin = skia.ToSKStrokeJoin(paint.StrokeJoin),
                StrokeMiter = paint.StrokeMiter,
                Color = paint.Color is { } color ? skia.ToSKColor(color) : SKColor.Empty,
                Shader = shader,
                ColorFilter = colorFilter,
                ImageFilter = imageFilter,
                PathEffect = pathEffect,
                BlendMode = skia.ToSKBlendMode(paint.BlendMode),
            };
        }

        public SKPaint Native { get; }

        public void Dispose()
        {
            Native.Dispose();
            shader?.Dispose();
            colorFilter?.Dispose();
            imageFilter?.Dispose();
            pathEffect?.Dispose();
        }
    }
}
