namespace Brindlemoor.Platform.Widgets;

/// <summary>
/// Small pictures that fly from within the node's size, starting each time it is enabled. Where each one is follows
/// from the time alone, so they cost nothing while they are not drawn.
/// </summary>
public class Particles : Node
{
    readonly Artwork[] pictures;
    double startTime;
    int seed;

    /// <param name="art">The pictures, which the particles take in turn.</param>
    public Particles(params string[] art) =>
        pictures = Array.ConvertAll(art, Artwork (name) => Engine.Content.Art(name));

    public int Count { get; init; } = 12;
    public float Lifetime { get; init; } = 1;

    /// <summary>A steady stream in place of one burst.</summary>
    public bool Loops { get; init; }

    public (float Min, float Max) Speed { get; init; } = (60, 200);

    /// <summary>In degrees anticlockwise from the right; the particles fan out over <see cref="Spread"/> around it.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    /// <summary>The pull downward, in pixels a second, each second.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes their speed, in parts a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public (float Min, float Max) StartScale { get; init; } = (0.6f, 1);

    /// <summary>The size at the end of a life, as a share of that at its start.</summary>
    public float EndScale { get; init; } = 1;

    internal override bool IsDrawn => Loops || Engine.Time - startTime < Lifetime;

    public void Restart() => (startTime, seed) = (Engine.Time, Dice.Decor.Next());

    protected override void OnEnable() => Restart();

    internal override void Draw(Painter painter)
    {
        var (matrix, color) = (painter.Matrix, painter.Color);
        for (var i = 0; i < Count; i++)
        {
            var lives = (Engine.Time - startTime) / Lifetime - (Loops ? (double)i / Count : 0);
            if (lives < 0)
                continue;
            var (age, noise) = ((float)(lives % 1), new Noise((uint)(seed + i + (int)lives * Count)));
            var seconds = age * Lifetime;
            var (sin, cos) = float.SinCosPi((Direction + noise.Next(-Spread, Spread) / 2) / 180);
            var flown = Drag > 0 ? (1 - float.Exp(-Drag * seconds)) / Drag : seconds;
            var origin = this.Bounds.Min + Size * new Vector2(noise.Next(0, 1), noise.Next(0, 1));
            var scale = noise.Next(StartScale.Min, StartScale.Max) * float.Lerp(1, EndScale, age);
            var local =
                Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(noise.Next(-Spin, Spin) * (seconds + 1)));
            local.Translation =
                origin
                + new Vector2(cos, sin) * noise.Next(Speed.Min, Speed.Max) * flown
                - new Vector2(0, Gravity * seconds * seconds / 2);

            var opacity = Math.Min(1, Math.Min(Loops ? age * 5 : 1, (1 - age) * 3));
            (painter.Matrix, painter.Color) = (local * matrix, color.Faded(opacity));
            var picture = pictures[i % pictures.Length];
            painter.Draw(picture, Rect.Around(Vector2.Zero, picture.Size));
        }
    }

    /// <summary>The same well-mixed numbers for the same particle in every frame.</summary>
    struct Noise(uint state)
    {
        public float Next(float from, float to)
        {
            state = (state ^ (state >> 16)) * 0x7feb352d + 1;
            state = (state ^ (state >> 15)) * 0x846ca68b;
            return float.Lerp(from, to, (state >> 8) / (float)(1 << 24));
        }
    }
}
