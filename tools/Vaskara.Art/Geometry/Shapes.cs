namespace Vaskara.Art.Geometry;

/// <summary>Makes and combines paths. No call changes the path that it is given.</summary>
internal static class Shapes
{
    /// <summary>A path from SVG path text, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path text: {data}");

    /// <summary>SVG path text drawn with a round pen.</summary>
    public static SKPath Band(string course, float width) => Svg(course).Thickened(width);

    /// <summary>A shape from SVG path text for its right half.</summary>
    public static SKPath Mirrored(string half) => Svg(half).Symmetric();

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float left, float top, float width, float height, float corner = 0) =>
        Box(SKRect.Create(left, top, width, height), corner);

    public static SKPath Box(SKRect rect, float corner = 0) => Build(path => path.AddRoundRect(rect, corner, corner));

    public static SKPath Polygon(params IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points], true));

    public static SKPath Line(params IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points], false));

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }

    public static SKPath Transformed(this SKPath path, SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }

    public static SKPath Moved(this SKPath path, float x, float y) =>
        path.Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>A shape drawn about the origin, scaled, turned clockwise and moved to (x, y).</summary>
    public static SKPath Placed(this SKPath shape, float x, float y, float scale = 1, float degrees = 0) =>
        shape
            .Transformed(SKMatrix.CreateRotationDegrees(degrees).PreConcat(SKMatrix.CreateScale(scale, scale)))
            .Moved(x, y);

    /// <summary>A shape and its mirror image about x = 0.</summary>
    public static SKPath Paired(this SKPath shape) => Gathered([shape, shape.Transformed(SKMatrix.CreateScale(-1, 1))]);

    /// <summary>A shape and its three mirror images about both axes.</summary>
    public static SKPath Quartered(this SKPath shape) =>
        Gathered([shape.Paired(), shape.Paired().Transformed(SKMatrix.CreateScale(1, -1))]);

    /// <summary>Shapes that do not overlap, as one path.</summary>
    public static SKPath Gathered(IEnumerable<SKPath> shapes) =>
        Build(path =>
        {
            foreach (var shape in shapes)
            {
                path.AddPath(shape);
            }
        });

    /// <summary>The shape joined with its mirror image about the vertical line at <paramref name="axisX"/>.</summary>
    public static SKPath Symmetric(this SKPath path, float axisX = 0) =>
        path.Plus(path.Transformed(SKMatrix.CreateScale(-1, 1, axisX, 0)));

    public static SKPath Plus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference);

    public static SKPath Within(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Intersect);

    /// <summary>The area that a round pen of <paramref name="width"/> covers along the path.</summary>
    public static SKPath Thickened(this SKPath path, float width)
    {
        using var pen = new SKPaint().AsPen(width);
        return pen.GetFillPath(path, resScale: 8);
    }

    /// <summary>Turns the paint into a round pen.</summary>
    public static SKPaint AsPen(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
