/*
 * Draws four icons of arrows in flight. Each method lays an aura on the untouched canvas and then
 * works in a turned frame in which the arrow points up, so the paths can be written upright. The
 * frame is held by a using declaration and ends with the method, or with one pass of a loop. Marks
 * go from back to front, with the arrow over the things it strikes or leaves behind.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Icons.Props;
using Vaskara.Art.Techniques.Miniatures;
using static Vaskara.Art.Techniques.Miniatures.Substances;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>Shots from a bow.</summary>
internal static class ArcheryIcons
{
    /// <summary>Points to the right, the way the game expects the arrow to fly.</summary>
    public static void ArrowShot(SKCanvas canvas)
    {
        canvas.Aura(Energies.Wind, 0.6f);
        // A quarter turn takes up to the right. Everything below is therefore written as if the
        // arrow flew upwards.
        using var aim = canvas.At(0, 0, 90);
        canvas.Filament(Shapes.Svg("M-42 12 L0 42 L42 12"), Energies.Wind, 0.9f);
        canvas.Round(
            Tracing.Wisp("M-2 -9 C20 -14 30 -2 35 7 Q40 15 47 9", 11, 0.2f).Symmetric(),
            Wood with
            {
                Colors = Ramp.Of(0x341808, 0xB07432, 0xF8D088),
            },
            5
        );
        canvas.Rod("M-7 -10 H7", Crimson, 8);
        canvas.Rod("M24 -8 l-3 5 M-24 -8 l3 5", Gold, 3);
        Weapons.Arrow(canvas, Crimson);
    }

    public static void PiercingShot(SKCanvas canvas)
    {
        canvas.Aura(Energies.Frost, 0.6f);
        using var aim = canvas.At(0, 0, 45);
        canvas.Blaze(Tracing.Wisp("M0 -62 V50", 20, 0.35f), Energies.Frost, 10);
        // The two halves of the burst plate are written out separately, so that their torn edges
        // do not mirror each other.
        canvas.Chisel(Shapes.Svg("M-7 -10 L-24 -16 L-38 -2 L-33 14 L-12 12 L-16 4 L-8 1 L-13 -4 Z"), Iron, 4);
        canvas.Chisel(Shapes.Svg("M8 -9 L25 -17 L38 -4 L34 13 L11 12 L15 6 L8 1 L14 -3 Z"), Iron, 4);
        canvas.Ball(-28, 1, 2.4f, Gold);
        canvas.Ball(28, 0, 2.4f, Gold);
        canvas.Blaze(Tracing.Wisps(4, 0.4f, "M5 -8 L31 -36", "M10 -26 L19 -47").Symmetric(), Energies.Frost, 2);
        // Stretches only what follows, along the arrow: the sparkle at y -44 lands at about -51.5,
        // on the lengthened arrow.
        canvas.Scale(1, 1.17f);
        Weapons.Arrow(canvas, Azure);
        canvas.Sparkle(0, -44, 9, Energies.Frost);
    }

    public static void SplinterShot(SKCanvas canvas)
    {
        canvas.Aura(Energies.Grave, 0.6f);
        using var aim = canvas.At(0, 0, 45);
        canvas.Blaze(Motifs.Star(3, 32, 12, 24, 11, 35, 13, 22, 10).Moved(0, -16), Energies.Grave, 7);
        // The splinters turn about (0, -16), the centre of the star above, so they fly out from
        // the point of the burst.
        foreach (var degrees in Points.Sides(28, 66, 104))
        {
            using var flight = canvas.At(0, -16, degrees);
            canvas.Chisel(Shapes.Svg("M0 -38 L5 -22 L1 -14 L-1 -18 L-5 -21 Z"), Bone, 4);
        }

        using var shaft = canvas.At(0, 12, scale: 0.88f);
        Weapons.Arrow(canvas, Bone);
    }

    public static void Volley(SKCanvas canvas)
    {
        canvas.Aura(Energies.Fire, 0.55f);
        // The two small arrows come first, so the large one overlaps them. At 142 degrees they
        // point down and to the right.
        foreach (var (x, y, scale) in ((float, float, float)[])[(19, -15, 0.66f), (-20, 13, 0.66f), (5, 6, 0.92f)])
        {
            using var fall = canvas.At(x, y, 142, scale);
            canvas.Blaze(Tracing.Wisp("M0 -40 V66", 13, 0.35f), Energies.Fire, 7);
            Weapons.Arrow(canvas, Plumage with { Outline = 1.2f });
        }
    }
}
