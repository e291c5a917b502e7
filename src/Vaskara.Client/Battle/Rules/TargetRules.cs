/*
 * Judges whether a skill may be aimed at a unit, and picks the unit meant by a click on a cell.
 * ResolveSkillTargetAtCell gathers candidates, filters them through IsValidSkillTarget and ranks
 * what is left; TargetHighlights calls it cell by cell to light up the valid ones. Nothing is
 * cached, so each answer follows the battle as it stands at the call.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Rules;

/// <summary>Whom a skill may be aimed at. This only spares the player a refusal: the server decides.</summary>
public sealed class TargetRules(ShownBattle battle, UnitCatalogue catalogue)
{
    /// <summary>
    /// Skills without an arm of their own count as attacks on an enemy. That last arm asks only for
    /// a living unit, so an enemy spellbook qualifies, whereas the arms for living combatants shut
    /// spellbooks out.
    /// </summary>
    public bool IsValidSkillTarget(BattleUnitDto attacker, BattleUnitDto target, SkillDto skill) =>
        skill.code switch
        {
            var code when SkillCodes.IsSingleHolyLightSkill(code) => FeelsHolyLight(target),
            var code when SkillCodes.IsMassHolyLightSkill(code) => target.IsLivingCombatant()
                && battle.Units.OwnedBy(target.ownerId).Any(FeelsHolyLight),
            SkillCodes.Move => target.IsOwnedBy(attacker.ownerId) && target.IsLivingCombatant(),
            SkillCodes.RestInPeace => target.IsCombatantCorpse(),
            SkillCodes.AnimateDead => CanBeRaised(target),
            SkillCodes.CleansingCircle => target.IsOwnedBy(attacker.ownerId)
                && target.IsLivingCombatant()
                && HasDebuffAround(target),
            _ => !target.IsOwnedBy(attacker.ownerId)
                && target.IsLiving()
                && Reach.CanReachTarget(battle, attacker, target, skill),
        };

    /// <summary>
    /// The unit that a click on a cell aims at: of the valid ones, the living first, then the largest.
    /// </summary>
    public BattleUnitDto? ResolveSkillTargetAtCell(
        BattleSide side,
        int cellIndex,
        BattleUnitDto attacker,
        SkillDto skill
    )
    {
        // Mass Holy Light ignores the cell index, so even an empty cell resolves to a unit as long
        // as the side has a valid one.
        var candidates = SkillCodes.IsMassHolyLightSkill(skill.code)
            ? battle.GetUnitsOnSide(side)
            : battle.GetUnitsAtCell(side, cellIndex);
        // Of two valid corpses with 80 and 120 maximum health the second wins; equal ones fall
        // back to the id, so the choice does not hang on list order.
        return candidates
            .Where(unit => IsValidSkillTarget(attacker, unit, skill))
            .OrderByDescending(unit => (unit.IsLiving(), unit.maxHealth))
            .ThenBy(unit => unit.id, Ids.Comparer)
            .FirstOrDefault();
    }

    /// <summary>
    /// An Undead unit qualifies at full health because the light harms it; others must be wounded,
    /// so 29 of 30 passes and 30 of 30 does not.
    /// </summary>
    private static bool FeelsHolyLight(BattleUnitDto unit) =>
        unit.IsLivingCombatant() && (unit.IsUndeadUnit() || unit.health < unit.maxHealth);

    /// <summary>
    /// A corpse whose type is not in the catalogue has no known level and is refused.
    /// </summary>
    private bool CanBeRaised(BattleUnitDto corpse) =>
        corpse.IsCombatantCorpse()
        && !corpse.IsUndeadUnit()
        && catalogue.TryGetUnitTemplate(corpse.unitType, out var template)
        && template.level == 1
        && !IsCorpseCoveredByLivingUnit(corpse);

    /// <summary>
    /// Cell indices repeat on both sides, so only units of the corpse's owner are compared.
    /// </summary>
    private bool IsCorpseCoveredByLivingUnit(BattleUnitDto corpse) =>
        battle.Units.OwnedBy(corpse.ownerId).Any(unit => unit.cellIndex == corpse.cellIndex && unit.IsLiving());

    private bool HasDebuffAround(BattleUnitDto center)
    {
        // The neighbours do not include the centre itself, so it is added: centre 4 gives 4, 1, 2,
        // 3, 5, 7 and 8.
        int[] area = [center.cellIndex, .. BattleCells.GetSameSideNeighborCellIndices(center.cellIndex)];
        return battle
            .Units.OwnedBy(center.ownerId)
            .Any(unit => area.Contains(unit.cellIndex) && unit.IsLivingCombatant() && unit.HasActiveDebuff());
    }
}
