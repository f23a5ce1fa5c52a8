/*
 * Maps a panel type to a newly constructed panel for PanelManager, which calls it from GetPanel
 * when its dictionary holds no panel of that type. The result is only constructed:
 * PanelManager.Place then stores it under the type, names it, assembles its content and adds it to
 * the shared panel views. Later visits reuse that stored instance, so state a panel keeps in its
 * fields lasts from one visit to the next.
 */
namespace Brindlemoor.Game.State;

/// <summary>Which panel each <see cref="PanelType"/> opens.</summary>
static class PanelCatalogue
{
    /// <summary>
    /// Each call makes a new panel, so one obtained here directly would be a second, unassembled
    /// copy with no Animator for BeginVisit to trigger. UIPlay, HardLevel and UIPlayGoal share a
    /// class but are stored under their own types: opening all three makes three PanelLevel
    /// objects, each told its type. A type without an arm gives null, which EnterPanel takes as
    /// nothing to open, leaving the stack unchanged.
    /// </summary>
    public static PanelBase? Create(PanelType type) =>
        type switch
        {
            PanelType.Language => new PanelLanguage(),

            // Around a level
            PanelType.UIPlay or PanelType.HardLevel or PanelType.UIPlayGoal => new PanelLevel(type),
            PanelType.ToolInfo => new PanelToolInfo(),
            PanelType.ToolUnLock => new PanelToolUnLock(),
            PanelType.ToolUseTip => new PanelToolUseTip(),
            PanelType.ToolShop => new PanelToolShop(),
            PanelType.ToolShop2 => new PanelToolShop2(),
            PanelType.UISetting => new PanelPause(),
            PanelType.Help => new PanelHelp(),
            PanelType.QuitLevel => new PanelQuitLevel(),
            PanelType.SaveArea => new PanelSaveArea(),
            PanelType.Wait => new PanelWait(),
            PanelType.Fail => new PanelFail(),
            PanelType.Pass => new PanelPass(),
            PanelType.PassVideo => new PanelPassVideo(),

            // The map and its rewards
            PanelType.BoxBonus => new PanelBoxBonus(),
            PanelType.BoxInfo => new PanelBoxInfo(),
            PanelType.BoxAgain => new PanelBoxAgain(),
            PanelType.BoxBonusPanel => new PanelBoxBonusPanel(),
            PanelType.StarBonus => new PanelStarBonus(),
            PanelType.StarBonusInfo => new PanelStarBonusInfo(),
            PanelType.TaskBonus => new PanelTaskBonus(),
            PanelType.UIDailyLogin => new PanelDaily(),
            PanelType.DailyTask => new PanelDailyTask(),
            PanelType.UISpin => new PanelSpin(),
            PanelType.UIGift => new UIGift(),

            // The garden and the farm
            PanelType.GetSeed => new PanelGetSeed(),
            PanelType.UIFlowers => new PanelFlower(),
            PanelType.Animal => new PanelAnimal(),
            PanelType.FarmCapacity => new PanelFarmCapacity(),

            // The store
            PanelType.BonusGet => new PanelBonusGet(),
            PanelType.GoldShop => new PanelGoldShop(),
            PanelType.LivesShop => new PanelLivesShop(),
            PanelType.PiggyBank => new PanelPiggyBank(),
            PanelType.PiggyBankBonus => new PanelPiggyBankBonus(),
            PanelType.Video => new PanelVideo(),
            PanelType.VideoAgain => new PanelVideoAgain(),
            PanelType.PassVideoNotReady => new PanelVideoNotReady(),
            PanelType.FlyVideoBonus => new FlyVideoBonus(),
            PanelType.TimerGift => new PanelTimerGift(),
            PanelType.UIRateUS => new PanelRate(),
            PanelType.CloseAds => new PanelCloseAds(),
            PanelType.BallCatGift => new PanelBallCatGift(),
            PanelType.UpdateVersion => new PanelUpdateVersion(),
            PanelType.MoreGame => new PanelMoreGame(),

            _ => null,
        };
}
