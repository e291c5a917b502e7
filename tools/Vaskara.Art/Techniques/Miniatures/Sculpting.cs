using System.Numerics;
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>Raises a flat shape into a lit, outlined solid that casts a shadow on what is already drawn.</summary>
internal static class Sculpting
{
    private const float ChiselSlope = 0.72f;
    private const float CutDepth = 0.7f;
    private const float CutSoftness = 0.7f;

    /// <summary>
    /// A solid whose edges curve away over <paramref name="radius"/>, with <paramref name="cuts"/> carved in.
    /// </summary>
    public static void Round(this SKCanvas canvas, SKPath shape, Substance substance, float radius, SKPath? cuts = null)
    {
        var patch = new Patch(canvas, shape);
        var reach = radius * patch.PixelsPerUnit;
        var depth = patch.Depth(reach);
        var sharp = depth.Map((x, y) => Profile.Round(reach).HeightAt(depth[x, y])).Blurred(1);

        // Blurring away the creases where two slopes meet must not blunt the edge.
        var smooth = sharp.Blurred(reach * 0.4f);
        var heights = depth.Map(
            (x, y) => float.Lerp(sharp[x, y], smooth[x, y], MathF.Min(depth[x, y] / (reach * 0.4f), 1))
        );
        canvas.Light(shape, substance, patch, heights.Blurred(1), cuts);
    }

    /// <summary>
    /// A solid whose edges are flat facets <paramref name="width"/> wide, meeting in a ridge where it is narrow.
    /// </summary>
    public static void Chisel(this SKCanvas canvas, SKPath shape, Substance substance, float width, SKPath? cuts = null)
    {
        var patch = new Patch(canvas, shape);
        var depth = patch.Depth(width * patch.PixelsPerUnit);
        canvas.Light(shape, substance, patch, depth.Map((x, y) => depth[x, y] * ChiselSlope).Blurred(1), cuts);
    }

    /// <summary>A rivet, bead or round gem.</summary>
    public static void Ball(this SKCanvas canvas, float x, float y, float radius, Substance substance) =>
        canvas.Round(
            Shapes.Circle(x, y, radius),
            substance with
            {
                Outline = MathF.Min(substance.Outline, radius * 0.3f),
            },
            radius
        );

    /// <summary>A rod of round section along SVG path text.</summary>
    public static void Rod(this SKCanvas canvas, string course, Substance substance, float width) =>
        canvas.Round(Shapes.Band(course, width), substance, width / 2);

    private static void Light(
        this SKCanvas canvas,
        SKPath shape,
        Substance substance,
        Patch patch,
        Field heights,
        SKPath? cuts
    )
    {
        var recesses = patch.Coverage(cuts ?? new SKPath()).Blurred(CutSoftness * patch.PixelsPerUnit);
        var surface = heights.Map((x, y) => heights[x, y] - recesses[x, y] * CutDepth * patch.PixelsPerUnit);
        var lit = patch.ToBrush(
            (x, y) =>
            {
                var normal = new Vector3(
                    surface[x - 1, y] - surface[x + 1, y],
                    surface[x, y - 1] - surface[x, y + 1],
                    2
                );

                return substance.Shade(Vector3.Normalize(normal), patch.Remoteness(x, y), recesses[x, y]);
            }
        );

        var fall = canvas.TotalMatrix.Invert().MapVector(1.1f * patch.PixelsPerUnit, 1.9f * patch.PixelsPerUnit);
        var shadow = Brush.Soft(substance.Colors.Dark.Darker(0.6f).Fade(substance.Shadow), 1.5f);
        canvas.Fill(shape.Moved(fall.X, fall.Y), shadow with { Blend = SKBlendMode.SrcATop });
        canvas.Stroke(shape, substance.Colors.Dark.Darker(0.62f), substance.Outline * 2);
        canvas.Fill(shape, lit);
        canvas.Grain(shape, 2.6f, substance.Mottling);
    }
}
