namespace Brindlemoor.Game.State;

/// <summary>The stack of most of the game's panels. They keep taps from the table and close when the view changes.</summary>
public sealed class PanelManager : ServiceNode<PanelManager>
{
    readonly Dictionary<PanelType, PanelBase> panels = [];
    readonly List<PanelBase> stack = [];

    /// <summary>The open panels, the top one last.</summary>
    public IReadOnlyList<PanelBase> PanelStack => stack;

    public PanelBase? Top => stack.Count > 0 ? stack[^1] : null;

    /// <summary>The panel of a type, built now if it has not been; null for a type that has none.</summary>
    public PanelBase? GetPanel(PanelType type) =>
        panels.GetValueOrDefault(type) ?? (PanelCatalogue.Create(type) is { } panel ? Place(type, panel) : null);

    /// <summary>The panel of a type, for an opener that has something to hand it.</summary>
    public T GetPanel<T>(PanelType type)
        where T : PanelBase => (T)GetPanel(type)!;

    public bool IsOpen(PanelType type) => panels.GetValueOrDefault(type)?.IsOpen ?? false;

    /// <summary>Opens a panel on top. One that is open already is entered again, and has to be closed once more.</summary>
    public void EnterPanel(PanelType type)
    {
        if (GetPanel(type) is not { } panel)
            return;
        panel.BringToFront();
        Top?.OnPause();
        stack.Add(panel);
        panel.BeginVisit();
        AllowTableTaps(false);
        panel.OnEnter();
    }

    /// <summary>What a button does that only leads to a panel.</summary>
    public void EnterWithClick(PanelType type)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        EnterPanel(type);
    }

    public void EnterPanel(string typeName)
    {
        if (EnumNames.Find<PanelType>(typeName) is { } type)
            EnterPanel(type);
    }

    /// <summary>Closes whichever panel is on top. A panel closes itself with <see cref="PanelBase.Close"/>.</summary>
    public void ExitPanel()
    {
        if (Top is { } top)
            ExitPanel(top);
    }

    /// <summary>Closes every panel at once, with no way out played.</summary>
    public void OnLoadScene()
    {
        foreach (var panel in Enumerable.Reverse(stack).Distinct().ToArray())
        {
            stack.RemoveAll(open => open == panel);
            panel.EndVisit();
            panel.OnLoadScene();
            panel.TellLeft();
        }
    }

    internal void ExitPanel(PanelBase panel)
    {
        if (!panel.IsOpen)
            return;
        var wasOnTop = panel == Top;
        stack.RemoveAt(stack.LastIndexOf(panel));
        var uncovered = Top;
        var wasEnteredTwice = stack.Contains(panel);
        panel.EndVisit();
        panel.OnExit();
        if (wasEnteredTwice && stack.Contains(panel))
            KeepOpen(panel);
        else if (!panel.IsOpen)
            panel.TellLeft();

        // A panel may open another on its way out; then the one below stays covered.
        if (Top is null)
            AllowTableTaps(true);
        else if (wasOnTop && Top == uncovered)
            Top.OnResume();
    }

    /// <summary>Gives a type its panel.</summary>
    internal T Place<T>(PanelType type, T panel)
        where T : PanelBase
    {
        panels[type] = panel.Named(type.ToString());
        panel.Assemble();
        return panel.Under(PanelViews.Instance);
    }

    protected override void OnFrame()
    {
        if (!Input.WasKeyPressed(Key.Back))
            return;
        // The other manager's dialogs answer the key too, or the settings would open over them.
        if (PanelViews.Instance.Top is UIBasePanel { ClosesOnBack: true } dialog)
            dialog.Close();
        else if (Top is { ClosesOnBack: true })
            ExitPanel();
        else if (Top is null && BackOpensSettings())
            EnterWithClick(PanelType.UISetting);
    }

    /// <summary>Returns a panel that was entered twice to where it lay after the first time.</summary>
    void KeepOpen(PanelBase panel)
    {
        panel.StayOpen();
        var above = stack[(stack.LastIndexOf(panel) + 1)..];
        if (above.Count == 0)
            return;
        var views = PanelViews.Instance;
        views.Add(views.Children.SkipWhile(child => !above.Contains(child)).Where(child => child != panel));
        panel.OnPause();
    }

    static bool BackOpensSettings() =>
        SceneManager.Instance.NowScene switch
        {
            SceneType.Level => true,
            SceneType.Play => !GameManager.Instance.IsGameOver,
            _ => false,
        };

    static void AllowTableTaps(bool allow)
    {
        if (SceneManager.Instance.NowScene == SceneType.Play)
            GameManager.Instance.CanTouch = allow;
    }
}
