/*
 * Compares each changed unit's health with the board before the frame and yields one effect per
 * difference. The frame's actor is named as source only where the frame lists the unit or a skill
 * heal explains the rise; otherwise the source is empty. Effects are worked out lazily, so the
 * board must not be advanced until the caller has enumerated them.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Statistics;

/// <summary>Works out who hurt or healed whom in a frame that only recorded the units' new health.</summary>
internal static class LegacyEffects
{
    private static readonly StringComparer IgnoringCase = StringComparer.OrdinalIgnoreCase;

    /// <param name="previous">The units on the board before the frame, by id.</param>
    public static IEnumerable<ReplayUnitEffectDto> DeriveLegacyEffects(
        ReplayFrameDto frame,
        IReadOnlyDictionary<string, BattleUnitDto> previous
    )
    {
        if (frame.type is not (BattleEventTypes.SkillResolved or BattleEventTypes.StateChanged))
        {
            yield break;
        }

        var targets = frame.unitIds.ToHashSet(IgnoringCase);
        var isHealingFrame = frame.state?.resourceChanges.Any(IsHealingBySkill) ?? false;
        var actorOwner = previous.GetValueOrDefault(frame.actorUnitId)?.ownerId ?? "";
        foreach (var unit in frame.changedUnits)
        {
            // A unit that is new to the board has no earlier health to compare with.
            if (!previous.TryGetValue(unit.id, out var before) || unit.health == before.health)
            {
                continue;
            }

            // Covers allies missing from unitIds: one rising from 10 to 14 in a healing frame
            // credits the actor with 4.
            var isHealedAlly =
                isHealingFrame && unit.health > before.health && IgnoringCase.Equals(unit.ownerId, actorOwner);
            yield return new ReplayUnitEffectDto
            {
                unitId = unit.id,
                sourceUnitId = targets.Contains(unit.id) || isHealedAlly ? frame.actorUnitId : "",
                healthDelta = unit.health - before.health,
                defeated = before.health > 0 && unit.health <= 0,
            };
        }
    }

    private static bool IsHealingBySkill(ResourceChangeDto change) =>
        change.amount > 0
        && IgnoringCase.Equals(change.resource, ResourceCodes.Health)
        && IgnoringCase.Equals(change.reason, "skill");
}
