/*
 * Carries an armed skill from the click on a cell to the server. AimAt gives moves a path of their
 * own and resolves a target for other skills, whose cost and cell are checked before
 * BattleRequests.Cast. The armed code and a move's first cell are kept in BattleInput, so they
 * last from click to click. EndAiming runs only when the server accepts, so a refusal leaves the
 * aim in place for another try.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Actions;

/// <summary>Aims the armed skill at a clicked cell. A move takes two clicks: who moves, and where to.</summary>
internal sealed class SkillAiming(
    BattleRequests requests,
    ShownBattle battle,
    BattleInput input,
    MessageLine message,
    TargetRules rules
)
{
    /// <summary>
    /// BattleControls calls this only after SummonActions.TryAimAt has declined the click, so an
    /// armed summon takes the cell first.
    /// </summary>
    public void AimAt(BattleCell cell)
    {
        if (!input.AttackArmed || input.SkillCastPending)
        {
            return;
        }

        if (battle.ActiveUnit is not { } attacker || attacker.FindSkillByCode(input.ArmedSkillCode) is not { } skill)
        {
            message.Show("The active cell cannot use that skill.");
        }
        else if (skill.code.Is(SkillCodes.Move))
        {
            AimMoveAt(cell);
        }
        else if (rules.ResolveSkillTargetAtCell(cell.Side, cell.Index, attacker, skill) is { } target)
        {
            UseSkillAtCell(attacker, input.ArmedSkillCode, cell, target);
        }
        else
        {
            message.Show(TargetPrompts.GetInvalidCellTargetMessage(skill));
        }
    }

    private void UseSkillAtCell(BattleUnitDto attacker, string skillCode, BattleCell cell, BattleUnitDto target)
    {
        // A code of zero length becomes SkillCodes.NormalAttack here, so the cost check and the
        // request judge the same action.
        var action = skillCode.Length > 0 ? skillCode : SkillCodes.NormalAttack;
        var targetOwnerId = battle.GetOwnerId(cell.Side);
        if (SkillCosts.CheckTarget(battle.OwnResources, action, attacker, target) is { } refusal)
        {
            message.Show(refusal);
        }
        else if (targetOwnerId.Length == 0)
        {
            message.Show("That battlefield cell is unavailable.");
        }
        else
        {
            requests.Cast((api, reply) => api.BattleActionAtCell(action, targetOwnerId, cell.Index, reply), EndAiming);
        }
    }

    private void AimMoveAt(BattleCell cell)
    {
        // Tested before the source is looked at, so it holds for both clicks of a move.
        if (!battle.IsOwnSide(cell.Side))
        {
            message.Show("Move can target only a cell on your side.");
        }
        else if (input.MoveSourceCellIndex is not { } source)
        {
            ChooseMoveSource(cell);
        }
        else if (cell.Index == BattleCells.SpellbookCell)
        {
            // The source stays chosen here, so the next click is again read as a destination.
            message.Show("Select a battlefield destination cell.");
        }
        else
        {
            MoveSelectedUnitToCell(source, cell.Index);
        }
    }

    private void ChooseMoveSource(BattleCell cell)
    {
        if (battle.GetUnitsAtCell(cell.Side, cell.Index).Any(UnitTraits.IsLivingCombatant))
        {
            input.ChooseMoveSource(cell.Index);
            message.Show("Select a destination cell. A cell containing a living combatant swaps the two positions.");
        }
        else
        {
            message.Show(TargetPrompts.MoveSource);
        }
    }

    /// <summary>
    /// With source 2 stored, a click on battlefield cell 4 sends 2, then 4, under the player's own
    /// id.
    /// </summary>
    private void MoveSelectedUnitToCell(int source, int destination) =>
        requests.Cast(
            (api, reply) => api.BattleActionAtCell(SkillCodes.Move, battle.CurrentUserId, source, destination, reply),
            EndAiming
        );

    private void EndAiming()
    {
        input.CancelSkillTargeting();
        // Runs after the cancel, because it is handed the input and should find the aim already
        // ended.
        message.ClearSelectionPromptIfNeeded(input);
    }
}
