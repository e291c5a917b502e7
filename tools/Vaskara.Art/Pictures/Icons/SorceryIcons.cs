/*
 * Paints the spell icons of mage and necromancer from back to front over an aura. The bolts are
 * drawn pointing up or down the canvas and then turned to their direction of flight; two of them,
 * and the grave fire of AnimateDead, reuse Flames.Comet with different ramps. BrainRot and
 * AnimateDead build their subjects from overlapping pieces, the latter through LongBone. Since
 * later pieces hide the ends of earlier ones, the order of calls is part of each picture.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Icons.Props;
using Vaskara.Art.Techniques.Miniatures;
using static Vaskara.Art.Techniques.Miniatures.Substances;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>
/// The spells of the mage and the necromancer. The three bolts face the way the game expects them to fly.
/// </summary>
internal static class SorceryIcons
{
    /// <summary>Flies to the upper right.</summary>
    public static void MagicMissile(SKCanvas canvas)
    {
        canvas.Aura(Energies.Arcane, 0.45f);
        // The missile is drawn with its head at the origin and its tail down to y 76. The turn
        // sends the tail to the lower left, and the offset makes room for it: its end lands near
        // (-36, 36).
        using var aim = canvas.At(18, -18, 45);
        canvas.Blaze(Tracing.Wisps(10, 0.25f, "M12 -8 Q27 18 21 50", "M-12 -8 Q-27 18 -21 50"), Energies.Arcane, 4);
        // Each strand swings across the middle to the other side, so the pair twines behind the
        // head.
        canvas.Blaze(
            Tracing.Wisps(9, 0.3f, "M6 0 C22 30 -16 48 -9 76", "M-6 0 C-22 30 16 48 9 76"),
            Energies.Arcane,
            3.5f
        );
        canvas.Blaze(Shapes.Circle(0, 0, 19).Plus(Tracing.Wisp("M0 -16 V70", 21, 0.2f)), Energies.Frost, 13);
        canvas.Motes(new SKRect(-28, 16, 28, 56), 9, Energies.Frost);
        canvas.Fill(Motifs.Star(4, 36, 6, 24, 6), Energies.Frost.Bright);
    }

    /// <summary>Flies to the lower left.</summary>
    public static void Fireball(SKCanvas canvas)
    {
        canvas.Aura(Energies.Fire, 0.6f);
        // The comet's tongues stream upward; turned by 45 degrees they trail to the upper right,
        // so the ball leads to the lower left.
        using (canvas.At(-15, 15, 45, 1.05f))
        {
            Flames.Comet(canvas, Energies.Fire);
        }

        // Outside the placement, so this area is given in icon coordinates and is not turned with
        // the comet.
        canvas.Motes(new SKRect(-20, -42, 42, 24), 11, Energies.Fire);
    }

    /// <summary>Flies to the right.</summary>
    public static void DeathBolt(SKCanvas canvas)
    {
        canvas.Aura(Energies.Grave, 0.6f);
        using (canvas.At(19, 0, -90, 0.92f))
        {
            // The quarter turn has laid the comet's own x axis upright, so this widens the fire
            // across its flight and leaves its length alone. The ball becomes about 66 units high,
            // enough to surround the skull.
            canvas.Scale(1.38f, 1);
            Flames.Comet(canvas, Ramp.Of(0x18A040, 0xA8F860, 0xF8FFD0));
        }

        using var head = canvas.At(16, -3, -12, 0.95f);
        Anatomy.Skull(canvas, Energies.Grave);
    }

    public static void BrainRot(SKCanvas canvas)
    {
        canvas.Aura(Energies.Grave, 0.65f);
        // The stem and the lobe beside it come first so that the brain hides where they join.
        canvas.Rod("M10 14 Q12 26 18 36", Flesh, 9);
        canvas.Round(
            Shapes.Oval(23, 18, 15, 10),
            Flesh,
            8,
            Shapes.Band("M10 18 Q24 21 37 14 M13 23 Q24 26 35 20", 1.1f)
        );

        var brain = Shapes.Svg(
            "M-36 8 C-47 2 -44 -14 -37 -17 C-36 -29 -24 -33 -18 -32 C-12 -40 2 -39 6 -35 C16 -39 27 -32 29 -26 "
                + "C40 -23 43 -12 40 -7 C47 2 41 15 30 14 C24 19 14 18 10 17 C2 25 -16 25 -20 13 C-26 16 -33 13 -36 8 Z"
        );
        var folds = Shapes.Band(
            "M-20 13 C-20 0 -6 4 0 -2 S14 0 18 -6 M-37 -17 C-30 -18 -26 -14 -27 -8 M-36 2 C-30 4 -28 -2 -20 -4 "
                + "M-18 -32 C-22 -24 -12 -22 -16 -13 M6 -35 C0 -28 6 -22 -2 -16 S-6 -8 -9 -7 M-8 -30 q-2 4 1 7 "
                + "M29 -26 C22 -26 20 -20 22 -15 M14 -28 C10 -22 15 -16 8 -11 M40 -7 C34 -10 28 -6 29 0 "
                + "M-9 14 C-2 8 4 12 10 8 S20 10 24 5 M30 14 q4 -3 4 -7",
            2
        );
        canvas.Inked(brain, Flesh.Colors.Dark, 1.2f);
        // The folds are cut out of the flesh, so the dark pass beneath shows through as grooves.
        // The shadow that follows takes the whole brain and darkens flesh and grooves alike.
        canvas.Round(brain.Minus(folds), Flesh with { Outline = 0.2f }, 5);
        canvas.InnerShadow(brain, Flesh.Colors.Dark.Fade(0.65f), 6, -4, -6);

        var rot = Shapes.Svg(
            "M-43 -6 C-36 -10 -34 0 -27 -1 S-20 8 -12 6 S0 14 6 16 C6 24 1 22 1 30 C1 36 -6 36 -6 30 C-6 22 -12 22 -13 30 "
                + "C-13 36 -10 44 -17 44 S-20 36 -21 24 C-22 16 -28 16 -29 23 C-29 30 -37 30 -36 22 C-35 12 -46 8 -43 -6 Z"
        );
        // Slime goes over the finished brain; the last drop hangs free below the middle drip,
        // which ends near y 36.
        canvas.Round(rot, Slime, 5);
        canvas.Ball(21, -25, 6, Slime);
        canvas.Ball(30, -16, 3.5f, Slime);
        canvas.Ball(-2.5f, 42, 2.8f, Slime);
    }

    public static void AnimateDead(SKCanvas canvas)
    {
        canvas.Aura(Energies.Grave, 0.35f);
        using (canvas.At(0, 22, 0, 0.95f))
        {
            canvas.Scale(1.5f, 1);
            // Cuts the fire off at y 18, which the placement turns into about 39 on the icon, so
            // the flames seem to rise from the soil and the round bottom of the comet is hidden.
            using var buried = canvas.Inside(Shapes.Box(-50, -80, 100, 98));
            Flames.Comet(canvas, Ramp.Of(0x0A5C2C, 0x24B048, 0x9CF070));
        }

        SKPoint[][] fingers =
        [
            [new(-6, 8), new(-18, 3), new(-28, -4), new(-30, -15)],
            [new(-4, 6), new(-12, -12), new(-19, -28), new(-14, -40)],
            [new(0, 5), new(-1, -15), new(-2, -33), new(4, -44)],
            [new(4, 6), new(10, -13), new(15, -28), new(22, -36)],
            [new(6, 8), new(19, -6), new(29, -14), new(32, -24)],
        ];
        LongBone(canvas, new(-5, 38), new(-3, 16), 6.5f);
        LongBone(canvas, new(6, 38), new(4, 16), 6);
        foreach (var joints in fingers)
        {
            // Starts at 1 because each bone runs from the previous joint to this one. Four points
            // give three bones, tapering through widths of 6.6, 5.8 and 5.
            for (var joint = 1; joint < joints.Length; joint++)
            {
                LongBone(canvas, joints[joint - 1], joints[joint], 7.4f - joint * 0.8f);
            }
        }

        // The palm hides the inner ends of the fingers and the tops of the forearm bones.
        canvas.Round(
            Shapes.Oval(0, 10, 10, 6),
            Bone,
            5,
            Shapes.Band("M-3 4 l1 6 l-3 6 M4 4 l-1 6 l2 6 M-2 10 h5", 0.9f)
        );
        // The soil comes after the bones to bury the ends of the forearm at y 38.
        canvas.Round(
            Shapes.Svg("M-42 45 Q-34 34 -22 35 L-14 28 L-4 34 L6 31 L15 27 L23 35 Q36 34 42 45 Q0 49 -42 45 Z"),
            Earth,
            6
        );
        canvas.Chisel(Shapes.Svg("M-31 38 l3 -9 l9 1 l2 9 l-7 3 Z M17 41 l4 -8 l9 2 l1 7 Z"), Stone, 3);
    }

    /// <summary>
    /// The knuckle at the start is slightly larger than the one at the end, so the order of the
    /// points matters. Shaft and knuckles are joined into one shape before shading, which avoids
    /// seams between them.
    /// </summary>
    private static void LongBone(SKCanvas canvas, SKPoint from, SKPoint to, float width)
    {
        var knuckles = Shapes.Circle(from.X, from.Y, width * 0.68f).Plus(Shapes.Circle(to.X, to.Y, width * 0.62f));
        canvas.Round(Shapes.Line(from, to).Thickened(width).Plus(knuckles), Bone, width * 0.6f);
    }
}
