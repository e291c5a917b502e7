namespace Vaskara.Art.Painting;

/// <summary>Colours derived from a colour. Every amount runs from 0 to 1.</summary>
internal static class Tints
{
    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
        return new(
            Channel(from.Red, to.Red),
            Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha)
        );
    }

    /// <summary>Toward a warm white, as under a candle.</summary>
    public static SKColor Lighter(this SKColor color, float amount) =>
        color.Mix(new SKColor(255, 246, 224, color.Alpha), amount);

    /// <summary>Toward a cool black, as in shadow.</summary>
    public static SKColor Darker(this SKColor color, float amount) =>
        color.Mix(new SKColor(8, 6, 14, color.Alpha), amount);

    /// <summary>The colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public static SKColor Fade(this SKColor color, float opacity) => color.WithAlpha(0).Mix(color, opacity);
}
