namespace Brindlemoor.Platform.Drawing;

/// <summary>What widgets draw with, in their own units with y up. It turns their artwork into sprites.</summary>
sealed class Painter(RasterCache rasters, SpriteQueue sprites)
{
    /// <summary>A smaller picture is drawn faster together with its neighbours than by a brush of its own.</summary>
    const float FewestPixelsCopied = 100_000;

    Matrix3x2 toPixels;
    Rect surface;
    Rect clip;
    Rect clipPixels;
    bool isGrey;
    Wedge? wedge;

    /// <summary>From the units of what is being drawn to the interface.</summary>
    public Matrix3x2 Matrix { get; set; }

    public Color Color { get; set; }

    float Zoom => Math.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public void BeginFrame(Screen screen)
    {
        surface = new(Vector2.Zero, screen.PixelSize);
        toPixels =
            Matrix3x2.CreateScale(screen.Scale, -screen.Scale) * Matrix3x2.CreateTranslation(screen.PixelSize / 2);
    }

    public void Begin(in Appearance appearance)
    {
        (Matrix, Color, isGrey, clip) = (appearance.Matrix, appearance.Color, appearance.IsGrey, appearance.Clip);
        clipPixels = clip.IsEmpty ? default : Snap(clip.Transform(toPixels)).Intersect(surface);
    }

    public void Fill(Rect area)
    {
        if (!Shows(area))
            return;
        Cover(area, Matrix * toPixels);
        Add(null, area, Matrix * toPixels, Brush.Flat);
    }

    public void Draw(Artwork art, Rect area) => DrawPart(art, area, area);

    /// <summary>Draws on whole pixels when nothing is turned or scaled, which keeps small letters crisp.</summary>
    public void DrawCrisp(Artwork art, Rect area)
    {
        var isPlain = Math.Abs(Matrix.M11 - 1) + Math.Abs(Matrix.M22 - 1) + Math.Abs(Matrix.M12) < 0.001f;
        var pixels = area.Transform(Matrix * toPixels);
        if (isPlain && Shows(area) && rasters.Get(art, 1) is { } raster && Math.Abs(raster.Size.X - pixels.Size.X) <= 1)
            AddTiles(raster, new(Vector2.Zero, raster.Size), Matrix3x2.CreateTranslation(Vector2.Round(pixels.Min)));
        else
            Draw(art, area);
    }

    /// <summary>Draws only what lies within a part of the area.</summary>
    public void DrawPart(Artwork art, Rect area, Rect part)
    {
        if (!Shows(part))
            return;
        var borderScale = Slicing.BorderScale(art, area.Size);
        if (rasters.Get(art, Zoom * borderScale) is not { } raster)
            return;
        var (slicing, toSurface) = (new Slicing(art, raster.Size, area, borderScale), Matrix * toPixels);
        if (!raster.Solid.IsEmpty)
            Cover(slicing.Place(raster.Solid).Intersect(part), toSurface);
        for (var i = 0; i < slicing.Count; i++)
        {
            if (slicing.Patch(i, part) is var (source, toArea))
                AddTiles(raster, source, toArea * toSurface);
        }
    }

    /// <summary>Draws a share of a full turn, clockwise from the top.</summary>
    public void DrawSector(Artwork art, Rect area, float share)
    {
        // A sector is at most two wedges of half a turn.
        var toSurface = Matrix * toPixels;
        for (var from = 0f; from < share; from += 0.5f)
        {
            var to = Math.Min(share, from + 0.5f);
            wedge = new(Vector2.Transform(area.Center, toSurface), ClockwiseOf(from), -ClockwiseOf(to));
            Draw(art, area);
        }
        wedge = null;

        Vector2 ClockwiseOf(float turns)
        {
            var (sin, cos) = float.SinCosPi(2 * turns);
            var hand = Vector2.TransformNormal(new(sin, cos), toSurface);
            return new Vector2(hand.Y, -hand.X) * Math.Sign(toSurface.GetDeterminant());
        }
    }

    /// <summary>
    /// The pixels whose middles lie in the area. An edge that runs exactly through them is nudged, so that two
    /// neighbours agree on it whatever their rounding errors.
    /// </summary>
    static Rect Snap(Rect area)
    {
        var nudge = new Vector2(0.013f);
        return new(Vector2.Round(area.Min + nudge), Vector2.Round(area.Max + nudge));
    }

    static bool KeepsPixels(in Matrix3x2 matrix) =>
        Math.Abs(matrix.M11 - 1) + Math.Abs(matrix.M22 - 1) + Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < 0.00001f
        && Vector2.Distance(matrix.Translation, Vector2.Round(matrix.Translation)) < 0.01f;

    bool Shows(Rect area) => Color.A > 0 && area.Transform(Matrix).Overlaps(clip);

    void Cover(Rect area, in Matrix3x2 toSurface)
    {
        if (Color.A >= 1 && toSurface is { M12: 0, M21: 0 } && wedge is null && !area.IsEmpty)
            sprites.Cover(Snap(area.Transform(toSurface)).Intersect(clipPixels));
    }

    void AddTiles(Raster raster, Rect source, in Matrix3x2 toSurface)
    {
        var isCopied =
            raster.Size.X * raster.Size.Y >= FewestPixelsCopied
            && Color == Color.White
            && raster.Solid.Contains(source)
            && KeepsPixels(toSurface);
        var brush =
            isGrey ? Brush.Grey
            : isCopied ? Brush.Copy
            : Brush.Smooth;
        foreach (var tile in raster.Tiles)
        {
            if (tile.Area.Intersect(source) is { IsEmpty: false } shown)
                Add(tile, shown, toSurface, brush);
        }
    }

    void Add(Tile? tile, Rect source, in Matrix3x2 toSurface, Brush brush)
    {
        var bounds = source.Transform(toSurface);
        if (toSurface is not { M12: 0, M21: 0 })
            bounds = new(bounds.Min - Vector2.One, bounds.Max + Vector2.One);
        bounds = Snap(bounds).Intersect(clipPixels);
        if (bounds.Size is { X: > 0, Y: > 0 })
            sprites.Add(new(tile, source, toSurface, bounds, Color.ToSkia(), brush, wedge));
    }
}
