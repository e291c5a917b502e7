/*
 * Draws an armoured swordsman with a shield. `Strips` derives its poses from `Stance`, and `Paint`
 * goes from the far arm and legs through surcoat and head to the shield, with the sword arm in
 * front of everything. The helpers draw in the space of the rig part they are given, so sword and
 * shield follow the hands. `Illuminate` adds the sword's smear and an impact beside the shield
 * hand, both fed by the pose.
 */
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A man-at-arms in a kettle hat and a blue surcoat, with sword and round shield.</summary>
internal sealed class Soldier : Figure
{
    private static readonly Pigment Blue = Pigment.Of(0x0E1236, 0x1A3274, 0x2C62B8, 0x72B0EC);
    private static readonly Pigment Hair = Pigment.Of(0x24100C, 0x52260F, 0x8A4A1E, 0xC07C3A);
    /// <summary>
    /// The surcoat's blue is used again here, so changing that pigment also changes the face.
    /// </summary>
    private static readonly Face Face = new(Pigment.Skin, Hair.Deep, Blue.Body);

    private static readonly Pose Stance = new()
    {
        Shift = new(0, 0.6f),
        Lean = 2,
        Near = new(-19, -8, -12, Elbow: new(-13.5f, -11)),
        Far = new(14, -10),
        NearFoot = new(-10, -4),
        FarFoot = new(9, -5),
    };

    /// <summary>
    /// The common strips come first and the shield bash is added at the end, so the places of the
    /// others do not depend on it.
    /// </summary>
    public override Pose[][] Strips =>
        [
            Stance.Breathe(),
            Stance.Slash(),
            Stance.Flinch(),
            Stance.Fall(dropped: new(7, 5, -80)),
            Stance.Arrive(),
            Stance.ShieldBash(),
        ];

    public override SKColor Aura => new(120, 185, 255);

    public override float Shoulders => 9.5f;

    public override void Paint(Rig rig)
    {
        rig.FarArm.UpperArm(Pigment.Steel.Dimmed).Mail();
        rig.FarArm.Forearm(Pigment.Leather);
        rig.FarLeg.Booted(Pigment.DarkLeather, Pigment.Leather.Dimmed);
        rig.NearLeg.Booted(Pigment.DarkLeather, Pigment.Leather);
        PaintSurcoat(rig);
        PaintHead(rig.Head, rig.Pose.Mood);
        // The far arm gets no fist, as the shield is painted over its end.
        PaintShield(rig.FarArm.End.At(2, 0));
        PaintSwordArm(rig.NearArm);
    }

    public override void Illuminate(Rig rig)
    {
        Flourishes.Smear(rig, 32, Aura);
        // The point lies 9 units beyond the shield's own origin at x 2, and it moves with the far
        // hand.
        rig.FarArm.End.At(11, 0).Impact(rig.Pose, Aura);
    }

    private static void PaintSurcoat(Rig rig)
    {
        // The mail skirt reaches from x -12 to 11.4, the cloth over it only from -6.6 to 8.6, so
        // mail shows at both hips. Swapping the two would bury the middle of the surcoat.
        rig.Skirt.Solid("M-8.4-4H8.2L11.4 8Q0 11.6-12 8Z", Pigment.Steel).Mail();
        rig.Skirt.Solid("M-5.6-4H7L8.6 14.6L2 17.6-6.6 14.6Z", Blue)
            .Folds("M-2-1L-3 14M4 0L4.6 14", 1.6f)
            .Band("M-7 13.6L2 16.6 9 13.6", 1.8f, Pigment.Gold);
        rig.Torso.Chest(Blue)
            .Inlay("M-12-17L2-10 12-16V-12L2-6-12-13Z", Pigment.Linen)
            .Folds("M-6-14Q-4-9-4-4M6-11L5-4", 1.3f)
            .Band("M8-24L-8-5", 2.2f, Pigment.Leather);
        rig.Torso.Belt(Pigment.Leather, Pigment.Gold);
        rig.Torso.Solid("M-9.4-3.4H-4.4V2Q-7 3.6-9.6 2Z", Pigment.Leather).Seams("M-10-1.4L-7 0-4-1.4");
        // The mail collar is last so that it covers the neckline and the upper end of the shoulder
        // strap.
        rig.Torso.Solid("M-7-26H7L9-21.6Q2-16.6-8.6-21.4Z", Pigment.Steel).Mail();
    }

