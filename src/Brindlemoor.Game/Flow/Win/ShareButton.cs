/*
 * A button that opens sharing and pays the reward last set by Promise, then resets itself to
 * ShareReward.None so that further taps share as unpaid.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Shares a win, and pays at once what its tag promises.</summary>
sealed class ShareButton : PillButton
{
    readonly RewardTag tag = new RewardTag().At(54, 52);
    ShareReward reward;

    public ShareButton()
        : base(Palette.Cornflower, Texts.Share, () => { }, 242, 84, "Flow/Settings/Share")
    {
        // The base call cannot refer to an instance method, so it gets an empty action that is
        // replaced here.
        OnTap = Share;
        Add(tag);
    }

    public void Promise(ShareReward reward)
    {
        (this.reward, tag.Active) = (reward, reward != ShareReward.None);
        if (reward == ShareReward.Coins)
            tag.Show(Icons.Coin, ShareRewards.Coins);
        else
            tag.Show(Icons.Seed, ShareRewards.Seeds);
    }

    void Share()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SystemPorting.OpenShare(isPaid: reward != ShareReward.None);
        ShareRewards.Pay(reward);
        Promise(ShareReward.None);
    }
}
