namespace Brindlemoor.Game.Map;

/// <summary>Opens the current level's start panel, unless one of the one-time messages is due in its place.</summary>
static class NextLevelStep
{
    public const string FarmOpenedKey = "chicken_has_open";

    public static void Take()
    {
        var openLevels = LevelDataManager.Instance.OpenLevelsCount;
        if (openLevels >= UIGift.OpenLevel && !UIGift.HasShowed)
            GiveGift();
        else if (openLevels >= FeedController.OpenLevel && !Stored.Flag(FarmOpenedKey))
            AnnounceFarm();
        else if (ItemRateModel.Instance.ShouldRateUIPopUp(openLevels))
            AskForRating(openLevels);
        else
            PanelLevel.Open(DataManager.Stage);
    }

    static void GiveGift()
    {
        UIGift.HasShowed = true;
        PanelManager.Instance.EnterPanel(PanelType.UIGift);
    }

    /// <summary>
    /// The farm gives its chicken on the first visit. A player who has been there already gets the announced one as
    /// a won animal, which waits for room like any other.
    /// </summary>
    static void AnnounceFarm()
    {
        if (Herd.HasWelcomed)
            BonusAnimals.Add(AnimalKinds.Chicken.Type);
        UISuccessful.OpenChicken();
        Stored.SetFlag(FarmOpenedKey, true);
        LevelDataManager.Instance.ActionOpenLevelChanged.Raise();
    }

    static void AskForRating(int openLevels)
    {
        ItemRateModel.Instance.SetRateUIHasPopUp(openLevels);
        PanelManager.Instance.EnterPanel(PanelType.UIRateUS);
        PanelRate.ShouldPopUpPlay = true;
    }
}
