namespace Brindlemoor.Tools.Soak;

/// <summary>The panels on the two stacks are the ones on the screen, in the same order.</summary>
sealed class PanelsMatchStacks : IInvariant
{
    readonly Grace grace;

    public PanelsMatchStacks(GameDriver game)
    {
        grace = new(game, seconds: 3);
        // A panel that reopens after each video is fading out again at every look, yet never lingers.
        game.Stepped += () => grace.ForgetMended(() => Mismatches(Panels()));
    }

    public static IEnumerable<PanelNode> Stacked() =>
        PanelManager.Instance.PanelStack.Concat<PanelNode>(UIManager.Instance.PanelStack);

    public void Check()
    {
        var panels = Panels();
        var stacked = Stacked().ToHashSet();
        if (panels.Find(panel => panel.IsOpen != stacked.Contains(panel)) is { } odd)
            throw new BrokenInvariant($"{odd.Name} and its stack disagree on whether it is open.");
        CheckOrder(PanelManager.Instance.PanelStack, panels);
        CheckOrder(UIManager.Instance.PanelStack, panels);
        if (PanelManager.Instance.Top is { } top && GameManager.Instance.CanTouch)
            throw new BrokenInvariant($"The table takes taps under {top.Name}.");
        grace.Allow(Mismatches(panels));
    }

    static List<PanelNode> Panels() => [.. PanelViews.Instance.Children.OfType<PanelNode>()];

    static void CheckOrder(IEnumerable<PanelNode> stack, List<PanelNode> backToFront)
    {
        // A panel that was entered twice is on the stack twice, and on the screen where it was entered last.
        var topFirst = stack.Reverse().Distinct().ToList();
        if (!topFirst.SequenceEqual(backToFront.Where(topFirst.Contains).Reverse()))
            throw new BrokenInvariant(
                $"The panels lie in another order than their stack, whose top is {topFirst[0].Name}."
            );
    }

    static IEnumerable<string> Mismatches(List<PanelNode> panels)
    {
        foreach (var panel in panels.Where(panel => panel.IsOpen != panel.Active))
            yield return panel.IsOpen
                ? $"{panel.Name} is open but switched off."
                : $"{panel.Name} is closed but still shown.";
        // Some panels hide while another covers them.
        if (panels.FindLast(panel => panel.IsOpen) is { } top && !CanBeSeen(top))
            yield return $"{top.Name} is on top but cannot be seen.";
        if (UIManager.Instance.Top is null && PanelViews.Instance.Children.OfType<PanelMask>().Any(mask => mask.Active))
            yield return "A panel's mask has outlived it.";
    }

    static bool CanBeSeen(Node node) =>
        node is { Active: true, Alpha: > 0, Scale.X: not 0 }
        && (node is Picture or Rig or Label || node.Children.Any(CanBeSeen));
}
