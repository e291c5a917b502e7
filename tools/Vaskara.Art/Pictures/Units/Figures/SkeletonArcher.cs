/*
 * Draws a hooded skeleton with a bow. `Strips` derives its poses from `Stance`, and `Paint` layers
 * cloak, quiver, bones, rags and hood before the weapon. The bow is shared work: `Archery`
 * supplies the pen for the stave, the nocked arrow and the light of the shot, all from the same
 * rig, while `PaintBow` draws only the wood-like shape of the limbs.
 */
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A dead poacher in a ragged rust-red hood, with a spurred bow of bone.</summary>
internal sealed class SkeletonArcher : Figure
{
    private static readonly Pigment Rags = Pigment.Of(0x240E12, 0x5E221A, 0xA44824, 0xDC8848);

    private static readonly Pose Stance = new()
    {
        Shift = new(-2, 2.5f),
        Lean = 9,
        Nod = -7,
        Near = new(-12, -1, Elbow: new(-15, -11)),
        Far = new(22, -14, 9),
        NearFoot = new(-12, -4),
    };

    public override Pose[][] Strips =>
        [Stance.Breathe(), Stance.Shoot(), Stance.Flinch(), Stance.Fall(dropped: new(-10, 3, -88)), Stance.Unearth()];

    public override SKColor Aura => new(255, 170, 50);

    public override void Paint(Rig rig)
    {
        rig.Cape.Solid("M-7 0H3L-3 22-7 31-9 24-14 37-15 27-22 32-19 22-24 23Q-15 12-7 0Z", Rags.Dimmed)
            .Folds("M-9 7Q-13 16-18 26M-6 10L-11 28", 1.8f);
        // The quiver must come before the ribs, so that it hangs behind the back.
        rig.Torso.Quiver(Pigment.DarkLeather, Pigment.Iron);
        rig.FarArm.BonyArm(Pigment.Bone);
        rig.FarLeg.BonyLeg(Pigment.Bone.Dimmed);
        rig.NearLeg.BonyLeg(Pigment.Bone);
        rig.Torso.Ribcage();
        rig.Torso.Rod("M-7-21L6.4-8", 1.7f, Pigment.Leather);
        rig.Skirt.Solid("M-7.6-1H6L4 5 2 4 0 12-2.6 7-6 15-7 7-10.6 9Z", Rags).Folds("M-3 0L-5.4 11", 1.4f);
        rig.Torso.Rod("M-7.6-1.6Q0 1.4 7-1.6", 1.8f, Pigment.Leather);
        rig.Torso.Solid("M-7-27H7L10-20 6.6-21 4-17.6 1-20.6-3-18-5-20.6-10-19Z", Rags).Folds("M-7-24Q0-20 8-24", 1.2f);
        PaintHead(rig.Head, rig.Pose.Mood);
        // From here the order is that of a grip: stave, bow hand over it, arrow over that hand,
        // and the drawing arm on top. Moving a line would put a hand behind what it holds.
        PaintBow(Archery.Stave(rig));
        rig.FarArm.Fist(Pigment.Bone, 0.85f);
        Archery.Nock(rig, Pigment.Iron);
        rig.NearArm.BonyArm(Pigment.Bone);
        rig.NearArm.Lower.Solid("M-2.2 3.4H2.2L2 8H-2Z", Pigment.Leather).Seams("M-3 5.6H3");
        rig.NearArm.Fist(Pigment.Bone, 0.85f);
    }

    public override void Illuminate(Rig rig)
    {
        rig.Head.Eyelights(Aura);
        Archery.Loose(rig, Aura);
    }

    private static void PaintHead(Pen head, Mood mood)
    {
        // A very dark backing fills the hood before the skull is set into it; the front of the
        // hood then covers the skull's edge.
        head.Solid("M-6-16H8Q12.4-8 9 1H-6Z", Rags.Dimmed.Dimmed);
        head.Skull(mood);
        head.Solid(
                "M11.4-10.6Q9-20 1-21.4Q-5-24-12.6-23Q-9-19.6-9.6-13Q-11.4-3-7 2.4L-1 1.6-4-2-3-5-4.6-7Q-3.4-13 2-14.4L4-12.6 5.6-14.4Z",
                Rags
            )
            .Folds("M0-20Q-8-15-7.4-1M-3-21L-10-22", 1.4f)
            .Seams("M1-19.4L5-16.6M1.6-17.6l1.4-2M3.4-16.4l1.4-2", 0.35f);
    }

    private static void PaintBow(Pen stave)
    {
        // The bow is described once, as its upper half. The second pen flips y, so a point at -32
        // lands at 32 and the two halves stay mirror images.
        foreach (var limb in new[] { stave, stave.Stretched(1, -1) })
        {
            limb.Solid("M1-8L7-13 2-12.6ZM1-15L5.4-21.6-1.6-18Z", Pigment.Bone);
            limb.Solid("M-1.4 0Q2-11-3.6-18Q-10.6-25-4.6-32Q-6.4-26-1-20.4Q5.6-12 1.4 0Z", Pigment.Bone.Dimmed)
                .Seams("M-1-7H4M-1-11H4M-3-15L3-17M-6-19L-1-22", 0.4f);
        }

        // The wrapped grip spans y -4 to 4 and hides the join between the halves.
        stave.Rod("M0-4V4", 3.2f, Rags);
    }
}
