using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Props;

/// <summary>What the archers share. A bow is held in the far hand, and its string is drawn by the near one.</summary>
internal static class Archery
{
    /// <summary>The pen for a bow's limbs, which bend with the draw. Its string is tied at (-7, ±26).</summary>
    public static Pen Stave(Rig rig) =>
        rig.FarArm.End.Stretched(1 + 0.45f * rig.Pose.Power, 1 - 0.07f * rig.Pose.Power);

    /// <summary>The string and, while the bow is drawn, the arrow on it.</summary>
    public static void Nock(Rig rig, Pigment fletching)
    {
        var stave = Stave(rig);
        var nock = rig.Pose.Power > 0 ? rig.NearArm.End.Origin : stave.At(-7, 0).Origin;
        var line = Shapes.Line(stave.At(-7, -26).Origin, nock, stave.At(-7, 26).Origin);
        stave.Canvas.Stroke(line, Palette.Parchment, 0.5f);
        if (rig.Pose.Power == 0)
        {
            return;
        }

        var aim = stave.At(0, -1.5f).Origin - nock;
        var degrees = float.RadiansToDegrees(MathF.Atan2(aim.Y, aim.X));
        var arrow = rig.NearArm.End.Upright.At(0, 0, degrees);
        arrow.Rod("M0 0H31", 1.2f, Pigment.Linen);
        arrow.Solid("M1-2H5L8 0 5 2H1L3 0Z", fletching);
        arrow.Solid("M30-2L36 0 30 2 31 0Z", Pigment.Steel);
    }

    public static void Quiver(this Pen torso, Pigment leather, Pigment fletching)
    {
        var quiver = torso.At(-8, -18, -28);
        foreach (var degrees in new[] { -13, 11, -1 })
        {
            var arrow = quiver.At(0, 0, degrees);
            arrow.Rod("M0-6V-15", 0.8f, Pigment.Wood);
            arrow.Solid("M0-12.6L-1.7-15V-19.6L0-18 1.7-19.6V-15Z", fletching);
        }

        quiver.Solid("M-3.8-10H3.8L3 12Q0 14-3 12Z", leather).Band("M-4-8.6H4", 1.6f, Pigment.Gold);
    }

    /// <summary>The streak of an arrow that has just left the bow.</summary>
    public static void Loose(Rig rig, SKColor color)
    {
        if (rig.Pose.Release > 0)
        {
            rig.FarArm.End.Stroke("M-14-2H18M3-5.5L14-7.5M3 1.5L14 3.5", color.Lighter(0.7f), 1.1f);
            rig.FarArm.End.At(7, -2).Flash(7, color);
        }
    }
}
