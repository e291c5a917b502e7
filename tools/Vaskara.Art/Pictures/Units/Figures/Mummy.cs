/*
 * Turns a posed `Rig` into a drawn figure. `Strips` derives its poses from the one `Stance`,
 * `Paint` lays solid shapes down from back to front, and `Illuminate` adds eye light and the claw
 * smear in the `Aura` colour. The helpers keep no state: they read static pigments and draw in the
 * local coordinates of the limb or pen they are given, so the order of calls in `Paint` decides
 * which body part covers which.
 */
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A hulking dead king in grave wrappings and a striped headdress, who fights with his claws.</summary>
internal sealed class Mummy : Figure
{
    /// <summary>
    /// Six lines across a limb, sloping down and up by turns (the first runs from y -1 to 1, the
    /// second from 3.4 to 2.6), so neighbouring wraps look crossed. Thighs, shins and both arm
    /// segments share it, so a change here shows on every limb.
    /// </summary>
    private const string Windings = "M-6-1L6 1M-6 3.4L6 2.6M-6 4.6L6 7M-6 9L6 8M-6 10.4L6 12.6M-6 14.6L6 13.6";

    private static readonly Pigment Wraps = Pigment.Of(0x382C26, 0x86745A, 0xD0C098, 0xF6EECC);
    private static readonly Pigment Flesh = Pigment.Of(0x141216, 0x3A3E38, 0x6C765E, 0xAAB48C);
    private static readonly Pigment Turquoise = Pigment.Of(0x062430, 0x0C5662, 0x1A9E9A, 0x7CE6CC, 0.4f);

    private static readonly Pose Stance = new()
    {
        Shift = new(-3, 1.5f),
        Lean = 10,
        Nod = -6,
        Near = new(-13, 1, 165, Elbow: new(-16, -9.5f)),
        Far = new(22, -18, 100),
        NearFoot = new(-13, -4),
        FarFoot = new(7, -5),
    };

    /// <summary>
    /// The arrays are built afresh on each read. A strip carries no label here, so its place in the
    /// list is all that tells it apart.
    /// </summary>
    public override Pose[][] Strips =>
        [Stance.Breathe(), Maul(), Stance.Flinch(), Stance.Fall(dropped: new(9, -2, 80)), Stance.Unearth()];

    public override SKColor Aura => new(200, 110, 255);

    public override float Stature => 1.02f;

    public override float Shoulders => 10.5f;

    public override void Paint(Rig rig)
    {
        // The trailing wrappings go first and in a dimmed pigment, so they stay behind the whole
        // body.
        rig.Cape.Spindle("M-6 4C-20 10-13 22-26 30M-4 22C-17 28-12 38-23 45", 2.6f, Wraps.Dimmed);
        PaintArm(rig.FarArm, Wraps, rig.Pose);
        PaintLeg(rig.FarLeg, Wraps.Dimmed);
        PaintLeg(rig.NearLeg, Wraps);
        PaintBody(rig);
        PaintHead(rig.Head, rig.Pose.Mood);
        PaintArm(rig.NearArm, Wraps, rig.Pose);
    }

    public override void Illuminate(Rig rig)
    {
        rig.Head.Eyelights(Aura);
        Flourishes.Smear(rig, 19, Aura);
    }

    /// <summary>
    /// A four-pose claw attack. The near hand is raised to y -35 (up is negative), swings forward
    /// and down through (13, -21) and (10, -14), then drops back to (-2, -2). `with` replaces the
    /// hands after `Lunge` has built the pose, and only the two striking poses set `Smear` here.
    /// </summary>
    private static Pose[] Maul() =>
        [
            Stance.Lunge(-1) with
            {
                Near = new(-18, -35, -10, Elbow: new(-20, -24)),
            },
            Stance.Lunge(0.5f) with
            {
                Near = new(13, -21, 58),
                Far = new(17, -8, 130),
                Smear = 110,
            },
            Stance.Lunge(1) with
            {
                Near = new(10, -14, 118),
                Far = new(13, -4, 150),
                Smear = 95,
            },
            Stance.Lunge(0.3f) with
            {
                Near = new(-2, -2, 150),
            },
        ];

    private static void PaintLeg(Limb leg, Pigment wraps)
    {
        leg.Thigh(wraps).Seams(Windings);
        leg.Shin(wraps).Inlay("M-5 4.6L5 6.6V8L-5 8.6Z", Flesh).Seams(Windings);
        leg.Foot(wraps).Inlay("M5.4 0H10V5H4.6Z", Flesh).Seams("M-4 1L3-1M-2 4L4 0M2 4.4L5 1");
    }

