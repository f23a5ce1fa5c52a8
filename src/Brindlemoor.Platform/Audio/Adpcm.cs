namespace Brindlemoor.Platform.Audio;

/// <summary>
/// Sound held in four bits a sample. Each code moves a guess of the next sample up or down by up to twice a step, and
/// the step grows after a large move and shrinks after a small one, so quiet tails keep their detail. The packer runs
/// the unpacker's own sums, so errors never add up along a clip.
/// </summary>
static class Adpcm
{
    /// <summary>The unpacker follows a left and a right channel.</summary>
    public const int MostChannels = 2;

    const int LoudestStep = 88;
    const int SmallestStep = 7;

    /// <summary>Each step is a tenth larger than the one below it.</summary>
    static readonly short[] Steps =
    [
        .. Enumerable.Range(0, LoudestStep + 1).Select(index => (short)Math.Round(SmallestStep * Math.Pow(1.1, index))),
    ];

    /// <summary>How far the step moves after each size of code.</summary>
    static readonly sbyte[] StepMoves = [-1, -1, -1, -1, 2, 4, 6, 8];

    /// <summary>
    /// Packs samples of interleaved channels, two codes to a byte, a span at a time, so that a clip is never held whole
    /// unpacked.
    /// </summary>
    /// <param name="expected">Samples, over all channels, to make room for at first.</param>
    public struct Packer(int channels, int expected)
    {
        byte[] packed = new byte[(expected + 1) / 2];
        int count;
        State left;
        State right;

        public void Add(ReadOnlySpan<float> samples)
        {
            var bytes = (count + samples.Length + 1) / 2;
            if (bytes > packed.Length)
                Array.Resize(ref packed, Math.Max(2 * packed.Length, bytes));
            foreach (var sample in samples)
            {
                var wanted = (int)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue);
                ref var state = ref count % channels == 0 ? ref left : ref right;
                var code = state.Choose(wanted);
                state.Apply(code);
                packed[count / 2] |= (byte)(code << (count % 2 * 4));
                count++;
            }
        }

        /// <returns>The codes, and how many samples they hold.</returns>
        public readonly (byte[] Packed, int Samples) Finish() =>
            (packed.Length == (count + 1) / 2 ? packed : packed[..((count + 1) / 2)], count);
    }

    /// <summary>Unpacks a clip from its start, a span at a time, allocating nothing.</summary>
    public struct Reader(byte[] packed, int sampleCount, int channels)
    {
        int position;
        State left;
        State right;

        public int Read(Span<float> into)
        {
            var count = Math.Min(into.Length, sampleCount - position);
            for (var i = 0; i < count; i++, position++)
            {
                ref var state = ref position % channels == 0 ? ref left : ref right;
                var code = packed[position / 2] >> (position % 2 * 4) & 0xF;
                into[i] = state.Apply(code) / (float)short.MaxValue;
            }
            return count;
        }
    }

    struct State
    {
        int guess;
        int step;

        /// <summary>The code whose move lands nearest the wanted sample.</summary>
        public readonly int Choose(int wanted)
        {
            var (difference, sign) = wanted >= guess ? (wanted - guess, 0) : (guess - wanted, 8);
            var size = Math.Min(7, difference * 2 / Steps[step]);
            return sign | size;
        }

        public int Apply(int code)
        {
            var move = ((code & 7) * 2 + 1) * Steps[step] / 4;
            guess = Math.Clamp((code & 8) == 0 ? guess + move : guess - move, short.MinValue, short.MaxValue);
            step = Math.Clamp(step + StepMoves[code & 7], 0, LoudestStep);
            return guess;
        }
    }
}
