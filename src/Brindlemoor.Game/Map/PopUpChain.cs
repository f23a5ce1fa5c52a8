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
        TaskCycle.IsComplete ? ChainOutcome.Shown
        : OpenBox() ? ChainOutcome.ShownAlone
        : ShowSpin() ? ChainOutcome.Shown
        : ShowPiggyBank() || TimerGiftIcon.ShowGiftPanel() ? ChainOutcome.ShownAlone
        : ShowDailyLogin() ? ChainOutcome.Shown
        : ChainOutcome.Nothing;

    static bool OpenBox()
    {
        var anyReached = false;
        foreach (var chest in LevelChest.All)
            anyReached |= chest.TryReach();
        return anyReached && Open(PanelType.BoxBonus);
    }

    /// <summary>Only the first event opens its panel; the later ones just put their icon on the map.</summary>
    static bool ShowSpin()
    {
        if (!SpinEvent.Instance.TryStart() || Stored.Flag("SpinPanelTip"))
            return false;
        Stored.SetFlag("SpinPanelTip", true);
        return Open(PanelType.UISpin);
    }

    static bool ShowPiggyBank() => DataManager.ShowPiggyBankPanel() && Open(PanelType.PiggyBank);

    static bool ShowDailyLogin() => DailyLoginModel.Instance.GetNextBonusTime() == 0 && Open(PanelType.UIDailyLogin);

    static bool Open(PanelType panel)
    {
        PanelManager.Instance.EnterPanel(panel);
        return true;
    }
}
