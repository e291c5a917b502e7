/*
 * Paints the health, mana and aether icons. Health and mana each describe half an outline, mirror
 * it and pass it to SetJewel, which lays a gold setting and then the stone, before highlights go
 * on top. Aether instead groups three crystals, each built by Crystal from flat facets with their
 * own gradients.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Miniatures;
using static Vaskara.Art.Techniques.Miniatures.Substances;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>
/// The three resources. They stand beside numbers, so each is one large jewel with an outline of its own.
/// </summary>
internal static class ResourceIcons
{
    public static void Health(SKCanvas canvas)
    {
        var heart = Shapes.Mirrored("M0 -22 C8 -43 41 -42 41 -13 C41 9 15 25 0 41 Z");
        SetJewel(canvas, heart, Ruby);
        canvas.Sparkle(-24, -22, 11, Energies.Wind);
    }

    public static void Mana(SKCanvas canvas)
    {
        var drop = Shapes.Mirrored("M0 -42 C8 -24 30 -8 30 13 C30 31 16 42 0 42 Z");
        SetJewel(canvas, drop, Sapphire);
        // A translucent sweep of reflected light along the lower edge of the drop; it must follow
        // the jewel, which would otherwise cover it.
        canvas.Fill(Tracing.Wisp("M-15 28 C2 40 24 28 21 6", 5), Energies.Frost.Bright.Fade(0.6f));
        canvas.Sparkle(-12, -3, 11, Energies.Wind);
    }

    public static void Aether(SKCanvas canvas)
    {
        canvas.Aura(Energies.Arcane, 0.6f);
        // The two smaller crystals lean outwards and come first, so that the upright one stands in
        // front.
        Crystal(canvas, -22, 14, -30, 0.58f);
        Crystal(canvas, 23, 12, 28, 0.64f);
        Crystal(canvas, 0, 0, 0, 1);
        canvas.Sparkle(-8, -19, 13, Energies.Arcane);
    }

    private static void SetJewel(SKCanvas canvas, SKPath shape, Substance jewel)
    {
        // Joining the shape to its thickened outline gives a solid backing with no gap behind the
        // stone. The stone then covers all but the rim.
        canvas.Round(shape.Plus(shape.Thickened(8)), Gold with { Outline = 2 }, 4);
        canvas.Round(shape, jewel, 24);
    }

    /// <summary>
    /// Neighbouring facets repeat the same corners, so a corner must be moved in each of them: (-8,
    /// -16) occurs in four. Upper and Lower are positions on the colour ramp for the top and bottom
    /// of a facet, and the right-hand facets start lowest, as if lit from the left.
    /// </summary>
    private static void Crystal(SKCanvas canvas, float x, float y, float degrees, float scale)
    {
        (string Outline, float Upper, float Lower)[] facets =
        [
            ("M0 -46 L-21 -21 L-8 -16 Z", 1, 0.85f),
            ("M0 -46 L-8 -16 L10 -17 Z", 0.95f, 0.7f),
            ("M0 -46 L10 -17 L21 -22 Z", 0.55f, 0.35f),
            ("M-21 -21 L-8 -16 L-7 24 L-18 20 Z", 0.8f, 0.45f),
            ("M-8 -16 L10 -17 L8 24 L-7 24 Z", 0.4f, 0.85f),
            ("M10 -17 L21 -22 L18 20 L8 24 Z", 0.1f, 0.45f),
            ("M-18 20 L-7 24 L0 46 Z", 0.3f, 0.5f),
            ("M-7 24 L8 24 L0 46 Z", 0.45f, 0.7f),
            ("M8 24 L18 20 L0 46 Z", 0.1f, 0.35f),
        ];

        using var place = canvas.At(x, y, degrees, scale);
        var colors = Amethyst.Colors;
        // Dividing by the scale cancels the shrinking: at 0.58 the line is about 3.8 units here
        // and 2.2 on the icon.
        canvas.Inked(Shapes.Mirrored("M0 -46 L21 -22 L18 20 L0 46 Z"), colors.Dark, 2.2f / scale);
        foreach (var (outline, upper, lower) in facets)
        {
            var facet = Shapes.Svg(outline);
            canvas.Fill(facet, Brush.Down(facet, colors.At(upper), colors.At(lower)));
            canvas.Stroke(facet, colors.Bright.Fade(0.45f), 0.7f);
        }
    }
}
