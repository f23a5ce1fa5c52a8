/*
 * Checks how a level ends: the count after a win, the offer of more cards when no move is left,
 * defeat, and leaving halfway. The tests play or call Manager.Pass and Manager.Fail, then wait for
 * the panel, since counting and offers come some time after the deciding move. Later tests enter
 * another level or the same one again, to see that nothing of the last one lingers. They also
 * cover levels whose data cannot be read.
 */
namespace Brindlemoor.Game.Tests.Play;

public class LevelEndTests : TableTest
{
    [Fact]
    public void The_win_panel_waits_until_every_leftover_card_has_been_counted()
    {
        Start(Sketch.Level("2+gold 9 *", "A") with { BossCardCount = 9 });

        Game.Pick(0);
        WaitForPanel(PanelType.Pass);

        // The gold card scores 1000, the 9 left on the table 500, and the joker beside it and the
        // nine left jokers 2000 each, 21500 in all.
        Assert.Equal((1000 + 500 + 2000 + 9 * 2000, 3), (Manager.CurrentScore, Manager.CurrentStarCount));
        Assert.Empty(Game.All<Card>());
    }

    /// <summary>
    /// The leaf brings five cards, but its gold card wins the level at the same moment. They must
    /// be counted though they have not arrived: 1000 + 5 * 500 is 3500.
    /// </summary>
    [Fact]
    public void Cards_still_on_their_way_to_the_hand_count_in_a_win()
    {
        Start("2+leaf+gold", "A");

        Game.Pick(0);
        WaitForPanel(PanelType.Pass);

        Assert.Equal(1000 + 5 * 500, Manager.CurrentScore);
    }

    [Fact]
    public void Each_hand_card_left_at_a_win_rises_from_the_hand_pile_as_a_500_of_its_own()
    {
        Start("2+gold", "A 5 5 5 5");
        var risen = new Dictionary<ImageNum, (long Frame, Vector3 First, Vector3 Last)>();
        Game.Stepped += () =>
        {
            foreach (var number in EffectManager.Instance.Shown<ImageNum>().Where(number => number.Number == 500))
            {
                // The first sighting of a number fixes its frame and starting place; later steps
                // keep those and replace just the last place.
                var (frame, first, _) = risen.GetValueOrDefault(
                    number,
                    (Game.Engine.Frame, number.WorldPosition, default)
                );
                risen[number] = (frame, first, number.WorldPosition);
            }
        };

        Game.Pick(0);
        WaitForPanel(PanelType.Pass);

        Assert.Equal(1000 + 4 * 500, Manager.CurrentScore);
        Assert.Equal(4, risen.Count);
        // The numbers start 3 units above the hand pile and rise by 5. Depth is left out of the
        // comparison.
        var start = new Vector3(TableLayout.HandPos, 0) + 3 * Vector3.UnitY;
        foreach (var (_, first, last) in risen.Values)
        {
            Assert.Equal(0, Vector3.Distance(start, first with { Z = 0 }), 0.1f);
            Assert.Equal(5, last.Y - first.Y, 0.1f);
        }
        var frames = risen.Values.Select(number => number.Frame).Order().ToArray();
        // Pairing the list with itself moved on by one gives the three gaps between four starts,
        // each 4 to 6 frames.
        Assert.All(frames.Zip(frames[1..], (one, next) => next - one), gap => Assert.InRange(gap, 4L, 6L));
    }

    /// <summary>
    /// After the 2, a single card is left for a streak of five; in the other row the last gold card
    /// has gone before the blue one. More cards could not help, so none may be offered.
    /// </summary>
    [Theory]
    [InlineData("2 9", 5)]
    [InlineData("2+gold 9+blue", 0)]
    public void A_level_that_can_no_longer_be_won_is_lost(string cards, int targetCombo)
    {
        Start(Sketch.Level(cards, "A") with { TargetCombo = targetCombo });

        Game.Pick(0);

        WaitForPanel(PanelType.Fail);
        Assert.False(IsOfferOpen);
    }

    [Theory]
    [InlineData("A 5")]
    [InlineData("A")]
    [InlineData("")]
    public void With_no_move_left_more_cards_are_offered_and_a_joker_is_a_way_on(string hand)
    {
        Start("9+gold", hand);
        // Draws the 5 where there is one. The other hands start with nothing to draw, and the
        // empty one also has no card to play on.
        if (Table.Hand.Count > 0)
            Game.Play(Move.Draw);
        Game.WaitUntil(() => IsOfferOpen, seconds: 1);
        Game.Wait(1);

        Game.TapTool(Tool.Joker);
        Game.Pick(0);

        WaitForPanel(PanelType.Pass);
    }

