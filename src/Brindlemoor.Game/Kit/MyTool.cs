namespace Brindlemoor.Game.Kit;

/// <summary>The arcs along which cards and coins fly.</summary>
public static class MyTool
{
    /// <summary>Points on a circular arc, both ends included.</summary>
    /// <param name="bend">0 gives a flat arc, and values toward 1 a half circle.</param>
    /// <param name="smooth">The number of points, at least 2.</param>
    /// <param name="isDeasil">The arc turns clockwise.</param>
    public static Vector3[] GetCurve(Vector3 startPos, Vector3 endPos, float bend, int smooth, bool isDeasil)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(smooth, 2);
        var chord = endPos - startPos;
        var across = isDeasil ? new Vector3(chord.Y, -chord.X, chord.Z) : new Vector3(-chord.Y, chord.X, chord.Z);
        var centre = (startPos + endPos) / 2 + across * (1 - bend);
        return
        [
            .. Enumerable
                .Range(0, smooth)
                .Select(point => centre + Swing(startPos - centre, endPos - centre, point / (smooth - 1f))),
        ];
    }

    /// <summary>Turns one vector toward another while its length changes evenly.</summary>
    static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        var (start, end) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var angle = float.Acos(Math.Clamp(Vector3.Dot(start, end), -1, 1));
        // Vectors in one line, or without length, span no plane to turn in.
        if (float.IsNaN(angle) || float.Sin(angle) < 1e-3f)
            return Vector3.Lerp(from, to, share);
        var direction = (start * float.Sin((1 - share) * angle) + end * float.Sin(share * angle)) / float.Sin(angle);
        return direction * float.Lerp(from.Length(), to.Length(), share);
    }
}
