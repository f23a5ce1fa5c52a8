using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>Draws sprites on a surface in as few calls as their brushes allow, usually a handful to a frame.</summary>
sealed class Batch : IDisposable
{
    static readonly float[] GreyRow = [0.27f, 0.52f, 0.1f, 0, 0.1f];

    readonly DrawSurface surface;
    readonly Triangles triangles = new();
    readonly SKPaint[] paints;
    Brush brush;
    int brushesTried;

    public Batch(DrawSurface surface, Sheet sheet)
    {
        (this.surface, Atlas) = (surface, new Atlas(sheet));
        using var smooth = ShaderOf(SKFilterMode.Linear);
        using var exact = ShaderOf(SKFilterMode.Nearest);
        using var greying = SKColorFilter.CreateColorMatrix([.. GreyRow, .. GreyRow, .. GreyRow, 0, 0, 0, 1, 0]);
        using var grey = smooth.WithColorFilter(greying);
        using var white = WhitePixel();
        paints = Array.ConvertAll(
            Enum.GetValues<Brush>(),
            kind =>
                kind switch
                {
                    Brush.Smooth => new SKPaint { Shader = smooth },
                    Brush.Grey => new SKPaint { Shader = grey },
                    Brush.Copy => new SKPaint { Shader = exact, BlendMode = SKBlendMode.Src },
                    _ => new SKPaint { Shader = white },
                }
        );

        SKShader ShaderOf(SKFilterMode filter) =>
            sheet.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter));
    }

    /// <summary>
    /// What one colour is drawn from. Mesa's software driver takes a shortcut through each square of 64 pixels that holds
    /// only rectangles, and that gets the colour of a shape without an image wrong; so a flat colour has an image too.
    /// </summary>
    static SKShader WhitePixel()
    {
        using var pixel = SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Rgba8888), [255, 255, 255, 255]);
        return pixel.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
    }

    public Atlas Atlas { get; }

    public void BeginFrame()
    {
        Atlas.BeginFrame();
        // The driver builds a program for each new brush, which stalls a frame. So each one draws a hidden pixel
        // under one of the boot screen's frames.
        if (brushesTried == paints.Length)
            return;
        var pixel = new Rect(Vector2.Zero, Vector2.One);
        Add(new(null, pixel, Matrix3x2.Identity, pixel, SKColors.Black, (Brush)brushesTried++, null), [pixel]);
    }

    /// <param name="parts">The pieces of the sprite's bounds that are to be drawn.</param>
    public void Add(in Sprite sprite, ReadOnlySpan<Rect> parts)
    {
        if (!Matrix3x2.Invert(sprite.ToSurface, out var toSheet))
            return;
        if (sprite.Brush != brush)
            Draw();
        brush = sprite.Brush;
        if (sprite.Tile is { } tile)
            toSheet.Translation += Place(tile);

        foreach (var part in parts)
        {
            var shape = sprite.IsUpright ? new Polygon(part, Matrix3x2.Identity) : Outline(sprite, part);
            if (!triangles.HasRoomFor(shape))
                Draw();
            triangles.Add(shape, toSheet, sprite.Color);
        }
    }

    /// <summary>Draws what has been added.</summary>
    public void Draw() => triangles.Draw(surface.Canvas, paints[(int)brush], isTinted: brush != Brush.Copy);

    public void Dispose()
    {
        foreach (var paint in paints)
            paint.Dispose();
        Atlas.Dispose();
    }

    static Polygon Outline(in Sprite sprite, Rect part)
    {
        var shape = new Polygon(sprite.Source, sprite.ToSurface);
        if (!part.Contains(sprite.Source.Transform(sprite.ToSurface)))
            shape.KeepWithin(part);
        if (sprite.Wedge is var (apex, first, second))
        {
            shape.KeepSide(apex, first);
            shape.KeepSide(apex, second);
        }
        return shape;
    }

    Vector2 Place(Tile tile)
    {
        if (Atlas.TryPlace(tile) is { } offset)
            return offset;
        // The frame needs more than the sheet holds, so what it has drawn is finished before its tiles give way.
        Draw();
        surface.Flush();
        return Atlas.PlaceOverDrawn(tile);
    }
}