    [Fact]
    public void Taking_up_the_offer_brings_five_cards_and_no_second_offer()
    {
        Start("9+gold", "A");

        Game.Tap("AddCards");
        // The 9 does not follow the A, so this tap is no move and must neither upset the arriving
        // cards nor call up the offer again.
        Game.Tap(Game.CardOf(0));
        Game.WaitForTable();

        AssertScreenMatchesRules();
        Assert.Equal((5, false), (Table.Hand.Count, IsOfferOpen));
    }

    [Fact]
    public void The_offer_goes_away_once_a_tool_has_made_a_move()
    {
        Start("2+lock0+gold", "A");
        Game.WaitUntil(() => IsOfferOpen);
        Game.Wait(1);

        Game.TapTool(Tool.RemoveObstacles);
        Game.WaitUntil(() => !IsOfferOpen);

        Game.Pick(0);
    }

    /// <summary>
    /// Left alone, the offer would open within a second of this draw, so three seconds without it
    /// are enough to show that it was called off.
    /// </summary>
    [Theory]
    [InlineData("undo")]
    [InlineData("lose")]
    [InlineData("leave")]
    public void No_offer_follows_when_something_comes_in_between(string what)
    {
        Start("9+gold", "A 5");
        Game.Play(Move.Draw);

        if (what == "undo")
            Undo();
        else if (what == "lose")
            Manager.Fail();
        else
            SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);

        Assert.False(Game.TryWaitUntil(() => IsOfferOpen, seconds: 3));
    }

    [Fact]
    public void A_level_ends_once()
    {
        Start("9+gold", "A 5");

        Manager.Fail();
        Manager.Fail();
        Manager.Pass();
        Game.Wait(8);

        // The first ending decides: after two defeats and a win there is a single panel, and it is
        // the one for defeat.
        Assert.Equal([PanelManager.Instance.GetPanel(PanelType.Fail)!], PanelManager.Instance.PanelStack);
    }

    [Theory]
    [InlineData("deal")]
    [InlineData("bonus")]
    [InlineData(nameof(Tool.Hammer))]
    [InlineData(nameof(Tool.FiveCards))]
    [InlineData(nameof(Tool.Firework))]
    public void Giving_up_in_the_middle_of_something_leaves_nothing_for_the_next_level(string what)
    {
        Boot();
        Game.EnterLevel(PlainStage, Sketch.Level("9+gold 9 9 9 9 9 9", "A red 5"));
        // For the deal nothing is played, so the wait below ends in the middle of the dealing
        // itself.
        if (what == "bonus")
            Game.Play(Move.Draw);
        else if (what != "deal")
            Game.TapTool(Enum.Parse<Tool>(what));
        Game.Wait(0.65f);

        Manager.RecycleAllCard();
        Manager.Fail();
        WaitForPanel(PanelType.Fail);
        Game.EnterLevel(PlainStage + 1, Sketch.Level("2 3+hidden 9+gold", "A 5"));
        Game.Pick(0);

        AssertScreenMatchesRules();
        // A first pick in a fresh level is worth 100 and leaves the 5 in the hand; more points or
        // cards would come from the level given up.
        Assert.Equal((100, 1), (Manager.CurrentScore, Table.Hand.Count));
        Undo();
        Assert.Equal(0, Manager.CurrentScore);
    }

    [Fact]
    public void A_damaged_download_gives_way_to_the_built_in_level()
    {
        Boot();
        // Loaded before the damaged text is put in its place, as the measure for what the game
        // falls back on.
        var builtIn = LevelFiles.TryLoad(2)!;
        DataManager.MapData[2] = "<html>Not found</html>";

        Game.EnterLevel(2);

        Assert.Equal(builtIn.Cards, Table.Level.Cards);
    }

    [Fact]
    public void A_level_that_cannot_be_read_at_all_costs_no_life_and_leads_to_the_map()
    {
        Boot();
        var lives = LivesModel.Instance.CurrentLives;
        // One past the highest level, so there is no level to read.
        DataManager.Stage = DataManager.StageMax + 1;

        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Play);
        Game.WaitUntil(() => Game.Shows(Texts.LevelUnreadable));

        Assert.Equal((SceneType.Level, lives), (SceneManager.Instance.NowScene, LivesModel.Instance.CurrentLives));
    }

    /// <summary>
    /// The sketched joker is dealt on the first visit to both stages. On the second it comes again
    /// at stage 5 alone.
    /// </summary>
    [Theory]
    [InlineData(PlainStage, 1, 0)]
    [InlineData(5, 1, 1)]
    public void Scripted_deals_are_used_up_except_on_the_first_levels(int stage, int firstJokers, int secondJokers)
    {
        var level = Sketch.Level("* 9+gold", "A 5");
        Boot();

        int[] jokers = [.. Enumerable.Range(0, 2).Select(_ => CountJokers())];

        Assert.Equal([firstJokers, secondJokers], jokers);

        int CountJokers()
        {
            Game.EnterLevel(stage, level);
            return Table.Table.Count(id => Table[id].IsJoker);
        }
    }
}
