using System.Numerics;

namespace Vaskara.Art.Painting;

/// <summary>A shape as pixels: how much of each it covers, and how deep inside the outline each lies.</summary>
internal sealed class Stencil
{
    private const int Margin = 2;

    private readonly byte[] coverage;
    private readonly Vector2[] nearestEdge;
    private readonly int stride;

    /// <param name="shape">In pixels.</param>
    public Stencil(SKPath shape)
    {
        var bounds = SKRectI.Ceiling(shape.TightBounds, outwards: true);
        bounds.Inflate(Margin, Margin);
        Bounds = bounds;

        stride = bounds.Width;
        coverage = Mask.Of(shape, SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top), bounds.Width, bounds.Height);

        nearestEdge = new Vector2[coverage.Length];
        FindEdges();
        SpreadEdges(direction: 1);
        SpreadEdges(direction: -1);
    }

    public SKRectI Bounds { get; }

    public float CoverageAt(int x, int y) => coverage[(y - Bounds.Top) * stride + x - Bounds.Left] / 255f;

    public float DepthAt(int x, int y)
    {
        var (column, row) = (x - Bounds.Left, y - Bounds.Top);
        var index = row * stride + column;
        return coverage[index] < 128 ? 0 : Vector2.Distance(nearestEdge[index], new(column, row));
    }

    /// <summary>
    /// Places the outline between pixels, where the coverage crosses one half; whole pixels would streak the light.
    /// </summary>
    private void FindEdges()
    {
        Array.Fill(nearestEdge, new Vector2(1e6f));
        for (var y = 1; y < Bounds.Height - 1; y++)
        {
            for (var x = 1; x < Bounds.Width - 1; x++)
            {
                var i = y * stride + x;
                var inward = new Vector2(
                    coverage[i + 1] - coverage[i - 1],
                    coverage[i + stride] - coverage[i - stride]
                );
                var isOnEdge = coverage[i] is > 0 and < 255 || inward.Length() >= 255;
                if (coverage[i] > 0 && isOnEdge && inward != Vector2.Zero)
                {
                    nearestEdge[i] = new Vector2(x, y) - Vector2.Normalize(inward) * (coverage[i] / 255f - 0.5f);
                }
            }
        }
    }

    /// <summary>
    /// One sweep, down or up, in which each pixel takes over a nearer edge point from the neighbours behind it.
    /// </summary>
    private void SpreadEdges(int direction)
    {
        ReadOnlySpan<int> behind = [1, stride - 1, stride, stride + 1];
        var (first, last) = (stride + 1, coverage.Length - stride - 2);
        for (var i = direction > 0 ? first : last; i >= first && i <= last; i += direction)
        {
            if (coverage[i] == 0)
            {
                continue;
            }
            var here = new Vector2(i % stride, i / stride);
            foreach (var offset in behind)
            {
                var candidate = nearestEdge[i - offset * direction];
                if (Vector2.DistanceSquared(candidate, here) < Vector2.DistanceSquared(nearestEdge[i], here))
                {
                    nearestEdge[i] = candidate;
                }
            }
        }
    }
}
