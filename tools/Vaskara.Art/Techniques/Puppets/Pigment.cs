using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Puppets;

/// <summary>How a surface answers the light: four tones from shadow to highlight, and how much it mirrors.</summary>
internal sealed record Pigment(SKColor Deep, SKColor Shade, SKColor Body, SKColor Light, float Gloss = 0)
{
    public static readonly Pigment Steel = Of(0x181B2A, 0x48536A, 0x9CA6B2, 0xFFF6E2, 1);
    public static readonly Pigment Iron = Of(0x111119, 0x2C2F3E, 0x565C6E, 0xA3AAB4, 0.8f);
    public static readonly Pigment Rust = Of(0x1E1114, 0x4A2A22, 0x8A5534, 0xD0A070, 0.5f);
    public static readonly Pigment Gold = Of(0x42200E, 0x94581A, 0xDFA63A, 0xFFF0AA, 0.9f);
    public static readonly Pigment Leather = Of(0x24120F, 0x542E1B, 0x8A552E, 0xC68E54, 0.15f);
    public static readonly Pigment DarkLeather = Of(0x120B0E, 0x281A19, 0x48302A, 0x7A5842, 0.15f);
    public static readonly Pigment Wood = Of(0x2A160E, 0x62391C, 0xA06C34, 0xDCAC66);
    public static readonly Pigment Bone = Of(0x43322C, 0x9A8666, 0xE2D4AA, 0xFFF9E0, 0.1f);
    public static readonly Pigment Skin = Of(0x6A3230, 0xB86E52, 0xE8A87C, 0xFCD6AC) with { Grain = 0.04f };
    public static readonly Pigment Linen = Of(0x57495A, 0xA6968E, 0xE6DAC0, 0xFFFBEC);
    public static readonly Pigment Crimson = Of(0x2A0818, 0x68101F, 0xB0222A, 0xEC5E42);

    /// <summary>A pigment from four colours written as 0xRRGGBB.</summary>
    public static Pigment Of(uint deep, uint shade, uint body, uint light, float gloss = 0) =>
        new(Tints.Rgb(deep), Tints.Rgb(shade), Tints.Rgb(body), Tints.Rgb(light), gloss);

    /// <summary>How much the brush marks show, as a share of the full light.</summary>
    public float Grain { get; init; } = 0.15f;

    public SKColor Outline => Deep.Darker(0.55f);

    /// <summary>The same stuff further from the light.</summary>
    public Pigment Dimmed =>
        this with
        {
            Deep = Deep.Darker(0.3f),
            Shade = Shade.Mix(Deep, 0.5f),
            Body = Body.Mix(Shade, 0.55f),
            Light = Body,
        };

    /// <summary>The colour for a light between 0 and 1, in soft steps like coats of paint.</summary>
    public SKColor Tone(float light)
    {
        float Coat(float from, float to) => Easing.SmoothStep(from, to, light);

        return Deep.Mix(Shade, Coat(-0.08f, 0.3f))
            .Mix(Body, 0.6f * Coat(0.38f, 0.48f) + 0.4f * Coat(0.45f, 0.75f))
            .Mix(Light, 0.45f * Coat(0.76f, 0.86f) + 0.55f * Coat(0.84f, 1.1f));
    }
}
