namespace Brindlemoor.Tools.Sounds;

/// <summary>Reverberation: eight echoes that feed each other, and grow duller each time round.</summary>
/// <param name="seconds">How long it takes to fall by 60 dB.</param>
/// <param name="wet">How much of it is heard beside the sound itself.</param>
sealed class Room(double seconds, float wet)
{
    const float Damping = 0.55f;

    // Primes, so that the echoes never fall into step.
    static readonly int[] Delays = [601, 773, 997, 1201, 1483, 1777, 2111, 2539];

    public static Room Parlour { get; } = new(0.3, 0.1f);
    public static Room Barn { get; } = new(0.9, 0.2f);
    public static Room Valley { get; } = new(1.7, 0.3f);

    public Wave Around(Wave dry) =>
        new([.. Around([.. dry.Samples.Select(sample => new Vector2(sample))]).Select(frame => frame.X)]);

    public Vector2[] Around(Vector2[] dry)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var kept = Array.ConvertAll(Delays, delay => (float)Decibels.ToGain(-60.0 * delay / Wave.Count(seconds)));
        var echoes = new float[lines.Length];
        var heard = new Vector2[dry.Length + Wave.Count(seconds)];
        for (var i = 0; i < heard.Length; i++)
        {
            var input = i < dry.Length ? dry[i] : Vector2.Zero;
            var sides = Vector2.Zero;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += Damping * (lines[n][i % Delays[n]] * kept[n] - echoes[n]);
                sides[n % 2] += echoes[n];
            }

            // Each echo gives the same share to all the others, which loses and gains no energy.
            var shared = (sides.X + sides.Y) * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % Delays[n]] = echoes[n] - shared + input[n % 2] * (n % 4 < 2 ? 0.5f : -0.5f);
            heard[i] = input + sides * wet;
        }
        return heard;
    }
}
