namespace Brindlemoor.Game.State;

/// <summary>What a lives counter does when it is tapped.</summary>
public static class Strength
{
    public static void ButtonAdd() => PanelManager.Instance.EnterWithClick(PanelType.LivesShop);
}
