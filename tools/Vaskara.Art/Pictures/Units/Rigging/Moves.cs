/*
 * Builds strips of four frames by bending one stance. Most methods have a local function that
 * turns a few strengths into a pose, and call it once for each frame with chosen numbers. Fall
 * instead takes its first frame from Flinch and writes the other three as fixed poses, so only its
 * first frame follows the stance. The stance is never altered, because each "with" makes a new
 * record. The figure faces right and y runs down, so a negative x moves backward and a negative y
 * moves up.
 */
namespace Vaskara.Art.Pictures.Units.Rigging;

/// <summary>The strips that every figure has: four poses each, made from its stance.</summary>
internal static class Moves
{
    /// <summary>Begins with the stance itself, which is also the figure's portrait.</summary>
    public static Pose[] Breathe(this Pose stance)
    {
        // Sway replaces the stance's own value, while the other settings are added to it or scaled
        // from it. Power is multiplied by up to 1.7, so a stance without power stays without it.
        Pose Breath(float depth, float sway) =>
            stance with
            {
                Shift = stance.Shift + new SKPoint(0.5f * depth, 1.3f * depth),
                Lean = stance.Lean + 1.6f * depth,
                Nod = stance.Nod + 2 * depth,
                Near = stance.Near.By(0, -0.6f * depth, -3 * depth),
                Far = stance.Far.By(-0.6f * depth, -1.2f * depth, depth),
                Sway = sway,
                Power = stance.Power * (1 + 0.7f * depth),
            };

        // Depth runs 0, 0.55, 1, 0.45, so the last frame leads back to the first when the strip
        // repeats.
        return [stance, Breath(0.55f, 1.5f), Breath(1, 3), Breath(0.45f, 2)];
    }

    /// <summary>
    /// Fall opens with the second pose of this strip, so reordering these frames also changes how a
    /// figure starts to fall.
    /// </summary>
    public static Pose[] Flinch(this Pose stance)
    {
        // At full force the hips go 2 back and 3 down and the torso tips 18 degrees backward,
        // while both hands are pushed forward against it.
        Pose Recoil(float force, Mood mood) =>
            stance with
            {
                Shift = stance.Shift + new SKPoint(-2 * force, 3 * force),
                Lean = stance.Lean - 18 * force,
                Nod = stance.Nod - 13 * force,
                Near = stance.Near.By(4 * force, -2 * force, -10 * force),
                Far = stance.Far.By(3 * force, 3 * force, -12 * force),
                FarFoot = stance.FarFoot + new SKPoint(force, -2 * force),
                Sway = -6 * force,
                Mood = mood,
            };

        // The blow is strongest in the second frame, and the fierce face returns as the last one
        // nears the stance.
        return
        [
            Recoil(0.7f, Mood.Pained),
            Recoil(1, Mood.Pained),
            Recoil(0.55f, Mood.Pained),
            Recoil(0.2f, Mood.Fierce),
        ];
    }

    /// <summary>Staggers, buckles, goes over backward and lies still.</summary>
    /// <param name="dropped">Where the far hand and what it held come to rest.</param>
    public static Pose[] Fall(this Pose stance, Reach dropped) =>
        [
            stance.Flinch()[1],
            new()
            {
                Shift = new(2, 9),
                Lean = -27,
                Nod = -16,
                Near = new(-14, -4, -45),
                Far = new(20, -12, -24),
                NearFoot = new(2, -4),
                FarFoot = new(15, -5),
                Sway = -4,
                Mood = Mood.Pained,
                Fallen = 0.15f,
            },
            new()
            {
                Shift = new(7, 16),
                Lean = -60,
                Nod = -4,
                Near = new(-8, -1, 70),
                Far = new(15, -14, dropped.Tilt > 0 ? 24 : -52),
                NearFoot = new(24, -6),
                FarFoot = new(29, -11),
                Mood = Mood.Pained,
                Fallen = 0.65f,
            },
            new()
            {
                Shift = new(10, 18.5f),
                Lean = -85,
                Nod = 4,
                Near = new(-10, -4, 86),
                Far = dropped,
                NearFoot = new(37, -7),
                FarFoot = new(28, -9),
                Mood = Mood.Lifeless,
                Fallen = 1,
            },
        ];

    /// <summary>Takes shape kneeling in a column of light, and stands up.</summary>
    public static Pose[] Arrive(this Pose stance)
    {
        // Shift and Nod replace the stance's values, so they shrink to almost nothing as depth
        // does. At depth 1 the hips sink 11 of their 31 units.
        Pose Kneel(float depth, float arriving) =>
            stance with
            {
                Shift = new(-2 * depth, 11 * depth),
                Lean = stance.Lean + 15 * depth,
                Nod = 16 * depth,
                Near = stance.Near.By(3 * depth, -2 * depth),
                Far = stance.Far.By(-5 * depth, -13 * depth),
                Sway = 7 * arriving,
                Arriving = arriving,
            };

        // Arriving stops at 0.18, so the summoning is not quite over when this strip ends.
        return [Kneel(1, 1), Kneel(0.8f, 0.75f), Kneel(0.35f, 0.45f), Kneel(0.05f, 0.18f)];
    }

    /// <summary>Claws its way out of the ground.</summary>
    public static Pose[] Unearth(this Pose stance)
    {
        // Rig lowers the whole figure by Buried. At 52, an upright body whose neck is 31 + 25 = 56
        // above its feet shows its neck only 4 above the ground.
        Pose Climb(float buried, float arriving) =>
            stance with
            {
                Buried = buried,
                Lean = stance.Lean + 8 * arriving,
                Nod = stance.Nod - 22 * arriving,
                Near = stance.Near.By(-2 * arriving, -20 * arriving),
                Far = stance.Far.By(0, -16 * arriving),
                Mood = Mood.Fierce,
                Arriving = arriving,
            };

        // The raised arms come down as Arriving falls, in step with the climb.
        return [Climb(52, 1), Climb(34, 0.8f), Climb(15, 0.5f), Climb(3, 0.2f)];
    }
}
