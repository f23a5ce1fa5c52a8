/*
 * Plays a small dealt level, presses the back key and reads the result from the shared
 * PanelManager and from whether the table accepts touches.
 */
using Brindlemoor.Game.Tests.Play;

namespace Brindlemoor.Game.Tests.State;

/// <summary>What the panel stack and the back key do over a level that is being played.</summary>
public sealed class TablePanelTests : TableTest
{
    static PanelManager Panels => PanelManager.Instance;

    [Fact]
    public void The_back_key_opens_the_settings_and_the_table_waits_until_the_last_panel_has_closed()
    {
        Start("2 3+gold", hand: "A 5 5");
        Game.PressBack();
        Assert.True(Panels.IsOpen(PanelType.UISetting));
        Panels.EnterPanel(PanelType.Language);

        // This press closes only the language panel. The settings still lie beneath it, so touches
        // stay blocked until the second press empties the stack.
        Game.PressBack();
        Assert.False(Manager.CanTouch);
        Game.PressBack();
        Assert.True(Manager.CanTouch);
    }

    [Fact]
    public void The_back_key_does_not_dismiss_the_rate_prompt()
    {
        Start("2 3+gold", hand: "A 5 5");
        Panels.EnterPanel(PanelType.UIRateUS);
        Game.PressBack();
        Assert.True(Panels.IsOpen(PanelType.UIRateUS));
    }

    [Fact]
    public void The_back_key_opens_nothing_once_the_level_has_ended()
    {
        Start("2 3+gold", hand: "A 5 5");
        // Ending the level first changes what the key does: the press that opens the settings
        // during play must now leave the stack empty.
        Manager.Pass();
        Game.PressBack();
        Assert.Empty(Panels.PanelStack);
    }
}
