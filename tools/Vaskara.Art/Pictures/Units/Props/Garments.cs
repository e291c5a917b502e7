/*
 * Supplies clothing and hands or feet, drawn in the coordinates of the torso, skirt or limb pen
 * passed in. Limb pieces are shaped to the bone lengths, 11 for an arm and 14 for a leg, and
 * overlap at the joints so that bending leaves no gap. Single pieces return their form for further
 * decoration, while whole sleeves and boots combine several pieces in a fixed order.
 */
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Props;

/// <summary>Clothes and extremities that several figures share. A returned form can be decorated.</summary>
internal static class Garments
{
    /// <summary>
    /// Follows the lower edge of Robe, a little above it, and runs slightly past the cloth at both
    /// sides. It shares the skirt pen's coordinates, so a change to the robe's outline needs the
    /// same change here.
    /// </summary>
    public const string RobeHem = "M-18 27.4Q-11 30.6-5 29.4Q2 31 8 29Q13 29.6 17 27.2";

    public static Form Chest(this Pen torso, Pigment cloth) =>
        torso.Solid("M-4-25H5Q10-24 10.4-18Q10.4-11 7.6-5L8.4 2H-8.6L-7.6-5Q-11-13-10.6-20Q-9-24-4-25Z", cloth);

    public static Form Robe(this Pen skirt, Pigment cloth) =>
        skirt
            .Solid("M-7.5-5H7.5Q12 10 16.5 28.5Q13 31 8 30.4Q2 32.4-5 30.8Q-11 32-17.5 28.8Q-12 12-7.5-5Z", cloth)
            .Folds("M-5-1Q-8 14-11.5 32M-2 6Q-4 18-4.6 33M6 2Q9 16 11 32", 2.3f);

    public static void Belt(this Pen torso, Pigment strap, Pigment buckle)
    {
        torso.Solid("M-8.4-6Q0-3.8 8.2-6L8.5-2.6Q0-.4-8.7-2.6Z", strap);
        // The inlay repeats the strap's pigment, so the buckle reads as an open frame with the
        // belt passing behind it.
        torso.Solid("M.2-5.6H4.8V-.8H.2Z", buckle).Inlay("M1.5-4.3H3.5V-2.1H1.5Z", strap);
    }

    /// <summary>
    /// Rounded at both ends and running past the elbow at 11, so the forearm's top stays covered or
    /// joined at any bend.
    /// </summary>
    public static Form UpperArm(this Limb arm, Pigment cloth) =>
        arm.Upper.Solid("M-3.7 0C-3.7-4.6 3.7-4.6 3.7 0Q4 5 2.9 11C2.6 14-2.6 14-2.9 11Q-4 5-3.7 0Z", cloth);

    /// <summary>
    /// Stops at 9.4, short of the hand at 11, which leaves the wrist to the fist or palm.
    /// </summary>
    public static Form Forearm(this Limb arm, Pigment cloth) =>
        arm.Lower.Solid("M-3 .6C-3-2.6 3-2.6 3 .6Q3.2 4 2.2 9.4H-2.2Q-3.2 4-3 .6Z", cloth);

    /// <summary>A whole arm in a bell sleeve.</summary>
    public static void Sleeve(this Limb arm, Pigment cloth, Pigment cuff)
    {
        arm.UpperArm(cloth).Folds("M-1 1Q.6 6-.6 12", 1.4f);
        // Drawn after the upper arm to cover the elbow. The mouth of the bell hangs out to x =
        // -9.6 on one side only, and the cuff follows that slanting edge.
        arm.Lower.Solid("M-3.2 0C-3-3.4 3-3.4 3.2 0L3.8 8.4Q-2 10.4-9.6 9.6Q-5.6 5-3.2 0Z", cloth)
            .Folds("M-1 0Q-2 5-4.6 9M1.6 1L.8 8", 1.3f)
            .Band("M4.4 7.6Q-2 9.6-10 8.8", 2, cuff);
    }

    /// <summary>A hand closed about an upright grip.</summary>
    public static void Fist(this Limb arm, Pigment skin, float size = 1) =>
        arm
            .End.At(0, 0, scale: size)
            .Solid("M-2.6-1.8Q-1-3.2 1.6-2.6Q3-2.2 2.9 0Q3 2.4 1.4 2.7Q-1.4 3-2.7 1.6Z", skin)
            .Seams("M.4-1H3M.4 .3H3M.4 1.5H3", 0.3f);

    /// <summary>A hand held open, palm upward.</summary>
    public static void Palm(this Limb arm, Pigment skin) =>
        arm
            .End.Solid("M2.4-1.2L2-3.4 .9-3.2 .4-1.2-2.4-1.2-4.4-3.2-5.3-2.4Q-4 1.6-1 2.2Q2.8 2.4 2.4-1.2Z", skin)
            .Seams("M-4 -1.2L-1.6 .4", 0.3f);

    public static Form Thigh(this Limb leg, Pigment cloth) =>
        leg.Upper.Solid("M-4.6 0C-4.6-4 4.6-4 4.6 0Q5 7 3.4 14C3 17.4-3 17.4-3.4 14Q-5 7-4.6 0Z", cloth);

    /// <summary>
    /// Ends at 14.6, just past the ankle at 14, so that it meets the foot.
    /// </summary>
    public static Form Shin(this Limb leg, Pigment cloth) =>
        leg.Lower.Solid("M-3.4 1Q0-1 3.4 1Q3.2 8 2.7 14.6H-2.7Q-4.6 6-3.4 1Z", cloth);

    /// <summary>
    /// The toe points towards positive x and the sole lies 4.2 below the ankle.
    /// </summary>
    public static Form Foot(this Limb leg, Pigment shoe) =>
        leg.End.Solid("M-3-1.6Q0-2.6 2.8-1.6Q3.6 .4 6.4 1.2Q8.6 2.2 8 4.2H-3.4Q-4 1.4-3-1.6Z", shoe);

    /// <summary>A whole leg in hose and a tall, cuffed boot.</summary>
    public static void Booted(this Limb leg, Pigment hose, Pigment leather)
    {
        leg.Thigh(hose).Folds("M-3 8Q0 11 3 10M-3 12Q0 14 3 13", 1);
        leg.Shin(leather).Folds("M-3 10Q0 12 3 10", 1);
        leg.Foot(leather).Seams("M-4 3.3H9");
        // The cuff comes last and is wider than the shin, so it hides the top of the boot where it
        // meets the hose.
        leg.Lower.Solid("M-4.3 1Q0 2 4.2 .2L3.8 4.6Q0 6-4 5Z", leather);
    }
}
