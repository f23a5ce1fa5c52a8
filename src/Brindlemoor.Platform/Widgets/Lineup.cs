namespace Brindlemoor.Platform.Widgets;

/// <summary>Lines its active children up by their sizes, whatever their scale, and is as large as they are together.</summary>
public abstract class Lineup(Vector2 direction) : Node
{
    Vector2 size;
    int arrangedFor;

    public float Gap { get; init; } = 16;

    public override Vector2 Size
    {
        get
        {
            Arrange();
            return size;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnFrame() => Arrange();

    internal override void Arrange()
    {
        var along = Vector2.Abs(direction);
        var (length, widest, contents) = (-Gap, Vector2.Zero, new HashCode());
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true, Size: var childSize } child)
                continue;
            length += Vector2.Dot(childSize, along) + Gap;
            widest = Vector2.Max(widest, childSize);
            contents.Add((child, childSize));
        }
        // Children are left alone until something changes, so that they can be tweened.
        if (contents.ToHashCode() == arrangedFor)
            return;
        arrangedFor = contents.ToHashCode();
        size = widest * (Vector2.One - along) + along * Math.Max(0, length);

        var next = (new Vector2(0.5f) - Pivot) * size - direction * length / 2;
        foreach (var child in Children.Where(child => child.Active))
        {
            var childLength = Vector2.Dot(child.Size, along);
            child.At(next + direction * childLength / 2 - child.Bounds.Center);
            next += direction * (childLength + Gap);
        }
    }
}

/// <summary>From left to right.</summary>
public class Row() : Lineup(Vector2.UnitX);

/// <summary>From top to bottom.</summary>
public class Column() : Lineup(-Vector2.UnitY);
