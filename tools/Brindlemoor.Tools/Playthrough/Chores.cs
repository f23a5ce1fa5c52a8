/*
 * Does a player's errands on the map by taps through the driver, and reads chest, herd and gold
 * from the game's own models to decide which are due. DoAll and Browse go from icon to icon
 * through Visit, and TendFarm taps its way through the farm. Rest ties the steps together: it
 * answers whatever has come up and returns once the map is quiet, so that the next tap finds its
 * target free. A new step should end in Rest for the same reason.
 */
namespace Brindlemoor.Tools.Playthrough;

/// <summary>What a player looks after between levels: the chests, the daily rewards, the garden and the farm.</summary>
sealed class Chores(GameDriver game, PopUps popUps)
{
    public void DoAll()
    {
        Rest();
        if (LevelChest.Current is { IsOpened: false } && DataManager.GetLevelBoxTime() <= 0)
            Visit<LevelBoxIcon>();
        while (UIStarBonus.IsFull)
            Visit<UIStarBonus>();
        Visit<EnterDailyTask>();
        Visit<PowerUpsItem>();
        Visit<EnterVideo>();
        Visit<IconFlower>();
        if (LevelDataManager.Instance.OpenLevelsCount >= FeedController.OpenLevel)
            TendFarm();
    }

    /// <summary>Looks into the shops and whatever else the map shows, and leaves again.</summary>
    public void Browse()
    {
        Visit<Gold>();
        Visit<TopLivesItem>();
        Visit<UIStarBonus>();
        Visit<LevelBox>();
        Visit<EnterDaily>();
        Visit<SpinIcon>();
        Visit<PiggyBankIcon>();
        Visit<TimerGiftIcon>();
        Visit<SaleOff>();
        Visit<GoodIcon>();
        foreach (var page in new[] { Texts.SettingsHelp, Texts.SettingsLanguage })
        {
            game.Tap(Texts.MapSettings);
            game.Tap(page);
            Rest();
        }
    }

    /// <summary>
    /// AnswerUntil starts the quiet time afresh, so a rest takes more than 4 seconds of game time
    /// even when nothing comes up. It throws a DriverException if the map finds no rest in time.
    /// </summary>
    void Rest() => popUps.AnswerUntil(() => popUps.IsAtRest && !game.Shows<ShortFilm>(), "a map at rest");

    /// <summary>Taps an icon of the map if it is on show, and sees through whatever it opens.</summary>
    void Visit<T>()
        where T : Node
    {
        // An icon that is absent or out of reach is passed over without an error, so callers may
        // name icons that the map does not show yet.
        if (game.All<T>().FirstOrDefault(icon => game.Reach(icon) is not null) is not { } icon)
            return;
        game.Tap(icon);
        Rest();
    }

    void TendFarm()
    {
        game.Tap(Texts.Farm);
        Rest();
        if (game.Shows(Texts.Collect))
            game.Tap(Texts.Collect);
        foreach (var kind in AnimalKinds.All.Where(Herd.IsUnlocked))
        {
            // Buying comes before feeding, so that a new animal that is hungry is fed on the same
            // visit.
            if (Herd.CountOf(kind) == 0)
                Buy(kind);
            if (Herd.IsAnyHungry(kind))
                Feed(kind);
        }
        game.Tap(Texts.Home);
        Rest();
    }

    void Buy(AnimalKind kind)
    {
        // Room costs nothing while a place is free; a null price means that no room can be bought.
        // Both prices are weighed before the first tap, so gold is not spent on room alone: with
        // no free place, an animal at 300 and room at 200 need 500 gold, and at 499 nothing is
        // tapped.
        var roomPrice = Herd.FreePlaces > 0 ? 0 : Expansion.Price;
        if (roomPrice is null || DataManager.GetGoldCount() < kind.Price + roomPrice)
            return;
        if (Herd.FreePlaces <= 0)
        {
            game.Tap<Capacity>();
            game.Tap("Expand");
            Rest();
        }
        game.Tap(Texts.FarmAnimals);
        game.Tap($"Animal{kind.Type}");
        game.Tap("Buy");
        Rest();
    }

    void Feed(AnimalKind kind)
    {
        game.Tap(Texts.FarmFood);
        game.Tap($"Food{kind.Type}");
        Rest();
    }
}
