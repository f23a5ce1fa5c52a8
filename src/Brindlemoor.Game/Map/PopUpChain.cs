namespace Brindlemoor.Game.Map;

public enum ChainOutcome
{
    /// <summary>Nothing was due, so the map may go on to the next start panel.</summary>
    Nothing,

    /// <summary>Something wants the player's attention first.</summary>
    Shown,

    /// <summary>As <see cref="Shown"/>, and the star chest's tip must not come on top of it.</summary>
    ShownAlone,
}

/// <summary>What the map offers when it is entered: at most one thing, the first of these that is due.</summary>
public static class PopUpChain
{
    public static ChainOutcome Run() =>
        IsTaskComplete() ? ChainOutcome.Shown
        : OpenBox() ? ChainOutcome.ShownAlone
        : ShowSpin() ? ChainOutcome.Shown
        : ShowPiggyBank() || TimerGiftIcon.ShowGiftPanel() ? ChainOutcome.ShownAlone
        : ShowDailyLogin() ? ChainOutcome.Shown
        : ChainOutcome.Nothing;

    // WIRE(rewards): the stored task count has reached the task's Count; false while no task is set up or the index is unknown.
    static bool IsTaskComplete() => false;

    static bool OpenBox()
    {
        var anyReached = false;
        foreach (var chest in LevelChest.All)
            anyReached |= chest.TryReach();
        return anyReached && Open(PanelType.BoxBonus);
    }

    // WIRE(rewards): start the first spin event that is due; true only when its panel has been opened (the first time ever).
    static bool ShowSpin() => false;

    static bool ShowPiggyBank() => DataManager.ShowPiggyBankPanel() && Open(PanelType.PiggyBank);

    static bool ShowDailyLogin() => DailyLoginModel.Instance.GetNextBonusTime() == 0 && Open(PanelType.UIDailyLogin);

    static bool Open(PanelType panel)
    {
        PanelManager.Instance.EnterPanel(panel);
        return true;
    }
}
