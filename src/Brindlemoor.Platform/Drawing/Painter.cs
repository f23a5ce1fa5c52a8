using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>What widgets draw with, in their own units with y up. Nearly every draw is a cached picture.</summary>
sealed class Painter(RasterCache rasters) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new();
    readonly SKPaint shapePaint = new();
    readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> filters = [];
    (SKColor Tint, bool IsGrey) filter = (SKColors.White, false);
    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    Rect clip;
    bool isGrey;

    /// <summary>From the units of what is being drawn to the interface.</summary>
    public Matrix3x2 Matrix { get; set; }

    public Color Color { get; set; }

    float Zoom => Math.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public void BeginFrame(SKCanvas target, Screen screen)
    {
        canvas = target;
        toPixels =
            Matrix3x2.CreateScale(screen.Scale, -screen.Scale) * Matrix3x2.CreateTranslation(screen.PixelSize / 2);
        clip = default;
        canvas.Save();
    }

    public void EndFrame() => canvas.RestoreToCount(1);

    public void Begin(in Appearance appearance)
    {
        (Matrix, Color, isGrey) = (appearance.Matrix, appearance.Color, appearance.IsGrey);
        if (appearance.Clip == clip)
            return;
        clip = appearance.Clip;
        canvas.RestoreToCount(1);
        canvas.Save();
        var pixels = clip.IsEmpty ? default : clip.Transform(toPixels);
        canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }

    public void Fill(Rect area, Color color, float cornerRadius)
    {
        if (!Place(area))
            return;
        shapePaint.Color = (color * Color).ToSkia();
        shapePaint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(Flipped(area), cornerRadius, cornerRadius, shapePaint);
    }

    public void Draw(Artwork art, Rect area)
    {
        if (Place(area))
            DrawPlaced(art, area);
    }

    /// <summary>Draws on whole pixels when nothing is turned or scaled, which keeps small letters crisp.</summary>
    public void DrawCrisp(Artwork art, Rect area)
    {
        if (!Place(area))
            return;
        var isPlain = Math.Abs(Matrix.M11 - 1) + Math.Abs(Matrix.M22 - 1) + Math.Abs(Matrix.M12) < 0.001f;
        var pixels = area.Transform(Matrix * toPixels);
        if (!isPlain || Ready(art, 1) is not { } image || Math.Abs(image.Width - pixels.Size.X) > 1)
        {
            DrawPlaced(art, area);
            return;
        }
        canvas.ResetMatrix();
        canvas.DrawImage(image, float.Round(pixels.Min.X), float.Round(pixels.Min.Y), Smooth, paint);
    }

    /// <summary>Draws only what lies within a part of the area.</summary>
    public void DrawPart(Artwork art, Rect area, Rect part)
    {
        if (!Place(part))
            return;
        canvas.Save();
        canvas.ClipRect(Flipped(part));
        DrawPlaced(art, area);
        canvas.Restore();
    }

    /// <summary>Draws a share of a full turn, clockwise from the top.</summary>
    public void DrawSector(Artwork art, Rect area, float share)
    {
        if (!Place(area))
            return;
        // A sector is at most two wedges of half a turn, and a wedge is the overlap of two turned half planes.
        for (var from = 0f; from < share; from += 0.5f)
        {
            canvas.Save();
            ClipToHalfPlane(area, from);
            ClipToHalfPlane(area, Math.Min(share, from + 0.5f) + 0.5f);
            DrawPlaced(art, area);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        shapePaint.Dispose();
        DropFilters();
    }

    static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    /// <summary>Sets the canvas up for drawing in the area; false when none of it would be seen.</summary>
    bool Place(Rect area)
    {
        if (Color.A <= 0 || !area.Transform(Matrix).Overlaps(clip))
            return false;
        var m = FlipY * Matrix * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return true;
    }

    void ClipToHalfPlane(Rect area, float turns)
    {
        var (placed, reach) = (canvas.TotalMatrix, area.Size.Length());
        canvas.Translate(area.Center.X, -area.Center.Y);
        canvas.RotateDegrees(turns * 360);
        canvas.ClipRect(new SKRect(0, -reach, reach, reach));
        canvas.SetMatrix(placed);
    }

    void DrawPlaced(Artwork art, Rect area)
    {
        var stretch = area.Size / art.Size;
        if (art.Slice != default)
            DrawSliced(art, area, stretch);
        else if (Ready(art, Zoom * Math.Max(stretch.X, stretch.Y)) is { } image)
            canvas.DrawImage(image, Flipped(area), Smooth, paint);
    }

    void DrawSliced(Artwork art, Rect area, Vector2 stretch)
    {
        var slice = art.Slice;
        var borders = new Vector2(slice.X + slice.Z, slice.Y + slice.W);
        // Art that is sliced one way only grows as a whole the other way, as a button does with its height.
        var borderScale =
            borders.Y == 0 ? stretch.Y
            : borders.X == 0 ? stretch.X
            : Math.Min(1, Math.Min(area.Size.X / borders.X, area.Size.Y / borders.Y));
        if (Ready(art, Zoom * borderScale) is not { } image)
            return;
        var density = new Vector2(image.Width, image.Height) / art.Size;
        var (near, far) = (new Vector2(slice.X, slice.Y) * density, new Vector2(slice.Z, slice.W) * density);
        var middle = new SKRectI((int)near.X, (int)near.Y, image.Width - (int)far.X, image.Height - (int)far.Y);
        var unit = new Vector2(borderScale) / density;
        canvas.Scale(unit.X, unit.Y);
        canvas.DrawImageNinePatch(
            image,
            middle,
            Flipped(new Rect(area.Min / unit, area.Max / unit)),
            SKFilterMode.Linear,
            paint
        );
    }

    /// <summary>The artwork's pixels, with the paint set up to tint and fade them.</summary>
    SKImage? Ready(Artwork art, float zoom)
    {
        var color = Color.ToSkia();
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        if (filter != (color.WithAlpha(255), isGrey))
        {
            filter = (color.WithAlpha(255), isGrey);
            paint.ColorFilter = filter == (SKColors.White, false) ? null : FindFilter();
        }
        return rasters.Get(art, zoom);
    }

    SKColorFilter FindFilter()
    {
        if (filters.TryGetValue(filter, out var known))
            return known;
        if (filters.Count > 256)
            DropFilters();
        var (r, g, b, _) = Color;
        return filters[filter] = isGrey
            ? SKColorFilter.CreateColorMatrix([.. GreyRow(r), .. GreyRow(g), .. GreyRow(b), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(filter.Tint, SKBlendMode.Modulate);

        static float[] GreyRow(float tint) => [0.27f * tint, 0.52f * tint, 0.1f * tint, 0, 0.1f * tint];
    }

    void DropFilters()
    {
        foreach (var known in filters.Values)
            known.Dispose();
        filters.Clear();
    }
}
