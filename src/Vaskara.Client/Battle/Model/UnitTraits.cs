using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Model;

/// <summary>What can be told about a unit from its own record.</summary>
public static class UnitTraits
{
    /// <summary>The display state of a unit that stands behind its shield.</summary>
    public const string BlockDisplayState = "block";

    public static bool IsLiving(this BattleUnitDto unit) => unit.health > 0;

    public static bool IsSpellbookUnit(this BattleUnitDto unit) =>
        UnitTypes.IsSpellbookType(unit.unitType) || IsSpellbookSpriteKey(unit.spriteKey);

    public static bool IsSpellbookSpriteKey(string spriteKey) =>
        spriteKey.Is("spellbook") || spriteKey.Is("spellbook_base");

    public static bool IsLivingCombatant(this BattleUnitDto unit) => unit.IsLiving() && !unit.IsSpellbookUnit();

    public static bool IsCombatantCorpse(this BattleUnitDto unit) => !unit.IsLiving() && !unit.IsSpellbookUnit();

    public static bool IsUndeadUnit(this BattleUnitDto unit) => unit.tags.Any(tag => tag.Is("undead"));

    public static bool IsOwnedBy(this BattleUnitDto unit, string ownerId) => Ids.SameId(unit.ownerId, ownerId);

    public static bool HasActiveDebuff(this BattleUnitDto unit) =>
        unit.activeBuffs.Any(active => active.buff is { isDebuff: true });

    /// <summary>Whether the unit wears the buff with turns still to run.</summary>
    public static bool HasActiveBuff(this BattleUnitDto unit, string buffCode) =>
        unit.activeBuffs.Any(active => active.remainingTurns > 0 && Codes.Is(active.buff?.code, buffCode));

    public static SkillDto? FindSkillByCode(this BattleUnitDto unit, string skillCode) =>
        Array.Find(unit.skills, entry => Codes.Is(entry.skill?.code, skillCode))?.skill;

    /// <summary>The unit's entry for a place on the action bar, counted from 1.</summary>
    public static UnitSkillSlotDto? FindSkillInSlot(this BattleUnitDto unit, int slot) =>
        Array.Find(unit.skills, entry => entry.slot == slot);
}
