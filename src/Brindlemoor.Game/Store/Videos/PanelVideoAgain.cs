namespace Brindlemoor.Game.Store;

/// <summary>Shows the coins of a gold video, and offers the next one.</summary>
public sealed class PanelVideoAgain : PanelBase
{
    protected override Node Build() =>
        new Dialog(Texts.Reward, Close)
        {
            Prizes.Showcase(new RewardView(RewardKind.Coins, VideoRewards.GoldVideoCoins, 170), 230),
            new GoldVideoRow(),
            PanelVideo.WatchButton(Texts.VideoWatchAgain, this),
        };
}
