/*
 * Draws the still garden and moves its clouds, sails and butterfly. Each frame works out their
 * places afresh from Engine.Time, so no movement is stored and a long frame causes no drift.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The garden behind the cards, and the deck with the hollows that the piles lie in.</summary>
sealed class Scenery : Node
{
    const float SkyWidth = 900;

    readonly Picture sails = new Picture("Table/Sails").At(106, 388);
    readonly Picture butterfly = new("Table/Butterfly");
    readonly (Picture Picture, float Start, float Speed)[] clouds =
    [
        (Cloud(452, 0.8f, 0.9f), 210, 5),
        (Cloud(474, 0.62f, 0.85f), 610, 3.5f),
        (Cloud(505, 0.48f, 0.6f), 430, 2.2f),
    ];

    public Scenery()
    {
        (Layer, Order) = (Layers.Background, -10);
        Add(new Picture("Table/Backdrop"));
        Add(clouds.Select(cloud => cloud.Picture));
        Add([sails, butterfly, Well(TableLayout.BossPos), Well(TableLayout.HandPos), Well(TableLayout.UsedPos)]);
    }

    protected override void OnFrame()
    {
        var time = Engine.Time;
        // Start spaces the clouds out along the wrap. With start 210 and speed 5, time 100 gives
        // 710 - 450 = 260; at 138 the sum reaches 900 and the cloud returns to the left edge.
        foreach (var (picture, start, speed) in clouds)
            picture.X = (float)((start + speed * time) % SkyWidth) - SkyWidth / 2;
        // Wrapped before the cast, so the float stays small and exact enough however long the game
        // runs.
        sails.Angle = (float)(-16 * time % 360);
        butterfly.At(-312 + 22 * Wave(0.5), 60 + 70 * Wave(0.23) + 5 * Wave(3)).Turned(24 * Wave(0.7));
        // Beats the wings by narrowing the width between 0.4 and 1; it stays above 0, so the
        // picture never flips.
        butterfly.Scale = new Vector3(0.7f + 0.3f * Wave(14), 1, 1);
    }

    float Wave(double rate) => (float)Math.Sin(Engine.Time * rate);

    static Picture Cloud(float y, float scale, float alpha) =>
        new Picture("Table/Cloud") { Alpha = alpha }
            .At(0, y)
            .Scaled(scale);

    static Picture Well(Vector2 pile) => new Picture("Table/Well") { Alpha = 0.6f }.At(pile * Screen.PixelsPerUnit);
}
