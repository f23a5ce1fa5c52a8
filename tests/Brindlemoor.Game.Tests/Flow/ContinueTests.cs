/*
 * Covers what a player is offered when no move is left: five cards, a video, giving up, or the
 * wheel. GetStuck brings up the offer, and DrawAll uses up the cards that were won until it comes
 * back. OpenWheel goes on from the offer to the wheel, and Spin turns it once and returns the
 * sector it stopped at. Gold, stock and the clock are set beforehand, so that each price or limit
 * is met exactly.
 */
namespace Brindlemoor.Game.Tests.Flow;

public sealed class ContinueTests : FlowTest
{
    const string FreeSpinKey = "win_move_spin_time";

    bool OffersVideo => Game.Find<PanelContinue>().Shown<Button>().Any(button => button.Name == "Video");

    [Theory]
    [InlineData(5f, 80)]
    [InlineData(0f, 60)]
    public void Five_cards_are_free_with_a_booster_and_then_cost_more_each_time(float version, int firstPrice)
    {
        // Enough for exactly two paid offers: 80 + 110 = 190, or 60 + 90 = 150. The booster covers
        // the first offer, so the fourth finds no gold and opens the shop over the offer.
        Game.StartSettledAt(Stage, gold: 2 * firstPrice + 30);
        Prefs.SetFloat("MyVersion", version);
        SetStock(Tool.FiveCards, 1);
        GetStuck();

        foreach (var offer in new Phrase[] { "Free x1", firstPrice, firstPrice + 30 })
        {
            Assert.Equal(offer.ToString(), Game.Find<PillButton>(button => button.Name == "AddCards").Caption.Text);
            // The extra taps must neither buy again nor add cards; DrawAll expects exactly five.
            TapThrice("AddCards");
            DrawAll(cards: 5);
        }
        Assert.Equal((0, 0), (Coins, Stock(Tool.FiveCards)));
        Assert.Equal(2, Game.Bridge.Events.Count(name => name == "Add5Card"));

        Game.Tap("AddCards");
        Assert.True(IsOpen(PanelType.GoldShop) && ContinueOffer.IsOpen);
    }

    [Fact]
    public void A_video_gives_three_cards_once_in_a_level_and_fifteen_times_in_a_day()
    {
        Game.StartSettledAt(Stage);
        // The day's count is stored under the year and the day of the year. Starting from 13, the
        // two levels use up videos 14 and 15, and the third finds none left.
        Prefs.SetInt($"add_by_video{WallClock.Now.Year}{WallClock.Now.DayOfYear}", 13);

        for (var level = 0; level < 2; level++)
        {
            GetStuck();
            Game.Tap("Video");
            Game.WatchVideo();
            DrawAll(cards: 3);
            Assert.False(OffersVideo);
            GiveUp();
        }

        GetStuck();
        Assert.False(OffersVideo);
    }

    /// <summary>
    /// Once the first card is picked, one gold card is left among three, then two among two, then
    /// one among five. Only the last case has UFO at 0.
    /// </summary>
    [Theory]
    [InlineData("5 9+gold J K", 1, "GiveUpTipGoldCard")]
    [InlineData("5 9+gold J+gold", 1, "GiveUpTipUfo")]
    [InlineData("5 9+gold J K K K", 0, "GiveUpTipLife")]
    public void Giving_up_is_offered_after_four_seconds_and_warns_first(string table, int ufo, string tip)
    {
        Game.StartSettledAt(Stage);
        Deal(Sketch.Level(table, "4"));
        Prefs.SetInt("UFO", ufo);
        Game.Pick(0);
        WaitForOffer();
        // WaitForOffer has already waited 0.6 seconds, so this makes 3.8, just short of four.
        Game.Wait(3.2f);
        Assert.False(Game.Shows(Texts.GiveUp));

        // The second and third tap must not run on into the confirmation: the warning is up and
        // the game is not over.
        TapThrice(Texts.GiveUp);
        Assert.True(Game.Shows(Phrase.ByKey(tip)) && !GameManager.Instance.IsGameOver);
        Game.Tap(Texts.GiveUp);

        WaitFor(PanelType.Fail);
        Assert.False(ContinueOffer.IsOpen);
    }

    [Fact]
    public void The_free_spin_is_one_spin_and_comes_back_after_two_days()
    {
        // A paid spin costs 70, so 69 is one short and only the free spin can be had.
        OpenWheel(gold: 69);
        Game.Tap(Texts.SpinFree);
        Game.WaitUntil(() => !Game.Find<Wheel>().IsSpinning);
        Game.Step();
        Assert.False(Game.Shows(Texts.SpinFree));

        Game.Tap("Spin");
        Assert.True(IsOpen(PanelType.GoldShop) && !Game.Find<Wheel>().IsSpinning);
        Assert.Equal(69, Coins);

        Game.Restart(TimeSpan.FromHours(47)).Wait(1);
        // One hour of the 48 is left, less the few seconds that were played.
        Assert.InRange(WinMovesWheelModel.Instance.GetNextSpinTime(), 3500, 3600);
        Game.Restart(TimeSpan.FromHours(1)).Wait(1);
        Assert.Equal(0, WinMovesWheelModel.Instance.GetNextSpinTime());
    }

