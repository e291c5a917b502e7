using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Rules;

/// <summary>Which cells of a side light up, for the turn and for the armed skill.</summary>
public sealed class TargetHighlights(ShownBattle battle, BattleInput input, TargetRules rules)
{
    /// <summary>
    /// The active unit's cell and whether the unit is the local player's; null unless it lives there.
    /// </summary>
    public (int CellIndex, bool IsOwn)? GetActiveCell(BattleSide side) =>
        battle.ActiveUnit is { } unit && unit.IsLiving() && battle.GetSideForOwner(unit.ownerId) == side
            ? (unit.cellIndex, unit.IsOwnedBy(battle.CurrentUserId))
            : null;

    /// <summary>The cells that the armed skill can be aimed at, in index order.</summary>
    public IEnumerable<int> GetAvailableTargetCells(BattleSide side)
    {
        if (FindArmedSkill() is not var (attacker, skill))
        {
            return [];
        }

        if (skill.code.Is(SkillCodes.Move) && input.MoveSourceCellIndex is { } source)
        {
            // Occupied cells are offered too: moving onto a living unit swaps the two.
            return battle.GetSideForOwner(battle.CurrentUserId) == side
                ? BattleCells.AllCells.Except([BattleCells.SpellbookCell, source])
                : [];
        }

        return BattleCells.AllCells.Where(cell =>
            rules.ResolveSkillTargetAtCell(side, cell, attacker, skill) is not null
        );
    }

    /// <summary>The cells that the armed skill would hit; none unless it can be aimed at the hovered cell.</summary>
    public IEnumerable<int> GetPreviewCells(BattleSide side, int hoveredCellIndex) =>
        FindArmedSkill() is var (_, skill) && GetAvailableTargetCells(side).Contains(hoveredCellIndex)
            ? SkillAreas.GetSkillAffectedCellPreview(skill, hoveredCellIndex)
            : [];

    private (BattleUnitDto Attacker, SkillDto Skill)? FindArmedSkill() =>
        input.AttackArmed && battle.ActiveUnit is { } unit && unit.FindSkillByCode(input.ArmedSkillCode) is { } skill
            ? (unit, skill)
            : null;
}
