/*
 * Stages shops, offers, ads and bridge dialogs, nearly all through OnMap, which starts a shopper
 * at level 38, runs the shot's own action and lets the result settle. Panel, SeasonGift and
 * WithAds are built on OnMap and differ in what they do around that action. The actions put
 * amounts and end times into the game's stored state first and open the panel afterwards, so that
 * it opens on the new values. An action passed to OnMap must not start the game itself.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>The shops, offers, prompts and ads, and the dialogs of the desktop bridge.</summary>
sealed class StoreShots : IShotList
{
    static readonly Grant EveryKind = new(20000, 5, 20, 20, 20, 20, 20, 20, 3, 20);

    /// <summary>
    /// Besides the fixed entries, Offer.All yields one shot per offer, named by its type in lower
    /// case, so StarterPack gives store-offer-starterpack. The season gift is left out there
    /// because its four shots each need a clock of their own.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Panel("store-gold-shop", PanelType.GoldShop),
            OnMap("store-gold-shop-extra", ExtraCoinsShop),
            OnMap("store-gold-shop-end", ShopsEnd),
            OnMap("store-lives", _ => LivesShop(spent: 2)),
            OnMap("store-lives-unlimited", _ => UnlimitedLives()),
            OnMap("store-piggy-saving", _ => PiggyBank(170, PiggyBankTip.Plain)),
            OnMap("store-piggy-ready", _ => PiggyBank(450, PiggyBankTip.CanCollect)),
            OnMap("store-piggy-full", _ => PiggyBank(600, PiggyBankTip.Full)),
            OnMap("store-piggy-bought", BuyPiggyBank),
            OnMap("store-reward-coins", _ => PanelBonusGet.Open(new(Coins: 500))),
            OnMap("store-reward-label", _ => PanelBonusGet.Open(new(Lives: PanelBonusGet.UnlimitedLives))),
            OnMap("store-reward-many", _ => PanelBonusGet.Open(EveryKind)),
            OnMap("store-success-two", _ => UISuccessful.Open(new(Hammer: 1, SeeNext: 1))),
            OnMap("store-success-chicken", _ => UISuccessful.OpenChicken()),
            OnMap("store-success-coins", _ => UISuccessful.Open(new(Coins: 30))),
            Panel("store-video", PanelType.Video),
            OnMap("store-video-again", WatchGoldVideo),
            Panel("store-video-not-ready", PanelType.PassVideoNotReady),
            OnMap("store-balloon", game => Balloon(game)),
            OnMap("store-balloon-video", game => Balloon(game).Tap("Balloon")),
            OnMap("store-balloon-parcel", BalloonParcel),
            Panel("store-rate", PanelType.UIRateUS),
            Panel("store-remove-ads", PanelType.CloseAds),
            Panel("store-sweet-gift", PanelType.BallCatGift),
            Panel("store-update", PanelType.UpdateVersion),
            .. Offer
                .All.Where(offer => offer.Type != GiftType.SeasonGift)
                .Select(offer =>
                    OnMap($"store-offer-{offer.Type}".ToLowerInvariant(), game => Offers(game, offer.Type))
                ),
            SeasonGift("spring", month: 4),
            SeasonGift("summer", month: 7),
            SeasonGift("autumn", month: 10),
            SeasonGift("winter", month: 1),
            OnMap("store-offers-paged", PagedOffers),
            WithAds("store-map-icons", EveryIcon),
            WithAds("store-ad-big", _ => UIBigAd.TryToShow(isShowExit: true)),
            WithAds("store-ad-more-games", _ => MoreGames.Open()),
            WithAds("store-ad-side", _ => PanelManager.Instance.EnterPanel(PanelType.UISetting)),
            WithAds("store-ad-start", game => game.Engine.Root.Add(new StartAd())),
            OnMap("store-bridge-purchase", _ => SystemPorting.BuyItem(StoreItem.Bundle4)),
            OnMap("store-bridge-film", _ => RewardedVideo.Request(VideoReward.Gold)),
            OnMap("store-bridge-exit", _ => SystemPorting.OpenExitDialog()),
            OnMap("store-bridge-leaderboard", _ => SystemPorting.OpenRank()),
            new("store-bridge-leaderboard-empty", EmptyLeaderboard),
            OnMap("store-bridge-share", _ => SystemPorting.OpenShare()),
        ];

    /// <summary>
    /// Does not go through OnMap, for this one needs a newcomer: level 1, and no WinLevels to hand
    /// out stars and scores.
    /// </summary>
    static void EmptyLeaderboard(GameDriver game)
    {
        game.StartShopper(level: 1);
        SystemPorting.OpenRank();
        game.Wait(1);
    }

    /// <summary>
    /// The final 1.6 seconds come on top of any wait in the action. A shot made by Panel is thus
    /// taken 2.6 seconds after its panel was asked for.
    /// </summary>
    static Shot OnMap(string name, Action<GameDriver> act) =>
        new(
            name,
            game =>
            {
                game.StartShopper(level: 38, WinLevels);
                act(game);
                game.Wait(1.6f);
            }
        );

    static Shot Panel(string name, PanelType type) =>
        OnMap(
            name,
            game =>
            {
                PanelManager.Instance.EnterPanel(type);
                game.Wait(1);
            }
        );

    /// <summary>
    /// Wraps one shot in another, because the two preparations belong on either side of the start.
    /// The sample ads must be in place before the game starts, while the wait for them to load
    /// needs a running game. Only the inner shot's Stage is used; the outer one carries the name to
    /// the list.
    /// </summary>
    static Shot WithAds(string name, Action<GameDriver> act)
    {
        var shot = OnMap(
            name,
            game =>
            {
                game.WaitInRealTime(() => AdManager.Instance.IsMoreGamesLoaded);
                act(game);
            }
        );
        return new(
            name,
            game =>
            {
                game.Web = new SampleAds();
                shot.Stage(game);
            }
        );
    }

    static Shot SeasonGift(string season, int month) =>
        OnMap(
            $"store-offer-season-{season}",
            game =>
            {
                // Moved before Offers, which counts the end time from this clock. Month 7 puts the
                // game at the first of July, and the offer ends its running time after that.
                game.Clock.Now = new DateTime(2027, month, 1);
                Offers(game, GiftType.SeasonGift);
            }
        );

    /// <summary>
    /// Runs as part of the start, and gives scores to the levels below the open one.
    /// </summary>
    static void WinLevels()
    {
        DataManager.ChangeGoldCount(1250);
        Players.EarnStars(LevelDataManager.Instance.OpenLevelsCount);
        // The remainder scatters the scores without chance, so that pictures from two runs agree.
        // It lies between 0 and 22, which keeps scores from 4000 to 18300: level 1 leaves 7 and
        // gets 8550, level 2 leaves 14 and gets 13100, level 4 leaves 5 and gets 7250.
        for (var level = 1; level < LevelDataManager.Instance.OpenLevelsCount; level++)
            DataManager.SetStageScore(level, 4000 + level * 7919 % 23 * 650);
    }

    /// <summary>
    /// Stores the visit count and the piggy bank's coins before the tap on Gold opens the shop.
    /// </summary>
    static void ExtraCoinsShop(GameDriver game)
    {
        Prefs.SetInt("shop_enter_times", 6);
        DataManager.SetPiggyBankGoldCount(450);
        game.Tap<Gold>();
        game.Tap(Texts.ShopMoreBundles);
        game.Wait(0.5f);
    }

    static void ShopsEnd(GameDriver game)
    {
        ExtraCoinsShop(game);
        // Asks for an offset beyond any content and leaves it to the view to stop at its end.
        // Single throws unless the panel shows exactly one scroll view.
        game.Find<PanelGoldShop>().Shown<ScrollView>().Single().Offset = float.MaxValue;
    }

    static void LivesShop(int spent)
    {
        for (var life = 0; life < spent; life++)
            LivesModel.Instance.SubtractALife();
        PanelManager.Instance.EnterPanel(PanelType.LivesShop);
    }

    static void UnlimitedLives()
    {
        LivesModel.Instance.MaxLives = LivesModel.MaxLivesLimited;
        LivesModel.Instance.AddUnlimitedLivesTime(86000);
        Stored.SetAll(1, "FreeHeart", "ShareGold");
        LivesShop(spent: 0);
    }

    /// <summary>
    /// The tip is not worked out from the coins, so callers must pass a pair that belongs together:
    /// 170 with Plain, 450 with CanCollect, 600 with Full.
    /// </summary>
    static void PiggyBank(int coins, PiggyBankTip tip)
    {
        DataManager.SetPiggyBankGoldCount(coins);
        PanelPiggyBank.Open(tip);
    }

    static void BuyPiggyBank(GameDriver game)
    {
        PiggyBank(600, PiggyBankTip.Full);
        SystemPorting.BuyItem(StoreItem.PiggyBank);
        game.ConfirmPurchase();
    }

    static void WatchGoldVideo(GameDriver game)
    {
        DataManager.ChangeVideoCount(2);
        RewardedVideo.Request(VideoReward.Gold);
        game.WatchVideo();
    }

    /// <summary>
    /// Hands the driver back so that callers can go on to tap the balloon, as store-balloon-video
    /// and BalloonParcel do.
    /// </summary>
    static GameDriver Balloon(GameDriver game)
    {
        game.EnterLevel(22, Sketch.Level("5 6 9 J+gold", "4 8 K"));
        game.Find<Button>(button => button.Name == "Balloon");
        game.Wait(10);
        return game;
    }

    static void BalloonParcel(GameDriver game)
    {
        Balloon(game).Tap("Balloon");
        game.Tap(Texts.VideoWatch);
        game.WatchVideo();
    }

    /// <summary>
    /// Makes offers run by storing an end time for each type, now plus its minutes from FixedData.
    /// The key ends in the type's name, so renaming a GiftType member changes it. The times must be
    /// stored before the panel opens.
    /// </summary>
    static void Offers(GameDriver game, params GiftType[] running)
    {
        foreach (var type in running)
            Utility.SaveTime(
                $"time_limited_gift_end_time{type}",
                game.Clock.Now.AddMinutes(DataManager.FixedData[type].Time)
            );
        PanelTimerGift.Open();
        game.Wait(1);
    }

    static void PagedOffers(GameDriver game)
    {
        // Three offers run at once, which gives the panel more than one page to turn.
        Offers(game, GiftType.StarterPack, GiftType.ProgressBooster, GiftType.JokerPack);
        game.Tap("Next");
    }

    static void EveryIcon(GameDriver game)
    {
        DataManager.SetPiggyBankGoldCount(600);
        DataManager.ChangeVideoCount(3);
        Offers(game, GiftType.StarterPack);
        // Offers leaves its panel open over the map, and the icons are what this shot is for.
        game.PressBack();

        // The picture is taken between two rolls of the offer's tag.
        var tag = game.Find<TimerGiftIcon>().Shown<Caption>();
        // Waiting for the tag to be at rest first makes the next wait catch the start of a roll,
        // and not one already half over.
        game.WaitUntil(() => tag.All(text => text.Y <= 0));
        game.WaitUntil(() => tag.Any(text => text.Y > 0));
    }
}
