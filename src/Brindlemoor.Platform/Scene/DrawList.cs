using System.Runtime.InteropServices;

namespace Brindlemoor.Platform.Scene;

/// <summary>A node as it appears in one frame, with all that it takes from the nodes above it.</summary>
record struct Appearance(Node Node, Matrix3x2 Matrix, Color Color, bool IsGrey, Rect Clip);

/// <summary>The active tree flattened from back to front. Drawing and tapping share it, so they cannot disagree.</summary>
sealed class DrawList(bool forTaps)
{
    readonly List<Appearance> appearances = [];
    readonly List<Rank> ranks = [];

    public int Count => ranks.Count;

    public ref readonly Appearance this[int index] => ref CollectionsMarshal.AsSpan(appearances)[ranks[index].Index];

    /// <summary>
    /// Flattens the tree for one use. Disposing the result empties the list again, so that it keeps no node alive
    /// between uses: a view that was left can then be collected at once.
    /// </summary>
    public Use Rebuild(Node root)
    {
        Empty();
        Visit(root, new(root, Matrix3x2.Identity, Color.White, false, Screen.Bounds), default, turnedOver: false);
        ranks.Sort();
        return new(this);
    }

    void Visit(Node node, in Appearance parent, Rank rank, bool turnedOver)
    {
        if (IsLeftOut(node))
            return;
        turnedOver ^= node.IsTurnedOver;
        if (node.Side != Side.Both && turnedOver != (node.Side == Side.Back))
            return;

        node.Engine.Guard(static node => node.Arrange(), node);
        var color = (parent.Color * node.Tint).Faded(node.Alpha);
        var own = new Appearance(
            node,
            node.LocalMatrix * parent.Matrix,
            color,
            parent.IsGrey || node.IsGrey,
            parent.Clip
        );
        if (node.Layer is { } layer)
            rank = new(layer.Rank, 0, 0, 0);
        rank.Order = node.Order ?? rank.Order;
        if (node.SortsByDepth)
            rank.Nearness = -node.ScreenPosition.Z;

        if (forTaps ? node.TakesTaps : node.IsDrawn)
        {
            ranks.Add(rank with { Index = appearances.Count });
            appearances.Add(own);
        }
        if (node.ClipsChildren)
            own.Clip = own.Clip.Intersect(node.Bounds.Transform(own.Matrix));
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], own, rank, turnedOver && node.Side != Side.Back);
    }

    /// <summary>Whether the node adds nothing: for taps that is also a node that takes none and has nothing under it.</summary>
    bool IsLeftOut(Node node) =>
        !node.Active || (forTaps ? node.IgnoresTaps || (node.Children.Count == 0 && !node.TakesTaps) : node.Alpha <= 0);

    void Empty()
    {
        appearances.Clear();
        ranks.Clear();
    }

    public readonly ref struct Use(DrawList list)
    {
        public void Dispose() => list.Empty();
    }

    record struct Rank(int Layer, int Order, float Nearness, int Index) : IComparable<Rank>
    {
        public readonly int CompareTo(Rank other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Index.CompareTo(other.Index);
    }
}
