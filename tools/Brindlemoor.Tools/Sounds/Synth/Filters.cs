/*
 * Runs a wave through one filter routine that works out low, band and high outputs together for
 * each sample, and lets the caller's pick choose one.
 */
namespace Brindlemoor.Tools.Sounds;

/// <summary>Two-pole filters, whose frequency may move while they run.</summary>
static class Filters
{
    /// <summary>
    /// About 1/√2, the sharpness at which a two-pole filter has no bump at its cutoff.
    /// </summary>
    const double Flat = 0.707;

    extension(Wave wave)
    {
        public Wave Below(double hertz) => Filter(wave, _ => hertz, Flat, (low, _, _) => low);

        public Wave Above(double hertz) => Filter(wave, _ => hertz, Flat, (_, _, high) => high);

        public Wave Around(double hertz, double sharpness = 1) => wave.Around(_ => hertz, sharpness);

        // The raw band output is sharpness times too strong at its centre, so the division keeps a
        // narrow band from being louder there.
        public Wave Around(Curve hertz, double sharpness = 1) =>
            Filter(wave, hertz, sharpness, (_, band, _) => band / sharpness);
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    static Wave Filter(Wave wave, Curve hertz, double sharpness, Func<double, double, double, double> pick)
    {
        // The filter's memory from one sample to the next, which relies on Map visiting the
        // samples in order.
        double first = 0;
        double second = 0;
        return wave.Map(
            (sample, time) =>
            {
                // The curve is asked by share of the length, 0 to 1, not by seconds. The tangent
                // shoots up near half of Wave.Rate, so frequencies must stay below that.
                var step = Math.Tan(Math.PI * hertz(time / wave.Seconds) / Wave.Rate);
                var feedback = 1 / sharpness + step;
                var high = (sample - feedback * first - second) / (1 + step * feedback);
                var band = step * high + first;
                var low = step * band + second;
                (first, second) = (band + step * high, low + step * band);
                return pick(low, band, high);
            }
        );
    }
}
