/*
 * Draws the bare bones of a skeleton as extensions on limbs and pens, so that each figure picks
 * its own pieces and calls them in its own painting order. Arms and legs reuse one bone outline,
 * stretched to fit the length of each limb. Within a method later shapes cover earlier ones, so
 * the order of the calls decides what lies in front.
 */
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Props;

/// <summary>The body that the skeletons share.</summary>
internal static class Bones
{
    /// <summary>
    /// One bone along y, with its knuckles centred near 0 and 11, which matches an arm bone of 11
    /// units. Legs stretch it by 1.25, giving 13.75 for a leg bone of 14. Changing its length opens
    /// gaps at the joints.
    /// </summary>
    private const string LongBone =
        "M0-1.2C1.6-2.6 3.2-.6 1.8 1.2Q.7 5.5 1.6 9.4C3.2 11 1.6 12.8 0 11.6C-1.6 12.8-3.2 11-1.6 9.4Q-.9 5.5-1.8 1.2C-3.2-.6-1.6-2.6 0-1.2Z";

    private static readonly SKColor Hollow = new(18, 10, 18);

    public static void BonyArm(this Limb arm, Pigment bone)
    {
        arm.Upper.Solid(LongBone, bone);
        arm.Lower.Stretched(1.05f, 0.9f).Solid(LongBone, bone).Seams("M0 2.5V8", 0.4f);
    }

    public static void BonyLeg(this Limb leg, Pigment bone)
    {
        // Thigh and foot come first so that the shin overlaps both, and the kneecap is set on top
        // of the joint.
        leg.Upper.Stretched(1.2f, 1.25f).Solid(LongBone, bone);
        leg.End.Solid("M-2.4 0H1.6L7.6 2.6L8 4.2H-3Z", bone).Seams("M2 1.8L5 4.2M3.6 1.4L7 3.8M.6 2L2.6 4.2", 0.35f);
        leg.Lower.Stretched(1.15f, 1.25f).Solid(LongBone, bone).Seams("M-.3 2.5V8.5", 0.4f);
        leg.Lower.Ball(0.8f, 0, 1.9f, bone);
    }

    public static void Ribcage(this Pen torso)
    {
        torso.Rod("M.5-27Q-2.5-14-.5-2", 2.8f, Pigment.Bone).Seams("M-4-9H3M-4-7H3M-4-5H3M-3-25H3", 0.45f);
        torso.Solid("M-7.4-4.6Q-3-5.6 0-2.6Q4-5.6 7-4.4Q7 1 2 3.6H-2Q-7.6 1-7.4-4.6Z", Pigment.Bone);
        // The dark cavity goes over the spine but under the ribs, so the gaps between ribs look
        // deep. The ribs then follow from the lowest pair to the highest, and the collarbones and
        // breastbone close the front.
        torso.Flat("M-7-22H8Q10-15 6.6-10L2-13-5-9.6Q-9.6-14-7-22Z", Hollow);
        torso.Spindle("M2-14Q-3-7.4-7.4-12.4M3-14Q6-8.6 8-12.6", 2, Pigment.Bone);
        torso.Spindle("M2.6-16Q-5-11-9.4-16.4M2.6-16Q7-12.4 9.6-16.6", 2.1f, Pigment.Bone);
        torso.Spindle("M2.6-18.6Q-5-14.8-9.4-19.6M2.6-18.6Q7-16 9.6-19.6", 2.1f, Pigment.Bone);
        torso.Spindle("M2.6-21Q-4-18.4-8.6-22M2.6-21Q6-19.4 9-22", 2, Pigment.Bone);
        torso.Rod("M-8-22.8Q-3-24 2.4-22.4Q5-23.6 7.6-22.8M2.5-22L2.6-14.6", 1.9f, Pigment.Bone);
    }

    public static void Skull(this Pen head, Mood mood)
    {
        // The jaw hangs from a hinge at (-3, -5). It is nearly shut at 2 degrees when calm and
        // drops to 15 in each other mood, Lifeless included.
        var jaw = head.At(-3, -5, mood == Mood.Calm ? 2 : 15);
        head.Flat("M-2-5H7V-1H-1Z", Hollow);
        jaw.Solid("M-.8-.6L1-.6 2.6 3H10L9.6 5.6Q6 6.8 2 5.2Q-.6 3.6-.8-.6Z", Pigment.Bone)
            .Seams("M4.2 3v1.1M5.8 3v1.2M7.3 3v1.2M8.7 3v1.1", 0.35f);
        // Painted after the jaw, so the cheek hides the hinge at either angle.
        head.Solid(
                "M-7-10C-8-20 8.6-20.4 8.6-11Q9.4-7 8.4-5.6L7.2-5V-2.4H.2L-.4-4.6Q-6.4-4.6-7-10Z",
                Pigment.Bone,
                0.8f
            )
            .Seams("M1.7-3.9v1.6M3.2-3.9v1.6M4.6-3.9v1.6M6-3.9v1.6M-1-17.6l-.6 2.2 1.2 1.2-.6 1.4", 0.35f)
            .Shadow("M-5-10Q-2.6-9-2-5.6L0-4-6-5Z", 0.35f);
        head.Flat(
            "M-1.8-11.4L3-9.8Q3.2-6.6 .6-6.6Q-2.4-7-1.8-11.4ZM5.2-9.8L8.2-11.2Q8.8-7 6.8-6.9Q5.2-7.2 5.2-9.8Z",
            Hollow
        );
        head.Flat("M4.1-7.4L5.2-4.8 4.1-5.2 3-4.8Z", Hollow);
    }

    /// <summary>The points of light that the undead have for eyes.</summary>
    public static void Eyelights(this Pen head, SKColor color)
    {
        // The second eye is farther away in the three-quarter view, hence its smaller radius. Each
        // is built from a wide glow, a coloured dot and a white core of half the radius.
        foreach (var (x, radius) in new[] { (0.9f, 0.95f), (6.7f, 0.75f) })
        {
            head.Glow(x, -8.6f, 3.6f, color.Fade(0.55f));
            head.Dot(x, -8.6f, radius, color);
            head.Dot(x, -8.6f, radius / 2, SKColors.White);
        }
    }
}
