/*
 * Paints weapons pointing up the canvas around the origin, so that an icon can aim one just by
 * turning the canvas. Each is assembled from overlapping pieces, where a later piece hides the
 * joint or cut end of an earlier one, so the order of the calls matters. The axe, spear and maul
 * start with the shared Haft and add their heads over it. Most outlines give only the right half,
 * beginning and ending at x 0, and are mirrored.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Techniques.Miniatures;
using static Vaskara.Art.Techniques.Miniatures.Substances;

namespace Vaskara.Art.Pictures.Icons.Props;

/// <summary>Weapons that point straight up, each about as long as an icon's diagonal.</summary>
internal static class Weapons
{
    public static void Sword(SKCanvas canvas)
    {
        canvas.Chisel(
            Shapes.Mirrored("M0 -61 L11 -43 L8.5 10 L11 14 L9 22 L0 22 Z"),
            Steel,
            11,
            Tracing.Wisp("M0 -34 V24", 3, 0.8f)
        );
        canvas.Round(
            Shapes.Box(-4, 26, 8, 21, 2),
            Crimson,
            4,
            Shapes.Band("M-4 33 l8 -2 M-4 38 l8 -2 M-4 43 l8 -2", 1)
        );
        // The guard covers both the foot of the blade, which ends at 22, and the top of the grip,
        // which starts at 26.
        canvas.Chisel(Shapes.Mirrored("M0 15 L7 20 Q16 22 21 12 L26 18 Q22 30 8 28 L0 33 Z"), Gold, 4);
        canvas.Chisel(Motifs.Star(4, 8.5f, 6.5f).Moved(0, 50), Gold, 6);
        canvas.Ball(0, 24, 3.6f, Ruby);
    }

    public static void Axe(SKCanvas canvas)
    {
        Haft(canvas, -40);
        canvas.Chisel(Shapes.Svg("M-3 -33 L-12 -32 L-25 -24 L-12 -18 L-3 -17 Z"), Steel, 6);
        var head = Shapes.Svg("M3 -34 Q18 -33 25 -50 Q50 -22 27 10 Q22 -14 3 -15 Z");
        canvas.Chisel(head, Steel, 7);
        // Lays a flatter cheek over the head. The band removed follows the same curve as the
        // cutting edge, so a strip of the first, chiselled pass stays visible there as the bevel.
        // A thin outline and no shadow keep the cheek from looking like a separate plate.
        canvas.Round(
            head.Minus(Shapes.Band("M25 -50 Q50 -22 27 10", 16)),
            Steel with
            {
                Outline = 0.3f,
                Shadow = 0,
            },
            2.5f,
            Shapes.Band("M12 -24 l6 -5 l6 6 l-6 4 Z", 1.2f)
        );
        canvas.Chisel(Shapes.Mirrored("M0 -52 L4.5 -41 L3 -36 L0 -36 Z"), Steel, 4);
        canvas.Round(Shapes.Box(-6, -38, 12, 27, 2), Gold, 4, Shapes.Band("M-6 -33 h12 M-6 -16 h12", 1));
        canvas.Ball(0, -24.5f, 2.8f, Ruby);
    }

    public static void Spear(SKCanvas canvas)
    {
        // The haft can stop at -10 because the head and the gold socket cover its end.
        Haft(canvas, -10);
        canvas.Round(Tracing.Wisps(8, 0.4f, "M0 2 C12 4 8 20 21 32", "M0 2 C14 -2 16 12 28 15"), Crimson, 4);
        canvas.Chisel(Shapes.Mirrored("M0 -64 Q5 -42 14 -25 L5 -14 L4 -9 L15 -14 L11 -4 L0 -1 Z"), Steel, 14);
        canvas.Round(Shapes.Box(-5.5f, -5, 11, 12, 2), Gold, 4, Shapes.Band("M-6 1 h12", 1));
    }

    public static void Maul(SKCanvas canvas)
    {
        Haft(canvas, -30);
        canvas.Chisel(
            Shapes.Mirrored("M0 -42 H13 L19 -47 H30 L33 -43 V-15 L30 -11 H19 L13 -16 H0 Z"),
            Steel,
            4.5f,
            Shapes.Band("M21 -44 V-14", 1.2f).Symmetric()
        );
        canvas.Chisel(Shapes.Mirrored("M0 -51 L8 -44 V-14 L0 -6 Z"), Gold, 3.5f);
        canvas.Ball(0, -29, 4.4f, Ruby);
    }

    /// <summary>An arrow that reaches 48 units from the origin either way.</summary>
    public static void Arrow(SKCanvas canvas, Substance fletching)
    {
        var barbs = Shapes.Band("M3 25 l10 8 M3 31 l10 8", 0.9f).Symmetric();
        canvas.Round(Shapes.Mirrored("M0 14 Q9 19 12 28 L12.5 47 L0 38 Z"), fletching, 3, barbs);
        canvas.Rod("M0 -24 V42", Wood, 5);
        // Covers the upper end of the shaft, which runs on to -24 beneath the head.
        canvas.Chisel(Shapes.Mirrored("M0 -48 Q7 -35 14 -15 L4 -21 L3 -15 L0 -15 Z"), Steel, 12);
        canvas.Rod("M-2 -14 h4 M-2 13 h4", Gold, 3.4f);
    }

    /// <summary>
    /// The top is the y of the upper end, so a smaller value makes a longer haft. The foot stays at
    /// 52: a top of -40 gives a length of 92, and -10 gives 62. Grip and pommel are fixed, so the
    /// top must lie well above the grip's start at 24.
    /// </summary>
    private static void Haft(SKCanvas canvas, float top)
    {
        canvas.Round(Shapes.Box(-3.8f, top, 7.6f, 52 - top, 3), Wood, 4);
        canvas.Round(
            Shapes.Box(-4.5f, 24, 9, 24, 2),
            Leather,
            4,
            Shapes.Band("M-5 30 l10 -3 M-5 35 l10 -3 M-5 40 l10 -3 M-5 45 l10 -3", 1)
        );
        canvas.Ball(0, 51, 5.4f, Gold);
    }
}
