using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>The three colours that something takes from its darkest to its brightest.</summary>
internal sealed record Ramp(SKColor Dark, SKColor Middle, SKColor Bright)
{
    /// <summary>The colours written as 0xRRGGBB.</summary>
    public static Ramp Of(uint dark, uint middle, uint bright) =>
        new(Tints.Rgb(dark), Tints.Rgb(middle), Tints.Rgb(bright));

    /// <summary>The colour at a tone from 0 (dark) to 1 (bright).</summary>
    public SKColor At(float tone) => Middle.Mix(tone < 0.5f ? Dark : Bright, MathF.Abs(tone * 2 - 1));
}
