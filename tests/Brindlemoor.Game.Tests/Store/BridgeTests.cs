/*
 * Tests the two-way traffic between the game and the platform layer. Outgoing calls on
 * SystemPorting are checked by the codes and events the bridge recorded. Incoming ones are sent
 * with Receive and checked by the goods in Stock, the saved flags and the panel on top. Nearly all
 * start from a player with no goods, so Stock holds just what the test paid out.
 */
namespace Brindlemoor.Game.Tests.Store;

public class BridgeTests : StoreTest
{
    // The timed offers' counts are those of GiftData.xml.
    static readonly (int Id, Grant Grant, int UnlimitedHours)[] Items =
    [
        (1, new(150), 0),
        (2, new(500), 0),
        (3, new(1000), 2),
        (4, new(2500), 0),
        (5, new(5000), 0),
        (6, new(10000), 2),
        (7, new(400, Joker: 5), 0),
        (8, new(200, 0, 1, 1, 1, 1, 1, 1, 0, 1), 0),
        (9, new(500, 0, 1, 1, 1, 1, 1, 1, 0, 1), 0),
        (10, new(1000, 0, 3, 3, 3, 3, 3, 3, 0, 3), 0),
        (11, new(2500, 0, 5, 5, 5, 5, 5, 5, 0, 5), 6),
        (12, new(5000, 0, 8, 8, 8, 8, 8, 8, 0, 8), 12),
        (13, new(10000, 0, 20, 20, 20, 20, 20, 20, 0, 20), 24),
        (14, new(150, Lives: 5, Joker: 5), 0),
        (15, new(450), 0),
        (16, new(0, 5, 2, 2, 2, 2, 2, 2), 0),
        (17, new(100, Joker: 4), 0),
        (18, new(300, Joker: 12), 0),
        (19, new(700, Joker: 28), 0),
        (20, new(600, Joker: 3, Hammer: 3, FiveCards: 3, SeeNext: 3), 0),
        (21, new(450), 0),
        (22, new(1400), 0),
        (23, new(3000), 0),
        (24, new(300, Firework: 5), 0),
        (25, new(250, Lives: 5), 0),
        (26, new(600, Lives: 5, Joker: 3, FaceUp: 3), 0),
        (27, new(1400, Lives: 5, FaceUp: 6, Firework: 4, Undo: 8), 0),
        (28, new(Firework: 1), 0),
        (29, new(), 0),
        (30, new(Firework: 1), 0),
    ];

    /// <summary>
    /// Only the ids are passed to the theory, and the test looks up the row itself.
    /// </summary>
    public static TheoryData<int> ItemIds => [.. Enumerable.Range(1, 30)];

    [Theory]
    [MemberData(nameof(ItemIds))]
    public void Every_item_is_asked_for_by_its_code_and_pays_its_goods(int id)
    {
        var (_, grant, hours) = Items.Single(item => item.Id == id);
        StartBroke(setUp: () => DataManager.SetPiggyBankGoldCount(450));

        // The full path of a purchase: the request puts up a confirmation, accepting it pays the
        // goods, and the exit then closes the panel left on top, so that the last check finds
        // none.
        SystemPorting.BuyItem((StoreItem)id);
        Game.ConfirmPurchase();
        PanelManager.Instance.ExitPanel();

        // The code is 50 plus the item's id, from 51 for item 1 to 80 for item 30.
        Assert.Equal([50 + id], Game.Bridge.Codes);
        // In items 26 and 27 the FaceUp goods may be paid as another tool in the same number. Item
        // 26 gives 3 of FaceUp, SeeNext or RemoveObstacles, and its coins, lives and jokers stay
        // the same.
        Grant[] allowed = id is 26 or 27
            ?
            [
                grant,
                grant with
                {
                    FaceUp = 0,
                    SeeNext = grant.FaceUp,
                },
                grant with
                {
                    FaceUp = 0,
                    RemoveObstacles = grant.FaceUp,
                },
            ]
            : [grant];
        Assert.Contains(Stock, allowed);
        // Some seconds have run off during the purchase, so the time is rounded: 7195 seconds are
        // 1.9986 hours and count as 2.
        Assert.Equal(hours, (int)Math.Round(LivesModel.Instance.GetUnlimitedLeftTime() / 3600.0));
        // Items up to 20 count as a purchase of coins, and only 29 sets the flag that closes ads.
        // The two saved flags below are set by all of them.
        Assert.Equal((id <= 20 ? 1 : 0, id == 29), (DataManager.GetBuyGoldCount(), DataManager.GetAdsClose()));
        // Items 28 and 30 pay the same firework and are told apart only by the event they report.
        Assert.Equal(
            id switch
            {
                28 => ["BuyTool7_1_ToolPos"],
                30 => ["BuyTool7_1_CardPos"],
                _ => [],
            },
            Game.Bridge.Events
        );
        Assert.Equal((1, 1), (Game.Saved["HaveBoughtGold"], Game.Saved["no_ads"]));
        Assert.Null(Top);
    }