    [Fact]
    public void Every_spin_pays_what_stops_under_the_pointer()
    {
        const int spins = 40;
        // Indexed by sector. The odd sectors hold the five cards, which are offered for playing on
        // and do not enter the stock when the wheel stops, so their grants are empty.
        Grant[] prizes = [new(Joker: 1), new(), new(SeeNext: 1), new(), new(RemoveObstacles: 2), new(), new(FaceUp: 1)];
        // Marks the free spin as taken an hour ago, so that all 40 spins cost 70 and the 2800 gold
        // is used up exactly.
        Game.Saved[FreeSpinKey] = Game.Clock.Now.AddHours(-1).Ticks.ToString();
        OpenWheel(gold: 70 * spins);

        var (expected, seen) = (Holdings(), new HashSet<int>());
        for (var spin = 0; spin < spins; spin++)
        {
            var sector = Spin();
            seen.Add(sector);
            Assert.Equal(expected += prizes[sector], Holdings());
            Assert.Equal(sector % 2 == 1, Game.Shows(Texts.PlayOn));
        }
        Assert.Equal((0, prizes.Length), (Coins, seen.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Five_cards_from_the_wheel_are_played_on_with_or_kept(bool playOn)
    {
        OpenWheel(gold: 5000);
        SetStock(Tool.FiveCards, 0);
        // Spins until an odd sector comes up, the kind that holds the five cards. The gold pays
        // for 71 spins at 70.
        while (Spin() % 2 == 0) { }

        TapThrice(playOn ? Texts.PlayOn : "Close");
        Game.Wait(3);

        // Playing on puts five cards in the hand, keeps none in stock and closes all panels.
        // Closing leaves the hand empty, puts one booster in stock and leaves one panel open.
        Assert.Equal(
            playOn ? (5, 0, 0) : (0, 1, 1),
            (Game.Table.Hand.Count, Stock(Tool.FiveCards), UIManager.Instance.PanelStack.Count)
        );
        Game.Restart();
        Assert.Equal(playOn ? 0 : 1, Stock(Tool.FiveCards));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prize_is_paid_even_if_the_spin_never_ends(bool closesGame)
    {
        OpenWheel(gold: 0);
        var before = Holdings();
        Game.Tap(Texts.SpinFree);

        if (closesGame)
            Game.Restart();
        else
        {
            Game.PressBack();
            Game.Tap(Texts.SettingsExit);
            Game.Tap(Texts.GiveUp);
            Assert.Empty(UIManager.Instance.PanelStack);
        }

        // The prize depends on the sector, so the test asks only that exactly one tool has grown
        // in number.
        Assert.Single(Enum.GetValues<Tool>(), tool => Stock(tool) > before[tool]);
    }

    [Fact]
    public void The_table_rises_clear_of_the_offer_and_comes_back_after_it()
    {
        Game.StartSettledAt(Stage);
        SetStock(Tool.FiveCards, 1);
        GetStuck();
        var id = Game.Table.Table[0];
        var place = new TableLayout(Game.Table.Level).PlaceInWorld(id);
        // While the offer is open the card stands more than 3 units above its place in the layout;
        // afterwards it must be back to within 0.01.
        Assert.True(Game.CardOf(id).WorldPosition.Y > place.Y + 3);

        Game.Tap("AddCards");
        Game.Wait(2);
        Assert.Equal(0, Vector2.Distance(place, Game.CardOf(id).WorldPosition.AsVector2()), 0.01f);
    }

    [Theory]
    [InlineData(WheelMotion.Glide)]
    [InlineData(WheelMotion.Sweep)]
    public void A_wheel_stops_with_the_chosen_picture_on_top(WheelMotion motion)
    {
        Game.Start();
        var icons = Enum.GetValues<Tool>().Select(Icons.Of).Append(Icons.Undo).ToArray();
        var wheel = new Wheel([.. icons.Select(icon => new WheelSegment(icon))], motion).Under(Game.Engine.Root);

        // Later spins start from where the last one stopped, so a wheel that is right only from
        // its first position fails.
        foreach (var sector in new[] { 3, 0, 7, 2 })
        {
            var spin = wheel.SpinTo(sector);
            Game.WaitUntil(() => spin.IsDone, seconds: 6);
            // Judges by what is seen: of the pictures that are icons, the one highest on the
            // screen is under the pointer.
            var top = wheel
                .Shown<Picture>()
                .Where(picture => icons.Contains(picture.Art))
                .MaxBy(picture => picture.ScreenPosition.Y)!;
            Assert.Equal((icons[sector], sector), (top.Art, wheel.Showing));
        }
    }

    /// <summary>
    /// Coins and undos are left out, so that the price of a spin does not disturb the comparison of
    /// prizes.
    /// </summary>
    static Grant Holdings() => Belongings.Now with { Coins = 0, Undo = 0 };

    /// <summary>
    /// Needs cards that have just been granted. It waits for them to reach the hand, checks their
    /// number and draws them all without playing on the table, which leaves the player stuck again.
    /// </summary>
    void DrawAll(int cards)
    {
        Game.Wait(2.5f);
        Assert.Equal(cards, Game.Table.Hand.Count);
        while (Game.Table.Hand.Count > 0)
            Game.Play(Move.Draw);
        WaitForOffer();
    }

    /// <summary>
    /// The first tap brings the warning, the second confirms it.
    /// </summary>
    void GiveUp()
    {
        Game.Tap(Texts.GiveUp);
        Game.Tap(Texts.GiveUp);
        WaitFor(PanelType.Fail);
    }

    void OpenWheel(int gold)
    {
        Game.StartSettledAt(Stage, gold);
        GetStuck();
        Game.Tap(Texts.WinCards);
        Game.Wait(0.5f);
    }

    /// <summary>
    /// The three taps must start a single spin, as a second would cost gold again. The extra frame
    /// after the stop lets the result take effect before it is read.
    /// </summary>
    int Spin()
    {
        TapThrice("Spin");
        var wheel = Game.Find<Wheel>();
        Game.WaitUntil(() => !wheel.IsSpinning);
        Game.Step();
        return wheel.Showing;
    }
}
