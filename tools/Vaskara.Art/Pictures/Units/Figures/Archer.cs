using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A ranger in a green hood and cloak, with a red braid and a longbow.</summary>
internal sealed class Archer : Figure
{
    private const float Slender = 0.85f;

    private static readonly Pigment Green = Pigment.Of(0x0C201A, 0x1E502C, 0x468C3C, 0xA8D068);
    private static readonly Pigment Hair = Pigment.Of(0x3C100C, 0x862812, 0xCC5420, 0xF89A48, 0.2f);
    private static readonly Pigment Buckskin = Pigment.Of(0x33221C, 0x6E5236, 0xAC8A56, 0xE0C48A);
    private static readonly Face Face = new(Pigment.Skin, Hair.Deep, Green.Body) { IsFine = true };

    private static readonly Pose Stance = new()
    {
        Lean = 3,
        Near = new(-10, -3, Elbow: new(-14, -11)),
        Far = new(22, -10, 8),
        NearFoot = new(-10, -4),
    };

    public override Pose[][] Strips =>
        [Stance.Breathe(), Stance.Shoot(), Stance.Flinch(), Stance.Fall(dropped: new(-10, 0, -88)), Stance.Arrive()];

    public override SKColor Aura => new(170, 235, 120);

    public override float Shoulders => 8;

    public override void Paint(Rig rig)
    {
        rig.Cape.Solid("M-7 0H6L6 38L0 43-5 40-11 46-15 41-23 43Q-16 20-7 0Z", Green.Dimmed)
            .Folds("M-9 12Q-13 28-16 43M-5 20L-7 42", 2.3f);
        rig.Torso.Quiver(Pigment.Leather, Pigment.Linen);
        PaintArm(rig.FarArm);
        rig.FarLeg.Girth(Slender).Booted(Buckskin.Dimmed, Pigment.Leather.Dimmed);
        rig.NearLeg.Girth(Slender).Booted(Buckskin, Pigment.Leather);
        PaintJerkin(rig);
        PaintHead(rig.Head, rig.Pose);
        PaintBow(Archery.Stave(rig));
        rig.FarArm.Fist(Pigment.Skin, 0.9f);
        Archery.Nock(rig, Pigment.Linen);
        PaintArm(rig.NearArm);
        rig.NearArm.Upper.Solid("M-4.2 3C-5.4-5.4 5.4-5.4 4.2 3L0 5Z", Green)
            .Band("M-5 2.4L0 4.6 5 2.4", 0.9f, Buckskin);
        rig.NearArm.Fist(Pigment.Skin, 0.85f);
    }

    public override void Illuminate(Rig rig) => Archery.Loose(rig, Aura);

    private static void PaintArm(Limb arm)
    {
        arm.Girth(Slender).UpperArm(Pigment.Linen).Folds("M-2 6Q0 9 3 8", 1);
        arm.Girth(Slender).Forearm(Pigment.Leather).Seams("M-2 3L2 5-2 7", 0.4f);
    }

    private static void PaintJerkin(Rig rig)
    {
        rig.Skirt.Solid("M-6.6-4H6.6L10 7 4 10 1.6 4-2 10.4-10.4 7Z", Green)
            .Folds("M-4-1L-6 9M5 0L6.4 9", 1.4f)
            .Band("M10 6.6L4 9.6 1.6 3.6-2 10-10.4 6.6", 1.1f, Buckskin);
        var torso = rig.Torso.Stretched(0.84f, 1);
        torso
            .Chest(Pigment.Leather)
            .Seams("M2.6-20V-5M.6-16L4.6-13 .6-10.4 4.6-8M4.6-16L.6-13 4.6-10.4 .6-8", 0.4f)
            .Band("M-9-21L8-6", 2.2f, Pigment.DarkLeather);
        torso.Belt(Pigment.DarkLeather, Pigment.Gold);
        rig.Torso.Solid("M-7-26H7L10.4-19.6L2.6-16.4-9.6-19Z", Green).Folds("M-7-22Q0-18 8-23", 1.2f);
        rig.Torso.Gem(3, -19.4f, 1.4f, Pigment.Gold);
    }

    private static void PaintHead(Pen head, Pose pose)
    {
        head.Solid("M-5-15H8Q12-8 9 1H-5Z", Green.Dimmed.Dimmed);
        Face.Paint(head, pose.Mood);
        head.Solid("M-5-16H8.6L8.8-9.6 6.4-12.6 5.4-11.2 3.6-13.4Q1-10.6-2-10.6L-2.6-3-5-1Z", Hair)
            .Folds("M3-16Q0-12-4-10", 0.9f);
        head.Solid("M11-12Q7-21.6-2-20.6Q-8-20-15-14Q-10.6-13-10-10Q-11-2-6 2.4L1 2Q-5.4-3-4-10Q-1-17.4 11-12Z", Green)
            .Folds("M-1-19Q-8-14-7.4-2M-6-18L-11-14", 1.3f)
            .Band("M1 2Q-5.4-3-4-10Q-1-17.4 11-12", 1.5f, Buckskin);

        var braid = head.At(-2.6f, -2, pose.Sway - pose.Nod - 4);
        braid.Spindle("M0 8Q1 12-1 15", 2.8f, Hair);
        for (var plait = 3; plait >= 0; plait--)
        {
            braid.Ball(plait % 2 * 0.7f, 1 + 2.3f * plait, 1.9f - 0.12f * plait, Hair);
        }
    }

    private static void PaintBow(Pen stave)
    {
        stave
            .Spindle("M-4-31Q-8.4-27-5.6-22C2-13 1-6 0 0C1 6 2 13-5.6 22Q-8.4 27-4 31", 3, Pigment.Wood)
            .Band("M-8-21.6L-2-23M-8 21.6L-2 23M-2-6H4M-2 6H4", 1.5f, Pigment.Gold);
    }
}
