namespace Brindlemoor.Platform.Widgets;

public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture under Art/, at its natural size unless it is fitted into a box or given a size to stretch to.</summary>
public class Picture : Node
{
    Vector2? stretchedTo;
    Vector2? fittedInto;

    public Picture(string? art = null)
    {
        Art = art;
        if (art is not null)
            Name = art;
    }

    /// <summary>Fitted into a square.</summary>
    public Picture(string? art, float side)
        : this(art) => fittedInto = new(side);

    /// <summary>Its name under Art/, without the ending; null shows nothing. A missing file is logged.</summary>
    public string? Art
    {
        get;
        set
        {
            (field, Artwork) = (value, null);
            if (value is not null)
                Engine.Guard(static picture => picture.Artwork = picture.Engine.Content.Art(picture.Art!), this);
        }
    }

    /// <summary>What is shown; set this in place of a name to show a <see cref="Photo"/>.</summary>
    public Artwork? Artwork { get; set; }

    /// <summary>The share of the picture that is shown.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    public override Vector2 Size
    {
        get => stretchedTo ?? (Artwork is { Size: var natural } ? natural * FitFor(natural) : fittedInto ?? default);
        set => stretchedTo = value;
    }

    internal override bool IsDrawn => Artwork is not null && Fill > 0;

    /// <summary>Makes this and any later picture as large as fits the box, keeping its shape.</summary>
    public Picture Fitted(float width, float height)
    {
        (fittedInto, stretchedTo) = (new(width, height), null);
        return this;
    }

    internal override void Draw(Painter painter)
    {
        var area = this.Bounds;
        var shown = FillMode == FillMode.LeftToRight ? new Vector2(Fill, 1) : new Vector2(1, Fill);
        if (Fill >= 1)
            painter.Draw(Artwork!, area);
        else if (FillMode == FillMode.Radial)
            painter.DrawSector(Artwork!, area, Fill);
        else
            painter.DrawPart(Artwork!, area, area with { Max = area.Min + area.Size * shown });
    }

    float FitFor(Vector2 natural) => fittedInto is { } box ? Math.Min(box.X / natural.X, box.Y / natural.Y) : 1;
}
