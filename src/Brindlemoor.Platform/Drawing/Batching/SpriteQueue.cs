using System.Runtime.InteropServices;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// Collects a frame's sprites from back to front, and draws only the parts that nothing opaque hides, on a surface that
/// it clears first.
/// </summary>
sealed class SpriteQueue
{
    /// <summary>Cutting sprites up around anything smaller costs more than the pixels it saves.</summary>
    const float SmallestCover = 48;
    const int UsualMost = 2048;

    readonly List<Sprite> sprites = new(UsualMost);
    readonly Stack<(int SpritesBehind, Rect Area)> covers = new(UsualMost / 8);
    readonly List<Rect> parts = new(UsualMost);
    readonly Stack<(int Sprite, Range Parts)> seen = new(UsualMost);
    readonly Coverage coverage = new();

    public void Add(in Sprite sprite) => sprites.Add(sprite);

    /// <summary>Promises that whole pixels of the surface will be painted over by the sprites added next.</summary>
    public void Cover(Rect area)
    {
        if (Math.Min(area.Size.X, area.Size.Y) >= SmallestCover)
            covers.Push((sprites.Count, area));
    }

    public void DrawOn(DrawSurface surface)
    {
        var whole = new Vector2(surface.Width, surface.Height);
        coverage.Reset(whole);
        FindSeen();
        // Clearing is a pass over every pixel, which the driver may spare when opaque art hides them all anyway.
        if (!coverage.Hides(new(Vector2.Zero, whole)))
            surface.Clear();
        var batch = surface.BeginBatch();
        // The tiles new to the atlas are unpacked together, which shares the work out over idle cores.
        foreach (var (sprite, _) in seen)
        {
            if (sprites[sprite].Tile is { } tile)
                batch.Atlas.Reserve(tile);
        }
        batch.Atlas.UnpackReserved();
        while (seen.TryPop(out var next))
            batch.Add(CollectionsMarshal.AsSpan(sprites)[next.Sprite], CollectionsMarshal.AsSpan(parts)[next.Parts]);
        batch.Draw();
        sprites.Clear();
        covers.Clear();
        parts.Clear();
    }

    void FindSeen()
    {
        for (var i = sprites.Count - 1; i >= 0; i--)
        {
            while (covers.TryPeek(out var cover) && cover.SpritesBehind > i)
                coverage.Cover(covers.Pop().Area);

            ref var sprite = ref CollectionsMarshal.AsSpan(sprites)[i];
            var first = parts.Count;
            // A turned sprite stays whole, since its pieces would not meet exactly.
            if (sprite.IsUpright)
                coverage.FindSeen(sprite.Bounds, parts);
            else if (!coverage.Hides(sprite.Bounds))
                parts.Add(sprite.Bounds);
            if (parts.Count > first)
                seen.Push((i, first..parts.Count));
        }
    }
}
