namespace Brindlemoor.Tools.Soak;

/// <summary>From wherever the game has got to, taps alone lead back to a map on which a level can be chosen.</summary>
static class WayHome
{
    const int MostTaps = 600;

    public static void Find(GameDriver game, Action tap)
    {
        for (var taps = 0; !IsHome(game); taps++)
        {
            if (taps == MostTaps)
            {
                var panels = string.Join(", ", PanelsMatchStacks.Stacked().Select(panel => panel.Name));
                throw new BrokenInvariant(
                    $"A dead end in the {SceneManager.Instance.NowScene} view, with panels [{panels}]."
                );
            }
            tap();
        }
    }

    static bool IsHome(GameDriver game) =>
        SceneManager.Instance.NowScene == SceneType.Level
        && !game.Engine.Input.IsSuspended
        && !PanelsMatchStacks.Stacked().Any()
        && game.Reachable().Exists(each => each.Node.Nearest<LevelButton>() is not null);
}
