namespace Brindlemoor.Game.State;

/// <summary>Holds the panels of both managers, so that whichever was opened last lies on top.</summary>
public sealed class PanelViews : ServiceNode<PanelViews>
{
    public PanelViews() => Layer = Layers.Panels;
}
