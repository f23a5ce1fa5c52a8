/*
 * Plays a whole game to check the timed gift offers and the shop sale. Where a test needs its own
 * triggers, StartWithTriggers swaps the packs for copies that carry them and deletes the record of
 * what has fired; TimerGiftIcon.ShowGiftPanel then opens a page if a trigger holds and says
 * whether it did. The sale tests wait, restart or overwrite the stored hour, minute and second,
 * and then read the clock that SaleOff shows. Pages, Arrows and SaleDigits query the live screen
 * at each use, so an assertion sees that moment's state.
 */
namespace Brindlemoor.Game.Tests.Store;

public class OfferTests : StoreTest
{
    IEnumerable<GiftType> Pages => Game.All<PanelGiftBase>().Select(page => page.Offer.Type);
    /// <summary>
    /// Intersect drops the panel's other visible buttons and keeps the order in which the remaining
    /// two were found.
    /// </summary>
    IEnumerable<string> Arrows =>
        Game.Find<PanelTimerGift>().Shown<Button>().Select(button => button.Name).Intersect(["Last", "Next"]);

    /// <summary>
    /// The clock is drawn with pictures, so its digits come from the last character of each
    /// picture's Art: 31:59:59 reads as "315959". With no digit visible the result is "".
    /// </summary>
    string SaleDigits =>
        string.Concat(
            Game.Find<SaleOff>()
                .Shown<ImageNum>()
                .SelectMany(pair => pair.Shown<Picture>())
                .Select(digit => digit.Art![^1])
        );

    /// <summary>
    /// Each row gives a value at which the trigger must stay quiet and then one at which it must
    /// fire. LessThan is strict: 100 coins do not fire GoldLessThan-100, but 99 do. PassCount and
    /// FailCount pack a level and a count into one number, so 503 means a count of 3 under
    /// PassCount5, and 1202 a count of 2 under FailCount12. Conditions joined by "|" must all hold:
    /// the last row waits for the gold although its level is already reached.
    /// </summary>
    [Theory]
    [InlineData("LuncherCount-3", "LuncherCount", 2, 3)]
    [InlineData("PassCount-503", "PassCount5", 2, 3)]
    [InlineData("FailCount-1202", "FailCount12", 1, 2)]
    [InlineData("GoldLessThan-100", "Gold", 100, 99)]
    [InlineData("LifeLessThan-2", "current_lives", 2, 1)]
    [InlineData("UnlockLevel-20", "StageLock20", 0, 1)]
    [InlineData("ToolFireworkCount-1", "Tool6", 2, 1)]
    [InlineData("HaveBoughtGold-2", "BuyGoldCount", 1, 2)]
    [InlineData("ExitGoldShop-3", "ExitGoldCount", 2, 3)]
    [InlineData("UnlockLevel-1|GoldLessThan-100", "Gold", 100, 99)]
    public void Each_kind_of_trigger_fires_at_its_value_and_only_once(string trigger, string key, int before, int after)
    {
        StartWithTriggers((GiftType.JokerPack, trigger));
        Prefs.SetInt(key, before);
        Assert.False(TimerGiftIcon.ShowGiftPanel());

        Prefs.SetInt(key, after);
        Assert.True(TimerGiftIcon.ShowGiftPanel());
        Assert.Equal([GiftType.JokerPack], Pages);
        Assert.Equal((1, 7), (Prefs.GetInt("GiftIndexJokerPack0"), Prefs.GetInt("TimerGiftType")));
        // The value still meets the trigger here, so only the record of its firing can hold the
        // offer back.
        Assert.False(TimerGiftIcon.ShowGiftPanel());
    }

    [Fact]
    public void Offers_come_one_at_a_time_and_the_latest_lies_in_front()
    {
        // Both triggers hold from the start, yet one call may open only one page.
        StartWithTriggers((GiftType.LivesBundle, "UnlockLevel-1"), (GiftType.JokerPack, "UnlockLevel-1"));
        TimerGiftIcon.ShowGiftPanel();
        Assert.Equal([GiftType.LivesBundle], Pages);
        Assert.Empty(Arrows);

        // The next check follows the reward panel, while the offer panel is still open.
        Buy(StoreItem.LivesBundle);
        Game.Tap(Texts.Collect);
        Game.Wait(0.6f);
        Assert.Equal([GiftType.JokerPack, GiftType.LivesBundle], Pages);
        // The newest page is in front and has nothing before it, so only the way onward is shown.
        Assert.Equal(["Next"], Arrows);
        Buy(StoreItem.Jokers2);
        Game.Tap(Texts.Collect);
        // The bundle brings 250 coins and 5 lives, the second joker pack 300 coins and 12 jokers:
        // 550 coins in all.
        Assert.Equal(new Grant(550, Lives: 5, Joker: 12), Stock);

        Game.Tap("Next");
        Assert.Equal(["Last"], Arrows);
        // Closing one page must close the whole panel, with the joker page in it.
        Game.Tap(Game.Find<PanelGiftBase>(page => page.Offer.Type == GiftType.LivesBundle).CloseButton!);
        Assert.Null(Top);
    }

