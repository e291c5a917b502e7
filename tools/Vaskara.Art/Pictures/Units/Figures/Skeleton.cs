/*
 * Draws an armed skeleton from a posed rig. `Strips` derives its poses from `Stance`, and `Paint`
 * sets bones first, then rags and rusted gear, so that the armour covers the joints it sits on.
 * Cap, shield, pauldron and cleaver each have a helper that draws around the origin of its pen,
 * and the caller alone decides where the piece is attached. `Illuminate` adds eye light and the
 * weapon smear.
 */
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A barrow warrior in a horned, rusted cap, with a notched cleaver and a broken shield.</summary>
internal sealed class Skeleton : Figure
{
    private static readonly Pigment Rags = Pigment.Of(0x0C1A22, 0x1C404A, 0x347478, 0x74B0A4);

    private static readonly Pose Stance = new()
    {
        Shift = new(-1, 2),
        Lean = 8,
        Nod = -6,
        Near = new(-20, -6, -18, Elbow: new(-13.5f, -10.5f)),
        Far = new(16, -10, 6),
        NearFoot = new(-11, -4),
        FarFoot = new(9, -5),
    };

    public override Pose[][] Strips =>
        [Stance.Breathe(), Stance.Slash(), Stance.Flinch(), Stance.Fall(dropped: new(5, 8, -70)), Stance.Unearth()];

    public override SKColor Aura => new(70, 225, 255);

    public override float Stature => 0.98f;

    public override float Shoulders => 9.5f;

    public override void Paint(Rig rig)
    {
        // The far limbs use dimmed bone and come first, which sets them back behind the ribs and
        // the near leg.
        rig.FarArm.BonyArm(Pigment.Bone.Dimmed);
        rig.FarLeg.BonyLeg(Pigment.Bone.Dimmed);
        rig.NearLeg.BonyLeg(Pigment.Bone);
        // A single greave: only the near shin has one, and it is tied to the lower leg so that it
        // bends with the knee.
        rig.NearLeg.Lower.Solid("M-2.8 3L3 2 2.6 11H-2.2Z", Pigment.Rust).Seams("M-3 5H3M-3 9H3");
        rig.Torso.Ribcage();
        rig.Skirt.Solid("M-7.6-1H7.4L9 8 6 6 5 15 2 11-.6 17-3 8-6 11-7 6-10 8Z", Rags)
            .Folds("M-3 0L-4.4 10M3 1L2.4 13", 1.4f);
        rig.Torso.At(0, 3, 4).Belt(Pigment.DarkLeather, Pigment.Rust);
        rig.Head.Skull(rig.Pose.Mood);
        PaintCap(rig.Head);
        // Follows ribs, rags and skull so the shield stands in front of them, and rides 2 units to
        // the side of the far hand.
        PaintShield(rig.FarArm.End.At(2, 0));
        rig.NearArm.BonyArm(Pigment.Bone);
        // Fixed to the torso, not the arm, so it stays put while the arm swings. It must follow
        // the arm to hide the shoulder joint.
        PaintPauldron(rig.Torso.At(-9.5f, -21.5f, -18));
        PaintCleaver(rig.NearArm.End);
        // The fist closes over the cleaver's grip, so it has to be last.
        rig.NearArm.Fist(Pigment.Bone, 0.9f);
    }

    public override void Illuminate(Rig rig)
    {
        rig.Head.Eyelights(Aura);
        Flourishes.Smear(rig, 32, Aura);
    }

    private static void PaintCap(Pen head)
    {
        // The far horn goes behind the cap in dimmed bone, and the near horn is painted after the
        // cap so that its root overlaps the iron.
        head.Solid("M6-18Q11-19 11.4-26Q15.6-18 8-14Z", Pigment.Bone.Dimmed);
        head.Solid("M-8-9.6C-10-23 9-23.6 9.2-12.6L5-12.6 4.2-9.6 3-12.6Q-3-13-4.4-8Z", Pigment.Iron)
            .Inlay("M-9-16L-4-17-2-20 1-17-2-14-9-11Z", Pigment.Rust)
            .Band("M-9-11Q-2-15 10-13.4", 2, Pigment.Rust)
            .Studs("M-6.6-12Q-1-14.6 7.6-13.6", 3, Pigment.Steel, 0.45f);
        head.Solid("M-4.4-17.6Q-11-18-11.4-26.4Q-17-16-6-13.4Q-3.6-15-4.4-17.6Z", Pigment.Bone)
            .Seams("M-8-18.4L-9.6-15M-10.2-20.6L-13-19", 0.35f);
    }

    private static void PaintPauldron(Pen shoulder)
    {
        shoulder.Solid("M-3.6-2L-4.6-8.6-.4-3.6Z", Pigment.Steel);
        shoulder
            .Solid("M-6 3.4C-7-5.6 5.4-6 4.6 2L1 3-.4 1.6-1.6 4Z", Pigment.Rust)
            .Studs("M-4 1.4L2.6 0", 3, Pigment.Steel);
    }

    private static void PaintShield(Pen shield)
    {
        // The outline is jagged at the upper right. The iron rim runs from (1, -12) round the left
        // and bottom to (8.4, 2) and stops there, leaving the broken edge bare.
        shield
            .Solid("M-7-10L1-12 2.4-6 4.6-9 5.6-4.6 8.6-6Q9.6 7 1 14Q-8.6 7-7-10Z", Pigment.Wood.Dimmed, 0.5f)
            .Seams("M-3-12V12M1.6-8V14M5.4-5V11", 0.45f)
            .Band("M1-12L-7-10Q-8.6 7 1 14Q7 9 8.4 2", 3, Pigment.Iron)
            .Studs("M-6.2-9Q-7.4 6 1 13", 4.6f, Pigment.Steel);
        shield.Ball(1, 1, 3, Pigment.Rust);
    }

    private static void PaintCleaver(Pen hand)
    {
        // The small steps down the right side are notches in the cutting edge, part of the outline
        // itself. The shine ends at y -20.6, just where they begin.
        hand.Solid(
                "M-1.8-4L-2.4-24-4.6-27-1-27.6-1.6-33Q6.6-27 5.4-20L3.2-19 4.8-17 4-13 2.4-12.2 3.4-10.6 2-4Z",
                Pigment.Steel,
                0.5f
            )
            .Inlay("M-3-3V-22L0-20-.6-16 1.6-14 .4-10 3-7V-3Z", Pigment.Rust)
            .Shine("M0-31Q5-26 4.4-20.6", 1);
        hand.Rod("M0-3V5", 1.9f, Pigment.DarkLeather);
        hand.Rod("M-4.4-3L4.4-4.2", 1.8f, Pigment.Iron);
    }
}
