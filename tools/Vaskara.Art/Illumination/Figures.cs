using Vaskara.Art.Carving;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Illumination;

/// <summary>Shapes grown from a line or about a centre. Angles are degrees, clockwise from straight up.</summary>
internal static class Figures
{
    private const int WispSteps = 48;

    /// <summary>SVG path text drawn with a round pen.</summary>
    public static SKPath Band(string course, float width) => Shapes.Svg(course).Thickened(width);

    /// <summary>A shape from SVG path text for its right half.</summary>
    public static SKPath Mirrored(string half) => Shapes.Svg(half).Symmetric();

    /// <summary>A brush stroke along SVG path text, pointed at both ends and widest at <paramref name="belly"/> (0 to 1).</summary>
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

    /// <summary>A star about the origin, whose corners take the <paramref name="radii"/> in turn, that many times round.</summary>
    public static SKPath Star(int repeats, params float[] radii)
    {
        var corners = repeats * radii.Length;
        return Shapes.Polygon(
            Enumerable
                .Range(0, corners)
                .Select(corner => Motifs.Polar(0, 0, radii[corner % radii.Length], 360f * corner / corners))
        );
    }

    /// <summary>The angles that divide a full turn evenly.</summary>
    public static IEnumerable<float> Bearings(int count) =>
        Enumerable.Range(0, count).Select(step => 360f * step / count);
}
