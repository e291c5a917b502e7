/*
 * Draws a slim caster with a halo, loose hair and a crystal sceptre. `Strips` derives its poses
 * from `Stance`, and `Paint` stacks halo, cloak, back hair, gown, head and sceptre from back to
 * front. Two details depend on the pose: the halo vanishes when the mood is `Lifeless`, and the
 * back hair swings with `Sway`. `Illuminate` then adds head glow, crystal flash and sparks, driven
 * by `Power`, `Channel` and `Beat`.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A haloed young woman in white and sky blue, with long golden hair and a crescent sceptre.</summary>
internal sealed class Saintess : Figure
{
    /// <summary>
    /// Thins the arms only. The gown is narrow by its own outline, so changing this value leaves
    /// the body as it is.
    /// </summary>
    private const float Slender = 0.76f;

    /// <summary>
    /// The lowered `Grain` applies to this pigment alone, as `with` makes a copy.
    /// </summary>
    private static readonly Pigment Silk = Pigment.Of(0x4A5080, 0x9AA6CC, 0xE6ECF6, 0xFFFFFF) with { Grain = 0.07f };
    private static readonly Pigment Sky = Pigment.Of(0x102A52, 0x1E6094, 0x44A6D0, 0xA8EAF6);
    private static readonly Pigment Hair = Pigment.Of(0x66341A, 0xB87428, 0xF0C058, 0xFFF2B0, 0.3f);
    private static readonly Pigment Fair = Pigment.Of(0x8A4A48, 0xD8947C, 0xF8CCAA, 0xFFE8D0) with { Grain = 0 };
    private static readonly Face Face = new(Fair, Hair.Deep, Sky.Body) { IsFine = true };

    private static readonly Pose Stance = new()
    {
        Lean = -1,
        Nod = 3,
        Near = new(-1, -13, 25, Elbow: new(-10, -10.5f)),
        Far = new(21, -12, 6),
        Power = 0.3f,
    };

    public override Pose[][] Strips =>
        [Stance.Breathe(), Stance.Invoke(), Stance.Flinch(), Stance.Arrive(), Stance.Fall(dropped: new(-10, -3, -89))];

    public override SKColor Aura => new(130, 220, 255);

    public override float Stature => 0.94f;

    public override float Shoulders => 7;

    public override void Paint(Rig rig)
    {
        // Painted before anything else so that it stays behind the head. Only the solid halo
        // depends on the mood; the glow in `Illuminate` is drawn whatever the mood.
        if (rig.Pose.Mood != Mood.Lifeless)
        {
            PaintHalo(rig.Head.At(0, -12));
        }

        rig.Cape.Solid("M-6-4H5L6 50Q-10 57-27 53Q-20 48-18 36Q-15 14-6-4Z", Sky)
            .Folds("M-9 12Q-13 36-21 53M-7 24Q-10 42-14 55", 2.2f)
            .Band("M-28 52.4Q-10 56.4 6 49.4", 1.6f, Pigment.Gold);
        // The long hair is its own piece, turned by `Sway` about a point on the head. It comes
        // before the gown and so hangs behind the shoulders, while the locks near the face belong
        // to `PaintHead`.
        rig.Head.At(0, -8, rig.Pose.Sway)
            .Solid("M-7-4H7Q11 6 9 16L-4 18Q-7 24-13 25Q-11 21-12 18Q-14 20-16.4 19Q-10 12-7-4Z", Hair)
            .Folds("M-7 2Q-8 12-13 19M-4 6Q-5 16-10 23", 1.3f);
        rig.FarArm.Girth(Slender).Sleeve(Silk, Sky);
        PaintGown(rig);
        PaintHead(rig.Head, rig.Pose.Mood);
        PaintSceptre(rig.FarArm.End);
        rig.FarArm.Fist(Fair, 0.8f);
        rig.NearArm.Girth(Slender).Sleeve(Silk, Sky);
        // A short cap over the finished sleeve, tied to the upper arm so that it turns with it.
        rig.NearArm.Upper.Solid("M-3.8 2.6C-5.4-5 5-5 3.8 2.6Q0 4-3.8 2.6Z", Sky)
            .Band("M-4 2.4Q0 3.8 4 2.4", 1, Pigment.Gold);
        rig.NearArm.Fist(Fair, 0.75f);
    }

    public override void Illuminate(Rig rig)
    {
        // Opacity is 0.24 at the resting `Power` of 0.3 and rises to 0.45 at 1.
        rig.Head.Glow(0, -20, 17, Palette.GoldLight.Fade(0.15f + 0.3f * rig.Pose.Power));
        // The middle of the sceptre's crystal, which `PaintSceptre` draws from y -36 to -25. Keep
        // the two in step.
        var crystal = rig.FarArm.End.At(0, -30);
        crystal.Flash(2 + 9 * rig.Pose.Power, Aura);

        // The cast drops the fraction: a `Channel` of 0.5 gives 6 sparks, and anything below one
        // twelfth gives none.
        rig.Torso.At(0, -8).Sparks(new(27, 30), (int)(12 * rig.Pose.Channel), Aura, rig.Pose.Beat);
    }

    private static void PaintHalo(Pen halo)
    {
        // Nine rays, 24 degrees apart, run from -96 to 96 and leave the lower part of the ring
        // bare. Even rays reach 17.4 and odd ones 14.8. Comparing the remainder with 0 also works
        // for negative rays, where an odd one gives -1.
        for (var ray = -4; ray <= 4; ray++)
        {
            halo.At(0, 0, 24 * ray)
                .Solid(ray % 2 == 0 ? "M-1.2-11L0-17.4 1.2-11Z" : "M-1-11L0-14.8 1-11Z", Pigment.Gold);
        }

        // The ring comes after the rays because it has to cover their bases at radius 11.
        halo.Solid(Shapes.Circle(0, 0, 11.2f).Thickened(1.7f), Pigment.Gold);
    }

    private static void PaintGown(Rig rig)
    {
        rig.Skirt.Solid(
                "M-4.6-7H5Q9 0 10 12Q11 22 15.6 29Q10 31.6 5 30.6Q-6 32.6-17 29.4Q-11 20-9.4 9Q-8.6 0-4.6-7Z",
                Silk
            )
            .Folds("M-3 0Q-6 16-10 32M1 4Q0 18-2 33M5 4Q6 18 9 32", 2)
            .Band(Garments.RobeHem, 1.6f, Pigment.Gold);
        // Two separate panels in one path, which leave the white gown showing between them.
        rig.Skirt.Solid("M-5-7H2Q-1 10-13 20Q-11-1-5-7ZM2-7H5Q11 0 12 17Q4 8 2-7Z", Sky).Border(0.7f, Pigment.Gold);
        rig.Torso.Solid("M-3-24H4Q8-23 7.6-19Q9.6-15 6.6-12L5-5H-4.8L-6.4-14Q-9-22-3-24Z", Silk)
            .Inlay("M-3.4-25H5L2-18.6Z", Fair)
            .Band("M-4-24L2-18 5.6-24", 1.1f, Pigment.Gold)
            .Folds("M-3-14.6Q1-12 3-15Q5-12.6 8-14.6", 0.9f);
        rig.Torso.Solid("M-5.4-8.4Q1-6.6 5.6-8.4L5.8-5.6 1.8-3-5.6-5.6Z", Pigment.Gold);
        rig.Torso.Gem(1.8f, -5.6f, 1.3f, Sky);
    }

    private static void PaintHead(Pen head, Mood mood)
    {
        // `Fierce` is swapped for `Rapt`, so this face never shows the fierce look; other moods
        // pass through unchanged.
        Face.Paint(head, mood == Mood.Fierce ? Mood.Rapt : mood);
        head.Solid("M4-17.6Q10.4-16 9.2-8Q8.8-3 10 2Q7 0 7.8-6Q7.8-12 4-14Z", Hair);
        head.Solid("M4.6-14Q2-11.4-2.4-10.6Q-3.6-4-1.6 2Q-1 6-3.6 9Q-4 4-6 0Q-10-10-6-16Q0-21 5-17.6Z", Hair)
            .Folds("M3-16Q-5-14-5-2", 0.9f);
        head.Solid("M7.6-15Q3-21.4-4-18.6Q-10-15-9.6-6Q-10 1-13 6Q-8 7-5.6 3Q-7-8-3-13Q2-16.4 7.6-15Z", Silk)
            .Folds("M-4-16Q-8-10-8.6 4", 1.1f);
        head.Rod("M-4.6-12Q1-16.4 8-14.4", 1.1f, Pigment.Gold);
        head.Gem(4, -14.6f, 1.1f, Sky);
    }

    private static void PaintSceptre(Pen hand)
    {
        hand.Rod("M0 41V-23", 1.5f, Silk).Band("M0 41V37M0-24V-16", 2, Pigment.Gold);
        // Both horns of the crescent are one stroke that meets at (0, -23), the top of the shaft.
        // The crystal is painted next and stands between them.
        hand.Spindle("M-4-37C-13-27-2-22 0-23C2-22 13-27 4-37", 2.6f, Pigment.Gold);
        hand.Solid("M0-36L2.9-30 0-25-2.9-30Z", Sky).Shine("M.4-35L1.4-29", 1);
        hand.Spindle("M0-21Q6-17 4.4-11Q3.6-7 7-4", 1.5f, Sky);
    }
}
