using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>
/// The pixels of a canvas that lie under a shape. Working in them keeps the light at the upper left however the canvas
/// is turned or mirrored.
/// </summary>
internal sealed class Patch(SKCanvas canvas, SKPath shape)
{
    private readonly SKMatrix toPixels = canvas.TotalMatrix;
    private readonly Stencil stencil = new(shape.Transformed(canvas.TotalMatrix));

    public float PixelsPerUnit => toPixels.MapRadius(1);

    private SKRectI Bounds => stencil.Bounds;

    /// <summary>How many pixels inside the shape's outline each pixel lies, up to <paramref name="limit"/>.</summary>
    public Field Depth(float limit) => Read((x, y) => MathF.Min(stencil.DepthAt(x, y), limit));

    /// <summary>How much of each pixel another shape covers, from 0 to 1.</summary>
    public Field Coverage(SKPath other)
    {
        var cover = new Stencil(other.Transformed(toPixels));
        return Read((x, y) => cover.Bounds.Contains(x, y) ? cover.CoverageAt(x, y) : 0);
    }

    /// <summary>From -1 at the upper left corner to 1 at the lower right.</summary>
    public float Remoteness(int x, int y) => 2f * (x + y) / (Bounds.Width + Bounds.Height) - 1;

    /// <summary>A brush that lays its own colour on each pixel.</summary>
    public Brush ToBrush(Func<int, int, SKColor> colorAt)
    {
        var (width, height) = (Bounds.Width, Bounds.Height);
        using var bitmap = new SKBitmap(width, height)
        {
            Pixels = [.. Enumerable.Range(0, width * height).Select(index => colorAt(index % width, index / width))],
        };
        var toCanvas = toPixels.Invert().PreConcat(SKMatrix.CreateTranslation(Bounds.Left, Bounds.Top));
        return new Brush(bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, toCanvas));
    }

    private Field Read(Func<int, int, float> valueAt) =>
        new(Bounds.Width, Bounds.Height, (x, y) => valueAt(Bounds.Left + x, Bounds.Top + y));
}
