using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A knight in full plate and a plumed great helm, with war hammer and tower shield.</summary>
internal sealed class ArmoredSoldier : Figure
{
    private const string ShieldOutline = "M-9-16L1-19.4 10-16V9Q8 17 1 21.6Q-7 17-9 9Z";

    private static readonly Pose Stance = new()
    {
        Shift = new(0, 1),
        Lean = 2,
        Near = new(-22, -6, -13, Elbow: new(-16, -10)),
        Far = new(15, -7),
        NearFoot = new(-11, -4),
        FarFoot = new(10, -5),
    };

    public override Pose[][] Strips =>
        [
            Stance.Breathe(),
            Stance.Slash(),
            Stance.Flinch(),
            Stance.Guard(),
            Stance.Arrive(),
            Stance.Fall(dropped: new(6, 7, -84)),
            Stance.ShieldBash(),
        ];

    public override SKColor Aura => new(255, 196, 96);

    public override float Shoulders => 11.5f;

    public override void Paint(Rig rig)
    {
        rig.Cape.Solid("M-10 1H8L10 48L-2 51-11 49-22 50Q-18 22-10 1Z", Pigment.Crimson.Dimmed)
            .Folds("M-10 10Q-14 30-16 51M-5 20L-8 51", 2.6f);
        PaintArm(rig.FarArm, Pigment.Steel.Dimmed);
        PaintPauldron(rig.Torso.At(10, -21, 14).Stretched(-0.85f, 0.9f));
        PaintLeg(rig.FarLeg, Pigment.Steel.Dimmed);
        PaintLeg(rig.NearLeg, Pigment.Steel);
        PaintCuirass(rig);
        PaintHelm(rig.Head, rig.Pose.Sway);
        PaintShield(Shield(rig));
        PaintArm(rig.NearArm, Pigment.Steel);
        PaintPauldron(rig.Torso.At(-11.5f, -21, -8));
        PaintHammer(rig.NearArm.End);
        rig.NearArm.Fist(Pigment.Steel, 1.25f);
    }

    public override void Illuminate(Rig rig)
    {
        Flourishes.Smear(rig, 30, Aura);
        var shield = Shield(rig);
        shield.At(10, 0).Impact(rig.Pose, Aura);
        if (rig.Pose.Power > 0)
        {
            PaintWard(rig.Ground, Aura.Fade(rig.Pose.Power));
            shield.Canvas.Glow(shield.Place(ShieldOutline).Thickened(2), Aura.Fade(rig.Pose.Power), 1.4f);
            shield.At(8, -15).Flash(9 * rig.Pose.Power, Aura);
        }
    }

    /// <summary>The wall of light that tells a block from standing at ease.</summary>
    private static void PaintWard(Pen ground, SKColor color)
    {
        const string Arc = "M8-76C44-68 48-22 27-1";
        ground.Flat(Arc + "C30-24 28-58 8-76Z", Brush.Linear(18, 0, 42, 0, color.Fade(0.1f), color.Fade(0.6f)));
        ground.Stroke(Arc, Brush.Soft(color, 1.2f), 3.4f);
        ground.Stroke(Arc, color.Lighter(0.8f), 1.4f);
    }

    private static Pen Shield(Rig rig) => rig.FarArm.End.At(2, 0);

    private static void PaintLeg(Limb leg, Pigment plate)
    {
        var broad = leg.Girth(1.2f) with { End = leg.End.Stretched(1.15f, 1) };
        broad.Thigh(Pigment.Iron);
        broad.Shin(plate).Shine("M1.2 3L1 13", 0.8f);
        broad.Foot(plate).Seams("M2.6-1Q1 1 1 4M5 .6Q3.6 2 3.6 4");
        leg.Lower.Solid("M-4.4-.6L1-4.2 5.4-.4 1 4.4Z", plate).Border(0.7f, Pigment.Gold);
    }

    private static void PaintArm(Limb arm, Pigment plate)
    {
        arm.UpperArm(Pigment.Iron).Mail();
        arm.Lower.Solid("M-3.4 0H3.4L4.2 8.6H-4.2Z", plate).Band("M-5 8H5", 1.3f, Pigment.Gold);
        arm.Lower.Ball(0, 0, 3.5f, plate);
    }

    private static void PaintPauldron(Pen shoulder)
    {
        shoulder.Solid("M-8 3H4L2.6 8Q-3 10-8.6 8Z", Pigment.Steel);
        shoulder
            .Solid("M-9 4.6C-10-8 6.6-8.6 6.4 2Q0 6.6-9 4.6Z", Pigment.Steel)
            .Band("M-10 4Q0 6 7 1.2", 1.8f, Pigment.Gold)
            .Studs("M-6.6 1.8Q-1 2.4 4-.4", 3.4f, Pigment.Gold);
        shoulder.Solid("M1-4.4L1.6-9.4Q6-7 6.4-.6Z", Pigment.Gold);
    }

