/*
 * Draws a frame from the engine's node tree: the backdrop first, then each entry of the rebuilt
 * draw list. The painter is set to an entry before its node draws through it. The sprite queue,
 * shared with the painter, goes to the surface last.
 */
namespace Brindlemoor.Platform.Drawing;

/// <summary>Draws a game's tree, and the backdrop around it.</summary>
sealed class Renderer
{
    readonly Engine engine;
    readonly DrawList drawn = new(forTaps: false);
    readonly Painter painter;
    readonly Action<Node> drawNode;
    readonly SpriteQueue sprites = new();

    public Renderer(Engine engine)
    {
        this.engine = engine;
        // When headless, Get makes a missing size at once on this thread instead of lending
        // another raster.
        Rasters = new RasterCache(engine.Log) { IsExact = engine.Device.IsHeadless };
        painter = new Painter(Rasters, sprites);
        drawNode = node => node.Draw(painter);
    }

    public RasterCache Rasters { get; }

    public void Draw(DrawSurface surface)
    {
        var screen = engine.Screen;
        screen.PixelSize = new(surface.Width, surface.Height);
        // Comes before any drawing, since the cache judges rasters by the scale set here and
        // counts these calls as frames.
        Rasters.BeginFrame(screen.Scale, engine.Time);
        painter.BeginFrame(screen);
        DrawBackdrop(screen);

        using var _ = drawn.Rebuild(engine.Root);
        for (var i = 0; i < drawn.Count; i++)
        {
            painter.Begin(drawn[i]);
            engine.Guard(drawNode, drawn[i].Node);
        }
        sprites.DrawOn(surface);
    }

    void DrawBackdrop(Screen screen)
    {
        var window = Rect.Around(Vector2.Zero, screen.PixelSize / screen.Scale);
        if (screen.Backdrop is not { } name || Vector2.Distance(window.Size, Screen.Size) < 0.01f)
            return;
        var art = engine.Content.Art(name);
        var cover = window.Size / art.Size;
        var area = Rect.Around(Vector2.Zero, art.Size * Math.Max(cover.X, cover.Y));
        // Only the two margins are painted, since the game covers the rest.
        var margin = (window.Size - Screen.Size) / 2;
        // Each strip runs one unit under the game, so that no gap shows at the join: margins of 50
        // and 0 give two strips 51 wide, as high as the window.
        var (margins, isWide) = (Vector2.One + margin, margin.X > margin.Y);
        var size = isWide ? window.Size with { X = margins.X } : window.Size with { Y = margins.Y };
        foreach (
            var part in (ReadOnlySpan<Rect>)[new(window.Min, window.Min + size), new(window.Max - size, window.Max)]
        )
        {
            painter.Begin(new(engine.Root, Matrix3x2.Identity, Color.White, false, part));
            painter.Draw(art, area);
        }
    }
}
