using Vaskara.Art.Painting;

namespace Vaskara.Art.Units.Rendering;

/// <summary>Things laid out along the lines of a path.</summary>
internal static class Tracing
{
    private const int Steps = 14;

    /// <summary>Every line of the path as a brush stroke that swells in the middle and ends in points.</summary>
    public static SKPath Tapered(this SKPath lines, float width) =>
        Shapes.Build(strokes =>
        {
            using var measure = new SKPathMeasure(lines, resScale: 8);
            do
            {
                var outline = new SKPoint[2 * Steps];
                for (var step = 0; step <= Steps; step++)
                {
                    measure.GetPositionAndTangent(measure.Length * step / Steps, out var at, out var along);
                    var half = width / 2 * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * step / Steps)), 0.7f);
                    var across = new SKPoint(-along.Y * half, along.X * half);
                    outline[step] = at + across;
                    outline[(outline.Length - step) % outline.Length] = at - across;
                }

                strokes.AddPoly(outline, true);
            } while (measure.NextContour());
        });

    /// <summary>Round beads about <paramref name="spacing"/> apart on every line of the path.</summary>
    public static SKPath Beaded(this SKPath lines, float radius, float spacing) =>
        Shapes.Build(beads =>
        {
            using var measure = new SKPathMeasure(lines, resScale: 8);
            do
            {
                var gaps = Math.Max(1, (int)MathF.Round(measure.Length / spacing));
                for (var bead = 0; bead <= gaps; bead++)
                {
                    measure.GetPosition(measure.Length * bead / gaps, out var at);
                    beads.AddCircle(at.X, at.Y, radius);
                }
            } while (measure.NextContour());
        });
}
