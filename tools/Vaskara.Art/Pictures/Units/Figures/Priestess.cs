/*
 * Draws a vested figure with a staff in the far hand and a book in the near one. `Strips` derives
 * its poses from `Stance`; `Paint` works from the cope at the back to the near hand at the front,
 * handing the robes, head, staff and book to helpers. `Illuminate` comes back to the staff's sun
 * and scales its flash by the pose's `Power`. Both props are drawn from pens taken off the arm
 * ends, so they follow the hands without any coordinates of their own in the pose.
 */
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Figures;

/// <summary>A dark-haired abbess in mitre, crimson veil and ochre cope, with a sun staff and her book.</summary>
internal sealed class Priestess : Figure
{
    /// <summary>
    /// One factor for arm girth, fist size and chest width, so the build stays in proportion when
    /// it changes.
    /// </summary>
    private const float Slender = 0.85f;

    private static readonly Pigment Ochre = Pigment.Of(0x40200F, 0x8C5518, 0xD69A30, 0xF8DC7C, 0.2f);
    private static readonly Pigment Hair = Pigment.Of(0x1A0C10, 0x3A1C1A, 0x66362A, 0xAC7450, 0.3f);
    private static readonly Face Face = new(Pigment.Skin, Hair.Deep, new SKColor(100, 66, 36)) { IsFine = true };

    private static readonly Pose Stance = new()
    {
        Near = new(-8, -7, Elbow: new(-15, -11)),
        Far = new(21, -12, 2),
        Power = 0.3f,
    };

    public override Pose[][] Strips =>
        [
            Stance.Breathe(),
            Stance.Thrust(),
            Stance.Invoke(),
            Stance.Flinch(),
            Stance.Fall(dropped: new(-11, -5, -89)),
            Stance.Arrive(),
        ];

    public override SKColor Aura => new(255, 214, 110);

    public override float Stature => 0.93f;

    public override float Shoulders => 8;

    public override void Paint(Rig rig)
    {
        rig.Cape.Solid("M-9 1H9Q16 24 19 50L-8 54Q-17 54-23 50Q-19 20-9 1Z", Ochre)
            .Folds("M-12 14Q-16 34-18 54", 2.4f)
            .Band("M-24 49Q-17 53-8 53", 2.2f, Pigment.Crimson);
        rig.FarArm.Girth(Slender).Sleeve(Pigment.Linen, Pigment.Gold);
        // Only the far foot is painted, and before the robe, which hides whatever lies under its
        // cloth.
        rig.FarLeg.Foot(Pigment.Leather);
        PaintVestments(rig);
        PaintHead(rig.Head, rig.Pose.Mood);
        // Painted between sleeve and fist, so the shaft passes over the cuff and under the
        // fingers.
        PaintStaff(rig.FarArm.End);
        rig.FarArm.Fist(Pigment.Skin, Slender);
        rig.NearArm.Girth(Slender).Sleeve(Pigment.Linen, Pigment.Gold);
        // This half of the cope waits for the near sleeve because it must cover the top of that
        // arm. Its other half is painted in `PaintVestments`.
        rig.Torso.Solid("M-3-25.4Q-12-24.6-13.4-15Q-6-13 1.6-20Z", Ochre)
            .Band("M-16-15.6Q-7-13.6 2-20.6", 1.8f, Pigment.Crimson);
        rig.Torso.Gem(2.2f, -20, 2, Pigment.Gold);
        // The book sits slightly above the hand and is turned 12 degrees. The fist comes after it,
        // so the fingers overlap the cover.
        PaintBook(rig.NearArm.End.At(1, -3.5f, 12));
        rig.NearArm.Fist(Pigment.Skin, Slender);
    }

    public override void Illuminate(Rig rig)
    {
        // Must match the sun's centre in `PaintStaff`. The flash argument is 5.7 at the resting
        // `Power` of 0.3 and 12 at full power.
        var sun = rig.FarArm.End.At(0, -33);
        sun.Flash(3 + 9 * rig.Pose.Power, Aura);
        sun.Burst(rig.Pose, Aura);
    }