    [Fact]
    public void The_pages_lie_in_the_order_in_which_their_offers_came_up()
    {
        GiftType[] packs = [GiftType.StarterPack, GiftType.LivesBundle, GiftType.JokerPack];
        StartWithTriggers([.. packs.Select(pack => (pack, "UnlockLevel-1"))]);

        // Each call opens a single page, so it takes as many calls as there are packs.
        foreach (var _ in packs)
            TimerGiftIcon.ShowGiftPanel();

        // The static call cannot bind to the span version of Reverse, which works in place and
        // returns nothing.
        Assert.Equal(Enumerable.Reverse(packs), Pages);
    }

    /// <summary>
    /// The codes are what the bridge must receive when the page's price buttons are pressed in
    /// order. The counts are the page's whole numbers in order, with or without a leading "x".
    /// </summary>
    [Theory]
    [InlineData(GiftType.StarterPack, new[] { 57 }, "400 x5")]
    [InlineData(GiftType.ProgressBooster, new[] { 70 }, "600 x3 x3 x3 x3")]
    [InlineData(GiftType.ExtraCoins, new[] { 71, 72, 73 }, "450 1400 3000")]
    [InlineData(GiftType.FireworkBlast, new[] { 74 }, "300 x5")]
    [InlineData(GiftType.LivesBundle, new[] { 75 }, "250 x5")]
    [InlineData(GiftType.SeasonGift, new[] { 76, 77 }, "x600 x5 x3 x3 x1400 x5 x4 x8 x6")]
    [InlineData(GiftType.JokerPack, new[] { 67, 68, 69 }, "100 4 300 12 700 28")]
    public void Each_page_shows_its_counts_and_its_buttons_buy_its_items(GiftType pack, int[] codes, string counts)
    {
        StartWithTriggers((pack, "UnlockLevel-1"));
        TimerGiftIcon.ShowGiftPanel();
        var page = Game.Find<PanelGiftBase>();
        // A label counts if it is a whole number once its leading "x" is gone, so "x5" and "400"
        // stay while titles and prices such as "$2.99" drop out.
        Assert.Equal(
            counts,
            string.Join(
                ' ',
                page.Shown<Label>().Select(label => label.Text).Where(text => int.TryParse(text.TrimStart('x'), out _))
            )
        );

        foreach (var price in page.Shown<PillButton>())
        {
            Game.Tap(price);
            Game.ConfirmPurchase();
            Assert.Equal("BonusGet", Top);
            // The reward panel has to go before the next price button can be tapped.
            Game.PressBack();
        }

        Assert.Equal(codes, Game.Bridge.Codes);
    }

    [Fact]
    public void Another_group_restarts_a_running_clock()
    {
        // "%" parts groups that fire one after the other. Both levels are already reached, so the
        // second group is ready as soon as the first has fired.
        StartWithTriggers((GiftType.LivesBundle, "UnlockLevel-1%UnlockLevel-2"));
        TimerGiftIcon.ShowGiftPanel();
        Game.Clock.Now += TimeSpan.FromMinutes(90);

        Assert.True(TimerGiftIcon.ShowGiftPanel());

        // A clock that had kept running would show less than two hours after the 90 minutes.
        Assert.True(Game.Shows("02:00:00"));
    }

    [Fact]
    public void The_map_brings_up_an_offer_and_counts_it_down_while_the_game_is_closed()
    {
        Game.StartAtLevel(
            13,
            () =>
            {
                DataManager.ShowPiggyBankPanel();
                // Without this record the starter pack counts as not yet offered, so the map can
                // bring it up.
                Prefs.Delete("GiftIndexStarterPack0");
            }
        );
        Game.Find<PanelTimerGift>();
        Game.Step();

        Game.Restart(closedFor: TimeSpan.FromHours(23)).Step(2);
        PanelManager.Instance.OnLoadScene();
        // The 23 hours away were counted: just under one hour of a full day is left.
        Assert.True(Game.Find<TimerGiftIcon>().Shows("00:59:59"));

        // It ends between two ticks of the icon.
        Game.Clock.Now += TimeSpan.FromHours(1);
        Game.Tap<TimerGiftIcon>();
        // A little over a second lets the icon tick once more, after which it can no longer be
        // reached.
        Game.Wait(1.1f);
        Assert.Null(Top);
        Assert.Null(Game.Reach(Game.Find<TimerGiftIcon>()));
    }

