using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Reliefs;

/// <summary>What a surface is made of.</summary>
/// <param name="Patina">The colour that age spreads over it in patches.</param>
/// <param name="Grain">The size of those patches; its pits and flecks are a fraction of that.</param>
/// <param name="Roughness">How uneven its surface is.</param>
internal sealed record Material(SKColor Color, SKColor Patina, float Grain, float Roughness)
{
    public static readonly Material Gold = new(new(216, 176, 104), new(138, 102, 58), 9, 0.1f)
    {
        Metal = 1,
        Gloss = 0.8f,
    };
    public static readonly Material Iron = new(new(74, 70, 74), new(54, 42, 38), 12, 0.22f)
    {
        Metal = 0.75f,
        Gloss = 0.35f,
        Wear = 0.9f,
    };
    public static readonly Material Stone = new(new(150, 142, 134), new(104, 100, 98), 30, 0.6f)
    {
        Gloss = 0.05f,
        Wear = 0.3f,
        Chipping = 2.2f,
    };
    public static readonly Material Mortar = new(new(46, 42, 40), new(34, 38, 28), 14, 0.8f);
    public static readonly Material Leather = new(new(122, 28, 34), new(66, 16, 24), 11, 0.3f)
    {
        Gloss = 0.14f,
        Wear = 0.7f,
    };
    public static readonly Material Cloth = new(new(136, 26, 34), new(92, 20, 28), 20, 0.16f);
    public static readonly Material Silk = new(new(52, 74, 122), new(38, 52, 92), 20, 0.1f) { Gloss = 0.06f };
    public static readonly Material Parchment = new(new(234, 216, 176), new(212, 186, 138), 60, 0.1f);
    public static readonly Material Bone = new(new(214, 200, 170), new(150, 128, 96), 8, 0.16f) { Gloss = 0.12f };

    public float Metal { get; init; }

    public float Gloss { get; init; }

    /// <summary>How much of its own colour it gives off without any lamp.</summary>
    public float Glow { get; init; }

    /// <summary>How much lighter its edges are rubbed.</summary>
    public float Wear { get; init; }

    /// <summary>How far its edges are broken away.</summary>
    public float Chipping { get; init; }

    /// <summary>An even colour without texture.</summary>
    public static Material Plain(SKColor color) => new(color, color, 1, 0);

    public static Material Jewel(SKColor color) => Plain(color) with { Gloss = 1, Glow = 0.25f };

    /// <summary>The same material, moved toward another colour.</summary>
    public Material Toward(SKColor color, float amount) =>
        this with
        {
            Color = Color.Mix(color, amount),
            Patina = Patina.Mix(color, amount),
        };
}
