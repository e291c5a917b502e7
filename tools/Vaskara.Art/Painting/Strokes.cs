using Vaskara.Art.Geometry;

namespace Vaskara.Art.Painting;

/// <summary>The plain marks: fills, lines, and a fill inside an outline.</summary>
internal static class Strokes
{
    public static void Fill(this SKCanvas canvas, SKPath shape, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, Brush brush, float width)
    {
        using var pen = brush.ToPaint().AsPen(width);
        canvas.DrawPath(path, pen);
    }

    /// <summary>Fills a shape inside an ink outline that reaches <paramref name="outline"/> beyond its edge.</summary>
    public static void Inked(this SKCanvas canvas, SKPath shape, Brush brush, float outline)
    {
        canvas.Stroke(shape, Palette.Ink, outline * 2);
        canvas.Fill(shape, brush);
    }
}