    /// <summary>
    /// December and February share a title, so winter must span the turn of the year.
    /// </summary>
    [Theory]
    [InlineData(2, "Winter gift")]
    [InlineData(3, "Spring gift")]
    [InlineData(8, "Summer gift")]
    [InlineData(11, "Autumn gift")]
    [InlineData(12, "Winter gift")]
    public void The_season_gift_follows_the_month(int month, string title)
    {
        Game.Clock.Now = new DateTime(2026, month, 15);
        StartWithTriggers((GiftType.SeasonGift, "UnlockLevel-1"));

        TimerGiftIcon.ShowGiftPanel();

        Assert.True(Game.Shows(title));
    }

    [Fact]
    public void The_sale_runs_only_on_screen_and_leads_to_the_bundles_that_it_marks_in_the_shop()
    {
        Game.Start();
        Assert.Equal("315959", SaleDigits);
        Game.Wait(3.5f);
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        Game.Wait(5);

        Game.Restart(closedFor: TimeSpan.FromDays(3));
        // The clock has lost only four seconds since the start. The time on the farm scene and the
        // three days away cost nothing.
        Assert.Equal("315955", SaleDigits);

        Game.Tap<SaleOff>();
        var shop = Game.Find<PanelGoldShop>();
        Assert.True(shop.Shows(Texts.SaleBundles));
        Assert.True(shop.Shows(Texts.SaleEndsIn.With(Utility.GetWatchString(SaleOff.SecondsLeft))));
        // The shelf is still short here and holds two marked items. Opened in full, it shows every
        // bundle and the first pack, which is the 1 added below.
        Assert.Equal(2, SaleTags(shop));
        Game.Tap(Texts.ShopMoreBundles);
        Assert.Equal(1 + Catalogue.Bundles.Count, SaleTags(shop));

        Game.PressBack();
        // One second is left on the stored clock, so the sale runs out within the wait.
        Stored.SetAll(0, "SaleTimerHour", "SaleTimerMinute");
        Prefs.SetInt("SaleTimerSecond", 1);
        Game.Wait(2.1f);
        Assert.Equal("", SaleDigits);
        Game.Tap<Gold>();
        Assert.False(Game.Find<PanelGoldShop>().Shows(Texts.SaleBundles));
        Assert.Equal(0, SaleTags(shop));
    }

    [Fact]
    public void The_shop_heads_no_sale_once_every_bundle_has_been_bought()
    {
        Game.Start();
        Stored.SetAll(
            1,
            [.. Catalogue.Bundles.Append(StoreItem.FirstPack).Select(item => Catalogue.Of(item).BoughtKey!)]
        );
        // The sale itself still runs, so the missing heading below can only come from the empty
        // shelf.
        Assert.True(SaleOff.IsOn);

        Game.Tap<SaleOff>();

        Assert.False(Game.Find<PanelGoldShop>().Shows(Texts.SaleBundles));
    }

    static int SaleTags(Node shop) => shop.Shown<Node>().Count(node => node.Name == "SaleMark");

    /// <summary>
    /// From level 30 an ended sale comes back once, at level 50 twice, and after a purchase not at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(29, 0, 0)]
    [InlineData(30, 0, 1)]
    [InlineData(50, 0, 2)]
    [InlineData(50, 1, 0)]
    public void An_ended_sale_comes_back_at_two_levels_for_those_who_never_bought(
        int level,
        int hasBought,
        int restarts
    )
    {
        StartBroke(level, () => Prefs.SetInt("HaveBoughtGold", hasBought));
        // Three rounds are one more than the highest number of returns, so a sale that came back
        // too often would show. At level 30 the first restart shows 01:59:59 and the next two show
        // nothing.
        for (var sale = 1; sale <= 3; sale++)
        {
            Stored.SetAll(0, "SaleTimerHour", "SaleTimerMinute", "SaleTimerSecond");
            Game.Wait(1.1f);
            Assert.Equal((1, ""), (Prefs.GetInt("SaleOff"), SaleDigits));

            Game.Restart();
            Assert.Equal(sale <= restarts ? "015959" : "", SaleDigits);
        }
    }

    /// <summary>Only these packs have triggers, none of which has fired.</summary>
    void StartWithTriggers(params (GiftType Pack, string Trigger)[] triggers)
    {
        // The game must run first, because the fixed data that is copied and replaced below
        // belongs to it.
        StartBroke();
        // For a pack that was not given, Array.Find returns a default tuple whose Trigger is null,
        // hence the fallback to an empty text. If a pack is given twice, only its first entry
        // counts; several groups go into one text, joined by "%".
        var packs = DataManager.FixedData.Packs.Select(pack =>
            pack with
            {
                Triggers = Trigger.ParseGroups(
                    Array.Find(triggers, given => given.Pack == pack.GiftType).Trigger ?? ""
                ),
            }
        );
        Game.Engine.Register(DataManager.FixedData with { Packs = [.. packs] });
        // ToList takes a copy of the keys, since the loop deletes from the collection being
        // searched.
        foreach (var key in Game.Saved.Keys.Where(key => key.StartsWith("GiftIndex")).ToList())
            Prefs.Delete(key);
    }
}
