namespace Brindlemoor.Game.State;

/// <summary>What a lives counter does when it is tapped.</summary>
public static class Strength
{
    public static void ButtonAdd()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        PanelManager.Instance.EnterPanel(PanelType.LivesShop);
    }
}