    private static void PaintArm(Limb arm, Pigment wraps, Pose pose)
    {
        arm.UpperArm(wraps).Seams(Windings).Band("M-5 5H5", 2.4f, Pigment.Gold);
        // The loose strip hangs from the forearm and turns with the pose: with `Fallen` 0 and
        // `Sway` 1 it tilts 3 degrees, with `Fallen` 1 and `Sway` 0 it turns -85. It is drawn
        // before the forearm, which then covers its upper end.
        var loose = arm.Lower.At(0, 4).Upright.At(0, 0, 3 * pose.Sway - 85 * pose.Fallen);
        loose.Spindle("M0-2C3 5-3 9 0 17", 2.4f, wraps);
        arm.Girth(1.15f).Forearm(wraps).Seams(Windings).Band("M-4 8.4H4", 2, Pigment.Gold);
        // The claws come before the wrapped palm so that the ball hides their roots.
        arm.End.Spindle("M-1.6 0Q-4.4-4-2.4-9M0 0Q-1.4-6 1-10.4M1.2 0Q2-5 4-8.6M1 1Q5 0 6-4", 1.9f, Flesh);
        arm.End.Ball(0, -0.8f, 2.9f, wraps).Seams("M-3-2L3-1M-3 1L3 0");
    }

    private static void PaintBody(Rig rig)
    {
        rig.Torso.Stretched(1.15f, 1)
            .Chest(Wraps)
            .Inlay("M-9-13L4-10.6-8-8.6Z", Flesh)
            .Seams("M-11-17L11-13M-11-13.4L10-9.4M-10-8.2L11-12M-9-6L9-7.4M-11-20L11-16");
        rig.Skirt.Solid("M-9-3H9L11.6 8 8 7 5 10H-4L-7 11-9 8-12.4 9Z", Wraps)
            .Folds("M0-1Q-4 5-11 7M0 2L-5 10M5 0L9 7", 1.2f);
        rig.Skirt.Solid("M-.6-3H5L6.6 13 2.4 16-1.8 13Z", Turquoise, 0.6f)
            .Band("M-3 2H8M-3 6H8M-3 10H8", 1.2f, Pigment.Gold)
            .Border(0.7f, Pigment.Gold);
        // The belt follows both skirt cloths because it has to lie over their top edges.
        rig.Torso.Stretched(1.14f, 1).Rod("M-7.6-3.6Q1-1 7.6-3.6", 2.6f, Pigment.Gold);
        rig.Torso.Gem(2.4f, -2.4f, 1.9f, Pigment.Crimson);
        rig.Torso.Solid("M-10-24H11Q11-14 2-13.6Q-9-14-10-24Z", Pigment.Gold, 0.6f)
            .Band("M-8-24Q-6-16.6 2-16.4Q9-17 9-24", 2.2f, Turquoise)
            .Seams("M-4-21L-8-17M-1-20L-3-14M2.4-20V-13M5-20L8-15", 0.35f);
    }

    private static void PaintHead(Pen head, Mood mood)
    {
        // Stripes 4 units apart, wider than the headdress. The dimmed back cloth and the bright
        // front cloth use the same path, which keeps their stripes level.
        const string Stripes = "M-15-15.6H15M-15-11.6H15M-15-7.6H15M-15-3.6H15M-15 .4H15M-15 4.4H15";
        head.Solid("M4-19Q11-17 13.4-4L9.4 0 9.4 7H5Z", Pigment.Gold.Dimmed).Band(Stripes, 1.7f, Turquoise.Dimmed);
        head.Solid("M-6-11C-6-19 8-19 8.2-11V-5Q7.6 0 5 1.4H1Q-5-1-6-7Z", Wraps, 0.8f)
            .Inlay("M-3-11.4L4-9.8 9-11.4V-7L4-7.4-2-6.2Z", Flesh.Dimmed.Dimmed)
            .Seams("M-6-6L9-4.4M-5-3.6L9-6.4M-3-1L8 .2");
        // Any mood but `Calm` opens the mouth: the shape is 2.8 units high, so it becomes about 2
        // when calm and 4.2 otherwise. The teeth below use the unstretched pen and keep their
        // size.
        head.At(4, -3.2f).Stretched(1, mood == Mood.Calm ? 0.7f : 1.5f).Flat("M-3 0L3-.4 2.4 2.4H-2Z", Palette.Black);
        head.Thread("M2.4-3v.7M3.9-3.1v.8M5.4-3.2v.7", Pigment.Bone.Body, 0.7f);
        head.Solid("M8.8-12.6Q8-21 0-20.6Q-10-20-14.4-4L-7 1-6.4 9H-1.6L-2.6-2-4-11Q2-14 8.8-12.6Z", Pigment.Gold, 0.7f)
            .Band(Stripes, 1.7f, Turquoise)
            .Band("M-4.4-11.6Q2-14.4 9-13", 2, Pigment.Gold);
        head.Solid("M3.4-13Q1-19 4.6-22.6Q8.4-19 5.6-13Z", Pigment.Gold);
        head.Gem(4.6f, -18.4f, 1.1f, Pigment.Crimson);
    }
}
