/*
 * Draws effects of light as layers that go from wide and coloured to small and nearly white, which
 * makes them seem to shine. Most are extensions that paint about a pen's origin, while Smear works
 * out its own points from the rig. Burst is built from Sparks and Flash, and Sparks from many
 * small flashes. Strength and size come from the pose, and effects driven by Release or Smear draw
 * nothing when that value is zero.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Props;

/// <summary>Things made of light: flames, stars, sparks and the trail of a weapon.</summary>
internal static class Flourishes
{
    /// <summary>A tongue of fire on a ball of radius 4 at the pen's origin.</summary>
    public static void Flame(this Pen pen, SKColor color, int beat)
    {
        const string Tongues =
            "M0 4C-4 4-5.2 0-3.8-3.4Q-3-2-2.2-2.2C-3-6 0-7 .2-11C2.6-8.6 2.6-6.4 2.2-4.6Q3.4-5 3.6-6.4C6-2 5 4 0 4Z";
        // Flickers without stored state: odd beats mirror the flame and the height cycles through
        // 1, 1.06 and 1.12, so the shape repeats after six beats. Beat 3, for example, is mirrored
        // at plain height.
        var fire = pen.Stretched(beat % 2 == 0 ? 1 : -1, 1 + 0.06f * (beat % 3));
        pen.Glow(0, -1, 15, color.Fade(0.7f));
        fire.Flat(Tongues, color);
        // The inner copies are shrunk and moved down, so the hot core sits low in the fire: their
        // bases lie at 3.5 and 2.9, against 4 for the outer flame.
        fire.At(0, 0.7f, scale: 0.7f).Flat(Tongues, color.Mix(new SKColor(255, 255, 150), 0.65f));
        fire.At(0, 1.3f, scale: 0.4f).Flat(Tongues, SKColors.White);
    }

    /// <summary>A flash with four long rays and four short ones.</summary>
    public static void Flash(this Pen pen, float radius, SKColor color)
    {
        const string Rays = "M0-10Q.7-.7 10 0Q.7 .7 0 10Q-.7 .7-10 0Q-.7-.7 0-10Z";
        pen.Glow(0, 0, radius * 1.2f, color);
        // The outline's rays are 10 units long, so dividing by 10 makes the upright ones reach the
        // radius, and dividing by 17 makes the diagonal ones about 0.59 of it.
        pen.At(0, 0, 45, radius / 17).Flat(Rays, color.Lighter(0.5f));
        pen.At(0, 0, 0, radius / 10).Flat(Rays, color.Lighter(0.85f));
    }

    /// <summary>Motes scattered over an oval about the pen's origin.</summary>
    public static void Sparks(this Pen pen, SKSize spread, int count, SKColor color, int seed)
    {
        // Seeded, so that the same arguments scatter the same sparks and a frame can be painted
        // again unchanged.
        var random = new Random(seed);
        for (var spark = 0; spark < count; spark++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, keep successive sparks well apart however
            // many there are. The distance below stays between half and all of the spread, leaving
            // the middle clear.
            var (sin, cos) = MathF.SinCos(spark * 2.4f + seed);
            var distance = 0.5f + 0.5f * random.NextSingle();
            var at = pen.At(cos * distance * spread.Width, sin * distance * spread.Height);
            at.Flash(1.1f + 1.5f * random.NextSingle(), color);
        }
    }

    /// <summary>The ring and sparks of a spell leaving the pen's origin.</summary>
    public static void Burst(this Pen pen, Pose pose, SKColor color)
    {
        if (pose.Release == 0)
        {
            return;
        }

        // The ring widens with Release while the flash grows faster: at 0.6 the radius is 7.6 and
        // the flash about 5.2, at 1 they are 10 and 11.5.
        var radius = 4 + 6 * pose.Release;
        var ring = pen.Place(Shapes.Circle(0, 0, radius));
        pen.Canvas.Glow(ring.Thickened(1.2f), color.Fade(0.6f * pose.Release), 0.9f);
        pen.Canvas.Stroke(ring, color.Lighter(0.6f).Fade(pose.Release), 0.5f);
        pen.Sparks(new(radius + 6, radius + 7), 6, color, pose.Beat);
        pen.Flash(radius * 1.15f * pose.Release, color);
    }

    /// <summary>The crescent that a weapon of <paramref name="length"/> in the near hand leaves behind.</summary>
    public static void Smear(Rig rig, float length, SKColor color)
    {
        if (rig.Pose.Smear == 0)
        {
            return;
        }

        const int Steps = 24;
        // A point on the torso about which the blow swings; the weapon's tip is kept relative to
        // it so that it can be turned back along its path.
        var pivot = rig.Torso.At(-3, -16).Origin;
        var tip = rig.NearArm.End.At(0, -length).Origin - pivot;
        SKPoint Along(int step, float depth)
        {
            // Age runs from 0 at the weapon to 1 at the trail's end, Smear degrees back. The outer
            // edge draws in by 14 percent along the way. Depth sets the inner edge: 0.42 puts it
            // at 0.58 of the reach beside the weapon, and at age 1 it meets the outer edge, so the
            // crescent ends in a point.
            var age = (float)step / Steps;
            var scale = (1 - 0.14f * MathF.Sqrt(age)) * (1 - depth * MathF.Pow(1 - age, 1.3f));
            return pivot + SKMatrix.CreateRotationDegrees(-age * rig.Pose.Smear).MapPoint(tip.X * scale, tip.Y * scale);
        }

        var steps = Enumerable.Range(0, Steps + 1);
        var (head, tail) = (Along(0, 0), Along(Steps, 0));
        foreach (
            var (depth, tint) in new[]
            {
                (0.42f, color.Fade(0.35f)),
                (0.24f, color.Fade(0.6f)),
                (0.09f, SKColors.White),
            }
        )
        {
            // Goes out along the outer edge and back along the inner one, which gives a single
            // closed outline that does not cross itself.
            var outline = steps
                .Select(step => Along(step, 0))
                .Concat(steps.Reverse().Select(step => Along(step, depth)));
            rig.Ground.Canvas.Fill(
                Shapes.Polygon(outline),
                Brush.Linear(head.X, head.Y, tail.X, tail.Y, tint, tint.Fade(0.25f))
            );
        }
    }

    /// <summary>The shock in front of a shield that strikes.</summary>
    public static void Impact(this Pen shield, Pose pose, SKColor color)
    {
        if (pose.Release > 0)
        {
            var wave = shield.At(0, 0, scale: 0.7f + 0.3f * pose.Release);
            wave.Stroke("M-5-19Q10 0-5 19", Brush.Soft(color.Fade(pose.Release), 0.9f), 4);
            wave.Stroke("M-5-18Q9 0-5 18M2-13Q10 0 2 13", SKColors.White.Fade(pose.Release), 1.3f);
            wave.At(0, -2).Flash(8 * pose.Release, color);
        }
    }
}
