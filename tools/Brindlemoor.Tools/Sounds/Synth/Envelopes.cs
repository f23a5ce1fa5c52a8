namespace Brindlemoor.Tools.Sounds;

/// <summary>How a sound's volume moves. Each envelope ends at silence, so nothing stops with a click.</summary>
static class Envelopes
{
    extension(Wave wave)
    {
        /// <summary>Starts at once and dies away over its length.</summary>
        public Wave Struck(double attack = 0.001) =>
            wave.Map((sample, time) => sample * Math.Exp(-5 * time / wave.Seconds)).Held(attack, wave.Seconds / 5);

        /// <summary>Grows until a share of its length has gone by, then sinks.</summary>
        public Wave Swelling(double top = 0.4) => wave.Held(wave.Seconds * top, wave.Seconds * (1 - top));

        public Wave Held(double attack, double release) =>
            wave.Map((sample, time) => sample * Ramp(time, attack) * Ramp(wave.Seconds - time, release));

        /// <summary>Trembles so many times a second.</summary>
        public Wave Fluttering(double rate, double depth = 0.6) =>
            wave.Map((sample, time) => sample * (1 - depth * (0.5 + 0.5 * Math.Sin(Math.Tau * rate * time))));
    }

    static double Ramp(double time, double length) =>
        time >= length ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * time / length);
}
