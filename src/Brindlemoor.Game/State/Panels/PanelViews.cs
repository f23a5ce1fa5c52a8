namespace Brindlemoor.Game.State;

/// <summary>Holds the panels of both managers, so that whichever was opened last lies on top.</summary>
public sealed class PanelViews : ServiceNode<PanelViews>
{
    public PanelViews() => Layer = Layers.Panels;

    /// <summary>Whether a dialog of the store layer lies over the whole game, and so over every panel.</summary>
    public bool IsOverlaid { get; set; }

    /// <summary>The open panel that lies over all others, whichever manager it belongs to.</summary>
    public PanelNode? Top =>
        (PanelManager.Instance.Top, UIManager.Instance.Top) switch
        {
            ({ } one, { } other) => LaterOf(one, other),
            var (one, other) => (PanelNode?)one ?? other,
        };

    /// <summary>Looked up every frame, so without a closure to allocate.</summary>
    PanelNode LaterOf(PanelNode one, PanelNode other)
    {
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] == one || Children[i] == other)
                return (PanelNode)Children[i];
        }
        throw new InvalidOperationException("An open panel is missing from the panel views.");
    }

    protected override void OnFrame()
    {
        var top = IsOverlaid ? null : Top;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is PanelNode { IsOpen: true } panel)
                panel.IsCovered = panel != top;
        }
    }
}