    [Fact]
    public void Malformed_messages_grant_nothing()
    {
        StartBroke();
        // 0 and 31 lie just outside the ids 1 to 30, and the last argument overflows any integer
        // type that could hold an id.
        foreach (var argument in (string[])["", "coins", "1.5", "0", "-3", "31", "99999999999999999999"])
            Receive(BridgeMessage.ItemBought, argument);
        foreach (var argument in (string[])["", "many", "-40", "99999999999"])
            Receive(BridgeMessage.OfferWallCoins, argument);
        foreach (var argument in (string[])["", "yes"])
            Receive(BridgeMessage.VideoReady, argument);
        // No share was begun, no big ad is loaded and the last message has no known name, so all
        // three must pass without effect.
        Receive(BridgeMessage.ShareCompleted);
        Receive(BridgeMessage.ShowOurBigAd);
        Receive("grantEverything", "1");

        Assert.Equal((Grant.Nothing, null, 0), (Stock, Top, DataManager.GetBuyGoldCount()));
        // The unreadable arguments must not have switched the video off.
        Assert.True(SystemNotify.IsVideoReady);
        Assert.Null(UIManager.Instance.Top);
    }

    [Fact]
    public void The_offer_wall_is_unavailable_until_the_layer_says_otherwise_and_pays_its_coins()
    {
        StartBroke();
        // The icon is already in the tree but cannot be tapped until the layer reports the wall as
        // available.
        Assert.Null(Game.Reach(Game.Find<IconGold>()));

        Receive(BridgeMessage.OfferWallStatus, "1");
        Game.Tap<IconGold>();
        Receive(BridgeMessage.OfferWallCoins, "75");

        Assert.Equal([10], Game.Bridge.Codes);
        Assert.Equal(new Grant(75), Stock);
    }

    [Fact]
    public void A_confirmation_holds_the_wait_panel_and_takes_the_back_key_for_itself()
    {
        StartBroke();
        Game.Tap<Gold>();
        Game.Tap(nameof(StoreItem.Coins1));
        Assert.Equal("Wait", Top);
        // The wait panel would go away by itself, but an open confirmation keeps it up for as long
        // as the player needs.
        Game.Wait(6);
        Assert.True(Game.Shows(Texts.BridgeNoCharge) && Game.Shows(Texts.ShopCoins.With(150)));
        Assert.Equal("Wait", Top);

        Game.PressBack();
        Game.Wait(1);
        Assert.False(Game.Shows(Texts.BridgeNoCharge));
        // The back key closed only the confirmation. With nothing holding it any more, the wait
        // panel leaves in this time and the shop is on top again, with nothing paid.
        Game.Wait(5);

        Assert.Equal(("GoldShop", Grant.Nothing, false), (Top, Stock, Purchases.HasBought));
    }

    [Fact]
    public void A_double_click_on_confirm_buys_once()
    {
        StartBroke();
        SystemPorting.BuyItem(StoreItem.Coins1);
        Game.Wait(1);
        // The position is kept before the first tap, since the button may be gone by the second.
        // Both taps hit the same spot, and the stock must be 150 and not 300.
        var confirm = Game.Reach(Game.Find<PillButton>(button => button.Shows(Texts.BridgeConfirm)))!.Value;

        Game.TapAt(confirm);
        Game.TapAt(confirm);
        Game.Wait(1);

        Assert.Equal(new Grant(150), Stock);
    }

