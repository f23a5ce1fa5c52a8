namespace Brindlemoor.Game.State;

/// <summary>The stack of the panels that stay open when the view changes. They share one mask, under the top one.</summary>
public sealed class UIManager : BaseSingleton<UIManager>
{
    const float Dim = 0.7f;
    const float FadeSeconds = 0.3f;

    readonly Dictionary<UIPanelType, UIBasePanel> panels = [];
    readonly List<UIBasePanel> stack = [];
    readonly PanelMask mask = new PanelMask().Hidden();

    /// <summary>The open panels, the top one last.</summary>
    public IReadOnlyList<UIBasePanel> PanelStack => stack;

    public UIBasePanel? Top => stack.Count > 0 ? stack[^1] : null;

    /// <summary>The panel of a type, or null while it has never been opened.</summary>
    public UIBasePanel? GetPanel(UIPanelType type) => panels.GetValueOrDefault(type);

    /// <summary>Opens a panel on top, unless it is open already.</summary>
    public void OpenPanel(UIPanelType type)
    {
        // The store rings its coins whenever it is asked for, even when it is open already.
        if (type == UIPanelType.UIStore)
            AudioManager.Instance.PlayEffect(EffectName.CoinsShopOpen);
        if ((GetPanel(type) ?? Create(type)) is not { } panel)
            return;
        // Asked for again on its way out, it would otherwise close and the new opening be lost.
        if (panel is { IsOpen: true, IsClosing: true })
            panel.OnCloseAnimationFinished();
        if (panel.IsOpen)
            return;
        Top?.OnPause();
        stack.Add(panel);
        PanelViews.Instance.Add(panel);
        LayMaskUnder(panel);
        mask.Alpha = 0;
        panel.BeginVisit();
        panel.OnEnter();
    }

    /// <summary>Closes whichever panel is on top, at once. A panel closes itself with <see cref="UIBasePanel.Close"/>.</summary>
    public void ClosePanel()
    {
        if (Top is { } top)
            ClosePanel(top);
    }

    internal void ClosePanel(UIBasePanel panel)
    {
        var wasOnTop = panel == Top;
        if (!stack.Remove(panel))
            return;
        var uncovered = Top;
        panel.EndVisit();
        panel.OnExit();
        panel.Active = panel.IsOpen;
        panel.TellLeft();

        if (Top is null)
            mask.DimTo(0, FadeSeconds).Then(() => mask.Active = false);
        else if (wasOnTop && Top == uncovered)
        {
            LayMaskUnder(Top);
            Top.OnResume();
        }
    }

    /// <summary>Gives a type its panel.</summary>
    internal T Place<T>(UIPanelType type, T panel)
        where T : UIBasePanel
    {
        panels[type] = panel.Named(type.ToString());
        panel.Assemble();
        return panel;
    }

    UIBasePanel? Create(UIPanelType type) => UIPanelCatalogue.Create(type) is { } panel ? Place(type, panel) : null;

    void LayMaskUnder(UIBasePanel panel)
    {
        // Panels of the other manager that were opened later stay above both.
        var views = PanelViews.Instance;
        views.Add(views.Children.SkipWhile(child => child != panel).Where(child => child != mask).Prepend(mask));
        mask.Active = panel.IsDimmed;
        mask.DimTo(Dim, FadeSeconds);
    }
}
