using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>A melee or ranged attack. One roll of the dice hits every enemy that its shape covers.</summary>
internal sealed class AttackOrder(Cast cast) : SkillOrder(cast)
{
    protected override string NoTargetMessage => "There is no enemy within reach on that cell.";

    protected override bool Accepts(Unit unit) =>
        unit.IsAlive
        && unit.Side != Actor.Side
        && (Cast.Skill.attackType == Codes.RangedAttackType || Cast.Field.CanWalk(Actor, unit));

    protected override void Resolve(Unit target, Step step)
    {
        var roll = Cast.Field.Dice.Next(Actor.Template.minDamage, Actor.Template.maxDamage + 1);
        foreach (var victim in Cast.Covered)
        {
            step.ChangeHealth(victim, -victim.DamageFrom(Cast.Skill, roll * Cast.Skill.multiplier), Actor);
        }
    }
}
