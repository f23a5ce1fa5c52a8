/*
 * Checks the road of levels: its layout, scrolling and buttons. The first test moves the road from
 * one end to the other and looks at each stop for bare screen, gaps and missing levels. Others
 * scroll by drag or wheel and tap open and locked buttons, then check the top panel and the chosen
 * stage. The last needs no map on the screen and measures the planned places directly.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class RoadTests : GameTest
{
    [Fact]
    public void Every_level_passes_by_in_its_place_with_no_gap_in_the_land()
    {
        Game.StartOnQuietMap(1);
        var road = Game.Find<LevelRoad>();
        var seen = new SortedSet<int>();
        // Steps of 300 end at the first offset that is zero or less: from 1000 the stops are 1000,
        // 700, 400, 100 and -200.
        for (var offset = road.MaxOffset; offset > -300; offset -= 300)
        {
            road.Offset = offset;
            var land = road.Shown<MapSlice>()
                .Select(slice => slice.Children[0].ScreenBounds)
                .OrderBy(area => area.Min.Y)
                .ToArray();
            Assert.True(
                land[0].Min.Y <= Screen.Bounds.Min.Y && land[^1].Max.Y >= Screen.Bounds.Max.Y,
                $"Bare screen at {offset}"
            );
            // Neighbouring slices have to overlap a little. Less than 1 could show a seam, and
            // more than 8 means that a slice is out of place.
            Assert.All(land.Zip(land.Skip(1)), pair => Assert.InRange(pair.First.Max.Y - pair.Second.Min.Y, 1, 8));

            var buttons = road.Shown<LevelButton>().OrderBy(button => button.ScreenPosition.Y).ToArray();
            // From the bottom of the screen upwards the levels must follow each other with no
            // number skipped or repeated.
            Assert.Equal(
                Enumerable.Range(buttons[0].LevelIndex, buttons.Length),
                buttons.Select(button => button.LevelIndex)
            );
            // Counts just the buttons near the middle. That band is 800 high and the road moves
            // 300 at a time, so each level should fall into it at some stop.
            seen.UnionWith(
                buttons.Where(button => Math.Abs(button.ScreenPosition.Y) < 400).Select(button => button.LevelIndex)
            );
        }
        Assert.Equal(Enumerable.Range(1, DataManager.StageMax), seen);
    }

    [Fact]
    public void With_all_levels_open_the_map_rests_on_the_last_and_both_ends_can_be_played()
    {
        Game.StartOnQuietMap(DataManager.StageMax);
        // The marker is level with button 500, the last one, without any scrolling by the test.
        Assert.Equal(Game.ButtonOf(500).ScreenPosition.Y, Game.Find<Avatar>().ScreenPosition.Y, 0.1f);
        Game.Tap(Game.ButtonOf(500));
        Assert.Equal((PanelType.UIPlay, 500), (Game.TopPanel, DataManager.Stage));

        Game.Tap("Close");
        Game.Wait(1);
        // One long turn of the wheel runs from the last level to the first; the wait lets the road
        // come to rest before the tap.
        Game.TurnWheel(-500);
        Game.Wait(3);
        Game.Tap(Game.ButtonOf(1));
        Assert.Equal((PanelType.UIPlay, 1), (Game.TopPanel, DataManager.Stage));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_glides_instead_of_tapping()
    {
        Game.StartOnQuietMap(2);
        var button = Game.ButtonOf(2);
        var from = button.ScreenPosition.AsVector2();
        Game.Drag(from, from - new Vector2(0, 200), seconds: 0.2f);
        // Taken right at the release, to separate the part dragged from the glide that follows.
        var letGoAt = button.ScreenPosition.Y;
        Game.Wait(1);

        Assert.InRange(from.Y - letGoAt, 150, 230);
        // The road goes on in the direction of the drag for more than another 100 units after the
        // finger has left.
        Assert.True(button.ScreenPosition.Y < letGoAt - 100);
        Assert.Null(Game.TopPanel);
    }

    [Fact]
    public void A_locked_level_shows_no_number_and_takes_no_tap()
    {
        Game.StartOnQuietMap(16);
        Assert.Equal("Map/Level/HardOpen", Game.ButtonOf(16).Shown<Picture>().First().Art);
        Assert.Equal("Map/Level/HardLocked", Game.ButtonOf(19).Shown<Picture>().First().Art);
        Assert.Empty(Game.ButtonOf(17).Shown<Label>());

        // Taps the place on the screen, as a player would, and nothing may open. The open level 16
        // then shows that taps do work here.
        Game.TapAt(Game.ButtonOf(17).ScreenPosition.AsVector2());
        Assert.Null(Game.TopPanel);
        Game.Tap(Game.ButtonOf(16));
        Assert.Equal(PanelType.HardLevel, Game.TopPanel);
    }

    [Fact]
    public void Each_chest_stands_beside_its_level_and_clear_of_every_button()
    {
        foreach (var chest in LevelChest.All)
        {
            // The point measured lies 40 above the clearing.
            var clearing = RoadPlan.ClearingNear(chest.Level) + new Vector2(0, 40);
            float DistanceTo(int level) => Vector2.Distance(clearing, RoadPlan.PlaceOf(level));
            Assert.InRange(DistanceTo(chest.Level), 100, 170);
            // Seven levels starting three below the chest's own: for level 8 these are 5 to 11.
            // Its own is among them, so it too must be more than 100 away.
            Assert.True(Enumerable.Range(chest.Level - 3, 7).Min(DistanceTo) > 100);
        }
    }
}