    private static void PaintHead(Pen head, Mood mood)
    {
        // The mail hood lies behind the face; beard and moustache follow the face, and the hat
        // covers the hairline.
        head.Solid("M-8-12H6V0Q-2 3-7.6 0Q-9.4-5-8-12Z", Pigment.Steel).Mail();
        Face.Paint(head, mood);
        head.Solid("M-6.4-12H-3.4L-3-6Q-1-2 2-1.3H6L8-4.6Q8.4 1.4 4.4 2.2Q-4 2-6.4-6Z", Hair)
            .Folds("M-3.6-4L-1.6 1M1.4-1L2 2.4M5-1L4.6 2.4", 0.8f);
        head.Spindle("M.2-2.2Q4-6 7.4-2.4", 1.5f, Hair);
        head.Solid("M-7.6-13C-8-23.4 8.6-23.4 8.4-13Z", Pigment.Steel).Band("M1.6-22Q4-18 3.6-12", 1.6f, Pigment.Gold);
        // The brim is a separate shape over the crown, which hides the crown's lower edge.
        head.Solid("M-7.8-15Q0-16.6 8.6-15L13-11.4Q3-13.2-12.6-10Z", Pigment.Steel, 0.7f)
            .Shine("M-9-11.4Q3-13.8 12.4-12", 0.8f)
            .Studs("M-6-14.2Q0-15.4 7-14.4", 2.6f, Pigment.Gold, 0.45f);
    }

    private static void PaintShield(Pen hand)
    {
        // Squeezing x to 0.8 shows the round shield at a slight turn: a radius of 12.6 becomes
        // about 10 across and stays 12.6 in height. All later parts use this pen and are squeezed
        // alike.
        var shield = hand.Stretched(0.8f, 1);
        // A wooden disc of the same radius, shifted 1.3 to the left, so that a thin crescent of it
        // shows as the shield's thickness.
        shield.Ball(-1.3f, 0, 12.6f, Pigment.Wood.Dimmed);
        shield
            .Solid("M0-12.6A12.6 12.6 0 1 1 0 12.6A12.6 12.6 0 1 1 0-12.6Z", Blue, 0.5f)
            .Inlay("M1 0V-14H14V0ZM1 0V14H-14V0Z", Pigment.Linen)
            .Seams("M-7-12V12M-3-13V13M5-13V13M8.6-12V12", 0.28f)
            .Border(2, Pigment.Steel)
            .Studs("M0-11.6A11.6 11.6 0 1 1 0 11.6A11.6 11.6 0 1 1 0-11.6", 6, Pigment.Gold);
        shield.Ball(1.2f, 0, 4.4f, Pigment.Gold);
        shield.Ball(1.6f, 0, 3, Pigment.Steel);
    }

    private static void PaintSwordArm(Limb arm)
    {
        // Sleeve and forearm come first, then the plate band, then the shoulder cap that covers
        // the band's top.
        arm.UpperArm(Pigment.Steel).Mail();
        arm.Forearm(Pigment.Leather).Band("M-4 3H4M-4 7H4", 1, Pigment.Steel);
        arm.Upper.Solid("M-4.6 1H4.6L4.4 5.4Q0 7-4.6 5.4Z", Pigment.Steel);
        arm.Upper.Solid("M-5.2 2.4C-6.4-6 6.4-6 5.2 2.4Q0 4.2-5.2 2.4Z", Pigment.Steel)
            .Band("M-6 2Q0 3.8 6 2", 1.2f, Pigment.Gold);

        // The shadow covers the half of the blade left of x 0 and the shine runs down the right,
        // giving the flat outline a central ridge.
        arm.End.Solid("M-2.2-4L-2-26L0-32L2-26L2.2-4Z", Pigment.Steel, 0.4f)
            .Shadow("M-3-4V-33H0V-4Z", 0.4f)
            .Shine("M1.2-5V-29", 1.2f);
        arm.End.Rod("M0-3V4", 1.9f, Pigment.DarkLeather);
        arm.End.Solid("M-6-5.8Q0-4 6-5.8L5.6-3.4Q0-2-5.6-3.4Z", Pigment.Gold);
        arm.End.Ball(0, 4.8f, 1.7f, Pigment.Gold);
        // Painted over grip and guard so that the hand encloses the hilt.
        arm.Fist(Pigment.Leather, 1.1f);
    }
}
