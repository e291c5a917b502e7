/*
 * Paints stained glass on the canvas it is given, in three ways: Pane for a single piece, Mosaic
 * for an area broken into shards, and Trace for thin brushed lines. Pane and Mosaic take their
 * shades from the shared random source, so adding or reordering calls changes the colours of later
 * pieces. Later pieces paint over earlier ones.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>The glazier's colours, and pieces of them set in lead.</summary>
internal sealed class Glass(SKCanvas canvas, Random random)
{
    public static readonly SKColor Sapphire = new(50, 126, 250);
    public static readonly SKColor Frost = new(160, 212, 255);
    public static readonly SKColor Crimson = new(250, 44, 40);
    public static readonly SKColor Amber = new(255, 178, 60);
    public static readonly SKColor Violet = new(164, 96, 232);
    public static readonly SKColor Flesh = new(255, 212, 160);

    /// <summary>
    /// The base for all line widths: 1.5 around a pane, 0.9 between shards, 1.8 around a mosaic and
    /// 1.05 for traced lines.
    /// </summary>
    private const float Lead = 1.5f;

    public SKCanvas Canvas { get; } = canvas;

    /// <summary>One piece, darker toward its lead.</summary>
    public void Pane(SKPath shape, SKColor color)
    {
        Canvas.Fill(shape, color.Darker(random.Between(0, 0.14f)));
        Canvas.InnerShadow(shape, color.Darker(0.7f).Fade(0.8f), 2.2f);
        // Comes last so that the lead covers the edges of the fill and its shadow.
        Canvas.Stroke(shape, Palette.Black, Lead);
    }

    /// <summary>
    /// An area pieced together from uneven shards about <paramref name="size"/> wide, no two of one shade.
    /// </summary>
    public void Mosaic(SKPath area, SKColor color, float size, float elongation = 1)
    {
        var bounds = area.TightBounds;
        // Depends on column and row without drawing from random, so neighbouring shards compute
        // the same shared corner and meet without gaps. The bounds are mixed in so that areas in
        // different places break differently.
        SKPoint Joint(int column, int row) =>
            new(
                bounds.Left + size * (column + 0.6f * Noise.Fractal(column * 3, row * 3 + bounds.Top, 1)),
                bounds.Top + size * elongation * (row + 0.7f * Noise.Fractal(row * 3, column * 3 + bounds.Left, 1))
            );
        using (Canvas.Inside(area))
        {
            // The grid starts one cell early and runs past the far edge, because shifted joints
            // could otherwise leave the border bare. An area 36 wide with size 9 gets columns -1
            // to 5, and the clip trims the surplus.
            for (var row = -1; row <= bounds.Height / (size * elongation) + 1; row++)
            {
                for (var column = -1; column <= bounds.Width / size + 1; column++)
                {
                    var shard = Shapes.Polygon(
                        Joint(column, row),
                        Joint(column + 1, row),
                        Joint(column + 1, row + 1),
                        Joint(column, row + 1)
                    );
                    Canvas.Fill(
                        shard,
                        color.Lighter(random.Between(-0.2f, 0.25f)).Darker(random.Between(-0.2f, 0.35f))
                    );
                    Canvas.Stroke(shard, Palette.Black, Lead * 0.6f);
                }
            }
        }
        // Drawn after the clip has ended, or the outer half of the outline would be cut away.
        Canvas.Stroke(area, Palette.Black, Lead * 1.2f);
    }

    /// <summary>Lines brushed on the glass: features and folds.</summary>
    public void Trace(SKPath lines) => Canvas.Stroke(lines, Palette.Ink.Fade(0.85f), Lead * 0.7f);
}
