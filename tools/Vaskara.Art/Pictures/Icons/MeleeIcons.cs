/*
 * Paints the icons for close combat, one method to an icon, each on a canvas whose origin is the
 * middle of the picture and whose y axis points down. A method works from back to front: first an
 * aura, then the blaze of the blow, then the weapon, fist or shield, and last the highlights or
 * chips that must lie on top. Weapons come from the Weapons class pointing straight up, and
 * canvas.At turns and shifts them for as long as its using scope lasts.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Icons.Props;
using Vaskara.Art.Techniques.Miniatures;
using static Vaskara.Art.Techniques.Miniatures.Substances;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>Blows struck hand to hand.</summary>
internal static class MeleeIcons
{
    public static void Strike(SKCanvas canvas)
    {
        canvas.Aura(Energies.Fury, 0.6f);
        canvas.Blaze(Tracing.Wisp("M-40 -30 C-6 -44 36 -10 36 42", 12, 0.55f), Energies.Fury, 5);
        using (canvas.At(0, 0, 45, 0.98f))
        {
            Weapons.Sword(canvas);
        }

        // The turn has ended, so this point is in upright coordinates. Seen from the sword it is
        // about (-6, -44), just inside the left shoulder of the blade's tip.
        canvas.Sparkle(26, -35, 10, Energies.Wind);
    }

    public static void Cleave(SKCanvas canvas)
    {
        canvas.Aura(Energies.Fury, 0.6f);
        canvas.Blaze(Tracing.Wisp("M-45 4 C-44 -52 44 -58 44 14", 15, 0.6f), Energies.Fury, 7);
        canvas.Blaze(Tracing.Wisp("M-33 8 C-32 -22 -8 -32 8 -26", 5, 0.6f), Energies.Fury, 3);
        using (canvas.At(-7, 3, 36, 0.9f))
        {
            Weapons.Axe(canvas);
        }

        canvas.Sparkle(36, 6, 9, Energies.Wind);
    }

    public static void Impale(SKCanvas canvas)
    {
        canvas.Aura(Energies.Fury, 0.6f);
        // Stays in force to the end of the method, so the streaks and the sparkle are written in
        // the spear's own upright coordinates and turn with it.
        using var thrust = canvas.At(0, 0, 45);
        canvas.Blaze(Tracing.Wisps(9, 0.35f, "M6 -48 Q24 -26 36 12").Symmetric(), Energies.Fury, 4);
        canvas.Blaze(Tracing.Wisps(4.5f, 0.3f, "M17 -12 L21 36", "M10 10 L11 48").Symmetric(), Energies.Fury, 2.5f);
        Weapons.Spear(canvas);
        canvas.Sparkle(0, -54, 8, Energies.Wind);
    }

    /// <summary>The mummy's bandaged fist.</summary>
    public static void CrushingBlow(SKCanvas canvas)
    {
        canvas.Aura(Energies.Arcane, 0.6f);
        canvas.Blaze(Motifs.Star(3, 42, 26, 37, 24, 44, 27, 35, 23).Moved(4, -4), Energies.Arcane, 9);
        using var blow = canvas.At(2, -2, 38);
        canvas.Round(Tracing.Wisp("M10 30 C30 28 20 10 40 14", 8, 0.3f), Linen, 2);
        var windings = Shapes.Band("M-16 22 l32 5 M-16 32 l32 -3 M-16 35 l32 6 M-16 47 l32 -3", 1.2f);
        canvas.Round(Shapes.Mirrored("M0 12 H12 L15 48 L0 51 Z"), Linen, 9, windings);
        var hand = Shapes.Mirrored("M0 -20 H22 Q26 8 13 19 H0 Z");
        canvas.Round(hand, Linen, 9, Shapes.Band("M-24 2 l48 7 M-24 14 l48 -3", 1.2f));
        canvas.Rod("M-12 22 H12", Gold, 7);
        canvas.Ball(0, 22, 3.6f, Turquoise);
        // The boxes are 12 wide and their centres 12 apart, so the four fingers meet edge to edge
        // from -24 to 24. Only their tops differ, which gives the uneven knuckle line.
        foreach (var (x, top) in ((float, float)[])[(18, -25), (6, -30), (-6, -32), (-18, -29)])
        {
            canvas.Round(Shapes.Box(x - 6, top, 12, 27, 5.5f), Bone, 5, Shapes.Band("M-6 10 h12", 1).Moved(x, top));
        }

        // The thumb comes last because it lies across the fingers.
        canvas.Rod("M-20 8 Q-26 -4 -14 -3 L-1 -1", Bone, 11);
    }

    public static void Earthshaker(SKCanvas canvas)
    {
        canvas.Aura(Energies.Fire, 0.6f);
        using (canvas.At(-6, 14))
        {
            // The box ends at y 22, which the shift of 14 turns into 36 on the icon, so the burst
            // stops behind the slabs of rock and does not show below them.
            var burst = Motifs.Star(3, 42, 17, 32, 15, 46, 18, 29, 14).Within(Shapes.Box(-50, -50, 100, 72));
            canvas.Blaze(burst, Energies.Fire, 9);
        }

        canvas.Chisel(Shapes.Svg("M-46 40 L-36 24 L-16 32 L-9 46 L-32 46 Z"), Stone, 5);
        canvas.Chisel(Shapes.Svg("M-4 46 L2 34 L24 25 L39 37 L29 46 Z"), Stone, 5);
        // Turning by -118 degrees swings the maul's head to the lower left, near (-13, 2), with
        // the haft rising to the right.
        using (canvas.At(8, -9, -118, 0.82f))
        {
            Weapons.Maul(canvas);
        }

        canvas.Chisel(Shapes.Svg("M27 8 L35 3 L41 10 L35 18 L29 16 Z M-45 10 L-39 6 L-35 13 L-41 17 Z"), Stone, 4);
        canvas.Glow(-5, 34, 20, Energies.Fire.Middle);
    }

    public static void ShieldBash(SKCanvas canvas)
    {
        canvas.Aura(Energies.Fire, 0.5f);
        using (canvas.At(14, -12, 20))
        {
            canvas.Blaze(Motifs.Star(3, 37, 19, 31, 18, 39, 20, 29, 17), Energies.Holy, 8);
        }

        using var thrust = canvas.At(-7, 6, -36);
        // Scaling after the turn squeezes the shield along its own width, not the icon's, so its
        // circles become ovals seen at an angle. The radius of 33 shrinks to 26.4 across.
        canvas.Scale(0.8f, 1);
        // Larger than the face and set 5 to the left, so a sliver stays visible there as the
        // shield's thickness.
        canvas.Round(Shapes.Circle(-5, 0, 36), Iron, 4);
        canvas.Round(
            Shapes.Circle(0, 0, 33),
            Crimson,
            16,
            Shapes.Band("M-18 -30 V30 M-6 -33 V33 M6 -33 V33 M18 -30 V30", 0.9f)
        );
        canvas.Round(Shapes.Circle(0, 0, 33).Thickened(7), Steel, 3.5f);
        foreach (var rivet in Points.Around(0, 0, 33, 10))
        {
            canvas.Ball(rivet.X, rivet.Y, 1.9f, Gold);
        }

        canvas.Chisel(Motifs.Star(4, 28, 10).Moved(2, 0), Gold, 6);
        canvas.Ball(4, 0, 11, Steel);
    }
}
