using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Client.Battle.Model;
using Vaskara.Engine;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;

namespace Vaskara.Client.Battle.Hud;

/// <summary>
/// What pointing at a cell shows: its units' places in the queue, the armed skill's area, and a unit's stats. On
/// Windows the stats show only while the right button is held.
/// </summary>
internal sealed class CellInspector
{
    private readonly Stage stage;
    private readonly Battlefield battlefield;
    private readonly ShownBattle battle;
    private readonly TurnQueue queue;
    private readonly UnitStatsPanel unitStats;
    private (BattleSide Side, int CellIndex)? inspectedCell;

    public CellInspector(
        Stage stage,
        Battlefield battlefield,
        ShownBattle battle,
        TurnQueue queue,
        UnitStatsPanel unitStats
    )
    {
        (this.stage, this.battlefield, this.battle) = (stage, battlefield, battle);
        (this.queue, this.unitStats) = (queue, unitStats);
        foreach (var side in Enum.GetValues<BattleSide>())
        {
            battlefield[side].CellHoverChanged += HandleHexCellHoverChanged;
            battlefield[side].CellHoldChanged += HandleHexCellHoldChanged;
        }
    }

    private bool UsesRightMouseUnitInfo => stage.Host.Platform == Platform.Windows;

    /// <summary>Brings open stats up to date: the pointer often still rests on the unit that was just struck.</summary>
    public void RefreshUnitStats()
    {
        if (inspectedCell is var (side, cellIndex))
        {
            SetStatsShown(side, cellIndex, shown: true);
        }
    }

    public void HideUnitStats()
    {
        inspectedCell = null;
        unitStats.HideUnitStats();
    }

    /// <summary>Ends a hold whose release the grid did not see.</summary>
    public void HandleRightMouseUnitInfoRelease()
    {
        if (UsesRightMouseUnitInfo && stage.Input.WasReleased(PointerButton.Right))
        {
            HideUnitStats();
        }
    }

    private void HandleHexCellHoverChanged(BattleSide side, int cellIndex, bool hovered)
    {
        foreach (var unit in battle.GetUnitsAtCell(side, cellIndex))
        {
            queue.SetHighlight(unit.id, hovered);
        }

        battlefield.UpdateTargetAreaPreview(side, cellIndex, hovered);
        if (!UsesRightMouseUnitInfo)
        {
            SetStatsShown(side, cellIndex, hovered);
        }
    }

    private void HandleHexCellHoldChanged(BattleSide side, int cellIndex, bool held)
    {
        if (UsesRightMouseUnitInfo)
        {
            SetStatsShown(side, cellIndex, held);
        }
    }

    private void SetStatsShown(BattleSide side, int cellIndex, bool shown)
    {
        if (shown && UnitTexts.TryGetCellTooltipUnit(battle.GetUnitsAtCell(side, cellIndex), out var unit))
        {
            inspectedCell = (side, cellIndex);
            unitStats.ShowUnitStats(battlefield[side], cellIndex, unit);
        }
        else
        {
            HideUnitStats();
        }
    }
}
