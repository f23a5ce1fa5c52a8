/*
 * Builds the nodes of pictures and particles that the effects show, sized in pixels from a reach.
 * Shower, Blast and Bloom combine growing pictures from Swell with flying bits from Spray; Dust
 * and Stream stand alone. Tweens are set while a node is being built, so a burst is made at the
 * moment it is to be seen. Nothing here removes a node: the caller must destroy it or take it
 * back, and a Stream loops until then.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The short flashes and sprays that effects are made of. Each plays once, from when it is made and shown.</summary>
static class Bursts
{
    public const string Spark = "Table/Effects/Spark";
    public const string Star = "Table/Effects/Star";

    /// <summary>
    /// Y is part of the burst itself, so the pool in EffectManager wraps it in a plain node;
    /// placing that wrapper leaves this offset intact. The pool takes it back after 1 second, so
    /// Lifetime must stay below that.
    /// </summary>
    public static Node Dust() =>
        new Particles("Table/Effects/Puff")
        {
            Size = new(100, 20),
            Y = -62,
            Alpha = 0.8f,
            Count = 9,
            Lifetime = 0.5f,
            Speed = (90, 220),
            Direction = -90,
            Spread = 250,
            Drag = 6,
            Gravity = -90,
            Spin = 90,
            StartScale = (0.4f, 0.8f),
            EndScale = 0.4f,
        };

    /// <summary>A flash, a ring and a spray of stars, all about <paramref name="reach"/> pixels out.</summary>
    public static Node Shower(Color tint, float reach) =>
        [
            Swell("Table/Effects/Flash", reach * 2.2f, 0.3f, tint.Faded(0.55f)),
            Swell("Table/Effects/Ring", reach * 2, 0.5f, tint),
            Spray(reach, 18, Star, Spark),
        ];

    public static Node Blast(float reach) =>
        [Swell("Table/Effects/Blast", reach * 2, 0.4f, Color.White), Spray(reach * 1.3f, 14, Star, Spark)];

    /// <summary>A firework's bloom, which sinks a little as it fades.</summary>
    public static Node Bloom(string hue, float reach)
    {
        var petals = Swell($"Table/Effects/Firework{hue}", reach * 2, 1.2f, Color.White);
        // Moves only Y, so it runs beside the scale and fade tweens that Swell has set. A reach of
        // 110 sinks by 22 pixels.
        petals.MoveToY(-reach * 0.2f, 1.2f).Eased(Ease.InQuad);
        return
        [
            Swell("Table/Effects/Flash", reach * 1.8f, 0.5f, Color.White),
            petals,
            Spray(reach * 1.2f, 16, Spark, Spark, Star),
        ];
    }

    /// <summary>
    /// Speed and gravity grow with reach while lifetime stays fixed, so a bigger spray lasts no
    /// longer: a reach of 110 gives speeds of 220 to 550 and a gravity of 165.
    /// </summary>
    public static Particles Spray(float reach, int count, params string[] art) =>
        new(art)
        {
            Count = count,
            Lifetime = 0.9f,
            Speed = (reach * 2, reach * 5),
            Drag = 4,
            Gravity = reach * 1.5f,
            Spin = 240,
            StartScale = (0.5f, 1),
            EndScale = 0.4f,
        };

    /// <summary>A steady stream of sparks.</summary>
    public static Particles Stream(float direction, float spread, float speed) =>
        new(Spark, Star)
        {
            Loops = true,
            Count = 16,
            Lifetime = 0.45f,
            Direction = direction,
            Spread = spread,
            Speed = (speed / 2, speed),
            Spin = 200,
            StartScale = (0.4f, 0.9f),
            EndScale = 0.2f,
        };

    /// <summary>
    /// Grows a picture from 0.15 of its size to the full side, which is why callers pass twice the
    /// reach.
    /// </summary>
    static Picture Swell(string art, float side, float seconds, Color tint)
    {
        var picture = new Picture(art, side) { Tint = tint }.Scaled(0.15f);
        picture.ScaleTo(1, seconds).Eased(Ease.OutQuart);
        // Fades in the second half only, ending together with the growth: over 1.2 seconds, from
        // 0.6 on.
        picture.FadeTo(0, seconds / 2).Delayed(seconds / 2).Eased(Ease.InQuad);
        return picture;
    }
}
