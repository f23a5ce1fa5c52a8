namespace Brindlemoor.Game.Kit;

/// <summary>Mouse users click twice out of habit.</summary>
static class DoubleClick
{
    const float Seconds = 0.3f;

    /// <summary>Keeps a second click from the button, and from whatever has just taken its place.</summary>
    public static void Swallow() => PanelManager.Instance.After(Seconds, Engine.Current.Input.Suspend().Dispose);
}
