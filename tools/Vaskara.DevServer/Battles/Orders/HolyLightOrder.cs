using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>Heals the hurt and harms the Undead, on one cell or on a whole side. It passes spellbooks by.</summary>
internal sealed class HolyLightOrder(Cast cast) : SkillOrder(cast)
{
    protected override IEnumerable<Unit> Candidates => Cast.Covered;

    protected override string NoTargetMessage => "The light finds no wounded or Undead combatant there.";

    protected override bool Accepts(Unit unit) => unit.IsLivingCombatant && (unit.IsUndead || unit.IsHurt);

    protected override void Resolve(Unit target, Step step)
    {
        var amount = Cast.Skill.healAmount;
        foreach (var unit in Cast.Covered.Where(Accepts))
        {
            step.ChangeHealth(unit, unit.IsUndead ? -unit.DamageFrom(Cast.Skill, amount) : amount, Actor);
        }
    }
}
