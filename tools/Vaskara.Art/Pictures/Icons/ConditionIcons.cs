/*
 * Draws five icons for states of a unit: a shield, a struck helmet, an eye, a suit of armour and a
 * bandaged head. Each method is independent and paints from back to front over an aura. Several
 * reuse one path for a body and for its rim, so that the two stay aligned, while rivets, trims and
 * jewels are placed by hand and have to be moved with the body.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Miniatures;
using static Vaskara.Art.Techniques.Miniatures.Substances;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>The states that a unit can be in.</summary>
internal static class ConditionIcons
{
    public static void Block(SKCanvas canvas)
    {
        canvas.Aura(Energies.Frost, 0.65f);
        var shield = Shapes.Mirrored("M0 -42 Q16 -32 33 -34 C36 2 26 28 0 43 Z");
        canvas.Round(shield, Azure, 24);
        canvas.Chisel(Shapes.Mirrored("M0 -32 L7 -23 L4 -11 L18 -14 L27 -7 L18 0 L4 -3 L7 18 L0 32 Z"), Gold, 6);
        canvas.Chisel(shield.Thickened(7), Steel, 3.5f);
        // The rivets sit on the rim at points read off the shield's path, the right half being
        // listed and the left negated. A new outline needs new points.
        foreach (var (x, y) in ((float, float)[])[(31.5f, -32.5f), (32, -4), (20, 26)])
        {
            canvas.Ball(x, y, 2.1f, Gold);
            canvas.Ball(-x, y, 2.1f, Gold);
        }

        canvas.Ball(0, -7, 4.5f, Ruby);
        canvas.Sparkle(-20, -34, 10, Energies.Wind);
    }

    public static void Stun(SKCanvas canvas)
    {
        canvas.Aura(Energies.Holy, 0.5f);
        // The tilt of the helmet ends with this block; the circling stars have their own, in the
        // other direction.
        using (canvas.At(0, 12, 16))
        {
            // The breathing holes are made symmetric before the dent is added to them, which keeps
            // the dent on one side only.
            var breaths = Shapes.Band("M9 13 v8 M15 11 v8", 2).Symmetric();
            canvas.Round(
                Shapes.Mirrored("M0 -32 C16 -32 25 -22 25 -8 L26 24 L0 34 Z"),
                Steel,
                20,
                breaths.Plus(Shapes.Band("M-14 -28 l4 7 l-5 4 l4 5", 1.2f))
            );
            canvas.Chisel(Shapes.Mirrored("M0 -33 L3.5 -32 L4 -9 L26 -11 V3 L4 7 L3.5 32 L0 35 Z"), Gold, 2);
            // The slit starts 3 units from the middle, which leaves the gold nose bar standing
            // between the two eyes.
            canvas.Fill(Shapes.Mirrored("M3 -3.5 L22 -6 V-1 L3 2.5 Z"), Palette.Black);
        }

        using var orbit = canvas.At(0, -25, -10);
        canvas.Blaze(
            Tracing.Wisps(5, 0.5f, "M-14 -13 C-60 -6 -44 16 8 12", "M4 13 C56 10 56 -14 8 -14"),
            Energies.Holy,
            2
        );
        foreach (var (x, y, size) in ((float, float, float)[])[(8, -12, 9), (-31, 3, 14), (30, 7, 15)])
        {
            // The horizontal position doubles as the angle, so the stars lean outwards: the one at
            // -31 turns 31 degrees to the left, the one at 30 to the right.
            using var place = canvas.At(x, y, x);
            canvas.Chisel(
                Motifs.Star(5, size, size * 0.48f),
                Gold with
                {
                    Colors = Ramp.Of(0x9C5008, 0xFFD030, 0xFFFFD0),
                },
                size
            );
        }
    }

    public static void ClearMind(SKCanvas canvas)
    {
        canvas.Aura(Energies.Frost, 0.7f);
        canvas.Chisel(Motifs.Star(4, 47, 21, 38, 21), Gold, 9);
        // The eyeball is 21 high to each side at its middle, so the iris of 16.5 fits with 4.5 to
        // spare. The gold lid is made from the same path and comes last, to frame the finished
        // eye.
        var eye = Shapes.Mirrored("M0 -21 Q24 -21 41 0 Q24 21 0 21 Z");
        canvas.Round(eye, Plumage with { Colors = Energies.Wind }, 14);
        canvas.Ball(0, 0, 16.5f, Turquoise);
        canvas.Fill(Shapes.Circle(0, 0, 6.5f), Palette.Black);
        canvas.Round(eye.Thickened(5.5f), Gold, 2.7f);
        canvas.Sparkle(-6, -6, 9, Energies.Frost);
    }

    public static void PlateArmor(SKCanvas canvas)
    {
        canvas.Aura(Energies.Wind, 0.55f);
        // The plates are painted from the lowest upwards, because each one hangs over the next:
        // the second ends at y 37 and covers the top of the first, and the breastplate ends at 26
        // over the second.
        canvas.Round(Shapes.Mirrored("M0 26 H23 L28 38 Q14 45 0 46 Z"), Steel, 6);
        canvas.Round(Shapes.Mirrored("M0 16 H20 L25 29 Q14 36 0 37 Z"), Steel, 6);
        canvas.Round(Shapes.Oval(0, -33, 15, 8), Iron, 3, Shapes.Oval(0, -33, 12, 5));
        canvas.Round(
            Shapes.Mirrored("M0 -25 Q11 -26 15 -36 L28 -31 C30 -10 26 4 19 19 Q10 25 0 26 Z"),
            Steel,
            20,
            Shapes.Band("M0 -4 V26 M-21 4 Q-8 4 0 -4 Q8 4 21 4", 0.9f)
        );
        canvas.Rod("M-15 -35 Q-11 -24 0 -24 Q11 -24 15 -35 M-19 19 Q0 31 19 19", Gold, 4.2f);
        foreach (var mirrored in (bool[])[false, true])
        {
            using var side = canvas.At(0, 0, mirrored: mirrored);
            // The arm plate precedes the shoulder piece, which overlaps it. The gold rod then
            // traces the shoulder's lower edge.
            canvas.Round(Shapes.Svg("M28 -20 L44 -20 L45 -3 Q36 1 29 -7 Z"), Steel, 5);
            canvas.Round(Shapes.Svg("M20 -35 C34 -42 47 -31 46 -14 Q28 -12 20 -35 Z"), Steel, 10);
            canvas.Rod("M20 -35 Q27 -13 45.5 -14", Gold, 3.2f);
        }

        canvas.Chisel(Motifs.Star(2, 10, 7).Moved(0, -11), Gold, 5);
        canvas.Ball(0, -11, 3, Ruby);
    }

    public static void Embalmed(SKCanvas canvas)
    {
        canvas.Aura(Energies.Fire, 0.5f);
        canvas.Round(Tracing.Wisps(10, 0.3f, "M16 -22 C44 -26 30 2 47 12", "M-10 26 C-32 20 -28 42 -47 38"), Linen, 2);
        var head = Shapes.Mirrored("M0 -44 C20 -44 30 -30 29 -10 C29 10 22 34 10 42 L0 44 Z");
        canvas.Inked(head, Earth.Colors.Dark, 1.8f);

        // The cover is the head with a band along its outline, so the bandages swell slightly past
        // the head instead of ending exactly on it.
        var cover = head.Plus(head.Thickened(2.5f));
        (float Left, float Right)[] turns =
        [
            (44, 36),
            (-44, -34),
            (24, 42),
            (-22, -42),
            (30, 14),
            (-34, -18),
            (2, 22),
            (-15, -24),
            (14, 3),
        ];
        // Each pair gives the heights at which a strip crosses x -34 and 34. Those lie beyond the
        // head, so the cut ends never show once Within has trimmed them. The list is also the
        // painting order, and later strips cross over earlier ones.
        foreach (var (left, right) in turns)
        {
            var strip = Shapes.Build(path =>
            {
                path.MoveTo(-34, left);
                // The control point is pushed 3 units away from the middle of the face, which
                // bends the strips as if round a ball. For (44, 36) it lies at 40 + 3 = 43, and
                // the curve passes x 0 at 41.5; for (-44, -34) it lies at -42.
                path.QuadTo(0, (left + right) / 2 + MathF.CopySign(3, left), 34, right);
            });
            canvas.Round(strip.Thickened(10.5f).Within(cover), Linen, 2);
        }

        canvas.InnerShadow(cover, Linen.Colors.Dark.Fade(0.8f), 6, -6, -3);
        // Painted after the strips and their shadow, so that the eyes burn through the wrappings.
        canvas.Blaze(Shapes.Mirrored("M5 -4 L21 -10 Q19 0 5 -4 Z"), Energies.Holy, 1.6f);
    }
}
