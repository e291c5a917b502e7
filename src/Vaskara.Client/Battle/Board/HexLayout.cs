using System.Numerics;
using Vaskara.Client.Battle.Rules;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Board;

/// <summary>
/// One side's flat-topped hexagons, as large as fits a rectangle and against its left edge. Corner 0 of a hexagon is
/// its rightmost; corners run counter-clockwise, and edge i leads from corner i to the next.
/// </summary>
internal sealed class HexLayout
{
    public const int CornerCount = 6;

    private const float Margin = 6f;
    private const float HeightPerSide = 1.7320508f;
    private const float HitRadiusPerSide = 0.92f;

    private readonly float sideLength;
    private readonly Vector2[] centers;
    private readonly Vector2[][] corners;
    private readonly int?[][] cellsAcrossEdges;

    public HexLayout(Rect rect, bool mirror)
    {
        (Rect, Mirror) = (rect, mirror);
        var unscaled = BuildCentersWithoutOffset(mirror);
        var bounds = CalculateBounds(unscaled);
        sideLength = CalculateSideLength(bounds);
        centers = BuildCenters(unscaled, bounds);
        corners = Array.ConvertAll(centers, center => GetHexPoints(center, sideLength));
        cellsAcrossEdges = [.. BattleCells.AllCells.Select(FindCellsAcrossEdges)];
    }

    public Rect Rect { get; }

    public bool Mirror { get; }

    public Vector2 GetCellCenter(int cell) => centers[cell];

    public ReadOnlySpan<Vector2> GetCorners(int cell) => corners[cell];

    public (Vector2 Start, Vector2 End) GetEdge(int cell, int edge) =>
        (corners[cell][edge], corners[cell][(edge + 1) % CornerCount]);

    /// <summary>The cell that shares the edge; null on the rim of the board.</summary>
    public int? GetCellAcross(int cell, int edge) => cellsAcrossEdges[cell][edge];

    /// <summary>The cell at a point. The very corners of a hexagon belong to none.</summary>
    public int? FindCell(Vector2 localPoint)
    {
        for (var cell = 0; cell < centers.Length; cell++)
        {
            if (Vector2.Distance(centers[cell], localPoint) <= HitRadiusPerSide * sideLength)
            {
                return cell;
            }
        }

        return null;
    }

    /// <summary>The centres for a side length of 1.</summary>
    private static Vector2[] BuildCentersWithoutOffset(bool mirror) =>
        [
            .. BattleCells.BattleCellCoordinates.Select(cell =>
                new Vector2(mirror ? -cell.Column : cell.Column, cell.Row * HeightPerSide) / 2f
            ),
        ];

    private static Rect CalculateBounds(Vector2[] unscaledCenters)
    {
        var points = unscaledCenters.SelectMany(center => GetHexPoints(center, 1f)).ToList();
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static Vector2[] GetHexPoints(Vector2 center, float side) =>
        [
            .. Enumerable
                .Range(0, CornerCount)
                .Select(corner => center + side * Curves.OnCircle(corner * MathF.Tau / CornerCount)),
        ];

    private float CalculateSideLength(Rect bounds) =>
        MathF.Min((Rect.Width - 2f * Margin) / bounds.Width, (Rect.Height - 2f * Margin) / bounds.Height);

    private Vector2[] BuildCenters(Vector2[] unscaledCenters, Rect bounds)
    {
        var offset = new Vector2(Rect.X + Margin - bounds.X * sideLength, Rect.Center.Y - bounds.Center.Y * sideLength);
        return Array.ConvertAll(unscaledCenters, center => center * sideLength + offset);
    }

    private int?[] FindCellsAcrossEdges(int cell) =>
        [
            .. Enumerable
                .Range(0, CornerCount)
                .Select(edge => GetEdge(cell, edge))
                .Select(edge => FindCell(edge.Start + edge.End - centers[cell])),
        ];
}
