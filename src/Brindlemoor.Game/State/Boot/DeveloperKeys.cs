namespace Brindlemoor.Game.State;

/// <summary>D wipes the store, G gives gold and fireworks, E takes gold. Only a game started with --dev has them.</summary>
sealed class DeveloperKeys : Node
{
    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.D))
            Prefs.DeleteAll();
        if (Input.WasKeyPressed(Key.G))
        {
            DataManager.ChangeGoldCount(999);
            DataManager.ChangeToolCount(Tool.Firework, Tuning.ToolMax);
        }
        if (Input.WasKeyPressed(Key.E))
            DataManager.ChangeGoldCount(-9999);
    }
}
