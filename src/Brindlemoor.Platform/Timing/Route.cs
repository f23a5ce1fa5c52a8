/*
 * Finds the place at a share of the length of a way through points. The constructor keeps each
 * sample and its distance from the start in two parallel lists, taking the samples from CatmullRom
 * if the way is smooth. At searches the distances and interpolates between the samples on either
 * side.
 */
namespace Brindlemoor.Platform.Timing;

/// <summary>A way through points that is walked at an even pace.</summary>
sealed class Route
{
    const int StepsPerSegment = 10;

    readonly List<Vector3> samples;
    readonly List<float> distances = [0];

    public Route(IReadOnlyList<Vector3> waypoints, bool smooth)
    {
        // On a curve, a repeated point would add a small loop out and back, since its tangents
        // need not be zero.
        var points = waypoints
            .Where((point, i) => i == 0 || Vector3.Distance(point, waypoints[i - 1]) > 1e-3f)
            .ToList();
        samples = smooth ? [.. CatmullRom(points)] : points;
        for (var i = 1; i < samples.Count; i++)
            distances.Add(distances[^1] + Vector3.Distance(samples[i - 1], samples[i]));
    }

    /// <summary>The point at a share of the length. Beyond 1 the route repeats from its own end.</summary>
    public Vector3 At(float share)
    {
        // A share of exactly 1 is still the end of the first lap. On a straight way from 0 to 10,
        // 1.25 gives 2.5 + 10 = 12.5.
        var laps = Math.Max(0, float.Ceiling(share) - 1);
        var distance = Math.Clamp(share - laps, 0, 1) * distances[^1];
        var index = distances.BinarySearch(distance);
        var point = index >= 0 ? samples[index] : Between(~index - 1, ~index, distance);
        return point + laps * (samples[^1] - samples[0]);
    }

    Vector3 Between(int from, int to, float distance) =>
        Vector3.Lerp(samples[from], samples[to], (distance - distances[from]) / (distances[to] - distances[from]));

    static IEnumerable<Vector3> CatmullRom(List<Vector3> points)
    {
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (start, end) = (points[i], points[i + 1]);
            // The first and last points stand in for their missing neighbours.
            var leaving = (end - points[Math.Max(i - 1, 0)]) / 2;
            var arriving = (points[Math.Min(i + 2, points.Count - 1)] - start) / 2;
            // Stops at t = 0.9, because the next segment, or the last yield, supplies the shared
            // point.
            for (var step = 0; step < StepsPerSegment; step++)
            {
                var t = (float)step / StepsPerSegment;
                yield return Vector3.Lerp(start, end, t * t * (3 - 2 * t))
                    + t * (1 - t) * (leaving * (1 - t) - arriving * t);
            }
        }
        yield return points[^1];
    }
}