    private static void PaintCuirass(Rig rig)
    {
        rig.Skirt.Solid("M-9-3H9L12 9Q0 12-13 9Z", Pigment.Iron).Mail();
        rig.Skirt.Solid("M-3.4-2H6L6.6 17L1.6 20.6-3.8 17Z", Pigment.Crimson)
            .Folds("M0 0L-.4 17", 1.5f)
            .Band("M-4 16L1.6 19.4 7 16", 1.7f, Pigment.Gold);
        rig.Skirt.Solid("M-10-3H-3L-4.4 8.4Q-10 9.6-13.6 6.4Z", Pigment.Steel).Seams("M-12 .6L-3 1.6M-13 3.8L-3 5");
        rig.Torso.Solid("M-6-26H7Q13-23 12.8-16Q12-9 9-4H-9.4Q-13-12-12.6-20Q-11-25-6-26Z", Pigment.Steel)
            .Seams("M-11-9Q-3-8 3-12.6Q7-8.6 11-9.4M3-24V-12.6")
            .Inlay("M3-21.6L6.4-17.4 3-13.2-.4-17.4Z", Pigment.Gold);
        rig.Torso.Gem(3, -17.4f, 1.3f, Pigment.Crimson);
        rig.Torso.Stretched(1.16f, 1).Belt(Pigment.DarkLeather, Pigment.Gold);
        rig.Torso.Solid("M-7-28H8L9-23.6Q2-20-8-23.6Z", Pigment.Iron).Band("M-8-24Q2-20.4 9-24", 1.2f, Pigment.Gold);
    }

    private static void PaintHelm(Pen head, float sway)
    {
        head.At(0, -17, sway)
            .Solid("M2 0C4-9-7-10-12-5Q-16-1-19 1Q-15 2-13 .6Q-14 5-17 8Q-11 7-9 2.6Q-6-2-2 1Z", Pigment.Crimson)
            .Folds("M0-2Q-6-8-13-1M-3-1Q-9-3-12 5", 1.1f);
        head.Solid("M-7-11C-7-20.6 8.4-20.6 8.4-11L8.8-1.6 4 1.6-7.4-1.4Z", Pigment.Steel)
            .Band("M-8-10.6L4-9 9-10.4", 4, Pigment.Gold)
            .Band("M2.6-19Q4.4-14 4 2", 2, Pigment.Gold)
            .Studs("M-5.6-2.6L1-1", 2.2f, Pigment.Steel, 0.4f);
        head.Flat("M-3.6-11L3.4-10V-8.2L-3.6-9.2ZM4.8-10L8.5-11V-9.2L4.8-8.2Z", Palette.Black);
        head.Thread("M-1.4-6v2.2M.6-5.7v2.2M6.6-5.9v2.2", Palette.Black, 0.65f);
    }

    private static void PaintShield(Pen shield)
    {
        shield.At(-1.5f, 0.2f).Solid(ShieldOutline, Pigment.Iron);
        shield
            .Solid(ShieldOutline, Pigment.Crimson, 0.55f)
            .Inlay("M-3.6 10L-2.6-4-4.6-6V-11H-2.2V-8.8H-.2V-11H2.2V-8.8H4.2V-11H6.6V-6L4.6-4 5.6 10Z", Pigment.Gold)
            .Inlay("M-.8 10V5.6Q1 2.4 2.8 5.6V10ZM.3-3.4H1.7V0H.3Z", Pigment.DarkLeather)
            .Shadow("M-10-20H1V22H-10Z", 0.18f)
            .Border(2, Pigment.Steel)
            .Studs("M-8-15.2L1-18.3 9-15.2V9Q7 16.4 1 20.3Q-6 16.4-8 9Z", 6, Pigment.Gold);
    }

    private static void PaintHammer(Pen hand)
    {
        hand.Rod("M0 6V-24", 2.2f, Pigment.Wood).Band("M-2-6H2M-2-15H2M-2 6H2", 1.6f, Pigment.Gold);
        hand.Solid("M-1.6-27L0-31.6 1.6-27Z", Pigment.Steel);
        hand.Solid("M-7.4-28L-3-26.6H3L7.4-28V-18L3-19.4H-3L-7.4-18Z", Pigment.Steel, 0.7f)
            .Band("M0-28V-18", 3.6f, Pigment.Gold)
            .Seams("M-5.6-28V-18M5.6-28V-18");
    }
}
