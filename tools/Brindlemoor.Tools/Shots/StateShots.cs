/*
 * Stages three screens that need no progress in the game, each from a plain start followed by a
 * wait that picks the moment shown.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>The boot screen, the mask between two views, and the language panel.</summary>
sealed class StateShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("boot", Booting), new("loading-mask", LoadingMask), new("panel-language", LanguagePanel)];

    static void Booting(GameDriver game)
    {
        // Has to come before Start, which would otherwise run with the boot screen skipped.
        game.Options = game.Options with { SkipsBootScreen = false };
        game.Start().Wait(2);
    }

    static void LoadingMask(GameDriver game)
    {
        game.Start();
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Level, showMask: true);
        game.Wait(1);
    }

    static void LanguagePanel(GameDriver game)
    {
        game.Start();
        PanelManager.Instance.EnterPanel(PanelType.Language);
        game.Wait(1);
    }
}
