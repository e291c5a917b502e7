/*
 * Turns one resolved skill event into animations, effects, board updates and log lines.
 * BattleEventDispatch asks CarriesResolution first and then calls Resolve, which picks the
 * targets, records their health, plays the cast and branches on the skill code. Skills without a
 * branch of their own go through AffectTargets, which uses the change from the recorded health to
 * choose between damage and healing. The dispatcher applies the event's updated units and battle
 * state only after Resolve returns, so Resolve starts from the board as it was before the event.
 */
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Effects;
using Vaskara.Client.Battle.Hud.Overlays;
using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Flow;

/// <summary>
/// Shows what a skill did: the attacker's swing, what flies, what it does to each target, and the log.
/// </summary>
internal sealed class SkillResolutions(
    ShownBattle battle,
    CombatLog log,
    UnitBoard units,
    SkillEffects effects,
    UnitFeedback feedback,
    ResultOverlay result
)
{
    /// <summary>An empty list of targets counts: that is how a skill without any, such as a move, arrives.</summary>
    public static bool CarriesResolution(ServerEvent resolution) =>
        resolution is { unit: not null } or { units: not null } or { removedUnitId.Length: > 0 };

    /// <summary>
    /// Expects an event that passed CarriesResolution. The attacker may be null, which skips the
    /// cast, and the targets may be empty, which leaves primaryTarget null.
    /// </summary>
    public void Resolve(ServerEvent resolution)
    {
        var (attacker, skillCode) = (resolution.attacker, resolution.skillCode);
        var targets = GetResolvedUnits(resolution);
        var primaryTarget = targets.FirstOrDefault();

        // Noted first, because the attacker may be one of its own targets.
        var healthBefore = new HealthBeforeResolution(battle.Units, targets);
        if (attacker is not null)
        {
            PlayCast(attacker, primaryTarget, skillCode);
        }

        switch (resolution)
        {
            // These two change no target here: the log names the skill, and any effect of the
            // circle was already started by PlayCast.
            case { skillCode: SkillCodes.Block or SkillCodes.CleansingCircle }:
                log.AppendCombatLog(SkillSentences.Used(attacker, skillCode));
                break;
            // Without a removed unit's id, this skill and RestInPeace reach the default case and
            // are shown like any other skill.
            case { skillCode: SkillCodes.AnimateDead, removedUnitId.Length: > 0 }:
                AnimateDead(resolution, primaryTarget);
                break;
            case { skillCode: SkillCodes.RestInPeace, removedUnitId.Length: > 0 }:
                log.AppendCombatLog(SkillSentences.LaidToRest(attacker, primaryTarget));
                effects.PlayRestInPeaceEffect(resolution.removedUnitId);
                break;
            default:
                AffectTargets(attacker, targets, skillCode, healthBefore);
                break;
        }
    }

    /// <summary>
    /// A filled list wins over the single unit: units [a, b] with unit c gives [a, b], while an
    /// empty or null list with unit c gives [c]. With neither, as when only removedUnitId is set,
    /// the result is empty, never null.
    /// </summary>
    private static BattleUnitDto[] GetResolvedUnits(ServerEvent resolution) =>
        resolution switch
        {
            { units: [_, ..] several } => several,
            { unit: { } only } => [only],
            _ => [],
        };

    private void PlayCast(BattleUnitDto attacker, BattleUnitDto? primaryTarget, string skillCode)
    {
        // The attacker's own update waits for no impact, hence the zero. If it is also a target,
        // ProcessResolvedUnit updates it again with the hit delay.
        units.UpdateBattleUnit(attacker, deathDelay: 0f);
        units.PlayAttackAnimation(attacker.id, skillCode);
        // Only the first target is aimed at, however many the skill affects.
        if (primaryTarget is not null)
        {
            effects.PlaySkillProjectile(attacker.id, primaryTarget.id, skillCode);
        }

        if (skillCode == SkillCodes.RestorationMantra)
        {
            effects.PlayRestorationMantraEffect(attacker.id);
        }
        else if (skillCode == SkillCodes.CleansingCircle && primaryTarget is not null)
        {
            effects.PlayCleansingCircleEffect(primaryTarget.id);
        }
    }

    private void AnimateDead(ServerEvent resolution, BattleUnitDto? corpse)
    {
        // The raised unit is recognised as the first updated unit that the battle does not know
        // yet, so this search must come before it is rendered. Finding none is allowed: the corpse
        // still goes, and the log line gets null for the raised unit.
        var raised = Array.Find(resolution.updatedUnits, unit => !battle.Units.Contains(unit.id));
        log.AppendCombatLog(SkillSentences.Animated(resolution.attacker, corpse, raised));
        units.RemoveBattleUnitImmediately(resolution.removedUnitId);
        if (raised is not null)
        {
            units.RenderBattleUnit(raised, playSummon: true);
        }
    }

    private void AffectTargets(
        BattleUnitDto? attacker,
        BattleUnitDto[] targets,
        string skillCode,
        HealthBeforeResolution healthBefore
    )
    {
        var hitDelay = SkillEffects.GetHitDelay(skillCode);
        // The overlay learns the delay before the hits are shown, so that a result which waits for
        // the pending impact knows how long to wait.
        result.HoldBackFor(hitDelay);
        // Logged before the targets are processed, so that a death line follows the line of the
        // blow that caused it.
        AppendSkillResolutionLog(attacker, targets, skillCode, healthBefore);
        foreach (var target in targets)
        {
            ProcessResolvedUnit(target, skillCode, hitDelay, healthBefore.GetHealthChange(target));
        }
    }

    private void AppendSkillResolutionLog(
        BattleUnitDto? attacker,
        BattleUnitDto[] targets,
        string skillCode,
        HealthBeforeResolution healthBefore
    )
    {
        if (attacker is not null)
        {
            log.AppendCombatLog(SkillSentences.Resolved(attacker, targets, skillCode, healthBefore));
        }
    }

    private void ProcessResolvedUnit(BattleUnitDto unit, string skillCode, float hitDelay, long healthChange)
    {
        // The change is signed: -30 is shown as a hit of 30, 30 as healing of 30, and 0 shows no
        // number although the unit is still updated. Hit feedback is given the delay, healing is
        // not.
        units.UpdateBattleUnit(unit, hitDelay);
        if (healthChange < 0)
        {
            feedback.ShowHitFeedback(unit.id, -healthChange, hitDelay);
        }
        else if (healthChange > 0)
        {
            feedback.ShowFloatingHealing(unit.id, healthChange);
        }

        // Damage counts as well as healing here; only a target whose health stayed the same gets
        // no effect.
        if (healthChange != 0 && SkillCodes.IsHolyLightSkill(skillCode))
        {
            effects.PlayHealingEffect(unit.id);
        }

        if (!unit.IsLiving())
        {
            log.AppendCombatLog(SkillSentences.Died(unit));
        }
    }
}
