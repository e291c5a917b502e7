using System.Collections.Immutable;
using Vaskara.Client.Battle.Model;

namespace Vaskara.Client.Battle.Rules;

/// <summary>The ten cells of a side: columns of one, two, three and four, from the spellbook to the front.</summary>
public static class BattleCells
{
    public const int CellCount = 10;
    public const int SpellbookCell = 0;

    private const int FirstFrontCell = 6;

    /// <summary>Columns are 3 apart and a column's rows 2 apart. Halved, they are the centres of hexagons.</summary>
    public static ImmutableArray<(int Column, int Row)> BattleCellCoordinates { get; } =
    [(0, 0), (3, -1), (3, 1), (6, -2), (6, 0), (6, 2), (9, -3), (9, -1), (9, 1), (9, 3)];

    public static IEnumerable<int> AllCells => Enumerable.Range(0, CellCount);

    public static bool IsCell(int cellIndex) => cellIndex is >= 0 and < CellCount;

    /// <summary>The cells that touch a cell, in index order; none for an index that is no cell.</summary>
    public static IEnumerable<int> GetSameSideNeighborCellIndices(int cellIndex) =>
        IsCell(cellIndex) ? AllCells.Where(other => AreNeighbors(cellIndex, other)) : [];

    /// <summary>The cells that touch a cell; a front cell also touches the whole front of the other side.</summary>
    public static IEnumerable<BattleCell> GetBattleCellNeighbors(BattleCell cell)
    {
        var sameSide = GetSameSideNeighborCellIndices(cell.Index).Select(index => cell with { Index = index });
        if (!IsFront(cell.Index))
        {
            return sameSide;
        }

        var otherSide = cell.Side == BattleSide.Left ? BattleSide.Right : BattleSide.Left;
        return sameSide.Concat(AllCells.Where(IsFront).Select(index => new BattleCell(otherSide, index)));
    }

    private static bool IsFront(int cellIndex) => cellIndex is >= FirstFrontCell and < CellCount;

    private static bool AreNeighbors(int first, int second)
    {
        var (a, b) = (BattleCellCoordinates[first], BattleCellCoordinates[second]);
        return (Math.Abs(a.Column - b.Column), Math.Abs(a.Row - b.Row)) is (0, 2) or (3, 1);
    }
}
