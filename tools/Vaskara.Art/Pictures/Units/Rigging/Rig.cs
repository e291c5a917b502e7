using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Rigging;

/// <summary>The jointed body that all figures share, set in a pose: a pen for each part to be painted with.</summary>
internal sealed class Rig
{
    private const float HipHeight = 31;
    private const float NeckHeight = 25;
    private const float HeadScale = 1.08f;

    /// <param name="ground">Has its origin on the ground under the figure's middle.</param>
    /// <param name="shoulders">Half the width between the shoulder joints.</param>
    public Rig(Pen ground, Pose pose, float shoulders)
    {
        Pose = pose;

        // A body on the floor is seen at a slant, which shortens and flattens it.
        Ground = ground
            .At(0, pose.Buried - 3.5f * pose.Fallen)
            .Stretched(1 - 0.09f * pose.Fallen, 1 - 0.14f * pose.Fallen);
        var hips = new SKPoint(0, -HipHeight) + pose.Shift;
        var topple = -86 * pose.Fallen;

        Torso = Ground.At(hips.X, hips.Y, pose.Lean);
        Head = Torso.At(0.5f, -NeckHeight, pose.Nod, HeadScale);
        NearArm = Limb.Arm(Torso, new(-shoulders, -20.5f), pose.Near, pose.Lean);
        FarArm = Limb.Arm(Torso, new(shoulders - 1.5f, -20.5f), pose.Far, pose.Lean);

        var pelvis = SKMatrix.CreateRotationDegrees(topple);
        NearLeg = Limb.Leg(Ground, hips + pelvis.MapPoint(-4, 0), pose.NearFoot, topple * 0.8f);
        FarLeg = Limb.Leg(Ground, hips + pelvis.MapPoint(3.5f, 0), pose.FarFoot, topple * 0.8f);

        var feet = pose.NearFoot + pose.FarFoot;
        var hem = new SKPoint(feet.X / 2, feet.Y / 2) + pelvis.MapPoint(0.5f - 0.35f * pose.Sway, 4.5f);
        var across = pelvis.MapPoint(1 - 0.28f * pose.Fallen, 0);
        Skirt = Hang(hips, hem, across, HipHeight);

        var neck = hips + SKMatrix.CreateRotationDegrees(pose.Lean).MapPoint(0, -NeckHeight);
        var trail = new SKPoint(-0.65f * pose.Sway, -0.3f * MathF.Abs(pose.Sway) - 4 * pose.Fallen);
        Cape = Hang(neck, hem + trail, pelvis.MapPoint(1 - 0.55f * pose.Fallen, 0), HipHeight + NeckHeight);
    }

    public Pose Pose { get; }

    public Pen Ground { get; }

    /// <summary>From the hips; the neck is at y = -25.</summary>
    public Pen Torso { get; }

    /// <summary>From the chin's level; the crown is at y = -17.</summary>
    public Pen Head { get; }

    /// <summary>From the hips, sheared so that y = 31 stays at the feet.</summary>
    public Pen Skirt { get; }

    /// <summary>From the neck, sheared so that y = 56 trails behind the feet.</summary>
    public Pen Cape { get; }

    public Limb NearArm { get; }

    public Limb FarArm { get; }

    public Limb NearLeg { get; }

    public Limb FarLeg { get; }

    private Pen Hang(SKPoint from, SKPoint to, SKPoint across, float length)
    {
        var drop = to - from;
        return Ground.Then(new(across.X, drop.X / length, from.X, across.Y, drop.Y / length, from.Y, 0, 0, 1));
    }
}
