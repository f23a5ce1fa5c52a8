/*
 * Constructs the panels that UIManager opens, on the first request for each type; UIManager then
 * stores, assembles and reuses them.
 */
namespace Brindlemoor.Game.State;

/// <summary>Which panel each <see cref="UIPanelType"/> opens.</summary>
static class UIPanelCatalogue
{
    /// <summary>
    /// Null makes OpenPanel return early, so UIStore, without an arm here, opens only if Place has
    /// registered it.
    /// </summary>
    public static UIBasePanel? Create(UIPanelType type) =>
        type switch
        {
            UIPanelType.UISuccessful => new UISuccessful(),
            UIPanelType.UIPowerUps => new UIPowerUps(),
            UIPanelType.UIDailyBoosterWheel => new UIDailyBoosterWheel(),
            UIPanelType.UIBigAd => new UIBigAd(),
            UIPanelType.UIAddMovesAndBoosters => new PanelContinue(),
            UIPanelType.UIWinMovesWheel => new UIWinMovesWheel(),
            _ => null,
        };
}
