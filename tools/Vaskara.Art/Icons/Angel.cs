/*
 * Paints an angel from vector shapes, back to front, about the origin with y growing downward.
 * Paint lays the glow, wings, halo and back hair, then calls Robe, Arms and Head in that order,
 * because later layers hide the ends of earlier ones. Paired parts are drawn for the right side
 * and reflected, as a path or through a mirrored canvas scope.
 */
using Vaskara.Art.Icons.Props;
using Vaskara.Art.Illumination;
using Vaskara.Art.Painting;
using static Vaskara.Art.Illumination.Figures;

namespace Vaskara.Art.Icons;

/// <summary>The angel who lays the dead to rest: both the skill's icon and the large figure that descends in battle.</summary>
internal static class Angel
{
    /// <summary>
    /// Static fields are set in the order they are written, so Plumage must stay above Silk and
    /// Skin, and Gold above Hair, which copy from them whatever they do not override.
    /// </summary>
    private static readonly Substance Plumage = Substances.Plumage with { Outline = 0.22f };
    private static readonly Substance Silk = Plumage with
    {
        Colors = Ramp.Of(0x5C5884, 0xE0E0EC, 0xFFFFFA),
        Outline = 0.3f,
    };
    private static readonly Substance Skin = Plumage with
    {
        Colors = Ramp.Of(0xA86048, 0xF6D0B0, 0xFFF2E0),
        Shadow = 0.15f,
    };
    private static readonly Substance Gold = Substances.Gold with { Outline = 0.22f, Shadow = 0.25f, Mottling = 0.1f };
    private static readonly Substance Hair = Gold with { Colors = Ramp.Of(0x7A4012, 0xE0A848, 0xFFF0B4), Gloss = 0.2f };

    public static void Paint(SKCanvas canvas)
    {
        canvas.Glow(0, -12, 48, Energies.Holy.Dark);
        foreach (var side in (int[])[-1, 1])
        {
            using var shoulder = canvas.At(side * 5, -11, mirrored: side < 0);
            Anatomy.Wing(canvas, Plumage, 13);
        }

        canvas.Glow(0, -33, 20, Energies.Holy.Middle);
        canvas.Filament(Shapes.Circle(0, -33, 11), Energies.Holy, 1.1f);
        // Painted before the robe so that it falls behind the neck and shoulders; Head adds the
        // two front strands last.
        canvas.Round(Mirrored("M0 -38 C8 -38 8 -30 9 -26 C12 -22 11 -17 8 -14 H0 Z"), Hair, 3);
        Robe(canvas);
        Arms(canvas);
        Head(canvas);
    }

    private static void Robe(SKCanvas canvas)
    {
        var skirt = Shapes.Svg(
            "M-6 -6 H6 C11 6 10 22 19 38 Q14 37 13 44 Q8 42 4 51 Q0 45 -5 49 Q-8 41 -14 43 Q-13 37 -18 35 C-10 22 -11 6 -6 -6 Z"
        );
        canvas.Round(skirt, Silk, 7);
        // A belly of 0.8 makes each fold widest near the hem: 40% of the way down it is 2 × cos
        // 45° ≈ 1.4 wide, at 80% the full 2.
        var folds = Wisps(
            2,
            0.8f,
            "M4 0 C7 16 7 30 13 43",
            "M-4 0 C-7 16 -7 28 -13 42",
            "M2 14 Q6 32 4 50",
            "M-2 14 Q-3 34 -5 48"
        );
        canvas.Fill(folds, Brush.Soft(Silk.Colors.Dark.Fade(0.65f), 0.5f));
        // The same folds shifted left in the bright colour give each crease a lit side; cutting
        // them to the skirt keeps the shifted copies from overhanging its left edge.
        canvas.Fill(folds.Moved(-1.6f, 0).Within(skirt), Brush.Soft(Silk.Colors.Bright.Fade(0.8f), 0.5f));

        canvas.Round(Shapes.Box(-2, -27, 4, 7, 1), Skin, 2);
        canvas.Round(Mirrored("M0 -20 L3 -23 L9 -20.5 C10 -14 7 -10 6 -4 H0 Z"), Silk, 5);
        canvas.Rod("M-4 -22.5 Q0 -17 4 -22.5", Gold, 1.5f);
        canvas.Chisel(Mirrored("M0 -4 H1.6 L3 24 L0 29 Z"), Gold, 0.7f, Band("M0 14 v9 M-1.6 17 h3.2", 0.6f));
        // Drawn last, because this belt hides the joint where the skirt starts (y = -6) and the
        // bodice ends (y = -4).
        canvas.Rod("M-6.2 -4.5 Q0 -1 6.2 -4.5", Gold, 2);
    }

    private static void Arms(SKCanvas canvas)
    {
        foreach (var mirrored in (bool[])[false, true])
        {
            using var side = canvas.At(0, 0, mirrored: mirrored);
            canvas.Round(
                Shapes.Svg("M15 -9 L21.5 -6.5 L22 -8.6 L23 -6.2 L27.5 -5 Q26 -2.8 21 -3.8 L14 -5 Z"),
                Skin,
                1.3f
            );
            var sleeve = Shapes.Svg("M7 -21.5 C12 -21 12 -13 19 -9 C17 0 19 8 16 17 C10 8 9 -4 6.5 -13 Z");
            canvas.Round(sleeve, Silk, 3.5f, Wisps(0.5f, 0.6f, "M9 -15 Q12 -4 14.5 8", "M12 -12 Q15 -6 15.5 0"));
            canvas.Round(Wisp("M19.2 -10 C17 0 19 8 16 17.5", 1.8f, 0.2f), Gold, 0.9f);
            canvas.Sparkle(24.5f, -9.5f, 4.5f, Energies.Holy);
        }
    }

    private static void Head(SKCanvas canvas)
    {
        canvas.Round(Mirrored("M0 -37 C4 -37 5 -34 4.8 -31 C4.5 -27.5 2 -24.8 0 -24.6 Z"), Skin, 2.4f);
        var features = Skin.Colors.Dark.Darker(0.45f);
        canvas.Fill(Wisp("M1 -30.7 Q2.3 -29.5 3.7 -30.9", 0.5f).Symmetric(), features);
        canvas.Fill(Wisp("M0.9 -32 Q2.3 -32.8 3.8 -32", 0.3f).Symmetric(), Hair.Colors.Dark);
        canvas.Fill(Wisp("M-0.6 -28.4 Q0 -27.9 0.6 -28.4", 0.3f), Skin.Colors.Dark);
        canvas.Fill(Wisp("M-1.3 -26.9 Q0 -26.4 1.3 -26.9", 0.7f), Substances.Flesh.Colors.Middle);
        foreach (var mirrored in (bool[])[false, true])
        {
            using var side = canvas.At(0, 0, mirrored: mirrored);
            // Each strand starts 0.6 past the centre line, so the two overlap at the parting,
            // where their pointed ends would otherwise leave a gap.
            canvas.Round(Wisp("M-0.6 -37.6 C7 -37 4.5 -29 6 -25 C8 -21 4 -18 6 -13", 3.4f, 0.22f), Hair, 1.6f);
        }
    }
}
