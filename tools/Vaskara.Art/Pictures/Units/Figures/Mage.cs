using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A white-bearded fire wizard in a crooked hat and crimson robes.</summary>
internal sealed class Mage : Figure
{
    private static readonly Pigment Plum = Pigment.Of(0x160A20, 0x30153E, 0x572868, 0x9654A0);
    private static readonly Pigment Beard = Pigment.Of(0x4C4A62, 0x9A9AAE, 0xDEDEE2, 0xFFFFFF);
    private static readonly Face Face = new(Pigment.Skin, Beard.Light, new SKColor(200, 120, 30));

    private static readonly Pose Stance = new()
    {
        Near = new(-19, -11, Elbow: new(-12.5f, -11)),
        Far = new(20, -12, 3),
        Power = 0.3f,
    };

    public override Pose[][] Strips =>
        [
            Stance.Breathe(),
            Stance.Thrust(),
            Stance.Invoke(),
            Stance.Flinch(),
            Stance.Fall(dropped: new(-9, -10, -89)),
            Stance.Arrive(),
        ];

    public override SKColor Aura => new(255, 122, 32);

    public override float Stature => 0.93f;

    public override void Paint(Rig rig)
    {
        rig.Cape.Solid("M-8 1H7L8 52L-10 55Q-17 55-24 51Q-15 28-8 1Z", Plum)
            .Folds("M-10 14Q-14 36-18 55", 2.4f)
            .Band("M-25 50Q-17 54-8 54", 1.8f, Pigment.Gold);
        rig.FarArm.Sleeve(Pigment.Crimson.Dimmed, Pigment.Gold);
        rig.FarLeg.Foot(Pigment.Leather);
        PaintRobes(rig);
        PaintHead(rig.Head, rig.Pose);
        PaintStaff(rig.FarArm.End);
        rig.FarArm.Fist(Pigment.Skin);
        rig.NearArm.Sleeve(Pigment.Crimson, Pigment.Gold);
        rig.NearArm.Upper.Solid("M-5.4 4C-6.4-6 6-6 5 2.6L0 6Z", Plum).Band("M-6 3.4L0 5.4 5.6 2", 1.3f, Pigment.Gold);
        rig.NearArm.Palm(Pigment.Skin);
    }

    public override void Illuminate(Rig rig)
    {
        var orb = rig.FarArm.End.At(0.6f, -31);
        orb.At(0, 0, -rig.Pose.Far.Tilt, 0.75f + 0.25f * rig.Pose.Power).Flame(Aura, rig.Pose.Beat);
        orb.Burst(rig.Pose, Aura);
        rig.NearArm.End.At(-1.5f, -5.5f, scale: 0.3f + 0.6f * rig.Pose.Power).Flame(Aura, rig.Pose.Beat + 1);
    }

    private static void PaintRobes(Rig rig)
    {
        rig.Skirt.Robe(Pigment.Crimson)
            .Band(Garments.RobeHem, 2.6f, Pigment.Gold)
            .Inlay("M1-4H4L9 33H-2Z", Plum)
            .Band("M.6-4L-2 32M4.4-4L9 32", 1.3f, Pigment.Gold)
            .Studs("M-15 24Q-10 26.6-4 25.8M10.6 25L14 24", 2.6f, Pigment.Gold);
        rig.Torso.Chest(Pigment.Crimson).Folds("M-6-16Q-4-10-4-4", 1.5f);
        rig.Torso.Belt(Pigment.DarkLeather, Pigment.Gold);
        rig.Skirt.At(-7, 2, 10).Solid("M-3-3H3V5H-3Z", Pigment.Leather, 0.6f).Band("M-3 1H3", 1.2f, Pigment.Gold);
        rig.Torso.Solid("M-9-25H8L11.6-19Q2-13-10-18Z", Plum).Band("M-10-18.6Q2-13.6 12-19.6", 1.3f, Pigment.Gold);
    }

    private static void PaintHead(Pen head, Pose pose)
    {
        head.Solid("M-7-13H4V0L-5 3-7 1-10.4 2Q-8-5-7-13Z", Beard).Folds("M-6.6-10Q-6-3-8 2", 1);
        Face.Paint(head, pose.Mood);
        head.Solid("M-6-12H-3.4Q-3.6-5 1-3.4H6L8.4-6Q10 2 7 8Q5 12 2 16Q2 12 .6 10L-.4 12Q-7.4 3-6-12Z", Beard)
            .Folds("M-3.6-3Q-3 4 0 9M1.4 0Q2.6 6 2.6 12M6 0Q6.4 4 4.6 9", 0.9f);
        head.Spindle("M4.4-4.6Q.4-4.4-1.4 .8M4.2-4.6Q8-4.4 9.2 0", 2.1f, Beard);

        var hat = head.At(0, -13.4f, -7);
        hat.Solid("M-15.4 3Q-10-3.4 0-3Q10-3.4 15.6 1.4Q9 1.6 2 1.2Q-8 1.6-15.4 3Z", Pigment.Crimson)
            .Band("M-16 3Q-8 1.4 2 1.1Q9 1.4 16 1.4", 1.1f, Pigment.Gold);
        hat.Solid("M-7.6-1.4Q-5.6-7-5-11.4Q-9-12-13.6-8Q-11-17.6-2.4-17.4Q3-13 7.8-1.4Q0 .4-7.6-1.4Z", Pigment.Crimson)
            .Folds("M-6-11Q-3-12 0-14M-6-7Q-1-7 3-9", 1.2f)
            .Band("M-8-3Q0-1.2 8-3", 2.8f, Plum);
        hat.Solid("M3-5.2L5.4-2.4 3 .2 .6-2.4Z", Pigment.Gold);
        hat.Ball(-13.6f, -7.4f, 1.1f, Pigment.Gold);
    }

    private static void PaintStaff(Pen hand)
    {
        hand.Rod("M0 40Q-1.2 20 0 0Q1.4-12-.4-22", 2.3f, Pigment.Wood)
            .Band("M-2-19H2M-2-16H2M-2 38H2", 1.4f, Pigment.Gold);
        hand.Spindle("M1-19C-8-25-7-33-2-38M-1-20C7-23 8-29 5.4-35", 2.6f, Pigment.Wood);
        hand.Gem(0.6f, -30, 3, Pigment.Crimson);
    }
}
