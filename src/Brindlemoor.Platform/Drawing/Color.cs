/*
 * Holds a colour as floats for tinting and fading, and rounds it to bytes only when Skia needs it.
 */
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are ignored: 0xFF8000 gives 1, 0.502, 0.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Grey(float brightness) => new(brightness, brightness, brightness);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float alpha) => this with { A = A * alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to nearest, so 0.5 gives 128; values out of range saturate.
    /// </summary>
    static byte ToByte(float channel) => byte.CreateSaturating(channel * 255 + 0.5f);
}
