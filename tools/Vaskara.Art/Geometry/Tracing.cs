namespace Vaskara.Art.Geometry;

/// <summary>Things laid out along the lines of a path.</summary>
internal static class Tracing
{
    private const int TaperSteps = 14;
    private const int WispSteps = 48;

    /// <summary>Every line of the path as a brush stroke that swells in the middle and ends in points.</summary>
    public static SKPath Tapered(this SKPath lines, float width) =>
        Shapes.Build(strokes =>
        {
            using var measure = new SKPathMeasure(lines, resScale: 8);
            do
            {
                var outline = new SKPoint[2 * TaperSteps];
                for (var step = 0; step <= TaperSteps; step++)
                {
                    measure.GetPositionAndTangent(measure.Length * step / TaperSteps, out var at, out var along);
                    var half = width / 2 * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * step / TaperSteps)), 0.7f);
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

    /// <summary>
    /// A brush stroke along SVG path text, pointed at both ends and widest at <paramref name="belly"/> (0 to 1).
    /// </summary>
    public static SKPath Wisp(string course, float width, float belly = 0.5f)
    {
        using var measure = new SKPathMeasure(Shapes.Svg(course), resScale: 8);
        SKPoint Edge(int step, int side)
        {
            var along = (float)step / WispSteps;
            var toEnd = along < belly ? 1 - along / belly : (along - belly) / (1 - belly);
            var offset = side * width / 2 * MathF.Cos(toEnd * MathF.PI / 2);
            measure.GetPositionAndTangent(along * measure.Length, out var point, out var tangent);
            return new SKPoint(point.X - tangent.Y * offset, point.Y + tangent.X * offset);
        }

        var steps = Enumerable.Range(0, WispSteps + 1);
        return Shapes.Polygon([
            .. steps.Select(step => Edge(step, 1)),
            .. steps.Reverse().Select(step => Edge(step, -1)),
        ]);
    }

    /// <summary>One wisp along each course, joined.</summary>
    public static SKPath Wisps(float width, float belly, params string[] courses) =>
        courses.Select(course => Wisp(course, width, belly)).Aggregate(Shapes.Plus);
}
