/*
 * Composes two stained-glass figures from panes and mosaics, painted from back to front: halo,
 * cloak or robe, body, what they hold, and the head. Coordinates start at the top of the halo with
 * y going down, and the canvas must already be placed and scaled by the caller. Shapes are written
 * as right halves and mirrored, with Whole for those that cross the middle line and Paired for
 * those that stand to each side.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>
/// The two who stand in every window. Each is 80 units wide and 230 tall, with the top of the halo at the origin.
/// </summary>
internal static class GlassFigures
{
    /// <summary>
    /// The drawn paths end at y = 228, which leaves two units for the lead.
    /// </summary>
    public const float Height = 230;

    public static void Knight(Glass glass)
    {
        Halo(glass, Glass.Amber);
        // Size 9 with elongation 4 gives shards about 9 wide and 36 tall, which read as the
        // cloak's hanging folds.
        glass.Mosaic(Whole("M-1 48 L14 48 C30 52 33 70 33 100 L36 218 L-1 212 Z"), Glass.Crimson, 9, 4);
        glass.Pane(Shapes.Svg("M3 140 L17 140 L15 182 L13 214 L20 228 L4 226 L5 184 Z").Paired(), Glass.Frost);
        glass.Pane(Shapes.Oval(10, 180, 7, 6).Paired(), Glass.Amber);
        glass.Mosaic(Whole("M-1 50 L18 54 L15 104 L22 160 L-1 166 Z"), Glass.Frost, 10, 2.6f);
        glass.Pane(Shapes.Box(-16, 106, 32, 7), Glass.Amber);
        glass.Pane(Whole("M-1 112 L5 112 L4.4 208 L0 226 L-1 222 Z"), SKColors.White);
        glass.Pane(Shapes.Svg("M17 62 L29 64 L30 94 L5 104 L3 94 L19 86 Z").Paired(), Glass.Frost);
        glass.Pane(Shapes.Svg("M10 52 C22 46 32 54 32 70 C24 72 14 66 10 52 Z").Paired(), Glass.Amber);
        glass.Pane(Whole("M-1 82 L4 82 L3 112 L19 110 L19 119 L-1 118 Z"), Glass.Amber);
        glass.Pane(Shapes.Oval(0, 98, 8, 7), Glass.Frost);
        glass.Pane(Whole("M-1 12 L0 11 C9 14 13 20 13 28 L13 48 L0 55 L-1 54 Z"), Glass.Frost);
        // Filled directly on the canvas, so the visor's opening gets neither a lead outline nor a
        // random shade.
        glass.Canvas.Fill(Whole("M-1 29 L10.5 28 L10.5 32 L1.6 33.5 L1.6 47 L-1 47 Z"), Palette.Black);
    }

    public static void Summoner(Glass glass)
    {
        Halo(glass, Glass.Crimson);
        glass.Mosaic(Whole("M-1 46 L14 48 C28 54 28 80 27 110 C27 160 30 200 34 226 L-1 228 Z"), Glass.Violet, 8, 5);
        // An elongation below one makes shards wider than tall, about 24 by 14, so this strip
        // reads as bands across the robe.
        glass.Mosaic(Whole("M-1 52 L6 52 L12 227 L-1 228 Z"), Glass.Amber, 24, 0.6f);
        glass.Mosaic(
            Shapes.Svg("M15 54 C30 56 35 80 35 104 L30 160 C20 146 13 124 12 104 L20 92 Z").Paired(),
            Glass.Frost,
            8,
            4
        );
        glass.Pane(Whole("M-1 80 L24 76 L24 110 L-1 115 Z"), Glass.Crimson);
        glass.Pane(Shapes.Svg("M0 80 Q8 72 20 73 L20 104 Q8 103 0 110 Z").Paired(), SKColors.White);
        glass.Trace(Shapes.Svg("M4 84 L16 80 M4 91 L16 87 M4 98 L16 94").Paired());
        // The hands come after the book so that they overlap its lower edge.
        glass.Pane(Shapes.Oval(16, 111, 6, 4.4f).Paired(), Glass.Flesh);
        glass.Pane(Whole("M-1 9 L0 8 C12 14 17 28 16 42 L20 54 L-1 64 Z"), Glass.Frost);
        glass.Pane(Whole("M-1 21 L0 20 C7 24 10 30 9 38 C8 46 4 50 -1 51 Z"), Glass.Flesh);
        glass.Trace(Shapes.Svg("M2.4 34 Q4.6 36 7 33.6 M0 44.6 L2 44.4").Paired());
    }

    private static void Halo(Glass glass, SKColor color)
    {
        glass.Pane(Shapes.Circle(0, 27, 27), color);
        // The star is moved to the halo's centre, 27 units down, which is also the halo's radius
        // and puts its top at zero.
        glass.Trace(Motifs.Star(14, 26, 16).Moved(0, 27));
    }

    /// <summary>
    /// The halves begin at x = -1, just past the axis, so that the mirrored sides overlap and leave
    /// no seam down the middle.
    /// </summary>
    private static SKPath Whole(string rightHalf) => Shapes.Svg(rightHalf).Symmetric();
}
