namespace Vaskara.Art.Geometry;

/// <summary>The outlines of gothic ornament.</summary>
internal static class Motifs
{
    /// <summary>
    /// A pointed arch that stands on <paramref name="bottom"/>; its curves climb by <paramref name="rise"/> to the
    /// apex.
    /// </summary>
    public static SKPath Arch(float x, float apex, float bottom, float halfWidth, float rise) =>
        Shapes.Build(path =>
        {
            var radius = (halfWidth * halfWidth + rise * rise) / (2 * halfWidth);
            void CurveTo(SKPoint end) =>
                path.ArcTo(new SKPoint(radius, radius), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, end);

            path.MoveTo(x - halfWidth, bottom);
            path.LineTo(x - halfWidth, apex + rise);
            CurveTo(new(x, apex));
            CurveTo(new(x + halfWidth, apex + rise));
            path.LineTo(x + halfWidth, bottom);
            path.Close();
        });

    /// <summary>A trefoil, quatrefoil or rose of round lobes, one of them upright.</summary>
    public static SKPath Foil(float x, float y, float radius, int lobes)
    {
        var sine = MathF.Sin(MathF.PI / lobes) * 1.12f;
        var lobe = radius * sine / (1 + sine);
        return Points
            .Around(x, y, radius - lobe, lobes)
            .Aggregate(Shapes.Circle(x, y, radius - lobe), (foil, at) => foil.Plus(Shapes.Circle(at.X, at.Y, lobe)));
    }

    public static SKPath Lozenge(float x, float y, float halfWidth, float halfHeight) =>
        Shapes.Polygon(new(x, y - halfHeight), new(x + halfWidth, y), new(x, y + halfHeight), new(x - halfWidth, y));

    /// <summary>The almond of the living book's eye.</summary>
    public static SKPath Eye(float x, float y, float halfWidth) =>
        Shapes.Svg("M-100 0 C-55 -74 55 -74 100 0 C55 70 -55 70 -100 0 Z").Placed(x, y, halfWidth / 100);

    /// <summary>The book's badge: its eye in a sun.</summary>
    public static SKPath Sigil(float x, float y, float radius) =>
        Star(12, radius, radius * 0.64f)
            .Moved(x, y)
            .Minus(Shapes.Circle(x, y, radius * 0.54f))
            .Plus(Eye(x, y, radius * 0.5f).Minus(Shapes.Oval(x, y, radius * 0.08f, radius * 0.22f)));

    /// <summary>A rectangle with a quarter circle bitten out of each corner.</summary>
    public static SKPath Cartouche(SKRect rect, float bite) =>
        Points.Corners(rect).Aggregate(Shapes.Box(rect), (shape, at) => shape.Minus(Shapes.Circle(at.X, at.Y, bite)));

    /// <summary>A fleur-de-lis that grows from (x, y), turned clockwise from upright.</summary>
    public static SKPath Fleur(float x, float y, float length, float degrees = 0) =>
        Shapes
            .Svg(
                "M0 -100 C10 -84 20 -70 17 -54 C15 -44 9 -36 8 -28 C14 -48 32 -60 44 -48 C54 -36 44 -20 33 -24 "
                    + "C38 -34 26 -38 17 -20 L20 -20 L20 -11 L10 -11 L14 0 L-1 0 L-1 -98 Z"
            )
            .Symmetric()
            .Placed(x, y, length / 100, degrees);

    /// <summary>A leafy tendril that grows to the right from the origin and curls up at 100 units.</summary>
    public static SKPath Tendril() =>
        Shapes.Svg(
            "M0 6 C22 12 40 12 58 10 C80 8 100 0 100 -18 C100 -36 76 -42 66 -28 C60 -18 68 -8 78 -12 "
                + "C84 -16 81 -23 76 -22 C80 -32 92 -27 91 -17 C89 -4 66 0 48 0 C56 -8 56 -20 48 -32 C46 -20 36 -14 32 -2 "
                + "C30 -12 22 -20 10 -22 C16 -14 16 -8 16 -3 L0 -6 Z"
        );

    /// <summary>
    /// A star about the origin, whose corners take the <paramref name="radii"/> in turn, that many times round.
    /// </summary>
    public static SKPath Star(int repeats, params float[] radii)
    {
        var corners = repeats * radii.Length;
        return Shapes.Polygon(
            Enumerable
                .Range(0, corners)
                .Select(corner => Points.Polar(0, 0, radii[corner % radii.Length], 360f * corner / corners))
        );
    }
}
