/*
 * Disturbs a running game with odd window sizes, clock jumps, bridge messages and restarts, all
 * chosen by the shared dice. Each method notes its upset in the trail before it acts, so that a
 * failure during the act still shows what led to it. Resize, JumpClock and SendMessage then step
 * the game, so it has to react at once; Restart leaves that to the driver.
 */
namespace Brindlemoor.Tools.Soak;

/// <summary>What happens to the game from outside, at moments that it cannot choose.</summary>
sealed class Upsets(GameDriver game, Dice dice, Trail trail)
{
    /// <summary>
    /// 25 hours stands here twice, so that a step into the next day comes up in two of eight picks.
    /// </summary>
    static readonly double[] JumpMinutes = [0.5, 10, 45, 5 * 60, 25 * 60, 25 * 60, 8 * 24 * 60, 400 * 24 * 60];
    static readonly int[] Sides = [0, 1, 200, 540, 720, 1280, 3840];
    static readonly string[] OddArguments = ["", "0", "1", "-1", "31", "250", "2147483647", "99999999999", "x"];

    static readonly string[] MessageNames =
    [
        BridgeMessage.ItemBought,
        BridgeMessage.VideoWatched,
        BridgeMessage.VideoReady,
        BridgeMessage.ShareCompleted,
        BridgeMessage.OfferWallStatus,
        BridgeMessage.OfferWallCoins,
        BridgeMessage.ShowOurBigAd,
        BridgeMessage.ShowOurBanner,
        "nonsense",
    ];

    public void Resize()
    {
        var size = new Vector2(dice.Pick(Sides), dice.Pick(Sides));
        trail.Note($"resize to {size}");
        game.Engine.Screen.PixelSize = size;
        // Drawing without a graphics card is slow, so only the smallest windows are drawn.
        if (game.Engine.Screen.PixelSize is { X: <= 200, Y: <= 200 } pixels)
        {
            using var surface = new CpuSurface((int)pixels.X, (int)pixels.Y);
            game.Engine.Draw(surface);
        }
        game.Step();
    }

    public void JumpClock()
    {
        var jump = Jump();
        trail.Note($"move the clock by {jump}");
        game.Clock.Now += jump;
        game.Step();
    }

    public void SendMessage()
    {
        var name = dice.Pick(MessageNames);
        // A third of the messages carry an odd argument. The rest carry a plausible one: the
        // number of a real store item for a purchase, and 1 for any other name.
        var argument =
            dice.Next(3) == 0 ? dice.Pick(OddArguments)
            : name == BridgeMessage.ItemBought ? $"{(int)dice.Pick(Enum.GetValues<StoreItem>())}"
            : "1";
        trail.Note($"bridge message {name}({argument})");
        game.Bridge.Send(name, argument);
        game.Step();
    }

    /// <summary>Ends the game between two frames, with no chance to tidy up.</summary>
    public void Restart()
    {
        var closedFor = Jump();
        trail.Note($"restart after {closedFor}");
        game.Options = game.Options with { SkipsStartScreen = dice.Next(2) == 0 };
        game.Restart(closedFor);
    }

    /// <summary>
    /// One jump in four goes backwards, for the time between two runs as well.
    /// </summary>
    TimeSpan Jump() => TimeSpan.FromMinutes(dice.Pick(JumpMinutes) * (dice.Next(4) == 0 ? -1 : 1));
}
