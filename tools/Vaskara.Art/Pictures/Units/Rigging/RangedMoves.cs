namespace Vaskara.Art.Pictures.Units.Rigging;

/// <summary>Strips for figures with a staff or a bow in the far hand.</summary>
internal static class RangedMoves
{
    /// <summary>Draws the staff back and levels its head at the enemy.</summary>
    public static Pose[] Thrust(this Pose stance)
    {
        Pose Point(float drive, float power, float release) =>
            stance.Lunge(0.75f * drive) with
            {
                Near = stance.Near.By(-3 * drive, -3),
                Far = stance.Far.By(-4 - 6.5f * drive, -2 + 2 * drive, 30 * MathF.Max(drive, -0.1f)),
                Power = power,
                Release = release,
            };

        return [Point(-0.6f, 0.7f, 0), Point(0.75f, 1, 0.7f), Point(1, 0.9f, 1), Point(0.4f, 0.5f, 0.2f)];
    }

    /// <summary>Gathers power, then lifts staff and free hand. The last pose may be held.</summary>
    public static Pose[] Invoke(this Pose stance)
    {
        Pose Lift(float height, float power) =>
            stance with
            {
                Shift = new(0, 2 - 2 * height),
                Lean = -4 * height,
                Nod = -10 * height,
                Near = new(-13 - 10 * height, -14 - 13 * height, Elbow: new(-14 - 3 * height, -12 - 5 * height)),
                Far = stance.Far.By(3 * height, -6 * height, 11 * height),
                Sway = 7 * power,
                Power = power,
                Channel = power,
                Mood = Mood.Fierce,
            };

        return [Lift(-0.2f, 0.35f), Lift(0.5f, 0.65f), Lift(0.9f, 0.9f), Lift(1, 1)];
    }

    /// <summary>Raises the bow, draws it to the cheek, looses and lowers it.</summary>
    public static Pose[] Shoot(this Pose stance)
    {
        var aim = stance with { Lean = -3, Nod = 5, Shift = new(-1, 2), NearFoot = new(-13, -4), Mood = Mood.Fierce };
        return
        [
            aim with
            {
                Near = new(8, -19),
                Far = new(24, -19, 3),
                Power = 0.6f,
            },
            aim with
            {
                Near = new(-1, -23, Elbow: new(-15, -23)),
                Far = new(27, -22, -3),
                Power = 1,
            },
            aim with
            {
                Near = new(-14, -28, Elbow: new(-19, -20)),
                Far = new(28, -22, 3),
                Power = 0,
                Release = 1,
                Sway = 5,
            },
            aim with
            {
                Near = new(-14, -14, Elbow: new(-17, -15)),
                Far = new(24, -16, 8),
                Power = 0,
                Sway = 3,
            },
        ];
    }
}
