using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;

namespace Vaskara.Client.Battle.Board;

/// <summary>The two grids, and the highlights that the turn and the armed skill put on them.</summary>
public sealed class Battlefield(
    HexBattleGrid left,
    HexBattleGrid right,
    ShownBattle battle,
    TargetHighlights highlights
)
{
    private readonly HexBattleGrid[] grids = [left, right];

    public HexBattleGrid this[BattleSide side] => side == BattleSide.Left ? left : right;

    /// <summary>Null outside a battle, and for anyone who is not one of its players.</summary>
    public HexBattleGrid? GetGridForOwner(string ownerId) =>
        battle.GetSideForOwner(ownerId) is { } side ? this[side] : null;

    public void UpdateActiveCellHighlight()
    {
        foreach (var grid in grids)
        {
            var active = highlights.GetActiveCell(grid.Side);
            grid.SetActiveCell(active?.CellIndex, active is { IsOwn: true });
        }
    }

    public void UpdateAvailableTargetHighlights()
    {
        foreach (var grid in grids)
        {
            grid.SetAvailableTargetCells(highlights.GetAvailableTargetCells(grid.Side));
            grid.SetPreviewTargetCells([]);
        }
    }

    public void UpdateTargetAreaPreview(BattleSide side, int cellIndex, bool hovered)
    {
        foreach (var grid in grids)
        {
            var isAimedAt = hovered && grid.Side == side && grid.IsAvailableTargetCell(cellIndex);
            grid.SetPreviewTargetCells(isAimedAt ? highlights.GetPreviewCells(side, cellIndex) : []);
        }
    }

    /// <summary>Outlines the cell of a unit that the player points at somewhere else, or stops doing so.</summary>
    public void SetHoveredUnitHex(string unitId, bool hovered)
    {
        // Both are cleared, because the unit may have left the battle while it was pointed at.
        left.SetHoveredCell(null);
        right.SetHoveredCell(null);
        if (hovered && battle.Units.TryGetBattleUnit(unitId, out var unit))
        {
            GetGridForOwner(unit.ownerId)?.SetHoveredCell(unit.cellIndex);
        }
    }
}
