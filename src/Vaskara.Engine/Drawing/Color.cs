/*
 * Does colour arithmetic on float channels that may leave 0 to 1, since nothing limits them until
 * ToSkia turns them into bytes.
 */
using SkiaSharp;

namespace Vaskara.Engine.Drawing;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here rather than the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Blends all four channels; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );
    }

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>What this colour makes of another when laid over it.</summary>
    internal Color Over(Color below)
    {
        // Half-opaque over half-opaque gives 0.5 + 0.5 * 0.5 = 0.75.
        var alpha = A + below.A * (1f - A);
        // Two fully transparent colours would otherwise divide by zero below.
        if (alpha <= 0f)
        {
            return Clear;
        }

        // Channels are weighted by alpha to be summed, then divided by the total to make them
        // straight again.
        var share = below.A * (1f - A);
        return new(
            (R * A + below.R * share) / alpha,
            (G * A + below.G * share) / alpha,
            (B * A + below.B * share) / alpha,
            alpha
        );
    }

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping comes first because the cast cannot hold values outside 0 to 255; 0.5 gives 127.5,
    /// which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
