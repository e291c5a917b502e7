using Vaskara.Art.Painting;

namespace Vaskara.Art.Units.Rendering;

/// <summary>How a surface answers the light: four tones from shadow to highlight, and how much it mirrors.</summary>
internal sealed record Material(SKColor Deep, SKColor Shade, SKColor Body, SKColor Light, float Gloss = 0)
{
    public static readonly Material Steel = Of(0x1A1E30, 0x4A5872, 0x97A7BA, 0xEEF3F2, 1);
    public static readonly Material Iron = Of(0x111119, 0x2C2F3E, 0x565C6E, 0xA3AAB4, 0.8f);
    public static readonly Material Rust = Of(0x1E1114, 0x4A2A22, 0x8A5534, 0xD0A070, 0.5f);
    public static readonly Material Gold = Of(0x42200E, 0x94581A, 0xDFA63A, 0xFFF0AA, 0.9f);
    public static readonly Material Leather = Of(0x21110F, 0x4A2819, 0x7C4A28, 0xB57E48, 0.15f);
    public static readonly Material DarkLeather = Of(0x120B0E, 0x281A19, 0x48302A, 0x7A5842, 0.15f);
    public static readonly Material Wood = Of(0x26140E, 0x55321A, 0x8E5E2E, 0xC89858);
    public static readonly Material Bone = Of(0x3A2E2E, 0x8A7A64, 0xD6C9A4, 0xFCF6DC, 0.1f);
    public static readonly Material Skin = Of(0x6A3230, 0xB86E52, 0xE8A87C, 0xFCD6AC);
    public static readonly Material Linen = Of(0x57495A, 0xA6968E, 0xE6DAC0, 0xFFFBEC);
    public static readonly Material Crimson = Of(0x2A0818, 0x68101F, 0xB0222A, 0xEC5E42);

    /// <summary>A material from four colours written as 0xRRGGBB.</summary>
    public static Material Of(uint deep, uint shade, uint body, uint light, float gloss = 0) =>
        new(Opaque(deep), Opaque(shade), Opaque(body), Opaque(light), gloss);

    public SKColor Outline => Deep.Darker(0.55f);

    /// <summary>The same stuff further from the light.</summary>
    public Material Dimmed => new(Deep.Darker(0.3f), Shade.Mix(Deep, 0.55f), Body.Mix(Shade, 0.65f), Body, Gloss);

    /// <summary>The colour for a light between 0 and 1. It changes in soft steps, like paint laid on in coats.</summary>
    public SKColor Tone(float light)
    {
        float Coat(float from, float to)
        {
            var t = Math.Clamp((light - from) / (to - from), 0, 1);
            return t * t * (3 - 2 * t);
        }

        return Deep.Mix(Shade, Coat(-0.08f, 0.3f))
            .Mix(Body, 0.6f * Coat(0.38f, 0.48f) + 0.4f * Coat(0.45f, 0.75f))
            .Mix(Light, 0.45f * Coat(0.76f, 0.86f) + 0.55f * Coat(0.84f, 1.1f));
    }

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);
}