    [Fact]
    public void One_share_pays_once_however_often_it_is_reported()
    {
        StartBroke();
        Open(PanelType.LivesShop);
        Game.Tap("Share");
        // Two reports follow one share, and the wait leaves time for the desktop's own, yet only
        // 30 coins may be paid.
        Receive(BridgeMessage.ShareCompleted);
        Receive(BridgeMessage.ShareCompleted);
        Game.Wait(3);

        Assert.Equal(new Grant(30), Stock);
        Assert.Contains("level 4", Game.Device.Clipboard);
        Assert.DoesNotContain(Game.All<Button>(), button => button.Name == "Share");
    }

    [Fact]
    public void Any_share_that_is_reported_pays_but_the_desktop_reports_none_once_the_coins_are_taken()
    {
        StartBroke();
        Open(PanelType.UISetting);
        // The first share pays 30. The second is made after those coins are taken, so the desktop
        // reports nothing and the sum stays the same.
        for (var share = 0; share < 2; share++)
        {
            Game.Tap(Texts.Share);
            Game.Wait(3);
            Assert.Equal(new Grant(30), Stock);
        }

        // A report that comes from the layer itself is honoured here, which makes 60.
        Receive(BridgeMessage.ShareCompleted);

        Assert.Equal(new Grant(60), Stock);
    }

    [Fact]
    public void A_failing_layer_stops_only_what_the_player_asked_of_it()
    {
        Game.Start().Bridge.IsBroken = true;
        var wentToMoreGames = false;
        SystemPorting.OnOpenMore.Subscribe(() => wentToMoreGames = true);

        // An exception from any of these five would fail the test: level reports, ads and
        // statistics must not disturb play when the bridge is broken.
        SystemPorting.EnterStage(1);
        SystemPorting.WinStage(1);
        SystemPorting.LoseStage(1);
        SystemPorting.OpenFullScreenAd();
        SystemPorting.SendStatisticsToAndroid("UnDo");

        // The player asked for this one, so the error comes through, and OnOpenMore must not be
        // raised for a page that never opened.
        Assert.Throws<IOException>(SystemPorting.OpenMore);
        Assert.False(wentToMoreGames);
    }

    /// <summary>
    /// The codes are 20000, 30000 or 40000 plus the level for entering, winning and losing, so
    /// entering level 500 gives 20500. The closing 3 asks for the full-screen ad and is missing
    /// when either flag is set.
    /// </summary>
    [Theory]
    [InlineData("none", new[] { 20500, 30007, 40009, 3 })]
    [InlineData("HaveBoughtGold", new[] { 20500, 30007, 40009 })]
    [InlineData("AdsClose", new[] { 20500, 30007, 40009 })]
    public void Levels_are_reported_and_full_screen_ads_spare_those_who_paid(string flag, int[] codes)
    {
        Game.Saved[flag] = 1;
        Game.Start();

        SystemPorting.EnterStage(500);
        SystemPorting.WinStage(7);
        SystemPorting.LoseStage(9);
        SystemPorting.OpenFullScreenAd();

        Assert.Equal(codes, Game.Bridge.Codes);
    }

    [Fact]
    public void The_exit_dialog_quits_only_when_told()
    {
        Game.Start();
        SystemPorting.OpenExitDialog();
        Game.Tap(Texts.Cancel);
        Assert.False(Game.Device.HasQuit);

        // Cancel has closed the first dialog, so it has to be opened again.
        SystemPorting.OpenExitDialog();
        Game.Tap(Texts.BridgeQuit);
        Assert.True(Game.Device.HasQuit);
    }

    [Fact]
    public void The_leaderboard_ranks_each_levels_best_score()
    {
        Game.StartShopper(level: 3);
        DataManager.SetStageScore(1, 1200);
        // The scores are set in turn and only the highest is kept: 900 and 700 come after 5400 and
        // must not lower it.
        foreach (var score in (int[])[3000, 5400, 900, 700])
            DataManager.SetStageScore(2, score);

        Game.Tap(Texts.MapRanks);

        var lines = Game.Find<Leaderboard>().Shown<ScrollView>().Single().Shown<Label>().Select(label => label.Text);
        // The labels read in threes as rank, level and score, highest score first. Level 3 has no
        // score and gets no line.
        Assert.Equal(["1", "Level 2", "5400", "2", "Level 1", "1200"], lines);
    }
}
