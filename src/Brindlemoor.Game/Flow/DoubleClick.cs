namespace Brindlemoor.Game.Flow;

static class DoubleClick
{
    const float Seconds = 0.3f;

    /// <summary>For a button that leaves no mask behind: keeps a second click from whatever lay under it.</summary>
    public static void Swallow() => PanelManager.Instance.After(Seconds, Engine.Current.Input.Suspend().Dispose);
}
