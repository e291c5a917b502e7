/*
 * Draws three icons: an hourglass, an open book with a rising arrow, and a winged boot. Each
 * begins with an aura and builds its object from the back forwards, so that later pieces cover the
 * joints of earlier ones. Symmetrical objects are described by one half or one end, which is then
 * mirrored or turned, so an edit to that piece shows on both sides.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Icons.Props;
using Vaskara.Art.Techniques.Miniatures;
using static Vaskara.Art.Techniques.Miniatures.Substances;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>The orders that harm nobody.</summary>
internal static class CommandIcons
{
    public static void EndTurn(SKCanvas canvas)
    {
        canvas.Aura(Energies.Holy, 0.55f);
        using var tilt = canvas.At(0, 0, 14, 0.95f);
        var glass = Shapes.Mirrored("M0 -34 H18 C23 -14 8 -8 3.5 0 C8 8 23 14 18 34 H0 Z");
        canvas.Round(glass, Sapphire with { Colors = Ramp.Of(0x0A1020, 0x2C4460, 0x9CC8E0) }, 12);

        // One path makes the heap above, the stream and the pile below. The stream is 1 unit to
        // each side of the middle, inside a neck of 3.5, and the sand starts at -16 rather than at
        // the top, so the glass is partly run out.
        var sand = Shapes.Mirrored("M0 -16 Q7 -16 13.5 -19 C10 -11 3 -7 1 -1 L1 14 Q7 22 16.5 26 L16 34 H0 Z");
        canvas.Blaze(sand, Energies.Holy, 6);
        canvas.Fill(
            Tracing.Wisps(2.8f, 0.4f, "M-14 -31 Q-16 -18 -8 -11", "M-8 11 Q-16 18 -15 28"),
            SKColors.White.Fade(0.8f)
        );

        canvas.Rod("M-25 -33 V33 M25 -33 V33", Gold, 4.6f);
        canvas.Round(Shapes.Oval(25, 0, 4.2f, 5.5f).Symmetric(), Gold, 4);
        // One end piece is written and repeated with a turn. Its gold plate spans -39 to -31,
        // overlapping the wood by 2 and hiding the ends of the posts at -33, which is why the
        // posts are painted first.
        foreach (var degrees in Points.Bearings(2))
        {
            using var end = canvas.At(0, 0, degrees);
            canvas.Round(Shapes.Box(-24, -45, 48, 8, 3), Wood, 3);
            canvas.Round(Shapes.Box(-32, -39, 64, 8, 3), Gold, 4);
        }
    }

    public static void BookUpgrade(SKCanvas canvas)
    {
        canvas.Aura(Energies.Arcane);
        canvas.Round(Shapes.Mirrored("M0 16 L39 8 L46 39 Q22 37 7 43 L0 45 Z"), Crimson, 3);
        canvas.Round(Shapes.Mirrored("M0 14 L37 6 L42 35 Q18 31 0 41 Z"), Linen, 2);
        foreach (var mirrored in (bool[])[false, true])
        {
            using var side = canvas.At(0, 0, mirrored: mirrored);
            // The lines of script are cut into the page as its detail, and are mirrored along with
            // it.
            var script = Shapes.Band("M8 12 Q19 5 30 7 M8 19 Q20 12 32 14 M8 26 Q21 19 34 21", 1.3f);
            canvas.Round(Shapes.Svg("M0 9 Q14 -4 34 1 L40 29 Q17 23 0 38 Z"), Bone, 5, script);
            canvas.Chisel(Shapes.Svg("M44 29 L47 40 L35 40 Z"), Gold, 3);
        }

        // The tail reaches down to y 22, over the pages already painted, so the arrow seems to
        // rise out of the book. The glows must come before it to stay behind the metal.
        var arrow = Shapes.Mirrored("M0 -47 L25 -16 L10 -19 Q10 0 0 22 Z");
        canvas.Glow(0, 10, 36, Energies.Arcane.Middle);
        canvas.Glow(arrow, Energies.Arcane.Middle, 5);
        canvas.Chisel(arrow, Gold, 11);
        canvas.Sparkle(-29, -27, 8, Energies.Arcane);
        canvas.Sparkle(31, -31, 6, Energies.Arcane);
    }

    public static void Move(SKCanvas canvas)
    {
        canvas.Aura(Energies.Frost, 0.55f);
        canvas.Blaze(Tracing.Wisps(4, 0.7f, "M-46 22 H-6", "M-40 32 H-4", "M-28 42 H14"), Energies.Wind, 2);
        // The streaks of wind above are drawn before this tilt and stay level; the boot and all
        // that is fixed to it lean together.
        using var stride = canvas.At(6, 1, 10, 0.95f);
        canvas.Round(Shapes.Svg("M-18 28 H6 L40 25 Q42 35 28 37 H10 L-1 33 L-2 39 H-17 Z"), Earth, 2);
        var boot = Shapes.Svg(
            "M-18 -30 H14 C11 -14 8 -2 12 7 C18 16 34 13 40 22 Q42 31 26 32 H10 L-2 28 H-18 C-22 16 -13 10 -15 0 Z"
        );
        canvas.Round(boot, Leather, 11, Tracing.Wisps(1.8f, 0.5f, "M-2 -10 Q4 -7 11 -10", "M0 -3 Q5 -1 11 -3"));
        // The toe cap is cut out of the boot's own outline, so it keeps fitting when the boot's
        // shape changes, provided the toe stays within the circle.
        canvas.Round(boot.Within(Shapes.Circle(41, 28, 17)), Steel, 7);
        canvas.Round(Shapes.Band("M-17 16 Q0 16 13 8", 5), Gold, 2.5f);
        canvas.Round(
            Shapes.Svg("M-21 -39 Q0 -35 19 -42 L17 -23 Q0 -16 -20 -24 Z"),
            Steel,
            5,
            Shapes.Band("M-20 -34 Q0 -29 18 -36", 1)
        );
        // The wing gets its own block, so that its mirroring and scale end before the brooch. The
        // brooch then covers the wing's root: their centres are about 2 units apart, and its
        // radius is 5.5.
        using (canvas.At(-7, 7, -8, 0.92f, mirrored: true))
        {
            Anatomy.Wing(canvas, Plumage, 7);
        }

        canvas.Ball(-6, 9, 5.5f, Gold);
        canvas.Ball(-6, 9, 3, Sapphire);
    }
}
