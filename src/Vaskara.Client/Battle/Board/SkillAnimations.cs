/*
 * Chooses a skill's strip from the skill's code and the unit's type, and how long that strip's
 * last frame lingers. UnitFigure feeds the result of GetSkillAnimation into GetExtraHold, so the
 * hold depends on the chosen strip and not on the skill.
 */
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Board;

/// <summary>How a unit moves when it uses a skill.</summary>
internal static class SkillAnimations
{
    private const float PriestCastHold = 0.3f;
    private const float SaintessCastHold = 11f / 12f;

    private static readonly string[] Casters =
    [
        UnitTypes.Mage,
        UnitTypes.Priest,
        UnitTypes.Saintess,
        UnitTypes.Necromancer,
    ];

    /// <summary>
    /// The order of the arms matters: a caster who blocks gets the block strip, not the cast.
    /// DeathBolt is kept out of the cast arm and so falls through to Attack.
    /// </summary>
    public static UnitAnimation GetSkillAnimation(BattleUnitDto unit, string skillCode) =>
        skillCode switch
        {
            SkillCodes.Block => UnitAnimation.Block,
            SkillCodes.ShieldBash => UnitAnimation.ShieldBash,
            not SkillCodes.DeathBolt when IsSpell(unit, skillCode) => UnitAnimation.Cast,
            _ => UnitAnimation.Attack,
        };

    /// <summary>
    /// For how many more seconds the strip's last frame stays: a healer prays until her light has faded.
    /// </summary>
    public static float GetExtraHold(BattleUnitDto unit, UnitAnimation animation) =>
        animation switch
        {
            UnitAnimation.Cast when unit.unitType.Is(UnitTypes.Priest) => PriestCastHold,
            UnitAnimation.Cast when unit.unitType.Is(UnitTypes.Saintess) => SaintessCastHold,
            _ => 0f,
        };

    /// <summary>
    /// A normal attack, or a code that the unit's own skills do not include, is no spell even for a
    /// caster.
    /// </summary>
    private static bool IsSpell(BattleUnitDto unit, string skillCode) =>
        Casters.Any(unit.unitType.Is)
        && !skillCode.Is(SkillCodes.NormalAttack)
        && unit.FindSkillByCode(skillCode) is not null;
}
