namespace Vaskara.Art.Pictures.Units.Rigging;

/// <summary>Strips for figures with a weapon in the near hand and a shield on the far arm.</summary>
internal static class MeleeMoves
{
    /// <summary>Winds up, cuts overhead, follows through and recovers.</summary>
    public static Pose[] Slash(this Pose stance) =>
        [
            stance.Lunge(-0.5f) with
            {
                Near = new(-16, -29, -34, Elbow: new(-18, -19)),
                Far = stance.Far.By(2, -3, -6),
            },
            stance.Lunge(0.7f) with
            {
                Near = new(9, -19, 50),
                Far = stance.Far.By(-3, 3, 10),
                Smear = 110,
            },
            stance.Lunge(1) with
            {
                Near = new(6, -9, 114),
                Far = stance.Far.By(-4, -3, 12),
                Smear = 85,
            },
            stance.Lunge(0.35f) with
            {
                Near = new(-6, -3, 100),
            },
        ];

    public static Pose[] ShieldBash(this Pose stance)
    {
        Pose Shove(float drive, float reach, float release) =>
            stance.Lunge(drive) with
            {
                Near = stance.Near.By(0, -2, -22 * MathF.Max(drive, 0)),
                Far = stance.Far.By(reach, -6, -8 * drive),
                Release = release,
            };

        return [Shove(-0.7f, -7, 0), Shove(0.8f, 3, 0.6f), Shove(1.1f, 4, 1), Shove(0.4f, 1, 0.25f)];
    }

    /// <summary>Sinks behind the shield. The last pose is kept for as long as the block lasts.</summary>
    public static Pose[] Guard(this Pose stance)
    {
        Pose Brace(float depth, float power) =>
            stance with
            {
                Shift = new(-2 * depth, 9 * depth),
                Lean = stance.Lean + 12 * depth,
                Nod = -4 * depth,
                Near = stance.Near.By(4 * depth, 0, -30 * depth),
                Far = stance.Far.By(-1.5f * depth, -13 * depth, -7 * depth),
                NearFoot = stance.NearFoot + new SKPoint(-6 * depth, 0),
                Power = power,
            };

        return [Brace(0.35f, 0), Brace(0.75f, 0.4f), Brace(1.1f, 1), Brace(1, 0.75f)];
    }

    /// <summary>The weight thrown forward, or drawn back when <paramref name="drive"/> is negative.</summary>
    public static Pose Lunge(this Pose stance, float drive) =>
        stance with
        {
            Shift = new(4 * drive, 1.5f + 3 * MathF.Abs(drive)),
            Lean = stance.Lean + 13 * drive,
            Nod = stance.Nod - 8 * drive,
            NearFoot = stance.NearFoot + new SKPoint(-4 * MathF.Abs(drive), 0),
            FarFoot = stance.FarFoot + new SKPoint(8 * MathF.Max(drive, 0), 0),
            Sway = 8 * drive,
            Mood = Mood.Fierce,
        };
}
