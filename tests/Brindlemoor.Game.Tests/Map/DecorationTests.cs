/*
 * Runs two map decorations and the screen scaling for a set time or number of frames and checks
 * where things end up. Each test starts from the game that the constructor has started.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class DecorationTests : GameTest
{
    public DecorationTests() => Game.Start();

    [Fact]
    public void A_car_drives_on_from_where_it_stands_and_then_comes_round_from_the_far_side()
    {
        // The truck covers 1000 units a second. After 3 s in all it has driven 3000 but stands at
        // -1000, so coming round takes off 4000, and the last 4 s are one full lap.
        var car = new CarAni("Map/Life/Truck", speed: 1000, isRight: true).At(0, 70).Under(Game.Engine.Root);
        foreach (var (seconds, x) in new[] { (1f, 1000), (2f, -1000), (4f, -1000) })
        {
            Game.Wait(seconds);
            Assert.Equal(x, car.X, 50f);
            Assert.Equal(70, car.Y);
        }
    }

    [Fact]
    public void A_leaf_never_falls_out_of_its_region()
    {
        var leaf = new LeafAni("Map/Life/Leaf", speed: 600).At(0, -600).Under(Game.Engine.Root);
        var lowest = 0f;
        for (var frame = 0; frame < 300; frame++, Game.Step())
            lowest = Math.Min(lowest, leaf.Y);
        // The upper bound matters too: a leaf that hardly moved would stay above -1080 and fail.
        Assert.InRange(lowest, -1100, -1080);
    }

    [Theory]
    [InlineData(1080, 2340, 21.94f, false)]
    [InlineData(1080, 1920, 18, false)]
    [InlineData(720, 1024, 18, true)]
    [InlineData(768, 1024, 18, false)]
    public void The_game_keeps_its_width_on_a_tall_screen_and_one_size_has_its_own_backdrop(
        int width,
        int height,
        float halfHeight,
        bool ownBackdrop
    )
    {
        var screen = Game.Engine.Screen;
        screen.PixelSize = new(width, height);
        Game.Engine.Root.Add(new SetBG("Start/Scene"));
        Game.Step();
        // The half height is 18 until the width would shrink: 18 * 1080 / 1920 = 10.125 across,
        // and 10.125 * 2340 / 1080 = 21.94.
        Assert.Equal(halfHeight, screen.FromPixels(Vector2.Zero).Y / Screen.PixelsPerUnit, 0.01f);
        Assert.Equal(ownBackdrop, screen.Backdrop == "Start/Scene");
    }
}
