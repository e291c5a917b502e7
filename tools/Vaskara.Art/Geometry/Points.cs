namespace Vaskara.Art.Geometry;

/// <summary>Where things go. Angles are degrees, clockwise from straight up.</summary>
internal static class Points
{
    /// <summary>Each offset to the left and to the right.</summary>
    public static IEnumerable<float> Sides(params float[] offsets) => offsets.SelectMany(x => new[] { -x, x });

    public static SKRect Centred(float x, float y, float halfWidth, float halfHeight) =>
        new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight);

    /// <summary>The angles that divide a full turn evenly.</summary>
    public static IEnumerable<float> Bearings(int count) =>
        Enumerable.Range(0, count).Select(step => 360f * step / count);

    /// <summary>Points spaced evenly on a circle, the first at its top.</summary>
    public static IEnumerable<SKPoint> Around(float x, float y, float radius, int count) =>
        Bearings(count).Select(degrees => Polar(x, y, radius, degrees));

    /// <summary>The point at a bearing from (x, y).</summary>
    public static SKPoint Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(x + radius * sin, y - radius * cos);
    }

    public static SKPoint[] Corners(SKRect rect) =>
        [
            new(rect.Left, rect.Top),
            new(rect.Right, rect.Top),
            new(rect.Right, rect.Bottom),
            new(rect.Left, rect.Bottom),
        ];
}
