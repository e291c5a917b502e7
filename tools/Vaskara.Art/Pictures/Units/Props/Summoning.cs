/*
 * Stages an arrival in three layers that the frame's painter calls at different moments. Behind
 * goes under the body, BreakGround works on the body's own surface, and InFront goes over the
 * result. Arriving sets the strength of the light, and Beat moves it from frame to frame.
 */
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Props;

/// <summary>The circle, light and broken ground that a figure arrives in.</summary>
internal static class Summoning
{
    private static readonly Pigment Flagstone = Pigment.Of(0x141118, 0x332C33, 0x5E5456, 0x948678);

    public static void Behind(Pen ground, Pose pose, SKColor aura)
    {
        // Keeps the circle visible when Arriving is small, and full from 0.8 upwards; 0.3 gives
        // 0.5.
        var strength = MathF.Min(1, 0.2f + pose.Arriving);
        // The turn is applied inside the flattening, so the wheel spins in the plane of the ground
        // instead of tilting as an ellipse.
        RuneWheel.Paint(ground.At(0, -5).Stretched(1, 0.23f).At(0, 0, 9 * pose.Beat), aura.Fade(strength));

        var column = ground.Place("M-24-4Q-20-60 0-90Q20-60 24-4Z");
        ground.Canvas.Fill(column, Brush.Down(column, aura.Fade(0), aura.Fade(0.6f * pose.Arriving)) with { Blur = 4 });
    }

    public static void InFront(Pen ground, Pose pose, SKColor aura)
    {
        // Mirroring on odd beats makes six fixed rays look like changing ones, while they climb 4
        // units and shorten by a tenth per beat.
        var rays = ground.Stretched(pose.Beat % 2 == 0 ? 1 : -1, 1 - 0.1f * pose.Beat).At(0, -4 * pose.Beat);
        rays.Stroke(
            "M-25-2v-38M-18 0v-68M-9 1v-26M12 1v-34M19-1v-74M26-3v-46",
            aura.Lighter(0.6f).Fade(0.8f * pose.Arriving),
            0.9f
        );
        ground.At(0, -28 - 7 * pose.Beat).Sparks(new(28, 27), 12 - 2 * pose.Beat, aura, pose.Beat);
    }

    /// <summary>Hides what is still underground and heaps broken flagstones about the hole.</summary>
    public static void BreakGround(Pen ground, Pose pose)
    {
        // Erases before any stone is drawn, since the stones reach below the cut at -2 and would
        // lose their feet.
        ground.Flat("M-60-2H60V90H-60Z", Brush.Eraser());
        var heap = ground.At(0, 1).Stretched(1, 0.45f + 0.55f * pose.Arriving);
        heap.Solid("M-25-1l4-7 7 2 2 6ZM13 0l3-9 6 2 4 6Z", Flagstone);
        heap.Solid("M-17 0l2-6 8-2 3 8ZM5 1l2-7 7 1 3 5Z", Flagstone);
        heap.Solid("M-7 1l3-6 8 1 3 5Z", Flagstone);
        ground.At(0, -5 * pose.Beat - 12).Solid("M-28 0l2-2 2 2-2 2ZM25-4l3-1 1 3-3 1Z", Flagstone);
    }
}
