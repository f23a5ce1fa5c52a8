namespace Brindlemoor.Game.Kit;

/// <summary>The light around something good.</summary>
public static class Shine
{
    public const string Sparkle = "Kit/Sparkle";

    public static Picture Glow(float size) => new("Kit/Glow", size);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Picture Rays(float size) => new TurningRays(size);

    /// <summary>Sparkles that come and go all over an area.</summary>
    public static Particles Twinkle(float width, float height, int count = 8) =>
        new(Sparkle)
        {
            Size = new(width, height),
            Count = count,
            Loops = true,
            Lifetime = 1.4f,
            Speed = (4, 16),
            StartScale = (0.4f, 0.9f),
            EndScale = 0.3f,
        };

    /// <summary>One burst of stars, each time it is enabled.</summary>
    public static Particles Burst(float reach = 160) =>
        new(Sparkle, "Kit/Starlet")
        {
            Count = 16,
            Lifetime = 0.8f,
            Speed = (reach * 2, reach * 4),
            Drag = 4,
            Gravity = 120,
            Spin = 180,
            EndScale = 0.4f,
        };

    sealed class TurningRays(float size) : Picture("Kit/Rays", size)
    {
        const float DegreesPerSecond = -14;

        protected override void OnFrame() =>
            this.Angle = (this.Angle + DegreesPerSecond * Engine.DeltaTimeOf(this)) % 360;
    }
}
