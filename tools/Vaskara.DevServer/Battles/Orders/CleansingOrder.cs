/*
 * Strips the debuffs from the allies that the skill's shape covers and names them as the step's
 * targets, to whom the base class then grants the skill's own buffs.
 */
using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>Removes the debuffs of an ally and of the allies around it.</summary>
internal sealed class CleansingOrder(Cast cast) : SkillOrder(cast)
{
    protected override string NoTargetMessage => "There is no afflicted ally on or around that cell.";

    /// <summary>
    /// The ally aimed at may itself be clean, as long as some covered ally bears a debuff.
    /// </summary>
    protected override bool Accepts(Unit unit) =>
        unit.IsLivingCombatant
        && unit.Side == Actor.Side
        && Cast.Covered.Any(ally => ally.Buffs.Any(buff => buff.Kind.isDebuff));

    protected override void Resolve(Unit target, Step step)
    {
        step.Targets.AddRange(Cast.Covered);
        step.Targets.ForEach(ally => ally.Lose(buff => buff.Kind.isDebuff));
    }
}
