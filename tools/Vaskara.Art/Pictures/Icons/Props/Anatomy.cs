/*
 * Paints a skull and a wing around the origin, leaving it to the caller to place, turn and scale
 * the canvas first. The skull is built from back to front, with the dark of the mouth first and
 * the glowing eyes last. The wing sets rows of feathers along a curved arm, each drawn by Feather
 * in its own placement, and then covers their roots with the arm itself.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Miniatures;

namespace Vaskara.Art.Pictures.Icons.Props;

/// <summary>The skulls of the dead and the wings of the blessed.</summary>
internal static class Anatomy
{
    /// <summary>A skull seen from the front, 44 units wide, with burning eyes.</summary>
    public static void Skull(SKCanvas canvas, Ramp gaze)
    {
        var hollow = gaze.Dark.Darker(0.85f);
        canvas.Fill(Shapes.Box(-12, 12, 24, 16, 4), hollow);
        var jaw = Shapes.Mirrored("M0 25 L9 24 L13 14 L16 12 L14 26 L7 33 L0 34 Z");
        canvas.Round(jaw, Substances.Bone, 4, Shapes.Band("M0 25 v3 M4.4 24 v3.5 M-4.4 24 v3.5", 1));

        var eyes = Shapes.Mirrored("M2.5 2 C6 0 14 -6 17 -4 C19 3 15 8 10 8 C6 8 3 6 2.5 2 Z");
        // Eyes and nose together serve twice: as detail in the shading of the cranium, and then as
        // the area filled with the dark colour.
        var holes = eyes.Plus(Shapes.Mirrored("M0 6 L3.6 13.5 L1.8 15 L0 13.5 Z"));
        var cranium = Shapes.Mirrored(
            "M0 -25 C14 -25 22 -16 22 -5 C22 1 19 4 21 8 C21 13 14 13 12 15 L10.5 21 L0 22.5 Z"
        );
        var seams = Shapes.Band("M0 17.5 v5 M4 17 v5 M-4 17 v5 M8 16.5 v5 M-8 16.5 v5 M7 -25 l-3 7 l4 4 l-2 5", 1);
        canvas.Round(cranium, Substances.Bone, 13, seams.Plus(holes.Plus(holes.Thickened(1.5f))));
        canvas.Fill(holes, hollow);
        canvas.Sparkle(-10, 2.5f, 5.5f, gaze);
        canvas.Sparkle(10, 2.5f, 5.5f, gaze);
    }

    /// <summary>A raised wing that grows from the origin and reaches 43 units to the right and 40 up.</summary>
    public static void Wing(SKCanvas canvas, Substance plumage, int feathers)
    {
        const string Arm = "M0 0 C7 -6 8 -22 18 -30";
        using var arm = new SKPathMeasure(Shapes.Svg(Arm));
        // Longest row first, so that the shorter rows overlap its roots.
        foreach (var rowLength in (float[])[1, 0.64f, 0.36f])
        {
            for (var feather = 0; feather < feathers; feather++)
            {
                // Runs from 0 at the shoulder to 1 at the tip, which needs at least two feathers;
                // a single one would give 0 / 0.
                var along = (float)feather / (feathers - 1);
                // The sine makes the middle feathers longest: in the full row about 29 at the
                // shoulder, 36.5 halfway and 26 at the tip.
                var length = (29 + 9 * MathF.Sin(along * MathF.PI) - 3 * along) * rowLength;
                var root = arm.GetPosition(along * arm.Length);
                // Feathers point right when unturned, so 76 degrees hangs the first one almost
                // straight down and -20 lifts the last.
                using var place = canvas.At(root.X, root.Y, float.Lerp(76, -20, along));
                Feather(canvas, plumage, length, 76f / feathers * (0.6f + 0.4f * rowLength));
            }
        }

        canvas.Round(Tracing.Wisp(Arm + " Q23 -34 29 -36", 6, 0.45f), plumage, 3);
    }

    private static void Feather(SKCanvas canvas, Substance plumage, float length, float width)
    {
        // The paths are drawn 10 units long. The quill is thickened only after scaling, so its
        // line does not stretch with the feather.
        var size = SKMatrix.CreateScale(length / 10, width / 10);
        var vane = Shapes.Svg("M0 -2 C3 -4 7 -3 10 -6 C9.4 4 6 7 0 2 Z").Transformed(size);
        var quill = Shapes.Svg("M0 0 Q6 1.5 9 -3").Transformed(size).Thickened(0.25f);
        canvas.Round(vane, plumage, width * 0.25f, quill);
    }
}