    private static void PaintVestments(Rig rig)
    {
        // Trim and studs take the same hem path, which keeps the stones on the gold.
        rig.Skirt.Robe(Pigment.Linen)
            .Band(Garments.RobeHem, 3.6f, Pigment.Gold)
            .Studs(Garments.RobeHem, 3.4f, Pigment.Crimson, 0.7f);
        rig.Torso.Stretched(Slender, 1).Chest(Pigment.Linen).Folds("M-6-14Q-4-8-5 0", 1.4f);
        rig.Skirt.Solid("M-1.4-3H6.4L8.6 22L3.6 25.6-1.6 22Z", Pigment.Crimson, 0.6f)
            .Border(0.9f, Pigment.Gold)
            .Band("M3.4 11V20M.9 14.4H5.9", 1.4f, Pigment.Gold);
        rig.Torso.Solid("M-1.4-22H6L6.6-2H-1.4Z", Pigment.Crimson, 0.6f).Border(0.9f, Pigment.Gold);
        rig.Torso.Rod("M-7.2-3.6Q2-.6 7.4-3.8", 1.9f, Ochre).Seams("M-5-4l1 3M-2-4l1 3M1-4l1 3M4-4l1 3M7-5l1 3", 0.3f);
        rig.Torso.Solid("M4-25.4Q10-24.6 11.2-17Q7-15 2-20Z", Ochre)
            .Band("M14-17.6Q8-15.6 2-20.6", 1.8f, Pigment.Crimson);
    }

    private static void PaintHead(Pen head, Mood mood)
    {
        // The veil lies behind the face. Hair follows the face so that its locks frame the cheeks,
        // and the mitre comes last to cover the top of the hair.
        head.Solid("M-7-14H-2L-4 8Q-10 11-16 8Q-10 0-7-14Z", Pigment.Crimson)
            .Folds("M-7-8Q-8 2-12 9", 1.3f)
            .Band("M-17 7.4Q-10 10.4-3 7.4", 1.4f, Pigment.Gold);
        Face.Paint(head, mood);
        head.Solid("M5-14Q10-14 9.2-7Q8.8-2 10.6 4Q7 3 7.8-5Q8-11 5-14Z", Hair);
        head.Solid("M4-13.4Q1-11.4-2.4-10.6Q-3.6-4-1.4 2Q0 8-3 13Q-4 7-6 2Q-9.4-6-7-14Z", Hair)
            .Folds("M-4-11Q-6-3-3 7", 0.9f);
        // The rear peak of the mitre, drawn first so that only the part outside the white front
        // remains visible.
        head.Solid("M-7-14Q-9.4-22-3.6-29.4L3-22V-14Z", Pigment.Crimson);
        head.Solid("M-6.8-12Q-9-21 2-30.4Q10.6-22 8.4-12.4Q1-13.6-6.8-12Z", Pigment.Linen, 0.8f)
            .Border(0.9f, Pigment.Gold)
            .Band("M2-30L2.6-13M-8-13.2Q1-14.8 9-13.6", 2.6f, Pigment.Gold);
        head.Gem(2.4f, -19.6f, 1.6f, Pigment.Crimson);
    }

    private static void PaintStaff(Pen hand)
    {
        hand.Rod("M0 41V-26", 2, Pigment.Gold).Band("M0-8V9", 3, Pigment.Crimson);
        hand.Ball(0, -22, 2, Pigment.Gold);
        var sun = hand.At(0, -33);
        // Eight rays at 45-degree steps close the circle. Even rays keep their full length of 10.4
        // and odd ones shrink to about 8.5. Their bases start 4 units out or less, so the ball of
        // radius 5.2 must come afterwards to cover them.
        for (var ray = 0; ray < 8; ray++)
        {
            sun.At(0, 0, 45 * ray, ray % 2 == 0 ? 1 : 0.82f).Solid("M-1.9-4L0-10.4 1.9-4Z", Pigment.Gold);
        }

        sun.Ball(0, 0, 5.2f, Pigment.Gold);
        sun.Gem(0, 0, 3.1f, Pigment.Linen);
    }

    private static void PaintBook(Pen book)
    {
        // The page block reaches 1.4 units past the cover on the right and 0.8 above it, and those
        // strips are all that shows once the cover is painted.
        book.Solid("M-3.6-6.8H5.6V4.6H-3.6Z", Pigment.Linen, 0.3f);
        book.Solid("M-4.8-6H4.2V5.4H-4.8Z", Pigment.Leather, 0.5f)
            .Border(0.8f, Pigment.Gold)
            .Band("M-.2-3.6V2.4M-2.2-1.6H1.8", 1.1f, Pigment.Gold);
    }
}
