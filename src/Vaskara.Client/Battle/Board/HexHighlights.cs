/*
 * Turns the lit cells of one side into mesh geometry: translucent fills, then the grid lines, then
 * an outline around each lit region. HexBattleGrid holds one such value, replaces it when a set
 * changes, and calls Draw with its layout and clock. Its Update reads Pulses to decide whether the
 * mesh must be rebuilt each frame.
 */
using System.Numerics;
using Vaskara.Client.Battle.Rules;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.Battle.Board;

/// <summary>What is lit on one side of the battlefield, and how the side is drawn with it.</summary>
internal readonly record struct HexHighlights(
    CellSet Active,
    bool ActiveIsOwn,
    CellSet Available,
    CellSet Preview,
    CellSet Hovered
)
{
    private const float FillPulseSpeed = 3.4f;
    private const float HoverPulseSpeed = 4.2f;
    private const float GridLineWidth = 2.6f;

    private static readonly Color GridLine = Color.FromBytes(190, 230, 20, 210);

    /// <summary>The three edges on a hexagon's right and underside, then the three opposite them.</summary>
    private static readonly int[] HexEdgeDrawOrder = [4, 5, 0, 1, 2, 3];

    /// <summary>
    /// Active is left out because its colours do not depend on the time. A set drawn with a Pulse
    /// colour must be listed here, or its glow would stand still.
    /// </summary>
    public bool Pulses => !Available.IsEmpty || !Preview.IsEmpty || !Hovered.IsEmpty;

    /// <param name="now">The clock that the pulses follow, in seconds.</param>
    public void Draw(Mesh mesh, HexLayout layout, double now)
    {
        var (activeFill, activeOutline) = ActiveIsOwn
            ? (Color.FromBytes(30, 210, 90, 72), Color.FromBytes(42, 255, 110))
            : (Color.FromBytes(235, 54, 54, 72), Color.FromBytes(255, 76, 76));

        // A cell in several sets gets a fill from each, and the outlines are added last so that no
        // fill covers them.
        DrawHexFill(mesh, layout, Available, Color.FromBytes(255, 68, 68, Pulse(24, 58, FillPulseSpeed * now)));
        DrawHexFill(mesh, layout, Preview, Color.FromBytes(255, 190, 48, Pulse(62, 118, FillPulseSpeed * now)));
        DrawHexFill(mesh, layout, Active, activeFill);
        DrawGridLines(mesh, layout);
        DrawHexRegionOutline(mesh, layout, Active, activeOutline, 4.4f);
        DrawHexRegionOutline(mesh, layout, Available, Color.FromBytes(255, 96, 66, 218), 3.8f);
        DrawHexRegionOutline(mesh, layout, Preview, Color.FromBytes(255, 226, 82), 5f);
        DrawHexRegionOutline(
            mesh,
            layout,
            Hovered,
            Color.FromBytes(255, 242, 52, Pulse(120, 255, HoverPulseSpeed * now)),
            4.2f
        );
    }

    /// <summary>
    /// The sine's -1 to 1 becomes a blend of 0 to 1, so the result stays within the two bounds: 24
    /// and 58 give 41 at angle 0.
    /// </summary>
    private static byte Pulse(byte faintest, byte strongest, double angle) =>
        (byte)Math.Round(double.Lerp(faintest, strongest, (Math.Sin(angle) + 1) / 2));

    private static void DrawHexFill(Mesh mesh, HexLayout layout, CellSet cells, Color color)
    {
        for (var cell = 0; cell < BattleCells.CellCount; cell++)
        {
            if (cells.Contains(cell))
            {
                mesh.AddPolygon(layout.GetCorners(cell), color);
            }
        }
    }

    private static void DrawGridLines(Mesh mesh, HexLayout layout)
    {
        // Passes 0 to 2 draw edges 4, 5 and 0 of every cell. Passes 3 to 5 draw edges 1, 2 and 3
        // only on the rim, since a cell's edge 1 is its neighbour's edge 4.
        for (var pass = 0; pass < HexLayout.CornerCount; pass++)
        {
            // The lines are translucent, so an edge that the neighbour drew in an earlier pass is left out.
            var isNeighborFirst = pass >= HexLayout.CornerCount / 2;
            for (var cell = 0; cell < BattleCells.CellCount; cell++)
            {
                if (!isNeighborFirst || layout.GetCellAcross(cell, HexEdgeDrawOrder[pass]) is null)
                {
                    DrawHexSide(mesh, layout.GetEdge(cell, HexEdgeDrawOrder[pass]), GridLine, GridLineWidth);
                }
            }
        }
    }

    private static void DrawHexRegionOutline(Mesh mesh, HexLayout layout, CellSet cells, Color color, float thickness)
    {
        for (var cell = 0; cell < BattleCells.CellCount; cell++)
        {
            for (var edge = 0; edge < HexLayout.CornerCount; edge++)
            {
                // Beyond the rim the neighbour is null, which no set contains, so rim edges are
                // outlined. An edge between two lit cells is skipped, which merges them into one
                // region.
                if (cells.Contains(cell) && !cells.Contains(layout.GetCellAcross(cell, edge)))
                {
                    DrawHexSide(mesh, layout.GetEdge(cell, edge), color, thickness);
                }
            }
        }
    }

    private static void DrawHexSide(Mesh mesh, (Vector2 Start, Vector2 End) edge, Color color, float thickness) =>
        mesh.AddLine(edge.Start, edge.End, thickness, color);
}
