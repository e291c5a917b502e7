/*
 * Paints one sprite in two passes: a blurred shadow and rising tendrils first, then a ring of
 * overlapping puffs in front of them. Both passes lie inside the turbulence block, and the motes
 * come after it, outside its scope. The random numbers come from a fixed seed, so the picture is
 * the same on each run.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Miniatures;

namespace Vaskara.Art.Pictures.Effects;

/// <summary>A ring of sickly smoke about a unit's feet, with tendrils that climb on either side of it.</summary>
internal static class RotSmoke
{
    public static void Paint(SKCanvas canvas)
    {
        var bile = Ramp.Of(0x3A1450, 0x4C7C2C, 0xBCE060);
        using (canvas.Turbulent(5, 6))
        {
            canvas.Fill(Shapes.Oval(0, 14, 42, 11), Brush.Soft(bile.Dark, 3));
            var tendrils = Tracing.Wisps(
                7,
                0.25f,
                "M-26 12 C-46 -2 -22 -10 -35 -28",
                "M27 12 C46 0 24 -12 36 -27",
                "M-12 8 C-28 -8 -10 -14 -20 -30",
                "M12 8 C28 -6 10 -16 19 -30"
            );
            canvas.Fill(tendrils, Brush.Down(tendrils, bile.Bright.Fade(0.4f), bile.Middle) with { Blur = 1.1f });

            // OrderBy reads the whole sequence before it yields, so the radii are drawn from
            // chance first and the puff sizes afterwards, in painting order. Sorting by Y lets the
            // nearer puffs overlap the farther ones.
            var chance = new Random(3);
            foreach (
                var spot in Points
                    .Bearings(26)
                    .Select(degrees => Points.Polar(0, 0, 22 + 13 * chance.NextSingle(), degrees))
                    .OrderBy(spot => spot.Y)
            )
            {
                // The ring is flattened here by hand: a spot 35 below the centre lands at 10 + 9.1
                // = 19.1, one 35 above it at 0.9.
                var puff = Shapes.Circle(spot.X, 10 + spot.Y * 0.26f, 5 + 5 * chance.NextSingle());
                canvas.Fill(
                    puff,
                    Brush.Down(puff, bile.Bright, bile.Middle, bile.Dark.Fade(0.7f)) with
                    {
                        Blur = 1.2f,
                    }
                );
            }
        }

        canvas.Motes(new SKRect(-40, -24, 40, 8), 9, bile);
    }
}
