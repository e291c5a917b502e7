/*
 * Draws six icons of holy magic, four of which are compositions of the same parts. Dawn lays the
 * background of aura and rays, Wings adds a pair of wings, and Cross draws a jewelled cross at a
 * given place and size, with the jewel as the mark of rank: turquoise for the lesser prayer, ruby
 * for the greater. The lotus and the chalice are drawn on their own. Backgrounds come first, as
 * the helpers simply paint over what is there.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Icons.Props;
using Vaskara.Art.Techniques.Miniatures;
using static Vaskara.Art.Techniques.Miniatures.Substances;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>
/// The prayers of the priestess and the saintess. Three crosses mean a whole side; wings mean the greater prayer.
/// </summary>
internal static class HolyIcons
{
    public static void HolyLight(SKCanvas canvas)
    {
        Dawn(canvas, 8);
        Cross(canvas, 0, -5, 1, Turquoise);
    }

    public static void MassHolyLight(SKCanvas canvas)
    {
        Dawn(canvas, 8);
        Cross(canvas, 0, -19, 0.68f, Turquoise);
        Cross(canvas, -26, 17, 0.58f, Turquoise);
        Cross(canvas, 26, 17, 0.58f, Turquoise);
    }

    public static void GreaterHolyLight(SKCanvas canvas)
    {
        Dawn(canvas, 12);
        Wings(canvas);
        Cross(canvas, 0, -3, 0.98f, Ruby);
    }

    public static void MassGreaterHolyLight(SKCanvas canvas)
    {
        canvas.Aura(Energies.Holy, 0.7f);
        // The beams widen from the star down to y 44 and fade to nothing, so they fall behind the
        // three crosses that are painted last.
        var shafts = Shapes.Mirrored("M0 -20 H3 L11 44 H0 Z").Plus(Shapes.Mirrored("M4 -20 H9 L45 34 L20 42 Z"));
        canvas.Fill(shafts, Brush.Down(shafts, Energies.Holy.Bright, Energies.Holy.Middle, Energies.Holy.Dark.Fade(0)));
        using (canvas.At(0, -18))
        {
            // Flattens the wings only, to leave room for the crosses below. The star is outside
            // this block, so it stays regular.
            canvas.Scale(1, 0.72f);
            Wings(canvas);
        }

        using (canvas.At(0, -24))
        {
            canvas.Chisel(Motifs.Star(6, 24, 12, 19, 12), Gold, 5);
            canvas.Ball(0, 0, 9.5f, Ruby);
        }

        Cross(canvas, -29, 21, 0.44f, Ruby);
        Cross(canvas, 29, 21, 0.44f, Ruby);
        Cross(canvas, 0, 25, 0.46f, Ruby);
    }

    public static void RestorationMantra(SKCanvas canvas)
    {
        canvas.Aura(Energies.Arcane, 0.7f);
        // The test uses the circle's own height, before the beads are raised by 5, so the beads
        // shown have centres above y 9. The lower part of the chain is left out where the lotus
        // covers it.
        foreach (var bead in Points.Around(0, 0, 36, 18).Where(bead => bead.Y < 14))
        {
            canvas.Ball(bead.X, bead.Y - 5, 4.2f, Gold);
        }

        var petal = Shapes.Mirrored("M0 -52 C6 -42 14 -36 14 -24 C14 -12 6 -3 0 0 Z");
        var veins = Tracing.Wisps(0.8f, 0.5f, "M0 -42 V-4", "M5 -34 Q9 -20 2 -4", "M-5 -34 Q-9 -20 -2 -4");
        // From the outermost petals to the upright one, growing from 0.8 to 1.1, so the front
        // petal is the largest and lies on top. All of them turn about their foot at (0, 33).
        foreach (var (degrees, scale) in ((float, float)[])[(92, 0.8f), (60, 0.92f), (30, 1), (0, 1.1f)])
        {
            // The set removes the duplicate at 0 degrees, where -0 and 0 are equal. A plain pair
            // would paint the middle petal twice and double its translucent sheen; as it is, there
            // are seven petals.
            foreach (var lean in new HashSet<float> { -degrees, degrees })
            {
                using var place = canvas.At(0, 33, lean, scale);
                canvas.Round(petal, Petal, 9, veins);
                canvas.Fill(
                    petal,
                    Brush.Down(petal, SKColors.White.Fade(0.7f), Petal.Colors.Middle.Fade(0), Petal.Colors.Dark)
                );
            }
        }

        canvas.Chisel(Shapes.Mirrored("M0 27 Q6 33 15 32 Q11 42 0 46 Z"), Gold, 5);
        canvas.Sparkle(0, -24, 12, Energies.Arcane);
    }

    public static void CleansingCircle(SKCanvas canvas)
    {
        canvas.Aura(Energies.Frost, 0.4f);
        // One swirl of water is written and repeated around the centre. The turn ends with each
        // pass, so the chalice below stands upright.
        foreach (var degrees in Points.Bearings(3))
        {
            using var turn = canvas.At(0, 0, degrees);
            canvas.Round(
                Shapes.Svg(
                    "M-30 16 C-46 -12 -24 -46 8 -43 C24 -41 32 -30 28 -20 C24 -28 16 -28 14 -22 C2 -34 -34 -22 -30 16 Z"
                ),
                Water,
                7
            );
            canvas.Blaze(Tracing.Wisp("M-28 -18 C-18 -38 10 -44 25 -28", 4, 0.7f), Energies.Frost, 1.4f);
            canvas.Ball(31, -35, 2.8f, Water);
        }

        canvas.Chisel(Shapes.Mirrored("M0 4 H3.5 Q3 20 15 25 V29 H0 Z"), Gold, 4);
        canvas.Round(
            Shapes.Mirrored("M0 -18 H19 C19 -2 12 6 0 8 Z"),
            Gold,
            13,
            Shapes.Band("M-18 -10 Q0 -4 18 -10", 1)
        );
        canvas.Round(Shapes.Oval(0, 12, 6, 3), Gold, 3);
        // The gold oval is the rim and the smaller one the water: 19.5 against 16 leaves a lip of
        // 3.5 at the sides.
        canvas.Round(Shapes.Oval(0, -18, 19.5f, 5.5f), Gold, 2);
        canvas.Blaze(Shapes.Oval(0, -18, 16, 3.4f), Energies.Frost, 3);
        canvas.Ball(0, -1.5f, 3.4f, Sapphire);
        canvas.Sparkle(0, -23, 13, Energies.Frost);
    }

    private static void Dawn(SKCanvas canvas, int rays)
    {
        canvas.Aura(Energies.Holy, 0.7f);
        // Turns the rays by half the space between them, 22.5 degrees for 8 and 15 for 12, so that
        // they fall to either side of the cross's arms. The turn ends on return and does not reach
        // the caller's marks.
        using var centre = canvas.At(0, -3, 180f / rays);
        canvas.Rays(rays, 47, Energies.Holy);
    }

    private static void Wings(SKCanvas canvas)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Both wings start near the middle, so something has to be painted over their roots
            // afterwards, as the callers do with a cross or a star.
            using var shoulder = canvas.At(side * 4, -2, 0, 1, mirrored: side < 0);
            Anatomy.Wing(canvas, Plumage with { Outline = 0.7f }, 8);
        }
    }

    private static void Cross(SKCanvas canvas, float x, float y, float scale, Substance jewel)
    {
        using var place = canvas.At(x, y, 0, scale);
        var gold = Gold with { Outline = 1.3f / scale };
        // Ring and jewel share the centre (0, -4), where the arms cross. The ring goes first, so
        // that the cross lies over it.
        canvas.Round(Shapes.Circle(0, -4, 17).Thickened(4), gold, 2);
        var cross = Shapes.Mirrored(
            "M0 -39 L11 -30 Q5 -22 5.5 -9.5 Q16 -9 23 -15 L32 -4 L23 7 Q16 1 5.5 1.5 Q5 24 12 37 L0 48 Z"
        );
        canvas.Chisel(cross, gold, 8);
        canvas.Ball(0, -4, 6.5f, jewel);
    }
}
