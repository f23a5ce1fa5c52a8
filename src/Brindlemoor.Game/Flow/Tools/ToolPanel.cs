/*
 * Holds the frame that the tool panels share, while subclasses supply the content. Open must set
 * Tool before it enters the panel, because OnEnter reads it for the title and through Content.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>A panel about one tool, which its opener chooses. Its content is made anew for each visit.</summary>
public abstract class ToolPanel : PanelBase
{
    Dialog dialog = null!;

    public Tool Tool { get; private set; }

    protected virtual Phrase Title => Tool.Title;

    public override void OnEnter()
    {
        base.OnEnter();
        dialog.Ribbon.Title = Title;
        // The frame outlasts a visit, so the last tool's content has to go before the new is
        // added.
        dialog.Body.DestroyChildren();
        dialog.Body.Add(Content());
    }

    protected static void Open(PanelType type, Tool tool)
    {
        PanelManager.Instance.GetPanel<ToolPanel>(type).Tool = tool;
        PanelManager.Instance.EnterPanel(type);
    }

    protected sealed override Node Build() => dialog = Frame();

    protected virtual Dialog Frame() => new(Title, Close);

    protected abstract IEnumerable<Node> Content();

    protected Node Showcase() => Prizes.Showcase(new Picture(Icons.Of(Tool), 190), 230);

    protected Caption Description() => new(Tool.Description, Styles.Ink(28), Dialog.InnerWidth, 116);
}
