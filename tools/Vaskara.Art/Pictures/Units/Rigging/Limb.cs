using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Rigging;

/// <summary>An arm or a leg. Each bone's pen starts at its upper joint, with y running down the bone.</summary>
/// <param name="End">At the hand, turned as what it holds; or at the ankle, level with the ground.</param>
internal readonly record struct Limb(Pen Upper, Pen Lower, Pen End)
{
    private const float ArmBone = 11;
    private const float LegBone = 14;

    public static Limb Arm(Pen torso, SKPoint shoulder, Reach reach, float lean)
    {
        var hand = new SKPoint(reach.X, reach.Y);
        var elbow = reach.Elbow ?? Joint(shoulder, hand, ArmBone, side: -1);
        var grip = torso.At(hand.X, hand.Y, reach.Tilt - lean);
        return new(Bone(torso, shoulder, elbow, ArmBone), Bone(torso, elbow, hand, ArmBone), grip);
    }

    public static Limb Leg(Pen ground, SKPoint hip, SKPoint ankle, float footTilt)
    {
        var knee = Joint(hip, ankle, LegBone, side: 1);
        var foot = ground.At(ankle.X, ankle.Y, footTilt);
        return new(Bone(ground, hip, knee, LegBone), Bone(ground, knee, ankle, LegBone), foot);
    }

    /// <summary>The limb with both bones made thicker or thinner.</summary>
    public Limb Girth(float factor) => new(Upper.Stretched(factor, 1), Lower.Stretched(factor, 1), End);

    private static SKPoint Joint(SKPoint from, SKPoint to, float bone, int side)
    {
        var span = to - from;
        var bend = side * MathF.Sqrt(MathF.Max(0, bone * bone - span.LengthSquared / 4)) / span.Length;
        return from + new SKPoint(span.X / 2 + span.Y * bend, span.Y / 2 - span.X * bend);
    }

    private static Pen Bone(Pen pen, SKPoint from, SKPoint to, float length)
    {
        var span = to - from;
        var degrees = float.RadiansToDegrees(MathF.Atan2(-span.X, span.Y));
        return pen.At(from.X, from.Y, degrees).Stretched(1, span.Length / length);
    }
}
