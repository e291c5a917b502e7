/*
 * Builds shared, immutable materials from three colours each, dark to bright, through one of three
 * recipes. Metal and Gem start from Matte and override how it answers light. A with clause on a
 * single entry is applied last, so it wins over its recipe.
 */
namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>What the icons are made of.</summary>
internal static class Substances
{
    public static readonly Substance Steel = Metal(0x1A2030, 0x8492A6, 0xF2F6FA);
    public static readonly Substance Iron = Metal(0x0E0E16, 0x4C4E5A, 0xB4B2B4);
    public static readonly Substance Gold = Metal(0x46200A, 0xD0962E, 0xFFF2B0);

    public static readonly Substance Ruby = Gem(0x38020E, 0xD0142A, 0xFF8A66);
    public static readonly Substance Sapphire = Gem(0x081450, 0x1A66E6, 0x86F0FF);
    public static readonly Substance Amethyst = Gem(0x240A4E, 0x9440E6, 0xF8C8FF);
    public static readonly Substance Turquoise = Gem(0x04303E, 0x16B4BC, 0xC4FFF0);
    public static readonly Substance Slime = Gem(0x16380A, 0x6CBC1C, 0xE8FF7C);
    /// <summary>
    /// Keeps a gem's clarity, but has a thinner outline and half the default shadow of 0.6.
    /// </summary>
    public static readonly Substance Water = Gem(0x0C4A90, 0x38B4F0, 0xE0FFFF) with { Outline = 0.6f, Shadow = 0.3f };

    public static readonly Substance Wood = Matte(0x22100A, 0x7A4A26, 0xD29C5C);
    public static readonly Substance Leather = Matte(0x1E0C08, 0x7C4222, 0xD8965A) with { Gloss = 0.2f };
    public static readonly Substance Crimson = Matte(0x2A0410, 0x9C1E28, 0xF07454) with { Gloss = 0.15f };
    public static readonly Substance Azure = Matte(0x0A1030, 0x264C9A, 0x7CB0EC) with { Gloss = 0.3f };
    public static readonly Substance Bone = Matte(0x3A2C24, 0xC8BA98, 0xFFFAE4) with { Gloss = 0.2f };
    public static readonly Substance Linen = Matte(0x3A2816, 0xBCA274, 0xF8ECC8) with { Outline = 0.6f };
    public static readonly Substance Stone = Matte(0x14121A, 0x5A565C, 0xB4AAA0) with { Mottling = 0.5f };
    public static readonly Substance Earth = Matte(0x120A08, 0x4C3624, 0x9C7A50) with { Mottling = 0.6f };
    public static readonly Substance Flesh = Matte(0x3C1028, 0xC06C88, 0xFFD0CC) with { Gloss = 0.45f };
    public static readonly Substance Petal = Matte(0x58208C, 0xD8A0F0, 0xFFF6FF) with { Outline = 0.7f, Mottling = 0 };
    public static readonly Substance Plumage = Matte(0x86603C, 0xF0E4CC, 0xFFFFFF) with
    {
        Outline = 0.5f,
        Shadow = 0.3f,
        Mottling = 0.08f,
    };

    /// <summary>
    /// Sets only the colours, so the defaults of Substance stand: no gloss, polish or clarity,
    /// mottling 0.22, outline 1.1 and shadow 0.6.
    /// </summary>
    private static Substance Matte(uint dark, uint middle, uint bright) => new(Ramp.Of(dark, middle, bright));

    /// <summary>
    /// Full polish lets the mirrored bands shift the tone by up to 0.17 either way.
    /// </summary>
    private static Substance Metal(uint dark, uint middle, uint bright) =>
        Matte(dark, middle, bright) with
        {
            Gloss = 0.55f,
            Polish = 1,
        };

    /// <summary>
    /// Clarity of 0.85 takes 85% of the directional tone from light gathered on the far side and
    /// 15% from the lit side. It also tightens the highlight, raising its exponent from 36 to 61.5.
    /// </summary>
    private static Substance Gem(uint dark, uint middle, uint bright) =>
        Matte(dark, middle, bright) with
        {
            Gloss = 1,
            Clarity = 0.85f,
            Mottling = 0.1f,
        };
}
